/*
 * Holds the player while the server is under maintenance and lets them retry. A retry either ends
 * in a toast, while the remote flags still block entry, or refreshes the token and hands over to
 * the ContentDownload screen.
 */
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.RemoteConfig;

namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class ServerMaintenanceScreen : ScreenCanvas
{
    private const float OngoingToastSeconds = 1.5f;
    private const float RefreshingToastSeconds = 1;

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        retryButton.Interactable = true;
        DeviceIdCopier.Copy("Copied deviceID:");
    }

    private async Task HandleRetry()
    {
        var remote = Service<IFirebaseRemoteConfigService>();
        Toasts.ClearToasts();
        Log.Info($"RC - Retry button click. Is maintenance:{remote.IsMaintenance}");
        // The exclusion flag lets a retry through even during maintenance. The early return leaves
        // the button enabled for another try.
        if (remote.IsMaintenance && !remote.IsMaintenanceExcluded)
        {
            Toasts.ShowBottom(Texts.Get("maintenance.is.ongoing"), OngoingToastSeconds);
            return;
        }

        Toasts.ShowBottom(Texts.Get("refreshing") + "...", RefreshingToastSeconds);
        // Blocks a second refresh while this one runs; OnEnter enables the button again.
        retryButton.Interactable = false;
        var authentication = Service<IAuthenticationService>();
        try
        {
            await authentication.RefreshToken(authentication.UserAuthenticationData?.RefreshToken, Cts);
        }
        finally
        {
            // The start-up flow repeats the checks, and says what came of them.
            Screens.OpenScreen(ScreenIdentifier.ContentDownload);
        }
    }
}
