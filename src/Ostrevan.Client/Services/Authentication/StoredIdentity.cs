namespace Ostrevan.Client.Services.Authentication;

/// <summary>Who plays on this device, as remembered between runs. Each backend has a player of its own.</summary>
public sealed class StoredIdentity(ISettingsService settings)
{
    public static StoredIdentity Current => new(Service<ISettingsService>());

    public static BackendEnvironment Environment => IsBeta ? BackendEnvironment.BETA : BackendEnvironment.PROD;

    public string PlayerId
    {
        get => settings.GetValue(PlayerIdKey, "");
        set => settings.SetValue(PlayerIdKey, value);
    }

    public string RefreshToken
    {
        get => settings.GetValue(RefreshTokenKey, "");
        set => settings.SetValue(RefreshTokenKey, value);
    }

    /// <summary>The flag outlives <see cref="Clear"/>, so it only counts while there is an account to go with it.</summary>
    public bool IsGuest
    {
        get => settings.GetValue(GuestKey, 0) == 1 && RefreshToken != "";
        set => settings.SetValue(GuestKey, value);
    }

    private static bool IsBeta => BackendBetaInterpreter.IsBackendBeta;
    private static string PlayerIdKey => IsBeta ? ISettingsService.BETA_PLAYER_ID_KEY : ISettingsService.PLAYER_ID_KEY;
    private static string RefreshTokenKey =>
        IsBeta ? ISettingsService.BETA_USER_REFRESH_TOKEN_KEY : ISettingsService.USER_REFRESH_TOKEN_KEY;
    private static string GuestKey => IsBeta ? ISettingsService.BETA_IS_GUEST_KEY : ISettingsService.IS_GUEST_KEY;

    public UserProfile ToProfile(string? accessToken = null) =>
        new()
        {
            playerId = PlayerId,
            accessToken = accessToken,
            refreshToken = RefreshToken,
            environment = Environment,
        };

    public void Clear()
    {
        settings.Delete(RefreshTokenKey);
        settings.Delete(PlayerIdKey);
    }
}
