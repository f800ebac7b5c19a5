using Ostrevan.Client.Services.Ads;

namespace Ostrevan.Client.UI.Screens.Startup;

/// <summary>Prepares a new player for the system's question about tracking.</summary>
public sealed partial class AttInfoScreen : ScreenCanvas
{
    private static void HandleContinue()
    {
        Service<IAdAttributionConsentService>().ShowTrackingConsentNativePopup();
        Screens.OpenScreen(ScreenIdentifier.Register);
    }
}
