using Ostrevan.Platform;

namespace Ostrevan.Client.Services.Settings;

public sealed class SettingsService : ISettingsService, IService
{
    private readonly PreferenceStore _preferences = PreferenceStore.Current;
    private readonly SecretStore _secrets = SecretStore.Current;

    public string GetValue(string key, string defaultStringValue) =>
        IsSecret(key) ? _secrets.Get(key) ?? defaultStringValue : _preferences.GetString(key, defaultStringValue);

    public int GetValue(string key, int defaultIntValue) => _preferences.GetInt(key, defaultIntValue);

    public float GetValue(string key, float defaultFloatValue) => _preferences.GetFloat(key, defaultFloatValue);

    public bool GetValue(string key, bool defaultBoolValue) => GetValue(key, defaultBoolValue ? 1 : 0) > 0;

    public void SetValue(string key, string? value)
    {
        if (IsSecret(key))
            _secrets.Set(key, value);
        else
            _preferences.SetString(key, value);
    }

    public void SetValue(string key, int value) => _preferences.SetInt(key, value);

    public void SetValue(string key, float value) => _preferences.SetFloat(key, value);

    public void SetValue(string key, bool value) => SetValue(key, value ? 1 : 0);

    public void Delete(string key)
    {
        _preferences.Delete(key);
        _secrets.Delete(key);
    }

    public void DeleteAll()
    {
        _preferences.DeleteAll();
        _secrets.DeleteAll();
    }

    /// <summary>The refresh tokens, under whatever name a store of its own keeps them.</summary>
    private static bool IsSecret(string key) =>
        key.EndsWith(ISettingsService.USER_REFRESH_TOKEN_KEY, StringComparison.Ordinal);
}
