namespace Ostrevan.Client.Services.Settings;

public static class SettingsExtensions
{
    /// <summary>The id of the player who is signed in to the run's backend.</summary>
    public static string StoredPlayerId(this ISettingsService settings) =>
        settings.GetValue(
            BackendBetaInterpreter.IsBackendBeta ? ISettingsService.BETA_PLAYER_ID_KEY : ISettingsService.PLAYER_ID_KEY,
            ""
        );

    /// <summary>
    /// Reads into <paramref name="value"/> as the kind it already holds, whatever <typeparamref name="T"/> says. A
    /// boolean reads true only when the stored integer is exactly 1, unlike the typed read.
    /// </summary>
    public static void GetValue<T>(this ISettingsService settings, string key, ref T value, T defaultValue)
    {
        object? read = value switch
        {
            string => settings.GetValue(key, defaultValue as string ?? ""),
            int => settings.GetValue(key, defaultValue is int number ? number : 0),
            float => settings.GetValue(key, defaultValue is float number ? number : 0f),
            bool => settings.GetValue(key, defaultValue is true ? 1 : 0) == 1,
            _ => null,
        };
        if (read is null)
            LogUnsupported(nameof(GetValue), typeof(T));
        else
            value = (T)read;
    }

    /// <summary>Stores <paramref name="value"/> as the kind it holds; a boolean as 1 or 0.</summary>
    public static void SetValue<T>(this ISettingsService settings, string key, T value)
    {
        switch (value)
        {
            case string text:
                settings.SetValue(key, text);
                break;
            case int number:
                settings.SetValue(key, number);
                break;
            case float number:
                settings.SetValue(key, number);
                break;
            case bool flag:
                settings.SetValue(key, flag);
                break;
            default:
                LogUnsupported(nameof(SetValue), typeof(T));
                break;
        }
    }

    private static void LogUnsupported(string operation, Type type) =>
        Log.Error($"SettingsService->{operation} : Type {type.Name} is not supported!");
}
