/*
 * Hands the level-up popup its offer, which Setup stores.
 */
using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Popups.Shop;

public sealed partial class LevelUpOfferPopup
{
    public sealed record Payload(IAP Iap, long Level);
}
