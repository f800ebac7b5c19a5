using Ostrevan.Platform.Consent;

namespace Ostrevan.Client.Plugins;

/// <summary>The bridge to the system's tracking prompt. On Android it has no status and shows nothing.</summary>
public static class AdAttributionPlugin
{
    private static ITrackingAuthorization Native => Runtime.Get<ITrackingAuthorization>();

    public static void RegisterForAdAttribution(string gameObjectName) => Native.Register(gameObjectName);

    public static void ShowTrackingConsentPopup() => Native.ShowPrompt();

    public static string? GetStatus() => Native.Status;
}
