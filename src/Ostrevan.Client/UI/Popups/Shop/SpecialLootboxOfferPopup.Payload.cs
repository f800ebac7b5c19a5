/*
 * Gives the lootbox popup its offer, with settings that may be null.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Shop;

public sealed partial class SpecialLootboxOfferPopup
{
    public sealed record Payload(LootboxSpecialOfferIAP Iap, LootboxesConfig.IapSingleLootboxConfig? IapConfig);
}
