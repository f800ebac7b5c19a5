/*
 * Shows the week's rewards for the streak in the payload and claims today's, with or without a
 * video first. OnEnter checks the payload, prepares the video service and starts FetchRewards,
 * which hands the server's week to UpdateUI. A watched video sets _adWatched and marks today's
 * reward as multiplied; the claim then sends the video's token before it asks for the reward.
 * After a claim the screen reports it and slides back, directly or once a popup is confirmed.
 */
using Ostrevan.Client.Models.DailyReward;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.UI.Screens.DailyReward;

/// <summary>The week of daily rewards. Today's can be claimed as it is, or multiplied by a video first.</summary>
public sealed partial class DailyRewardScreen : ScreenCanvas
{
    private const string Placement = IronSourceService.DAILY_REWARD_PLACEMENT;
    /// <summary>
    /// The days before this one have tiles in dayElements; this one has lastWeekPane.
    /// </summary>
    private const int LastDay = 7;
    private const double ConfirmationDelaySeconds = 0.032;

    private Payload _payload = null!;
    /// <summary>
    /// Expected in day order, since RewardOf and the ad handler look for day n at index n - 1.
    /// Empty until a fetch succeeds.
    /// </summary>
    private DailyRewards.Reward[] _rewards = [];
    private int _currentDayStreak;
    /// <summary>
    /// Reset on entry, so a video counts only for the visit in which it was watched.
    /// </summary>
    private bool _adWatched;

    /// <summary>Whether a claim is acknowledged in a popup before the screen moves on.</summary>
    public bool showConfirmationPopup;

    private static IDailyRewardService Rewards => Service<IDailyRewardService>();
    private static IIronSourceService Videos => Service<IIronSourceService>();

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // Without a usable payload there is no streak to show, so the dashboard opens and nothing
        // below runs.
        if (
            !Accepts<Payload>(
                payload,
                out var visit,
                "No payload provided to: DailyRewardScreen! Payload with token is required!"
            )
        )
        {
            Screens.OpenScreen(ScreenIdentifier.Dashboard);
            return;
        }

