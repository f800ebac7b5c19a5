/*
 * Takes a tapped reward from offer to claim, one reward at a time. HandleOnRewardClick checks that
 * nothing else is open or under way, and Offer then shows the popup whose buttons lead to
 * TakeNearbyReward or WatchAddToTakeNearbyReward. A watched video ends in the same claim as a
 * direct take, with the bonus added. The popup, the reward in progress and the video flag are
 * shared by these steps and decide whether a new tap is accepted.
 */
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.NearbyRewards;
using Ostrevan.Client.UI.Popups.NearbyRewards;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Finds;

/// <summary>Offers a seasonal reward that was tapped on a map and claims it, with its bonus after a video.</summary>
public sealed class NearbyRewardsController : View
{
    private const string UnknownErrorKey = "service.nearby.reward.claim.unknown.error";

    public event Action? OnRewardClaimed;
    /// <summary>
    /// Carries a fixed code: REWARD_IS_NULL, FAILED_PARSE_POPUP_PAYLOAD or VIDEO_AD_FAILED. A claim
    /// that the service refuses is shown to the player but does not raise this event.
    /// </summary>
    public event Action<string>? OnRewardClaimFailed;

    private readonly CancellationTokenSource _cts = new();
    private bool _isVideoRequested;
    private NearbyRewardPopup_A? _popup;
    /// <summary>
    /// While this is set, a tap on another reward gets only a toast.
    /// </summary>
    private NearbyReward? _rewardInProgress;
    private NearbyRewardsConfig _nearbyRewardsConfig = null!;

    private static INearbyRewardsService Rewards => Service<INearbyRewardsService>();

    /// <summary>
    /// A failed search finds nothing, and says nothing. It runs on the controller's own source, which ends with the
    /// controller and finds nothing after that; the caller's is not used.
    /// </summary>
    public async Task<NearbyRewardsSearch?> GetNearbyRewards(double lat, double lon, CancellationTokenSource cts)
    {
        var answer = await Rewards.PostNearbyRewardsSearch(lat, lon, _cts);
        return _cts.IsCancellationRequested ? null : answer.Content;
    }

    protected override void Awake()
    {
        _nearbyRewardsConfig = GetConfig<NearbyRewardsConfig>();
        WhenDestroyed(_cts.Cancel);
    }

    public void HandleOnRewardClick(NearbyReward? reward)
    {
        // A tap while the popup is still up is ignored without a message.
        if (_popup.IsAlive())
            return;

        if (_rewardInProgress is not null)
            Toasts.ShowBottom(Texts.Get("one.reward.is.already.in.progress"));
        else if (reward is null)
        {
            Popups.ShowInfo(Texts.Get("reward.got.lost.try.to.find.it.again"));
            OnRewardClaimFailed?.Invoke("REWARD_IS_NULL");
        }
        else
            Offer(reward);
    }

    /// <summary>
    /// Throws for a kind that the config has no entry for; while a reward is being offered, Offer
    /// catches this and reports it as a failed claim.
    /// </summary>
    private NearbyRewardsConfig.NearbyReward EntryOf(NearbyReward reward) =>
        _nearbyRewardsConfig.GetNearbyReward(reward.RewardKind)
        ?? throw new KeyNotFoundException($"No popups are set for a {reward.RewardKind} reward.");

    /// <summary>
    /// Returns whether the claim went through. A failure has already been shown when this returns
    /// false, so callers need only stop; HandleFailure is kept from showing its own popup so that
    /// the player sees one.
    /// </summary>
    private static async Task<bool> Claim(RewardDetails details)
    {
        var result = await Rewards.PostNearbyRewardClaim(details.Token, ViewRequests.Untied);
        if (!result.HandleFailure(displayErrorPopup: false))
            return true;

        Popups.ShowFailure(result);
        return false;
    }

