/*
 * Lets the player shorten the paperwork by watching a rewarded video. Refresh calls
 * RenewVideoToken, which fetches a token and the ad settings and sets the button from them. A tap
 * runs WatchVideo: it waits a while if no ad is ready, shows one, and hands the token to Claim,
 * which posts it and calls Refresh for the new end time and the next token. _adsToken and
 * _adsConfig carry the last answers between these steps, and SetAdsButton turns them into the
 * button's text.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Popups.Portfolio;

public sealed partial class ShortenPaperworkPopup
{
    /// <summary>
    /// Only the total in the button's count, as in 2/3; whether a video may be watched hangs on the
    /// token's VideoAdsLeft.
    /// </summary>
    private const int MAX_ADS_TO_WATCH = 3;
    private const double VideoWaitSeconds = 20;
    /// <summary>
    /// Goes into analytics alone; the percentage that the player reads comes from _adsConfig. With
    /// 3600 seconds left, 180 are reported.
    /// </summary>
    private const float ReportedReduction = 0.05f;

    private PaperworkAdsToken? _adsToken;
    private Models.Bank.AdsConfig? _adsConfig;
    private AdsButtonStates _adsButtonState;

    private enum AdsButtonStates
    {
        /// <summary>
        /// The value before the first SetAdsButton call. No caller passes it, so the first state
        /// set is always logged as a change.
        /// </summary>
        Null,
        NoAds,
        AdsLoading,
        AdsReadyToWatch,
    }

    private static IIronSourceService Ads => Service<IIronSourceService>();

    private static void HandleVideoOpened() => Track.Event("video_ad_instant_construction_start");

    // A failure to renew it leaves the button to what is known; the popup's refresh goes on.
    private async Task RenewVideoToken(CancellationTokenSource cts)
    {
        await AskForVideoToken(cts).Logged("Caught an exception while updating ad token: {0}");
        RefreshAdsButton();
    }

    private async Task AskForVideoToken(CancellationTokenSource cts)
    {
        Log.Info("PAPERWORK AD - start of update token");
        SetAdsButton(AdsButtonStates.AdsLoading);
        var asked = (
            Token: Service<IPaperworkService>().GetPaperworkVideoAdsToken(VenueID, cts),
            Config: Service<IBankService>().GetVideoAdsConfig(cts: ViewRequests.Untied)
        );
        var token = await asked.Token;
        var config = await asked.Config.Wanted(cts);

        // A failed request keeps the settings of an earlier refresh; with none yet, the button's
        // reduction reads as 0 percent.
        _adsConfig = config.HandleFailure() ? _adsConfig : config.Content;
        Log.Info(
            token.TryGetContent(out _adsToken)
                ? "PAPERWORK AD - update token post completed"
                : "PAPERWORK AD - no ads update token"
        );
    }

    /// <summary>
    /// Needs both an available ad and a token with videos left. Without a token the comparison with
    /// null is false, which gives NoAds.
    /// </summary>
    private void RefreshAdsButton() =>
        SetAdsButton(
            Ads.IsRewardedAdAvaliable && _adsToken?.VideoAdsLeft > 0
                ? AdsButtonStates.AdsReadyToWatch
                : AdsButtonStates.NoAds
        );

    private void SetAdsButton(AdsButtonStates state)
    {
        var reduction = Texts.Format("x.percent.time", _adsConfig?.PaperworkReductionPercentage ?? 0);
        var (text, logLine) = state switch
        {
            AdsButtonStates.AdsReadyToWatch => (
                $"{Texts.Get("watch.ad")}\n{reduction} ({_adsToken?.VideoAdsLeft}/{MAX_ADS_TO_WATCH})",
                "PAPERWORK AD - State ads ready to watch"
            ),
            AdsButtonStates.AdsLoading => ("", "PAPERWORK AD - State ads loading"),
            _ => (Texts.Get("shorten.paperwork.no.ads"), "PAPERWORK AD - State No ads"),
        };
        if (_adsButtonState != state)
            Log.Info(logLine);

        _adsButtonState = state;
        (videoButton.Text, videoButton.Interactable) = (text, state == AdsButtonStates.AdsReadyToWatch);
        videoLoadingMark.SetActive(state == AdsButtonStates.AdsLoading);
    }

    private async Task WatchVideo()
    {
        // The button takes no second tap until this ends (its OnClick with a task).
        if (!Ads.IsRewardedAdAvaliable && !await WaitForVideo())
            return;

        // Holding and token are fixed before the video starts, so Claim posts the pair it was
        // watched for even if a refresh replaces the fields meanwhile.
        var speedUp = new PendingPaperworkSpeedUp(_property!, _adsToken);
        var video = await WatchRewardedVideo(IronSourceService.LAWYERS_COOLDOWN_PLACEMENT, opened: HandleVideoOpened);
        if (video.IsWatched)
            await Claim(speedUp);
    }

    private async Task<bool> WaitForVideo()
    {
        Log.Info("PAPERWORK AD - waiting for ad starts");
        SetAdsButton(AdsButtonStates.AdsLoading);
        var deadline = Time.Seconds + VideoWaitSeconds;
        await Wait.Until(() => Ads.IsRewardedAdAvaliable || Time.Seconds > deadline, UntilDestroyed);

        var hasCome = Ads.IsRewardedAdAvaliable;
        Log.Info(hasCome ? "PAPERWORK AD - handle reward ad ready " : "PAPERWORK AD - wait for ad refresh ad button");
        RefreshAdsButton();
        if (hasCome)
            Log.Info("PAPERWORK AD - handle reward ad invoke object");
        else
            Toasts.ShowBottom("Ad is not available right now. Try again later.");
        return hasCome;
    }

    /// <summary>
    /// Ends in Refresh on success, and also on 409, where a new token is needed before another try.
    /// Other failures are left to HandleFailure, and the popup stays as it was.
    /// </summary>
    private async Task Claim(PendingPaperworkSpeedUp speedUp)
    {
        var result = await Service<IPaperworkService>()
            .PostClaimPaperworkAds(speedUp.AdToken?.Token, speedUp.Property.VenueID, Cts);
        if (!result.HandleFailure())
        {
            // Must be set before Refresh, which raises OnPaperworkEndMoved only when it is.
            _wasShortened = true;
            // Measured to the end time loaded before the claim, so it is the time left without
            // this video's cut.
            var left = speedUp.Property.PaperworkDetails!.PaperworkFinishTime - Service<IDateTimeService>().UtcNow;
            Track.Event(
                "video_ad_instant_construction_finish",
                ("time_reduced", (int)((float)left.TotalSeconds * ReportedReduction))
            );
            await Refresh();
        }
        else if (result.StatusCode == 409)
        {
            Log.Error("Ads token outdated");
            await Refresh();
        }
    }

    private sealed record PendingPaperworkSpeedUp(PortfolioProperty Property, PaperworkAdsToken? AdToken);
}
