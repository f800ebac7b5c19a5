using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxClaimPopup
{
    public sealed record Payload(
        LootboxesConfig.SingleLootboxConfig? LootboxConfig,
        List<LootboxFinalize>? LootboxesRewards
    );
}
