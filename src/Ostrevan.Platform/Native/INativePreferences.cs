namespace Ostrevan.Platform.Native;

/// <summary>The phone's shared preferences, where an earlier version of the app kept its player.</summary>
public interface INativePreferences
{
    void DeleteKey(string key);
}
