using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxSummaryPopup
{
    /// <param name="LootboxConfig">Only its claim art is shown; without it the popup has no picture and black fades.</param>
    public sealed record Payload(
        List<LootboxFinalize> LootboxesRewards,
        LootboxesConfig.SingleLootboxConfig? LootboxConfig
    );
}