        (_payload, _adWatched) = (visit, false);
        processingPanel.SetActive(false);
        Videos.Init(null);
        // Sets the button from the present state, without waiting for the availability event.
        HandleOnRewardedAdReady(Videos.IsRewardedAdAvaliable);
        FetchRewards().Forget();
    }

    protected override void OnEnable()
    {
        Videos.OnRewardedAdAvailable += HandleOnRewardedAdReady;
        WhenDeactivated(() => Videos.OnRewardedAdAvailable -= HandleOnRewardedAdReady);
    }

    protected override void OnDisable()
    {
        // Keeps the claim buttons from showing on the next entry before UpdateUI has checked the
        // new streak.
        claimAndAds.SetActive(false);
    }

    private async Task FetchRewards()
    {
        // Without content nothing is drawn, and the claim buttons stay hidden.
        if (!(await Rewards.GetDailyRewards(Cts)).TryGetContent(out var week))
            return;

        (_rewards, _currentDayStreak) = (week.Rewards, (int)_payload.Streak.CurrentStreakDay);
        UpdateUI();
    }

    private void UpdateUI()
    {
        // The last day's pane prefers a boost reward wherever it stands in the week. Without one
        // it takes the seventh entry, or null if the week is shorter.
        lastWeekPane.UpdateContent(
            _payload.Streak,
            Array.Find(_rewards, reward => reward.RewardType == "boost") ?? _rewards.ElementAtOrDefault(LastDay - 1)
        );
        // Found by DayNumber, not by position; without a match the ads button reads x1.
        var today = Array.Find(_rewards, reward => reward.DayNumber == _currentDayStreak);
        foreach (var (position, tile) in dayElements.Index())
        {
            if (RewardOf(tile) is { } reward)
                tile.UpdateContent(_payload.Streak, reward);
            else
                Log.Error($"Cannot setup Daily Reward per day: {position} because it's reward is null");
        }

        claimAndAds.SetActive(_payload.Streak.IsClaimAvailable);
        starOne.Animate();
        starTwo.Animate();
        adsButton.Text = $"{Texts.Get("reward")} x{today?.Multiplier ?? 1}";
        StartRoutine(token => UntilMidnight.Count(text => timeLeftText.Text = text ?? "", token));
    }

    /// <summary>
    /// Day 3 reads _rewards[2]. A dayIndex of 0 or less, or one past the end of the rewards, gives
    /// null.
    /// </summary>
    private DailyRewards.Reward? RewardOf(DayElement tile) =>
        tile.dayIndex > 0 ? _rewards.ElementAtOrDefault(tile.dayIndex - 1) : null;

    private void HandleOnRewardedAdReady(bool ready)
    {
        adsButton.Interactable = ready;
        adsObject.SetActive(ready);
        loaderObject.SetActive(!ready);
    }

    private async Task HandleOnAdsButtonClick()
    {
        Videos.Init(null);
        if (!Videos.IsRewardedAdAvaliable)
        {
            HandleOnRewardedAdReady(false);
            Popups.ShowInfo(Texts.Get("no.ads.come.back.later"));
            TrackAdDoubleReward();
            return;
        }

        // The tap is counted once the video is on its way, and so before the payout that it may bring.
        var video = WatchRewardedVideo(Placement, processingPanel.SetActive);
        TrackAdDoubleReward();
        // A video that does not count as watched changes nothing, and the plain reward can still
        // be claimed.
        if ((await video).IsWatched)
            HandleOnRewardedAdDone();
    }

    private void TrackAdDoubleReward() =>
        Track.Event("ad_double_reward", ("placement", Placement), ("day", _currentDayStreak));

    private void HandleOnRewardedAdDone()
    {
        // Day 0 would look up index -1 and be reported as a missing reward.
        if (_currentDayStreak < 1)
            return;

        // Set before the lookup, so the claim still sends the video's token when the reward is
        // missing here.
        _adWatched = true;
        adsObject.SetActive(false);
        if (_rewards.ElementAtOrDefault(_currentDayStreak - 1) is not { } reward)
        {
            ReportMissingReward();
            return;
        }

        // Reward is a class, so the mark also shows in _rewards, from which the tile is redrawn
        // below.
        reward.IsMultiplied = true;
        // Past the week's last day no tile shows the reward, but the video still counts.
        if (_currentDayStreak < LastDay)
        {
            if (dayElements.Length < _currentDayStreak)
            {
                Log.Error("Current streak is greater than day elements amount");
                return;
            }
            var tile = dayElements[_currentDayStreak - 1];
            if (RewardOf(tile) is { } shown)
                tile.UpdateContent(_payload.Streak, shown);
        }
        else if (_currentDayStreak == LastDay)
            lastWeekPane.UpdateContent(_payload.Streak, reward);
        Track.Event("ad_double_completed", ("placement", Placement), ("day", _currentDayStreak));
    }

    private void ReportMissingReward()
    {
        const string TooFew = "Current streak is greater than rewards amount";
        Log.Error(_rewards is [] ? "No rewards" : TooFew);
        CrashReporter.LogException(
            new InvalidOperationException(
                $"DailyRewardScreen::HandleOnRewardedAdDone::{(_rewards is [] ? "_rewards==null" : TooFew)}"
            )
        );
    }

    /// <summary>
    /// After a watched video its token goes to the server first; if there is none, a toast says so
    /// and the claim is made without it. A failed claim returns early and leaves the buttons up for
    /// another try.
    /// </summary>
    private async Task HandleOnClaimButtonClick()
    {
        // The claim follows whatever the server makes of the video.
        if (_adWatched && _payload.AdToken?.Token is { } token)
            await Rewards.PostWatchRewardedAd(token, Cts);
        else if (_adWatched)
            Toasts.ShowBottom(Texts.Get("validating.watched.ad.failed"));

        var answer = await Rewards.PostClaimDailyReward(Cts);
        if (answer.HandleFailure())
            return;

        // Today's reward is taken: a second tap, as the screen slides away or after the popup, would only be refused.
        claimAndAds.SetActive(false);
        if (showConfirmationPopup)
        {
            Acknowledge(answer.Content);
            return;
        }

        MoveOn();
        ReportClaim(answer.Content);
    }

    /// <summary>
    /// Moving on waits for the popup's button: Confirm closes the popup, reports the claim and
    /// slides back after a short delay.
    /// </summary>
    private void Acknowledge(DailyRewardClaim? claim)
    {
        Popups.ShowText(
            PopupIdentifier.Content,
            $"You have received {claim?.Given} {claim?.RewardType}",
            "Information",
            new ContentPopup.Payload.ButtonData("Confirm", "Confirm", popup => Confirm(popup).Forget())
        );

        async Task Confirm(IPopup popup)
        {
            popup.ClosePopup();
            ReportClaim(claim);
            await Wait.Seconds(ConfirmationDelaySeconds);
            MoveOn();
        }
    }

    private void ReportClaim(DailyRewardClaim? claim)
    {
        if (claim is null)
        {
            Log.Error("Cannot send daily reward event because reward is null");
            return;
        }

        // Case is ignored, so Money and money both report cash_earned; other types go under
        // coins_earned.
        var isCash = string.Equals(claim.RewardType, "money", StringComparison.OrdinalIgnoreCase);
        Track.Event(
            "daily_reward",
            ("reward_day", _payload.Streak.CurrentStreakDay),
            ("claim", _adWatched ? "double" : "single"),
            ("current_lvl", Settings.GetValue(ISettingsService.PREVIOUS_SAVED_PLAYER_LEVEL, -1)),
            (isCash ? "cash_earned" : "coins_earned", claim.Given)
        );
    }

    // The close button can be tapped while the screen slides in, before it has its payload.
    private void MoveOn() => Screens.SlideBackTo(_payload?.NextScreen ?? ScreenIdentifier.Dashboard);
}
