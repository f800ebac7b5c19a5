using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>The starter bundle's rewards. Its buy button only reports the offer to whoever opened it.</summary>
public sealed partial class HeadStartOfferPopup : LimitedOfferPopup
{
    [RegisterAs(PopupIdentifier.HeadStartOffer)]
    public static readonly Template<HeadStartOfferPopup> Template = new(
        "HeadstartOfferPopup",
        popup =>
            Frame(
                popup,
                "HeadstartOfferPopup",
                Ui.Text("headstart.popup.text", TextStyle.Hint).Centered().Named("HeadStartText")
            )
    );

    public event Action<IAP>? OnBuyButtonClick;

    protected override void Awake()
    {
        base.Awake();
        ShowLook("backdrops/amber_tall", "rewards/gift", "bundle.name.headstart");
    }

    /// <summary>Laid out as it is opened, even while it waits behind another popup.</summary>
    public override void OnInstantiated(object? payload)
    {
        RenewCts();
        Show(payload);
    }

    public override void OnShow(object? payload) { }

    protected override void Show(object? payload)
    {
        if (Accept<Payload, IAP>(payload, data => data.Iap) is not { } offer)
            return;

        Offer = offer;
        SetupContent(offer);
        OfferEvents.SendDisplayOnce(offer, Screens.CurrentScreenReference?.ID);
    }

    protected override void HandleBuyButtonClick()
    {
        if (Offer is { } offer)
        {
            Runtime.Get<IStore>().Purchase(offer.ProductId);
            Log.Guard(() => OnBuyButtonClick?.Invoke(offer));
        }
        ClosePopup();
    }

    private void SetupContent(IAP offer)
    {
        if (offer.ClaimsLeft < 1)
        {
            Log.Error("Head Start offer is null");
            CloseWithInfo(Texts.Get("failed.to.load.offer"));
            return;
        }
        if (OfferLook.HasEnded(offer))
        {
            ClosePopup();
            return;
        }

        // The starter bundle tells its price, rewards and end, and not how many times it may still be bought.
        ShowTerms(offer, null, tellsClaims: false);
        scroll.VerticalNormalizedPosition = 1;
        SetupPromo(offer);
    }
}
