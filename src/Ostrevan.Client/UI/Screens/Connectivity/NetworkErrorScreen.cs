/*
 * Shows a connection or start-up failure and chooses the way out of it. OnWillEnter sets the texts
 * and remembers the payload; HandleTryAgain reads that payload and the services' state at the
 * moment of the tap, then quits, reloads the bootstrap scene or opens a screen.
 */
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class NetworkErrorScreen : PlayerIdCopyingScreen
{
    private Payload? _payload;

    private static bool KeyServicesInitialized => GameSession.Game.AreCrucialServicesInitialized;

    /// <summary>Start-up gave up before it asked for the remote values, which the splash would wait for in vain.</summary>
    private static bool HasStartUpStalled =>
        Service<IFirebaseRemoteConfigService>().Status == FirebaseRemoteConfigServiceStatus.NONE;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        infoText.Text = Texts.Get(KeyServicesInitialized ? "network.error.info" : "game.error.info");
        tryAgainButton.Text = Texts.Get(KeyServicesInitialized ? "global.try.again" : "server.connection.button.quit");
        // An entry without a payload of this type keeps the earlier one, and with it the way back.
        _payload = payload as Payload ?? _payload;
        detailedReasonGO.SetActive(false);
        // A null or empty reason stops here, with the detail already hidden above.
        if (payload is not Payload { Reason: { Length: > 0 } reason })
            return;

        CrashReporter.Log(reason);
        detailedReasonText.Text = Markup.Literal(reason, keepsLines: true);
        detailedReasonGO.SetActive(true);
    }

    private void HandleTryAgain()
    {
        // Checked first, so the remote config's status is read only once the crucial services are
        // initialized.
        if (!KeyServicesInitialized)
            ApplicationQuitHandler.Quit();
        else if (HasStartUpStalled)
            Scene.Current.Load(Bootstrap.SceneName);
        else
            Screens.OpenScreen(_payload?.ScreenToGoBackTo ?? ScreenIdentifier.ContentDownload);
    }

    public sealed record Payload : IScreenPayload
    {
        public Payload(ScreenIdentifier screenToGoBackTo, string? reason = null) =>
            (ScreenToGoBackTo, Reason) = (screenToGoBackTo, reason);

        public ScreenIdentifier ScreenToGoBackTo { get; }
        public string? Reason { get; }
    }
}
