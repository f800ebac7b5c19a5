/*
 * Builds the controls that the limited-offer popups share and stores them in the popup's fields.
 * Frame puts Header and Bottom in a scroll, with the buy button beneath it and the close button
 * over the corner; Header takes its two ribbons from Ribbon. Nothing here depends on an offer: the
 * class's other methods later fill, tint, show or hide these controls. Frame must therefore have
 * run before any of the fields is used.
 */
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Popups.Shop;

public abstract partial class LimitedOfferPopup
{
    /// <summary>
    /// Pads the border on each side and is added to its corner radius, so that its curve runs
    /// parallel to the sheet's. The whole is 312 + 2 * 4 = 320 wide.
    /// </summary>
    private const float FrameWidth = 4;
    /// <summary>
    /// Half of it, 29, is the corner radius, which turns the square into a circle.
    /// </summary>
    private const float RibbonSize = 58;

    /// <summary>The side of the square that fits in the ribbon's circle, which its words must keep within.</summary>
    private static readonly float RibbonTextSize = RibbonSize / MathF.Sqrt(2);
    /// <summary>
    /// What is asked of Ui.PopupRoom, from which the footer is taken: if all 660 is granted, the
    /// scroll may be 596 high. The footer's 64 also gives the buy button its bottom margin of 64 -
    /// 48 = 16.
    /// </summary>
    private const float TallestPopup = 660;

    /// <summary>The buy button beneath the scroll, and the room under it.</summary>
    private const float FooterHeight = 64;

    /// <summary>
    /// Clamped, so it cannot be dragged past its ends. It keeps its position between offers unless
    /// a popup resets it.
    /// </summary>
    protected CustomScrollRect scroll = null!;
    protected SceneObject headerImageRT = null!;
    /// <summary>
    /// Lies beneath topImage over the same area, so its colour shows wherever the picture does not
    /// cover it.
    /// </summary>
    protected Image topBackgroundImage = null!;
    /// <summary>
    /// Covers the whole square, so a picture of other proportions is cropped rather than distorted.
    /// </summary>
    protected Image topImage = null!;

    /// <summary>The offer's art in the middle of its picture, for a picture that is only a backdrop.</summary>
    protected Image heroImage = null!;

    /// <summary>The shade that keeps the offer's name and countdown legible on its picture.</summary>
    protected Image nameShade = null!;
    /// <summary>
    /// The dark copy of the name, set 2 lower behind the light one, as a shadow.
    /// </summary>
    protected Label offerName = null!;
    /// <summary>
    /// The light copy in front, which is the one that reads as the name. Both copies must get the
    /// same text, as ShowLook gives them, or the shadow shows other words.
    /// </summary>
    protected Label offerNameOutline = null!;
    /// <summary>
    /// Holds the whole countdown with its frame, so hiding it leaves no empty rim behind.
    /// </summary>
    protected SceneObject timerWrapper = null!;
    /// <summary>
    /// The image of the wrapper itself, seen as a rim of 2 around the inner row; its radius of 14
    /// is the inner 12 plus that 2.
    /// </summary>
    protected Image timerFrameImage = null!;
    protected Image timerBackgroundImage = null!;
    /// <summary>
    /// OnEnable listens for its end, which tells the player and closes the popup.
    /// </summary>
    protected TimerController timerController = null!;
    /// <summary>
    /// Shown by SetupPromo together with a ribbon and hidden without one.
    /// </summary>
    protected SceneObject flareObject = null!;
    /// <summary>
    /// Sits in the same place as extraValueRibbon, so only one of them may be shown at a time.
    /// SetupPromo hides both before it shows either.
    /// </summary>
    protected Image discountRibbon = null!;
    protected Label discountValueText = null!;
    protected Image extraValueRibbon = null!;
    protected Label extraValueText = null!;
    /// <summary>
    /// The image of the whole sheet, which lies behind the header as well as the lower part.
    /// </summary>
    protected Image bottomBackgroundImage = null!;
    protected SceneObject bottomWrapper = null!;
    /// <summary>
    /// Emptied and refilled for each offer. It is built with three columns, but ShowRewards sets
    /// two for exactly four rewards, to make a square.
    /// </summary>
    protected SceneObject rewardsWrapper = null!;
    /// <summary>
    /// Hidden when there is no text for the claims left, so that its icon does not stand alone.
    /// </summary>
    protected SceneObject purchasesLeftWrapper = null!;
    protected Label purchasesLeftValue = null!;
    protected Image purchasesLeftIcon = null!;
    /// <summary>
    /// Built without a text: its label is also priceText, which ShowTerms and ShowPriceAlone fill.
    /// </summary>
    protected TextButton buyButton = null!;
    /// <summary>
    /// The image of the outermost box, of which the sheet leaves only the rim in sight; ShowFrame
    /// tints it.
    /// </summary>
    protected Image borderImage = null!;

