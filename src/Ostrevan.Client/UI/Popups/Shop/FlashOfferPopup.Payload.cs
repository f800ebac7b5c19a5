/*
 * Carries the flash offer into the popup, where Show unwraps it through Accept.
 */
using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Popups.Shop;

public sealed partial class FlashOfferPopup
{
    public sealed record Payload(FlashOfferIAP FlashOfferIap);
}
