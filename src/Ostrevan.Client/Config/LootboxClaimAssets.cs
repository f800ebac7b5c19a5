namespace Ostrevan.Client.Config;

/// <summary>The art and the text keys with which one type of lootbox is opened.</summary>
public sealed class LootboxClaimAssets
{
    public string Type { get; init; } = "";
    public bool LootboxBounceOnFallDown { get; init; }
    public Sprite[] LootboxTapStages { get; init; } = [];
    public Sprite[] LootboxOpenAnimationFrames { get; init; } = [];
    public Sprite? ClaimPopupBackground { get; init; }
    public Sprite? SummaryPopupBackground { get; init; }
    public Color SummaryPopupBottomFadeColor { get; init; }
    public Sprite? RewardCardBackImage { get; init; }
    public string? TapToOpen { get; init; }

    /// <summary>Stands in for <see cref="TapToOpen"/> when the box can also open by itself.</summary>
    public string? TapToOpenOr { get; init; }
    public string? TapToRevealRewards { get; init; }
}
