using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxClaimPopup
{
    /// <param name="rewards">One entry a lootbox, in the order they open.</param>
    public sealed class Payload(LootboxesConfig.SingleLootboxConfig? config, List<LootboxFinalize>? rewards)
    {
        public LootboxesConfig.SingleLootboxConfig? LootboxConfig => config;
        public List<LootboxFinalize>? LootboxesRewards => rewards;
        public int LootboxesAmount { get; } = rewards?.Count ?? 0;
    }
}
