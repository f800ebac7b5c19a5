/*
 * Keeps settings in two platform stores: refresh tokens in the secret store, everything else in
 * the preferences. IsSecret chooses by the key's ending and is asked for strings alone, so numbers
 * and flags go to the preferences whatever their key. Booleans pass through the integer methods.
 */
using Ostrevan.Platform;

namespace Ostrevan.Client.Services.Settings;

public sealed class SettingsService : ISettingsService, IService
{
    private readonly PreferenceStore _preferences = PreferenceStore.Current;
    private readonly SecretStore _secrets = SecretStore.Current;

    /// <summary>
    /// A missing secret comes back as null and gets its default here, whereas the preferences are
    /// handed the default themselves.
    /// </summary>
    public void GetValue(string key, out string value, string defaultStringValue) =>
        value = IsSecret(key)
            ? _secrets.Get(key) ?? defaultStringValue
            : _preferences.GetString(key, defaultStringValue);

    public void GetValue(string key, out int value, int defaultIntValue) =>
        value = _preferences.GetInt(key, defaultIntValue);

    public void GetValue(string key, out float value, float defaultFloatValue) =>
        value = _preferences.GetFloat(key, defaultFloatValue);

    public void GetValue(string key, out bool value, bool defaultBoolValue)
    {
        // The default takes the same path as a stored value: true becomes 1, which is above zero
        // and reads true again.
        GetValue(key, out int stored, defaultBoolValue ? 1 : 0);
        value = stored > 0;
    }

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
        // Clears the key from both stores, so deletion does not depend on how IsSecret sorts it.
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
