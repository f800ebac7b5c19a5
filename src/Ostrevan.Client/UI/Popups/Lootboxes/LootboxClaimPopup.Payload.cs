using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxClaimPopup
{
    /// <param name="LootboxesRewards">One entry a lootbox, in the order they open.</param>
    public sealed record Payload(
        LootboxesConfig.SingleLootboxConfig? LootboxConfig,
        List<LootboxFinalize>? LootboxesRewards
    )
    {
        public int LootboxesAmount { get; } = LootboxesRewards?.Count ?? 0;
    }
}
