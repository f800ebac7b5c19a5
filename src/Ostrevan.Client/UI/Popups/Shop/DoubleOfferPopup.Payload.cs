using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Popups.Shop;

public sealed partial class DoubleOfferPopup
{
    /// <param name="bundleIAP">The coin pack just bought, whose follow-up the popup offers.</param>
    public sealed record Payload(BundleIAP bundleIAP);
}
