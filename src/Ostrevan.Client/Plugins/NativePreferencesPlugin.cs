using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

public static class NativePreferencesPlugin
{
    /// <summary>Forgets the identity that an earlier, native version of the app left behind.</summary>
    public static void RemoveUserDefaults()
    {
        RemoveAndroidNativePreference("AUTH_TOKEN");
        RemoveAndroidNativePreference("PLAYER_ID");
        RemoveAndroidNativePreference("IS_GUEST_ACCOUNT");
    }

    public static void RemoveAndroidNativePreference(string key) => Runtime.Get<INativePreferences>().DeleteKey(key);
}
