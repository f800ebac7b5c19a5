/*
 * Reads the tracking permission and shows the system's prompt for it. The answer comes back
 * through a listener placed in the scene, and HandleResult stores that the player has answered.
 */
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Services.Ads;

public sealed class AdAttributionConsentService : IAdAttributionConsentService
{
    private const string LISTENER_GO_NAME = "AdAttributionConsentListener";

    private AdAttributionConsentListener? _listener;

    public UserTrackingAuthorizationResult GetStatus() =>
        AdAttributionConsentListener.Interpret(AdAttributionPlugin.GetStatus());

    public void ShowTrackingConsentNativePopup()
    {
        // The listener is kept after the answer, so one service shows the prompt at most once.
        if (_listener is not null)
        {
            Log.Error("Att consent listener already exists!");
            return;
        }

        // The listener is in the scene and subscribed before the prompt opens, so no answer is
        // missed.
        _listener = Scene.Current.Add(new AdAttributionConsentListener().Named(LISTENER_GO_NAME));
        _listener.OnTrackingAuthorizationResult += HandleResult;
        AdAttributionPlugin.RegisterForAdAttribution(LISTENER_GO_NAME);
        AdAttributionPlugin.ShowTrackingConsentPopup();
    }

    private static void HandleResult(UserTrackingAuthorizationResult result)
    {
        // Neither value is a decision, so the prompt is not marked as shown.
        if (result is UserTrackingAuthorizationResult.None or UserTrackingAuthorizationResult.NotDetermined)
            return;

        var settings = Service<ISettingsService>();
        settings.SetValue(ISettingsService.TRACKING_CONSENT_SHOWN, true);
        Service<IIronSourceService>().SetMetaAdTracking();
    }
}
