/*
 * Builds the body of a picker tile: a framed picture and five state markers, all pinned to the
 * same corner, inside one tappable area. Layout fills the fields below while it builds, so the
 * tile's other methods can use them only after that. The markers start hidden, and SetAvailability
 * then shows one at a time.
 */
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Screens.Player;

public abstract partial class LookTile
{
    public const float Size = 72;
    private const float MarkerSize = 24;

    /// <summary>The tile as both kinds draw it: the picture and the marker of its state.</summary>
    protected static Node Layout(LookTile tile) =>
        Ui.Area(
                AvatarWithFrame
                    .Create(Size - 8)
                    .Named("Picture")
                    .Pin(Anchor.Center)
                    .Fadable(out tile.pictureFade)
                    .As(out tile.picture),
                Marker(Ui.Disc(Glyph.Lock, Role.SecondaryText, MarkerSize)).Named("ItemLock").As(out tile.itemLock),
                Marker(Ui.Disc(Glyph.Crown, Role.Vip, MarkerSize)).Named("VipLock").As(out tile.vipLock),
                Marker(Ui.Box(Role.Card, MarkerSize / 2))
                    .Named("WhiteCircle")
                    .Holding(Ui.Icon(Glyph.CircleOutline, Role.Divider, MarkerSize).Pin(Anchor.Center))
                    .As(out tile.whiteCircle),
                Marker(Ui.Disc(Glyph.Check, Role.Positive, MarkerSize)).Named("TickCircle").As(out tile.tickCircle),
                Marker(Ui.Disc(Glyph.Cart, Role.Coins, MarkerSize)).Named("PriceButton").As(out tile.priceButton)
            )
            .Size(Size)
            .Tappable(radius: Size / 2)
            .OnClick(tile.HandleTap)
            .Set(button => tile.tooltip = TooltipTrigger.On(button));

    private AvatarWithFrame picture;

    private protected AvatarWithFrame Picture => picture;
    /// <summary>
    /// Set to half for a look not owned, but only by the base ShowOwned; a frame tile overrides
    /// that and tints Picture instead.
    /// </summary>
    private CanvasGroup pictureFade;
    private Image itemLock;
    private Image vipLock;
    private Image whiteCircle;
    private Image tickCircle;
    /// <summary>
    /// Only a sign that the look is for sale: the click is heard by the whole tile, not by this
    /// marker.
    /// </summary>
    private Image priceButton;
    private TooltipTrigger tooltip;

    private static Image Marker(Image marker) => marker.Size(MarkerSize).Pin(Anchor.BottomRight).Hidden();
}
