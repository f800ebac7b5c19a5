namespace Ostrevan.Platform.Native;

/// <summary>No earlier version ran on a desktop, so this starts empty.</summary>
public sealed class DesktopNativePreferences : INativePreferences
{
    public HashSet<string> Keys { get; } = [];

    public void DeleteKey(string key) => Keys.Remove(key);
}
