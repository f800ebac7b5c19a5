namespace Ostrevan.Client.Models.Lootboxes;

/// <summary>The lootboxes that are offered at the player's level.</summary>
public sealed record LootboxesConfig(
    LootboxesConfig.NearbySingleLootboxConfig[] NearbyLootboxes,
    LootboxesConfig.CoinSingleLootboxConfig[] CoinLootboxes,
    LootboxesConfig.IapSingleLootboxConfig[] IapLootboxes
)
{
    public NearbySingleLootboxConfig[] NearbyLootboxes { get; set; } = NearbyLootboxes;
    public CoinSingleLootboxConfig[] CoinLootboxes { get; set; } = CoinLootboxes;
    public IapSingleLootboxConfig[] IapLootboxes { get; set; } = IapLootboxes;

    public NearbySingleLootboxConfig? GetNearbyLootboxByType(string? type) => ByType(NearbyLootboxes, type);

    public CoinSingleLootboxConfig? GetCoinLootboxesByType(string? type) => ByType(CoinLootboxes, type);

    public IapSingleLootboxConfig? GetIapLootboxesByType(string? type) => ByType(IapLootboxes, type);

    private static T? ByType<T>(T[] lootboxes, string? type)
        where T : SingleLootboxConfig =>
        Array.Find(lootboxes, lootbox => string.Equals(lootbox.Type, type, StringComparison.OrdinalIgnoreCase));

    /// <param name="Probability">A fraction of 1.</param>
    public sealed record RewardProbability(string? NameKey, float Probability)
    {
        public string? NameKey { get; set; } = NameKey;
        public float Probability { get; set; } = Probability;
    }

    /// <summary>A lootbox as any of its families describes it. One that came as a reward is known by this much alone.</summary>
    public class SingleLootboxConfig
    {
        public SingleLootboxConfig() { }

        public SingleLootboxConfig(
            string? type,
            string? label,
            Sprite? icon,
            LootboxClaimAssets? lootboxClaimAssets,
            long fromLevel
        ) => (Type, Label, Icon, LootboxClaimAssets, FromLevel) = (type, label, icon, lootboxClaimAssets, fromLevel);

        /// <summary>The key that the server, the art and the popups share.</summary>
        public string? Type { get; set; }
        public string? Label { get; set; }
        public Sprite? Icon { get; set; }
        public LootboxClaimAssets? LootboxClaimAssets { get; set; }
        public long FromLevel { get; set; }
    }

    public sealed class NearbySingleLootboxConfig : SingleLootboxConfig
    {
        public Sprite? IconClaimed { get; set; }
        public Sprite? PopupImage { get; set; }

        /// <summary>A text key, as is <see cref="ContentText"/>.</summary>
        public string HeaderText { get; set; } = "";
        public string ContentText { get; set; } = "";
    }

    /// <summary>A lootbox that the shop sells, with what its offer popup shows.</summary>
    public abstract class ShopLootboxConfig : SingleLootboxConfig
    {
        public string? MainRewardsHeaderKey { get; set; }
        public RewardProbability[] RewardsProbabilities { get; set; } = [];
        public Sprite? PopupBackground { get; set; }
        public Sprite? MainRewardsBackground { get; set; }
        public Sprite[]? MainRewardsIcons { get; set; }
        public Sprite[]? AdditionalRewardsIcons { get; set; }
        public Sprite? AdditionalRewardIconBackground { get; set; }
        public Color PopupBackgroundColor { get; set; }
    }

    public sealed class CoinSingleLootboxConfig : ShopLootboxConfig
    {
        public long CoinPrice { get; set; }
    }

    public sealed class IapSingleLootboxConfig : ShopLootboxConfig
    {
        public string BundleName { get; set; } = "";
    }
}
