using Ostrevan.Client.Models.DailyReward;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.AssetDelivery;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Client.UI.Screens.DailyReward;
using BanBody = Ostrevan.Client.Server.Models.Ban.Ban;

namespace Ostrevan.Client.UI.Screens.Startup;

/// <summary>The splash, behind which the game gets ready. A step that gives false has already moved the player on.</summary>
public sealed partial class ContentDownloadScreen : ScreenCanvas
{
    private const float TokenExpiredToastSeconds = 3;

    /// <summary>How long an attempt may go unanswered before the splash says that it waits.</summary>
    private static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(5);

    private DailyRewardAdRewardToken? _dailyRewardToken;
    private DailyRewardStreak? _streak;

    private static IAuthenticationService Authentication => Service<IAuthenticationService>();

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        if (GameSession.Game.AreCrucialServicesInitialized)
            BeginStartup();
        else
            GameSession.Game.OnCrucialServicesInitialized += BeginStartup;
        ShowProgress(0);
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        Cts.Cancel();
        GameSession.Game.OnCrucialServicesInitialized -= BeginStartup;
    }

    protected override void Awake() =>
        SplashImage.Sprite = GameSession.Configuration.GetConfig<InitialScreensConfig>()?.GetCurrentInitialScreen();

    // A silent server holds the splash for over a minute while each request has its tries: say that the game is at it.
    protected override void OnEnable()
    {
        base.OnEnable();
        var wait = new ServerWait(GameSession.ServerConnection, QuietTime, SayTrying).Start();
        WhenDeactivated(wait.Dispose);
    }

    private void SayTrying(string? words)
    {
        tryingText.Text = words ?? "";
        tryingText.SetActive(words is not null);
    }

    private static bool Stop(ScreenIdentifier screen, IScreenPayload? payload = null)
    {
        Screens.OpenScreen(screen, payload);
        return false;
    }

    private static bool StopWithError(string? reason) =>
        Stop(ScreenIdentifier.NetworkError, new NetworkErrorScreen.Payload(ScreenIdentifier.ContentDownload, reason));

    private static void CopyDeviceId() => DeviceIdCopier.Copy("DeviceID:");

    private void BeginStartup() => RunSteps(RenewCts()).Forget();

    private async Task RunSteps(CancellationTokenSource cts)
    {
        // A step's fault, while the screen still waits for it, is told on the network-error screen.
        var isReady = await GetReady(cts)
            .Logged("{0}", exception => !cts.IsCancellationRequested && StopWithError(exception.Message));
        if (!isReady)
            return;

        await CheckLandServer(cts).Wanted(cts);
        OpenFirstScreen();
    }

    private async Task<bool> GetReady(CancellationTokenSource cts) =>
        await CheckVersion(cts) && await DownloadAssets(cts) && await FetchBackendData(cts);

    private async Task<bool> CheckVersion(CancellationTokenSource cts)
    {
        var isObsolete = await ShowIfObsolete(Service<IFirebaseRemoteConfigService>().CheckForForceUpdate())
            .Wanted(cts);
        return !isObsolete || BackendBetaInterpreter.IsBackendBeta || Stop(ScreenIdentifier.UpdateRequired);
    }

    // Testers of the beta backend see the answer even when the screen has gone meanwhile.
    private async Task<bool> ShowIfObsolete(Task<bool> check)
    {
        var isObsolete = await check;
        if (BackendBetaInterpreter.IsBackendBeta)
            forceUpdateInfo.SetIsObsoleteVersion(isObsolete);
        return isObsolete;
    }

    private async Task<bool> DownloadAssets(CancellationTokenSource cts)
    {
        var isComplete = await Service<IAssetDeliveryService>().ManageAssets(ReportProgress, cts).Wanted(cts);
        return isComplete || StopWithError("Error while downloading game assets");
    }

    private void ReportProgress(float progress)
    {
        downloadingContentPanel.SetActive(true);
        ShowProgress(progress);
    }

    private void ShowProgress(float progress) => (sliderText.Text, slider.FillAmount) = ($"{progress:P1}", progress);

    private async Task<bool> FetchBackendData(CancellationTokenSource cts)
    {
        if (!await CheckServer(cts).Wanted(cts) || !await RefreshTokens(cts))
            return false;

        if (Service<IUserProfileService>().ID is { Length: > 0 } playerId)
            Service<IInBrainService>().Setup(playerId);
        if (Authentication.HasAccessToken)
            await FetchDailyReward(cts);
        return true;
    }

    private static async Task<bool> CheckServer(CancellationTokenSource cts)
    {
        var info = await Service<IStartupService>()
            .GetTechInfo(cts)
            .Logged(null, "Caught an exception while getting startup info: {0}");
        if (info is null)
            return Stop(ScreenIdentifier.ServerUnreachable);

        // Whatever has taken the player away, maintenance for one, knows better than "no answer"; what did not
        // answer at all is still told, over the screen that a lost connection put up.
        if (cts.IsCancellationRequested && (info.IsAborted || info.StatusCode == 503))
            return false;
        if (info.StatusCode == 403 && BanBody.Parse(await info.ReadBody()) is { } ban)
            return Stop(ScreenIdentifier.Ban, new BanScreen.ScreenPayload(ban));
        if (info.IsNetworkError || info.IsTimeout || info.IsClientError || info.IsContentParsingError)
            return Stop(ScreenIdentifier.ServerUnreachable);
        // It answered, but not with its technical info: a failure, nothing, or a page of another kind. The network is
        // fine; the server is not.
        if (info.Content is not { } server)
        {
            Log.Error(
                $"The game server answered {info.StatusCode} to {Redaction.Of(info.RequestUri)} without its technical info: {LogText.Excerpt(await info.ReadBody())}"
            );
            return Stop(ScreenIdentifier.ServerUnreachable);
        }

        return !HealthChecker.IsTooNew(server) || Stop(ScreenIdentifier.UpdateRequired);
    }

    private async Task<bool> RefreshTokens(CancellationTokenSource cts)
    {
        if (!Authentication.HasRefreshToken)
        {
            Screens.SlideTo(MustAskAboutTracking() ? ScreenIdentifier.AttInfo : notRegisteredUserFirstScreen);
            return false;
        }
        if (Authentication.HasAccessToken)
            return true;

        var wasGuest = StoredIdentity.Current.IsGuest;
        var result = await Authentication.RefreshToken(
            Authentication.UserAuthenticationData!.RefreshToken,
            cts: ViewRequests.Untied
        );
        var isRefused = !result.HasNoErrors && await IsRefusal(result);
        if (!result.HandleFailure(displayErrorPopup: !isRefused))
            return true;
        if (!isRefused)
            return !cts.IsCancellationRequested && StopWithError(result.UserFacingErrorMessage);

        Screens.SlideTo(notRegisteredUserFirstScreen);
        Toasts.ShowBottom(Texts.Get("token.expired.info"), TokenExpiredToastSeconds);
        // Why the sign-in is asked for again, and what the player can do about it, which a passing toast cannot say.
        Popups.ShowInfo(
            $"{result.UserFacingErrorMessage}\n{Texts.Get(wasGuest ? "sign.in.again.guest" : "sign.in.again.provider")}"
        );
        return false;
    }

    /// <summary>
    /// Whether the server has refused the saved sign-in: it disowned the token, it said why in an answer of its own,
    /// or it refused the token outright. An answer that cannot be read refuses nothing: the account stays, and the
    /// player can try again.
    /// </summary>
    private static async Task<bool> IsRefusal(IHttpResponse result) =>
        !Authentication.HasRefreshToken
        || result.StatusCode == 401
        || result.StatusCode == 200 && !result.IsContentParsingError && await result.ReadBody() != "";

    private static bool MustAskAboutTracking() =>
        DeviceProfile.Current.Platform == DevicePlatform.IPhone
        && Service<IAdAttributionConsentService>().GetStatus() == UserTrackingAuthorizationResult.NotDetermined;

    private async Task FetchDailyReward(CancellationTokenSource cts)
    {
        var rewards = Service<IDailyRewardService>();
        var (tokenRequest, streakRequest) = (rewards.GetDailyRewardToken(cts), rewards.GetDailyRewardStreak(cts));
        await Task.WhenAll(tokenRequest, streakRequest);
        if (!tokenRequest.HandleFailure() && !streakRequest.HandleFailure())
            (_dailyRewardToken, _streak) = ((await tokenRequest).Content, (await streakRequest).Content);
    }

    // The game goes on without the land mode; the service remembers whether its server answered.
    private static Task CheckLandServer(CancellationTokenSource cts) =>
        Service<IQuendrixService>().HealthCheck(cts).Logged("Caught an exception while checking the land server: {0}");

    private void OpenFirstScreen()
    {
        if (_dailyRewardToken is { VideoAdsLeft: >= 1 } && _streak is { IsClaimAvailable: true })
            Screens.SlideTo(
                ScreenIdentifier.DailyReward,
                new DailyRewardScreen.Payload(_dailyRewardToken, registeredUserFirstScreen, _streak)
            );
        else
            Screens.SlideTo(registeredUserFirstScreen);
    }
}
