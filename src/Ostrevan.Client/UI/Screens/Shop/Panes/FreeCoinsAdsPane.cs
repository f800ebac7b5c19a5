/*
 * Offers coins for a rewarded video and claims them from the bank service. UpdateContent stores
 * the config and token and picks one of three states: no video to be had, a video ready to watch,
 * or the period's videos used up with a timer to the next claim. A tap opens the video, and one
 * that was watched leads to the claim and then to the reward popup. The host hears of the outcome
 * through the callbacks and has to call UpdateContent to bring in a new token. In between, the
 * video service's availability event switches the state with the token already stored.
 */
using System.Net;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Widgets.Timers;
using AdsConfig = Ostrevan.Client.Models.Bank.AdsConfig;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>Coins for a rewarded video: how many are left, what the next pays, and the claim once one has been watched.</summary>
public sealed class FreeCoinsAdsPane : View
{
    public static readonly Template<FreeCoinsAdsPane> Template = new(
        "FreeCoinsAdsPane",
        pane =>
            Ui.Overlay(
                    Ui.Box(Role.Coins, Ui.CardRadius, Ui.Wash).Fill().Hidden().As(out pane.backgroundImage),
                    Ui.Column(
                            Ui.Disc(Glyph.Play, Role.Accent, 36),
                            // The promotion under the title wraps rather than shrinking both to one narrow line.
                            Ui.Label(TextStyle.Strong with { Lines = 3 })
                                .Set(label => label.SizeTagUnit = PromoSizeTagUnit)
                                .As(out pane.freeCoinsText),
                            Ui.Label(TextStyle.Caption with { Lines = 1 }).As(out pane.availableAds),
                            TimerController
                                .Create(TextStyle.Caption, "<sprite name=timer> ")
                                .Hidden()
                                .As(out pane.timerController)
                        )
                        .Gap(4)
                        .Pad(Ui.Margin)
                )
                .OnCard()
                .Tappable(Ui.CardRadius)
                .Named("WatchVideoButton")
                .As(out pane.watchVideoButton)
    );

    /// <summary>
    /// The size tag of the promotion's line counts two to a dp, so that its 24 reads as a caption under the title
    /// rather than as a third of one.
    /// </summary>
    private const float PromoSizeTagUnit = Ui.Dp / 2;

    private Button watchVideoButton = null!;
    private Label freeCoinsText = null!;
    private Label availableAds = null!;
    private TimerController timerController = null!;
    private Image backgroundImage = null!;
    private AdsConfig? _adsConfig;
    /// <summary>
    /// Set only in UpdateContent and together with _adsConfig, so a token that is present means a
    /// config is too. A call with either one missing leaves the earlier pair in place.
    /// </summary>
    private CoinAdsToken? _coinAdsToken;
    /// <summary>
    /// True from the tap until the video's outcome is known; taps in between are ignored.
    /// </summary>
    private bool _videoAdOpen;

    /// <summary>
    /// Raised when the video failed as well as after a successful claim, so a handler can't take it
    /// as proof that coins were paid.
    /// </summary>
    public Action<object>? OnVideoAdDone;
    /// <summary>
    /// Raised for a watched and for a skipped video alike, before any claim is sent.
    /// </summary>
    public Action<object>? OnVideoAdClose;
    public Action<object>? OnAdsTokenOutdated;

    public event Action? OnAdsTimerEnd
    {
        add => timerController.OnTimerEnd += value;
        remove => timerController.OnTimerEnd -= value;
    }

    private static IIronSourceService Videos => Service<IIronSourceService>();
    private SceneObject timerWrapper => timerController.Object;

    public void UpdateContent(AdsConfig? adsConfig, CoinAdsToken? coinsAdsToken)
    {
        // Off until a state has been chosen; SetActiveAds is the one place that turns it on.
        watchVideoButton.Interactable = false;
        if (adsConfig is null || coinsAdsToken is null)
        {
            Log.Error("Ads config or ads token is null");
            SetNoAds();
            return;
        }

        (_adsConfig, _coinAdsToken) = (adsConfig, coinsAdsToken);
        // The period's count comes before availability. With 0 videos left the timer shows even if
        // the service has one ready.
        if (coinsAdsToken.AdsLeftInPeriod < 1)
            SetAllAdsWatched();
        else if (Videos.IsRewardedAdAvaliable)
            SetActiveAds();
        else
            SetNoAds();
    }

    protected override void OnEnable()
    {
        // Held in a local so that the handler is taken off the same service instance it was added
        // to.
        var videos = Videos;
        watchVideoButton.Clicked += HandleWatchVideoButtonClick;
        videos.OnRewardedAdAvailable += HandleOnVideoAdsReady;
        WhenDeactivated(() =>
        {
            watchVideoButton.Clicked -= HandleWatchVideoButtonClick;
            videos.OnRewardedAdAvailable -= HandleOnVideoAdsReady;
        });
    }

    private void SetNoAds()
    {
        backgroundImage.SetActive(false);
        timerWrapper.SetActive(false);
        availableAds.SetActive(true);
        availableAds.Text = Texts.Get("no.ads");
        watchVideoButton.Interactable = false;
        freeCoinsText.Text = Texts.Get("video.ads.problem.with.getting.ads");
    }

