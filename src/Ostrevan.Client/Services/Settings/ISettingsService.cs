namespace Ostrevan.Client.Services.Settings;

/// <summary>What the device remembers between runs, under the keys of <see cref="SettingsKeys"/>.</summary>
public interface ISettingsService
{
    string GetValue(string key, string defaultStringValue);

    int GetValue(string key, int defaultIntValue);

    float GetValue(string key, float defaultFloatValue);

    bool GetValue(string key, bool defaultBoolValue);

    void SetValue(string key, string? value);

    void SetValue(string key, int value);

    void SetValue(string key, float value);

    void SetValue(string key, bool value);

    void Delete(string key);

    /// <summary>Forgets everything, the tokens included.</summary>
    void DeleteAll();
}
