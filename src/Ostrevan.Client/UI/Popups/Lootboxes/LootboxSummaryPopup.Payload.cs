using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxSummaryPopup
{
    public sealed record Payload(
        List<LootboxFinalize> LootboxesRewards,
        LootboxesConfig.SingleLootboxConfig? LootboxConfig
    );
}
