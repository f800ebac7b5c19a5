/*
 * Builds the visual tree of the chain offer popup and keeps the handles through which the popup's
 * logic fills it. The template stacks a header with picture, name and countdown above a scrolling
 * list, with a close button and a loading veil over them. The list is empty at first:
 * SpawnChainOffers adds a row from elementWrapper for each pair of steps and puts the cards into
 * it. The sizes lean on the constants of ChainOfferElement, so a change to the card or its bridge
 * changes the pane too.
 */
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Popups.Shop.ChainOffers;

public sealed partial class ChainOffersPopup
{
    /// <summary>
    /// Two cards, the bridge between them and a padding of 16 on either side. With cards 150 wide
    /// and a bridge of 20, say, that gives 300 + 20 + 32 = 352. The 16 must match the Pad of
    /// ChainOffersContainer, or a full row no longer fits the pane.
    /// </summary>
    private const float PaneWidth = 2 * ChainOfferElement.CardWidth + ChainOfferElement.BridgeLength + 2 * 16;
    /// <summary>
    /// Used for the picture and the header alike, and taken off the scroll's height limit, so that
    /// header and list share the room of one popup.
    /// </summary>
    private const float HeaderHeight = 150;
    /// <summary>
    /// The height asked of Ui.PopupRoom, whose answer limits header and list together; a short
    /// chain makes a lower popup.
    /// </summary>
    private const float TallestPopup = 640;

    /// <summary>
    /// The builder runs for each popup made and fills the private fields through As, Fadable and
    /// Set, so none of them may be used before that. The gap between rows equals the gap between
    /// cards, BridgeLength, which lets a bridge of one length serve sideways and downwards.
    /// </summary>
    [RegisterAs(PopupIdentifier.ChainOffers)]
    public static readonly Template<ChainOffersPopup> Template = new(
        "ChainOffersPopup",
        popup =>
            Ui.Veiled(
                popup,
                Ui.Lines(
                        Ui.Area(
                                Ui.Picture(PaneWidth, HeaderHeight)
                                    .Fill()
                                    .Set(image =>
                                        (image.Fit, image.Radius) = (
                                            SpriteFit.Cover,
                                            Corners.Top(Ui.SheetRadius * Ui.Dp)
                                        )
                                    )
                                    .As(out popup.headerBackgroundImage),
                                Ui.Box(Role.Veil, 0, 0.45f).Height(80).Dock(Anchor.Bottom),
                                Ui.Column(
                                        Ui.Overlay(
                                            Ui.Label(
                                                    TextStyle.Heading with
                                                    {
                                                        Role = Role.Veil,
                                                        Lines = 1,
                                                        Shrinks = true,
                                                    }
                                                )
                                                .Centered()
                                                .Margin(top: 2)
                                                .As(out popup.offerNameTextOutline),
                                            Ui.Label(
                                                    TextStyle.Heading with
                                                    {
                                                        Role = Role.OnDark,
                                                        Lines = 1,
                                                        Shrinks = true,
                                                    }
                                                )
                                                .Centered()
                                                .Named("OfferName")
                                                .As(out popup.offerNameText)
                                        ),
                                        Ui.Row(
                                                Ui.Label(TextStyle.Chip with { Role = Role.OnDark })
                                                    .Set(label => label.Text = "<sprite name=timer>"),
                                                TimerController
                                                    .Create(TextStyle.Chip with { Role = Role.OnDark })
                                                    .As(out popup.timer)
                                            )
                                            .Named("TimerWrapper")
                                            .Gap(4)
                                            .Pad(10, 4)
                                            .On(Role.Toolbar, 12)
                                            .AlignSelf(Align.Center)
                                            .As(out popup.timerWrapper)
                                    )
                                    .Gap(6)
                                    .Dock(Anchor.Bottom, inset: 16, y: 12)
                            )
                            .Named("Header")
                            .Height(HeaderHeight)
                            .With(new Clip())
                            .As(out popup.headerRT),
                        Ui.Scroll(
                                Ui.Column()
                                    .Named("ChainOffersContainer")
                                    .Gap(ChainOfferElement.BridgeLength)
                                    .Pad(16)
                                    .As(out popup.chainOffersContainer)
                            )
                            .Named("ContentRT")
                            .MaxHeight(Ui.PopupRoom(TallestPopup) - HeaderHeight)
                            .Set(scroll => scroll.MovementType = MovementType.Clamped)
                            .As(out popup.contentRT),
                        Ui.CloseButton(popup, Role.OnDark).On(Role.Veil, 18).Size(36).Pin(Anchor.TopRight, -8, -8),
                        Ui.Area(Ui.Spinner(Role.OnDark, 40).Pin(Anchor.Center))
                            .Named("OfferOverlay")
                            .Fill()
                            .On(Role.Veil, Ui.SheetRadius)
                            .Touchable()
                            .Fadable(out popup.offerOverlay)
                    )
                    .Named("Pane")
                    .On(Role.Brand, Ui.SheetRadius)
                    .With(new Clip())
                    .Touchable()
                    .Width(PaneWidth)
                    .Pin(Anchor.Center)
                    .Set(pane => popup.backgroundImage = pane.RequireComponent<Image>())
            )
    );

    /// <summary>
    /// Holds the rows of the ladder. SpawnChainOffers empties it before it builds, so nothing else
    /// should be kept in here.
    /// </summary>
    private SceneObject chainOffersContainer = null!;
    private TimerController timer = null!;
    /// <summary>
    /// Wraps the timer icon and the countdown, so that both vanish together when the chain has no
    /// end.
    /// </summary>
    private SceneObject timerWrapper = null!;
    private Label offerNameText = null!;
    /// <summary>
    /// A dark copy of the name, declared before it and set 2 lower, so that it shows as a shadow
    /// behind the light text. Both labels must be given the same string.
    /// </summary>
    private Label offerNameTextOutline = null!;
    /// <summary>
    /// Fills the pane and takes touches, which keeps the cards from being tapped while it is
    /// active. ShowOverlay and HideOverlay control it.
    /// </summary>
    private CanvasGroup offerOverlay = null!;
    /// <summary>
    /// The pane's own Image, read off once On has given it the brand colour. A chain with a
    /// background colour paints over that.
    /// </summary>
    private Image backgroundImage = null!;
    /// <summary>
    /// Cover lets a picture of any proportions fill the header, cropping what is left over, and its
    /// top corners are rounded to the radius of the sheet.
    /// </summary>
    private Image headerBackgroundImage = null!;
    private SceneObject headerRT = null!;
    private CustomScrollRect contentRT = null!;

    /// <summary>A row of the ladder. One that is reversed starts on the right.</summary>
    private static SceneObject elementWrapper(bool isReversed) =>
        Ui.Row().Named("ChainRow").Gap(ChainOfferElement.BridgeLength).Justify(isReversed ? Align.End : Align.Start);
}
