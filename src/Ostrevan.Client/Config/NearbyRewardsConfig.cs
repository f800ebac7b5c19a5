/*
 * Maps a reward kind to its icon and its two popups; the first entry of a kind answers for it.
 */
using RewardKind = Ostrevan.Client.Models.NearbyRewards.RewardKind;

namespace Ostrevan.Client.Config;

public sealed class NearbyRewardsConfig : Catalogue
{
    public Sprite? DefaultIcon { get; init; }
    public List<NearbyReward> NearbyRewards { get; init; } = [];

    public NearbyReward? GetNearbyReward(RewardKind kind) => NearbyRewards.Find(reward => reward.rewardKind == kind);

    public bool CheckRewardKind(RewardKind kind) => GetNearbyReward(kind) is not null;

    /// <summary>
    /// The Null kind has no icon at all, while a kind without an entry, or whose entry lacks an
    /// icon, falls back to DefaultIcon.
    /// </summary>
    public Sprite? GetIcon(RewardKind kind) =>
        kind == RewardKind.Null ? null : GetNearbyReward(kind)?.Icon ?? DefaultIcon;

    public sealed record NearbyReward(
        RewardKind rewardKind,
        Sprite? Icon,
        PopupIdentifier rewardPopup,
        PopupIdentifier rewardPopupClaimed
    );
}
