/*
 * Fills the shared limited offer frame with one flash offer. Show takes the offer out of the
 * payload, keeps it in Offer and passes it to SetupPopupContent, which closes the popup if the
 * offer has ended and otherwise sets texts, terms, promo and picture. ApplyColors then lays the
 * offer's own colours over the frame.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>A flash offer in full, in its own picture and colours.</summary>
public sealed partial class FlashOfferPopup : LimitedOfferPopup
{
    [RegisterAs(PopupIdentifier.FlashOffer)]
    public static readonly Template<FlashOfferPopup> Template = new(
        "FlashOfferPopup",
        popup => Frame(popup, "FlashOfferPopup")
    );

    /// <summary>
    /// Given to ShowPicture along with the offer's own picture address, as the picture to fall back
    /// on.
    /// </summary>
    private static readonly Sprite? defaultBackgroundSprite = Sprite.Load("backdrops/teal_tall");

    protected override void Show(object? payload)
    {
        // Without an offer in the payload nothing is set and no display is reported.
        if (Accept<Payload, FlashOfferIAP>(payload, data => data.FlashOfferIap) is not { } offer)
            return;

        Offer = offer;
        OfferEvents.SendDisplayOnce(offer, Screens.CurrentScreenReference?.ID);
        SetupPopupContent(offer);
    }

    private void SetupPopupContent(FlashOfferIAP offer)
    {
        // Checked before anything is drawn, so an ended offer never fills the frame.
        if (OfferLook.HasEnded(offer))
        {
            ClosePopup();
            return;
        }

        offerName.Text = offerNameOutline.Text = Markup.Literal(offer.UntranslatedName ?? "");
        ShowTerms(offer, offer.RewardColor);
        SetupPromo(offer);
        OfferLook
            .ShowPicture(
                topImage,
                offer.BackgroundVerticalUrl,
                defaultBackgroundSprite,
                "FlashOfferPopup - Flash offer image url is not properly formated",
                Cts
            )
            .Forget();
        ApplyColors(offer);
        scroll.VerticalNormalizedPosition = 1;
    }

    /// <summary>
    /// Colours are optional one by one: a missing text, background or timer colour leaves that
    /// piece as it was. TextColor goes to the outline of the name, not to the name itself.
    /// </summary>
    private void ApplyColors(FlashOfferIAP offer)
    {
        ShowFrame(offer.FrameColor, borderImage, timerFrameImage);
        if (offer.TextColor is { } text)
            offerNameOutline.Colored(text);
        if (offer.BackgroundColor is { } background)
        {
            topBackgroundImage.Colored(background);
            bottomBackgroundImage.Colored(background);
        }
        // The claims left stand on that ground, and the theme's grey would barely show on a dark one.
        var ink = offer.BackgroundColor is { IsDark: true } ? Role.OnDark : Role.SecondaryText;
        // A missing background colour counts as not dark, so the ink is then SecondaryText.
        purchasesLeftValue.Colored(ink);
        purchasesLeftIcon.Colored(ink);
        if (offer.InnerTimerColor is { } timer)
            timerBackgroundImage.Colored(timer);
    }
}