    private void SetActiveAds()
    {
        // Neither can be null here: UpdateContent has just set both, and HandleOnVideoAdsReady
        // checks the token, which never comes without the config.
        var (config, token) = (_adsConfig!, _coinAdsToken!);
        timerWrapper.SetActive(false);
        availableAds.SetActive(true);
        watchVideoButton.Interactable = true;
        availableAds.Text = $"{token.AdsLeftInPeriod}/{config.AdsInOnePeriod} {Texts.Get("videos")}";
        // The promotion shows only when the next claim pays more than the regular reward. With a
        // regular reward of 100, a next claim of 200 gets the coloured background and the extra
        // line, while one of 100 gets neither.
        var isPromo = config.RegularCoinsReward < token.NextClaimRewardAmount;
        backgroundImage.SetActive(isPromo);
        freeCoinsText.Text = isPromo
            ? $"{Texts.Get("watch.videos.free")} {token.NextClaimRewardAmount:n0}<sprite=0>\n<size=24>{Texts.Get("first.ad.in.day.gives.more.coins")}</size>"
            : $"{Texts.Get("watch.videos.free")} {token.NextClaimRewardAmount:n0}<sprite=0>";
    }

    private void SetAllAdsWatched()
    {
        backgroundImage.SetActive(false);
        watchVideoButton.Interactable = false;
        availableAds.SetActive(false);
        timerWrapper.SetActive(true);
        timerController.Setup(_coinAdsToken?.NextClaimAt);
        freeCoinsText.Text = Texts.Get("no.ads");
    }

    private void HandleOnVideoAdsReady(bool isAvailable)
    {
        // The event can come before the first UpdateContent, when there is nothing to draw yet, or
        // after the button is gone. Availability is checked first from here on, so with 0 videos
        // left and none ready this shows the no-video state, where UpdateContent would show the
        // timer.
        if (watchVideoButton.IsDestroyed || _coinAdsToken is null)
            return;

        if (!isAvailable)
            SetNoAds();
        else if (_coinAdsToken.AdsLeftInPeriod < 1)
            SetAllAdsWatched();
        else
            SetActiveAds();
    }

    private void HandleWatchVideoButtonClick()
    {
        if (!_videoAdOpen)
            ShowRewardedVideoAd().Forget();
    }

    private async Task ShowRewardedVideoAd()
    {
        // Set before the first await, thus still within the click, so that the next click already
        // finds it.
        _videoAdOpen = true;
        var video = await WatchRewardedVideo(
            IronSourceService.FREE_COINS_PLACEMENT,
            opened: HandleOnVideoOpened,
            answered: (_, adId) => Log.Info($"FreeCoinsAdsPane - reward video: {adId}")
        );
        _videoAdOpen = false;
        switch (video.Outcome)
        {
            case VideoOutcome.Failed:
                Log.Info("FreeCoinsAdsPane - video failed!");
                OnVideoAdDone?.Invoke(this);
                break;
            // Both outcomes tell the host that the video has closed, but only a watched one goes
            // on to the claim. The close handlers run to their end before the request is sent.
            case VideoOutcome.Watched or VideoOutcome.Skipped:
                Log.Info("FreeCoinsAdsPane - ad close invoke");
                OnVideoAdClose?.Invoke(this);
                if (video.IsWatched)
                    await ClaimReward(Cts);
                break;
        }
    }

    private static void HandleOnVideoOpened()
    {
        Track.Event("video_ad_coins_start");
        Log.Info("FreeCoinsAdsPane - video started");
    }

    private async Task ClaimReward(CancellationTokenSource cts)
    {
        Log.Info("FreeCoinsAdsPane - video done");
        // The video has closed by the time its outcome is known, so one frame's wait is the whole of it. A pane
        // disabled meanwhile claims nothing.
        Log.Info("FreeCoinsAdsPane - waiting for ad close");
        await Wait.NextFrame(cts.Token);
        // The token is read only now, after the close handlers and the frame's wait, so an
        // UpdateContent in between decides which token is claimed.
        var result = await Service<IBankService>().PostClaimCoinAds(_coinAdsToken?.Token, cts);
        Log.Info("FreeCoinsAdsPane - post reward");
        if (result.HandleFailureWithoutContent())
        {
            // A conflict is reported to the host so that it can bring in a new token. Other
            // failures end the claim without a callback.
            if (result.StatusCode == (int)HttpStatusCode.Conflict)
            {
                Log.Error("Ads token outdated");
                OnAdsTokenOutdated?.Invoke(this);
            }
            return;
        }

        Log.Info("FreeCoinsAdsPane - post reward no errors");
        // The popup comes before OnVideoAdDone because it takes the amount from the stored token,
        // which a handler of that callback may replace through UpdateContent.
        ShowReward();
        Log.Info("FreeCoinsAdsPane - ad done invoke");
        OnVideoAdDone?.Invoke(this);
    }

    private void ShowReward()
    {
        var token = _coinAdsToken;
        Popups.ShowContent(
            PopupIdentifier.Content,
            TextPopupContent.Template,
            out var content,
            new ContentPopup.Payload.ButtonData(Texts.Get("global.confirm"), "Confirm", popup => popup.ClosePopup())
        );
        // The amount tracked and shown is the one the token promised, not one read from the
        // claim's answer.
        if (token is not null)
            Track.Event("video_ad_coins_finish", ("coins_earned", token.NextClaimRewardAmount));
        // Without a popup there is no content to fill, and the reward has been tracked all the
        // same.
        content?.UpdateContent(
            new TextPopupContent.Payload(
                Texts.Format(
                    "splendid.received",
                    token is null ? "unknown" : $"{token.NextClaimRewardAmount}<sprite=0>"
                ),
                Texts.Get("splendid")
            )
        );
    }
}
