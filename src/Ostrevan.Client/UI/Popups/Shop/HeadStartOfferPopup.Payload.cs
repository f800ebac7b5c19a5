/*
 * Carries the starter bundle's offer into the popup, where Show unwraps it through Accept.
 */
using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Popups.Shop;

public sealed partial class HeadStartOfferPopup
{
    public sealed record Payload(IAP Iap);
}
