using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>
/// A wide banner of the shop for one offer: its picture behind, and a stripe for its discount or extra value that
/// puts a gold frame round the picture.
/// </summary>
public abstract class OfferBanner : View
{
    protected Image border = null!;
    protected SceneObject backgroundPlaceholderRT = null!;
    protected Image background = null!;
    protected Chip promoStripeOff = null!;
    protected Chip promoStripeExtra = null!;

    protected Label promoStripeOffText => promoStripeOff.Label;

    /// <summary>A banner's picture lands even after the banner was hidden, so that it is there when it shows again.</summary>
    protected override CancellationToken RequestScope => UntilDestroyed;
    protected Label promoStripeExtraText => promoStripeExtra.Label;

    /// <summary>The banner's frame round <paramref name="content"/>, over the picture that code fills in.</summary>
    protected static SceneObject Frame(OfferBanner banner, string name, params Node?[] content) =>
        Ui.Overlay(
                Ui.Box(Role.Coins, Ui.CardRadius + OfferLook.BadgeInset / 3)
                    .Fill()
                    .Named("Border")
                    .As(out banner.border),
                Ui.Overlay([
                        Ui.Picture(0)
                            .Named("Background")
                            .Fill()
                            .Set(image =>
                                (image.Rect.FixedWidth, image.Rect.FixedHeight, image.Fit, image.Radius) = (
                                    null,
                                    null,
                                    SpriteFit.Cover,
                                    Ui.CardRadius * Ui.Dp
                                )
                            )
                            .As(out banner.background),
                        Ui.Box(Role.Veil, Ui.CardRadius, 0.35f).Fill(),
                        .. content,
                        Ui.Row(
                                Ui.Badge(Role.Negative).Named("PromoStripeOff").As(out banner.promoStripeOff),
                                Ui.Badge(Role.Coins).Named("PromoStripeExtra").As(out banner.promoStripeExtra)
                            )
                            .Pin(Anchor.TopRight, -10, -10),
                    ])
                    .Named("BackgroundPlaceholder")
                    .As(out banner.backgroundPlaceholderRT)
            )
            .Named(name)
            .Set(frame => frame.Rect.MinHeight = 0);

    protected void SetStripe(IAP offer) => OfferLook.ShowStripe(offer, promoStripeOff, promoStripeExtra, border, this);
}
