using Ostrevan.Client.Models.NearbyRewards;

namespace Ostrevan.Client.UI.Popups.NearbyRewards;

/// <summary>The base of the popups that offer a reward found on the map. Their opener makes the claim.</summary>
public abstract class NearbyRewardPopup_A : Popup<NearbyRewardPopup_A.Payload>
{
    /// <summary>Raised with the reward, and with whether its bonus comes too.</summary>
    public event Action<NearbyReward, bool>? OnTakeCoins;
    public event Action<NearbyReward>? OnWatchAdsForCoins;

    public void HandleOnTakeCoins()
    {
        if (Data is not null)
            OnTakeCoins?.Invoke(Data.NearbyReward, false);
        ClosePopup();
    }

    public void HandleOnWatchAdsForCoins()
    {
        if (Data is not null)
            OnWatchAdsForCoins?.Invoke(Data.NearbyReward);
        ClosePopup();
    }

    public sealed record Payload(NearbyReward NearbyReward);
}
