using Ostrevan.Client.Models.NearbyRewards;

namespace Ostrevan.Client.UI.Popups.NearbyRewards;

/// <summary>The base of the popups that offer a reward found on the map. Their opener makes the claim.</summary>
public abstract partial class NearbyRewardPopup_A : Popup<NearbyRewardPopup_A.Payload>
{
    /// <summary>Raised with the reward, and with whether its bonus comes too.</summary>
    public event Action<NearbyReward, bool>? OnTakeCoins;
    public event Action<NearbyReward>? OnWatchAdsForCoins;

    /// <summary>The payload accepted when the popup was made; none when it was of another kind.</summary>
    protected Payload? CastedPayload => Data;

    public void HandleOnTakeCoins()
    {
        if (CastedPayload is not null)
            OnTakeCoins?.Invoke(CastedPayload.NearbyReward, false);
        ClosePopup();
    }

    public void HandleOnWatchAdsForCoins()
    {
        if (CastedPayload is not null)
            OnWatchAdsForCoins?.Invoke(CastedPayload.NearbyReward);
        ClosePopup();
    }

    protected sealed override void Setup(Payload payload)
    {
        if (payload.NearbyReward.RewardsDetails.Count == 0)
        {
            takeCoinsButton.SetActive(false);
            watchAdCoinsButton.SetActive(false);
            ClosePopup();
            Log.Error("There is no reward to claim");
            return;
        }

        var (basic, bonus) = (payload.NearbyReward.Basic, payload.NearbyReward.Bonus);
        watchAdCoinsButton.SetActive(bonus is not null);
        watchAdCoinsButton.Text =
            $"<sprite name=\"watch-ads\"> {Texts.Get("watch.videos.button")} {basic?.Coins + bonus?.Coins}<sprite=0>";
        takeCoinsButton.SetActive(basic is not null);
        takeCoinsButton.Text = $"{Texts.Get("daily.reward.claim")} {basic?.Coins ?? 0}<sprite=0>";
    }

    public sealed class Payload(NearbyReward reward)
    {
        public NearbyReward NearbyReward => reward;
    }
}