    /// <summary>
    /// The frame that the offer popups share: a square picture under the offer's name and countdown, a ribbon for its
    /// bonus, and below it <paramref name="content"/> and the claims left, which scroll above the buy button.
    /// </summary>
    protected static SceneObject Frame(LimitedOfferPopup popup, string name, params Node?[] content) =>
        Ui.Veiled(
                popup,
                Ui.Lines(
                        // The buy button stays below the scroll, in sight however short the screen.
                        Ui.Lines(
                                Ui.Scroll(Ui.Lines(Header(popup), Bottom(popup, content)).Named("Content"))
                                    .Named("OfferScroll")
                                    .MaxHeight(Ui.PopupRoom(TallestPopup) - FooterHeight)
                                    .Set(scroll => scroll.MovementType = MovementType.Clamped)
                                    .As(out popup.scroll),
                                Ui.PositiveButton()
                                    .Named("BuyButton")
                                    .As(out popup.buyButton)
                                    .Margin(16, 0, 16, FooterHeight - 48)
                            )
                            .Named("Sheet")
                            .With(new Clip())
                            .On(Role.Card, Ui.SheetRadius)
                            .Set(sheet => popup.bottomBackgroundImage = sheet.RequireComponent<Image>()),
                        Ui.CloseButton(popup, Role.OnDark).On(Role.Veil, 18).Size(36).Pin(Anchor.TopRight, -6, -6)
                    )
                    .Named("Border")
                    .Pad(FrameWidth)
                    .On(Role.Card, Ui.SheetRadius + FrameWidth)
                    .Touchable()
                    .Width(312 + 2 * FrameWidth)
                    .Pin(Anchor.Center)
                    .Set(border => popup.borderImage = border.RequireComponent<Image>())
            )
            .Named(name);

    /// <summary>
    /// The children are listed from back to front: colour, picture, shade, art, flare, ribbons,
    /// then the name and countdown. Moving one changes what it covers. Image.Radius is given the
    /// sheet's radius times Ui.Dp, while On takes the plain radius.
    /// </summary>
    private static SceneObject Header(LimitedOfferPopup popup) =>
        Ui.Area(
                Ui.Box(Role.Toolbar)
                    .Fill()
                    .Set(image => image.Radius = Corners.Top(Ui.SheetRadius * Ui.Dp))
                    .As(out popup.topBackgroundImage),
                Ui.Picture(312)
                    .Fill()
                    .Set(image => (image.Fit, image.Radius) = (SpriteFit.Cover, Corners.Top(Ui.SheetRadius * Ui.Dp)))
                    .As(out popup.topImage),
                Ui.Box(Role.Veil, 0, 0.5f).Named("NameShade").Height(96).Dock(Anchor.Bottom).As(out popup.nameShade),
                Ui.Picture(150).Named("HeroArt").Pin(Anchor.Center, y: 34).As(out popup.heroImage),
                Ui.Art("common/sparkles", 300, 150)
                    .Named("Flare")
                    .Colored(Role.Coins)
                    .Pin(Anchor.Center, y: 30)
                    .Object.As(out popup.flareObject),
                Ribbon(Role.Negative, out popup.discountValueText).Named("DiscountRibbon").As(out popup.discountRibbon),
                Ribbon(Role.Coins, out popup.extraValueText).Named("ExtraValueRibbon").As(out popup.extraValueRibbon),
                Ui.Column(
                        Ui.Overlay(
                            Ui.Label(TextStyle.Heading with { Role = Role.Veil, Lines = 2, Shrinks = true })
                                .Centered()
                                .Margin(top: 2)
                                .As(out popup.offerName),
                            Ui.Label(TextStyle.Heading with { Role = Role.OnDark, Lines = 2, Shrinks = true })
                                .Centered()
                                .Named("OfferName")
                                .As(out popup.offerNameOutline)
                        ),
                        Ui.Row(
                                Ui.Row(
                                        Ui.Label(TextStyle.Chip with { Role = Role.OnDark })
                                            .Set(label => label.Text = "<sprite name=timer>"),
                                        TimerController
                                            .Create(TextStyle.Chip with { Role = Role.OnDark })
                                            .As(out popup.timerController)
                                    )
                                    .Gap(4)
                                    .Pad(10, 4)
                                    .On(Role.Toolbar, 12)
                                    .Set(row => popup.timerBackgroundImage = row.RequireComponent<Image>())
                            )
                            .Named("TimerWrapper")
                            .Pad(2)
                            .On(Role.Coins, 14)
                            .AlignSelf(Align.Center)
                            .Set(row => popup.timerFrameImage = row.RequireComponent<Image>())
                            .As(out popup.timerWrapper)
                    )
                    .Gap(6)
                    .Dock(Anchor.Bottom, inset: 16, y: 14)
            )
            .Named("HeaderImage")
            .Size(312)
            .As(out popup.headerImageRT);

    /// <summary>
    /// Starts hidden, as an offer may have no bonus. The label is a square of 58 / √2, about 41, so
    /// its corners just touch the circle, and its text shrinks to fit two lines.
    /// </summary>
    private static Image Ribbon(string role, out Label text) =>
        Ui.Box(role, RibbonSize / 2)
            .Size(RibbonSize)
            .Pin(Anchor.TopLeft, 14, -14)
            .Holding(
                Ui.Label(TextStyle.Strong with { Role = TextButton.InkOn(role), Lines = 2, Shrinks = true })
                    .Centered()
                    .As(out text)
                    .Size(RibbonTextSize)
                    .Pin(Anchor.Center)
            )
            .Hidden();

    /// <summary>
    /// The popup's own content comes first, then the rewards and the claims left; with no content,
    /// the rewards move up to the top.
    /// </summary>
    private static SceneObject Bottom(LimitedOfferPopup popup, Node?[] content) =>
        Ui.Column([
                .. content,
                Ui.Grid(3).Named("Rewards").As(out popup.rewardsWrapper),
                Ui.Row(
                        Ui.Icon(Glyph.ShoppingOutline, Role.SecondaryText, 16).As(out popup.purchasesLeftIcon),
                        Ui.Label(TextStyle.Caption).As(out popup.purchasesLeftValue)
                    )
                    .Named("PurchasesLeft")
                    .Gap(4)
                    .AlignSelf(Align.Center)
                    .As(out popup.purchasesLeftWrapper),
            ])
            .Named("BottomWrapper")
            .Gap(Ui.Margin)
            .Pad(16)
            .As(out popup.bottomWrapper);
}
