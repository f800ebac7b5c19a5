namespace Ostrevan.Client.Services.Settings;

public static class SettingsExtensions
{
    /// <summary>The id of the player who is signed in to the run's backend.</summary>
    public static string StoredPlayerId(this ISettingsService settings, string fallback = "") =>
        settings.GetValue(
            BackendBetaInterpreter.IsBackendBeta ? SettingsKeys.BETA_PLAYER_ID_KEY : SettingsKeys.PLAYER_ID_KEY,
            fallback
        );
}
