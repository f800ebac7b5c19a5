using Ostrevan.Engine.Storage;

namespace Ostrevan.Mock.Services;

/// <summary>
/// The settings store of a mock run. It keeps its values apart from those of a real install on the same device, under
/// the real keys with "mock-" before them, except for the few that both share.
/// </summary>
public sealed class MockSettingsService() : Twin<ISettingsService>(new SettingsService(), Cancellation.Passed)
{
    private const string Prefix = "mock-";
    private const string MockStoryWatchedSuffix = "-mock-story-watched";

    private static readonly HashSet<string> SharedKeys =
    [
        ISettingsService.TASKS_TAB_LAST_OPENED_TIMESTAMP,
        ISettingsService.EVENT_TASKS_TAB_LAST_OPENED_TIMESTAMP,
        ISettingsService.BRIGHT_SDK_SCREENS,
        ISettingsService.BRIGHT_SDK_AGREED,
        ISettingsService.BRIGHT_SDK_LAST_SCREEN_DATE_TIME,
    ];

    /// <summary>The key under which the mock keeps what the client keeps under <paramref name="key"/>.</summary>
    public static string MockKeyOf(string key) =>
        SharedKeys.Contains(key) ? key
        : key.EndsWith(ISettingsService.STORY_WATCHED_SUFFIX, StringComparison.Ordinal)
            ? key[..^ISettingsService.STORY_WATCHED_SUFFIX.Length] + MockStoryWatchedSuffix
        : Prefix + key;

    public void GetValue(string key, out string value, string defaultStringValue) =>
        Real.GetValue(MockKeyOf(key), out value, defaultStringValue);

    public void GetValue(string key, out int value, int defaultIntValue) =>
        Real.GetValue(MockKeyOf(key), out value, defaultIntValue);

    public void GetValue(string key, out float value, float defaultFloatValue) =>
        Real.GetValue(MockKeyOf(key), out value, defaultFloatValue);

    public void GetValue(string key, out bool value, bool defaultBoolValue) =>
        Real.GetValue(MockKeyOf(key), out value, defaultBoolValue);

    public void SetValue(string key, string? value) => Real.SetValue(MockKeyOf(key), value);

    public void SetValue(string key, int value) => Real.SetValue(MockKeyOf(key), value);

    public void SetValue(string key, float value) => Real.SetValue(MockKeyOf(key), value);

    public void SetValue(string key, bool value) => Real.SetValue(MockKeyOf(key), value);

    public void Delete(string key) => Real.Delete(MockKeyOf(key));

    /// <summary>
    /// Forgets only what mock runs keep. A log-out in the mock build must not sign a real install on the same device
    /// out, nor take its guest with it: the shared keys and every unprefixed one stay.
    /// </summary>
    public void DeleteAll()
    {
        foreach (var key in PreferenceStore.Current.Keys.Where(IsMockOwned).ToList())
            Real.Delete(key);
        Real.Delete(MockKeyOf(ISettingsService.USER_REFRESH_TOKEN_KEY));
        Real.Delete(MockKeyOf(ISettingsService.BETA_USER_REFRESH_TOKEN_KEY));
    }

    private static bool IsMockOwned(string key) =>
        key.StartsWith(Prefix, StringComparison.Ordinal)
        || key.EndsWith(MockStoryWatchedSuffix, StringComparison.Ordinal);
}
