using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>Right after a coin pack was bought: its follow-up, twice the coins for the same price, bought here.</summary>
public sealed partial class DoubleOfferPopup : LimitedOfferPopup
{
    [RegisterAs(PopupIdentifier.DoubleOffer)]
    public static readonly Template<DoubleOfferPopup> Template = new(
        "DoubleOfferPopup",
        popup =>
            Frame(
                popup,
                "DoubleOfferPopup",
                Ui.Text("double.offer.text", TextStyle.Hint).Centered().Named("DoubleOfferText")
            )
    );

    protected override void Awake()
    {
        base.Awake();
        ShowLook("backdrops/amber_tall", "rewards/coins5", "double.offer.name");
    }

    protected override void Show(object? payload)
    {
        if (Accept<Payload, IAP>(payload, data => data.bundleIAP.FollowUpIAP) is not { } offer)
            return;

        Offer = offer;
        ShowTerms(offer, null);
        // The follow-up opens with the purchase that has just been made, which the catalogue did not know of yet.
        buyButton.Text = offer.LocalizedPriceString;
        SetupPromo(offer);
        ShowFrame(null, borderImage, timerFrameImage);
        scroll.VerticalNormalizedPosition = 1;
        OfferEvents.SendDisplayOnce(offer, Screens.CurrentScreenReference?.ID);
    }

    protected override void HandleBuyButtonClick()
    {
        if (Offer is { } offer)
            Buy(offer).Forget();
        ClosePopup();
    }

    /// <summary>Runs on after the popup has closed.</summary>
    private static async Task Buy(IAP offer)
    {
        if (await StorePurchase.Buy(offer.ProductId))
            await PurchaseCoinsPopupContent.ReportBought(offer);
    }
}
