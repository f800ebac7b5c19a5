using Ostrevan.Client.Server.Models;

namespace Ostrevan.Client.Onboarding;

/// <summary>Restarts the tutorial when a request that its script cannot do without fails during a stage.</summary>
public sealed class OnboardingErrorHandler
{
    private static readonly string[] WatchedPaths =
    [
        "/nearby-rewards/search",
        "/onboarding/begin",
        "/level-up-offer/ios",
        "/level-up-offer/android",
        "/onboarding/offers/create",
        "/auction/bid",
        "/buy/",
    ];

    private readonly ObservableProperty<bool> _isOnActiveStep = new(false);
    private IConnection? _listenedTo;

    public OnboardingErrorHandler() => _isOnActiveStep.Watch(Follow, CancellationToken.None);

    public void SetIsOnActiveStep(bool value) => _isOnActiveStep.Set(value);

    // Listens once at most: a second stage, or one reported again, would otherwise restart the tutorial twice for
    // one failure.
    private void Follow(bool isOnActiveStep)
    {
        if (_listenedTo is { } connection)
            connection.OnResponseReceivedWithBackoff -= ServerConnection_OnResponse;
        _listenedTo = isOnActiveStep ? GameSession.ServerConnection : null;
        if (_listenedTo is { } listened)
            listened.OnResponseReceivedWithBackoff += ServerConnection_OnResponse;
    }

    // The answer that the tutorial's offer was sent already is taken for a yes: a stage begun again asks for the offer
    // again, and breaking off there would begin the stage again and again.
    private static bool IsBreaking(IHttpResponse response) =>
        response is { HasFailed: true, IsAborted: false, RequestUri: { } uri }
        && uri.Host != ""
        && uri.Host == HealthChecker.GameHost
        && Array.Exists(WatchedPaths, uri.AbsolutePath.Contains)
        && response.ContentAs<Response>()?.meta?.ostrevanErrorCode != ServerWords.OnboardingOfferAlreadySent;

    private void ServerConnection_OnResponse(object? sender, IHttpResponse response)
    {
        if (!IsBreaking(response))
            return;

        Log.Error($"ONBOARDING BREAKING ERROR - intercepting error from URI: {Redaction.Of(response.RequestUri)}");
        BreakOnboardingAsync();
    }

    private void BreakOnboardingAsync()
    {
        SetIsOnActiveStep(false);
        var tutorial = Service<IOnboardingService>();
        tutorial.OnboardingInputModule?.SetFiltering(false);
        Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.ContentDownload);
        tutorial.Initialize().Forget();
    }
}