    /// <summary>
    /// Gives the coins to add to the basic ones. A missing or refused bonus counts as 0, so the
    /// basic reward already claimed is still announced.
    /// </summary>
    private static async Task<long?> ClaimBonus(NearbyReward reward)
    {
        if (reward.Bonus is { } bonus)
            return await Claim(bonus) ? bonus.Coins : 0;

        Toasts.ShowBottom(Texts.Get(UnknownErrorKey));
        return 0;
    }

    private void SpawnRewardClaimedPopup(NearbyReward reward, long coins)
    {
        // The toast with the amount waits until the claimed popup closes.
        if (Popups.EnqueuePopup(EntryOf(reward).rewardPopupClaimed) is { } popup)
            popup.OnClose += (_, _) => Toasts.ShowBottom(Texts.Format("splendid.received", $"{coins}<sprite=0>"));
    }

    private void Offer(NearbyReward reward)
    {
        // Set before the popup is opened, so the reward already counts as in progress while its
        // handlers are being attached.
        _rewardInProgress = reward;
        try
        {
            _popup = (NearbyRewardPopup_A?)
                Popups.EnqueuePopup(EntryOf(reward).rewardPopup, new NearbyRewardPopup_A.Payload(reward));
            _popup?.OnClose += (_, _) => HandleOnPopupClose();
            _popup?.OnTakeCoins += (taken, withBonus) => TakeNearbyReward(taken, withBonus).Forget();
            _popup?.OnWatchAdsForCoins += taken => WatchAddToTakeNearbyReward(taken).Forget();
        }
        catch (Exception exception)
        {
            OnRewardClaimFailed?.Invoke("FAILED_PARSE_POPUP_PAYLOAD");
            Log.Exception(exception);
        }
    }

    // A reward whose video has been asked for stays in progress until the video ends.
    private void HandleOnPopupClose()
    {
        _popup = null;
        // Without a video, closing the popup frees the next tap. With one pending, the reward is
        // released later, by the code that waits for the video.
        if (!_isVideoRequested)
            _rewardInProgress = null;
    }

    /// <summary>
    /// Claims the basic part first and asks for the bonus only once that has succeeded. With 100
    /// basic and 50 bonus coins, a take with bonus announces 150, or 100 if the bonus is refused.
    /// If the basic claim fails, nothing is announced and OnRewardClaimed is not raised.
    /// </summary>
    public async Task TakeNearbyReward(NearbyReward reward, bool withBonus)
    {
        if (reward.Basic is not { } basic)
        {
            Popups.ShowInfo(Texts.Get(UnknownErrorKey));
            _rewardInProgress = null;
            return;
        }

        if (!await Claim(basic))
        {
            _rewardInProgress = null;
            return;
        }

        var coins = basic.Coins + (withBonus ? await ClaimBonus(reward) : 0);
        SpawnRewardClaimedPopup(reward, coins ?? 0);
        _rewardInProgress = null;
        OnRewardClaimed?.Invoke();
    }

    // The reward stays in progress while its video plays, also once its popup has closed. One video at a time.
    public async Task WatchAddToTakeNearbyReward(NearbyReward reward)
    {
        if (_isVideoRequested)
            return;

        (_isVideoRequested, _rewardInProgress) = (true, reward);
        VideoResult video;
        try
        {
            video = await WatchRewardedVideo(IronSourceService.EVENT_REWARD_PLACEMENT);
        }
        finally
        {
            // Reset even when the video call throws, or every later request for a video would be
            // turned away.
            _isVideoRequested = false;
        }

        if (video.IsWatched)
        {
            await TakeNearbyReward(reward, withBonus: true);
            return;
        }

        // Reached only when the video was not watched to the end. The reward is released and
        // nothing is claimed; an outcome other than Failed ends here without a message.
        _rewardInProgress = null;
        if (video.Outcome == VideoOutcome.Failed)
        {
            _popup = null;
            OnRewardClaimFailed?.Invoke("VIDEO_AD_FAILED");
            Popups.ShowInfo(Texts.Get("watchig.video.ad.failed"));
        }
    }
}
