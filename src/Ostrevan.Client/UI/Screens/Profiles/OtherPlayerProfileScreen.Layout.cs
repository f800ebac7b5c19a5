/*
 * Builds the widget tree of the profile and hands its parts to the fields that the rest of the
 * class works with. The template stacks several layers in one area: the refreshable page, the
 * portfolio button, a veil, the two friend actions and the options button. FriendOption makes each
 * action button with its caption card, hidden at first and resting on the options button until the
 * menu opens. The out arguments fill the fields while the tree is built, so code that uses them
 * has to run after that.
 */
using System.Numerics;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Profiles;

public sealed partial class OtherPlayerProfileScreen
{
    /// <summary>
    /// Shared by the options button, the empty space at the page's end and the spacer beside the
    /// portfolio button. It also centres the smaller buttons: one of height Ui.TouchSize, placed at
    /// 16 + (56 - TouchSize) / 2, has its middle at 16 + 28 = 44, level with the middle of the
    /// options button, whatever TouchSize is.
    /// </summary>
    private const float OptionsSize = 56;
    /// <summary>
    /// Keeps the bio's place on the page when the text is empty.
    /// </summary>
    private const float minTextFieldHeight = 20;

    /// <summary>
    /// The order of the layers matters. The veil comes after the page and the portfolio button, so
    /// it covers both and takes their taps while the menu is open; the friend buttons come after
    /// the veil and stay within reach. The toolbar's argument is an assignment, which stores the
    /// title key in the screen and passes it on at once.
    /// </summary>
    [RegisterAs(ScreenIdentifier.OtherPlayerProfile)]
    public static readonly Template<OtherPlayerProfileScreen> Template = new(
        "OtherPlayerProfileScreen",
        screen =>
            Ui.Screen(
                OtherPlayerProfileToolbar
                    .Create(screen.translatableScreenNameKey = "profile.other.title")
                    .As(out screen.toolbar),
                Ui.Area(
                        Ui.Refreshable(
                                Ui.Page(
                                    ProfileParts.Headline(out screen.avatarWithFrame, out screen.playerNameText),
                                    ProfileParts.Values(
                                        out screen.empireValueText,
                                        out screen.propertyValueText,
                                        out screen.landValueText,
                                        out screen.propertiesCountText,
                                        out screen.landsCountText,
                                        out screen.joinedText
                                    ),
                                    ProfileParts
                                        .Bio(out screen.boardText)
                                        .Set(_ => screen.boardText.MinHeight(minTextFieldHeight)),
                                    // Room for the way to the portfolio and the options, which float over the
                                    // end of the page.
                                    Ui.Area().Height(OptionsSize)
                                )
                            )
                            .As(out screen.swipeRefresh),
                        // Beside the options rather than in the page, so that the options, rising when opened,
                        // stand over the page and never over this button.
                        Ui.Row(
                                Ui.Button("profile.see.portfolio")
                                    .Named("PortfolioButton")
                                    .Grow()
                                    .As(out screen.portfolioButton),
                                Ui.Area().Size(OptionsSize, 1)
                            )
                            .Gap(Ui.Gap)
                            .Dock(Anchor.Bottom, inset: 16, y: 16 + (OptionsSize - Ui.TouchSize) / 2),
                        Ui.Box(Role.Veil, opacity: 0.3f)
                            .Named("BackgroundOverlay")
                            .Fill()
                            .Hidden()
                            .Tappable()
                            .As(out screen.backgroundOverlayButton),
                        FriendOption(Glyph.Cancel, 2, out screen.blockingCaption)
                            .Named("BlockingButton")
                            .As(out screen.blockingAnimatedButton),
                        FriendOption(Glyph.AccountPlus, 1, out screen.friendshipCaption)
                            .Named("FriendshipButton")
                            .As(out screen.friendshipAnimatedButton),
                        FloatingActionButton
                            .Create(Glyph.AccountMultiple, OptionsSize, Role.Brand)
                            .Named("FriendOptionsButton")
                            .Pin(Anchor.BottomRight, -16, 16)
                            .Holding(
                                Ui.Disc(Glyph.Lock, Role.SecondaryText, 22)
                                    .Named("GuestLock")
                                    .Pin(Anchor.TopRight, 2, 2)
                                    .Hidden()
                                    .As(out screen.friendOptionsButtonImageOverlay)
                            )
                            .As(out screen.friendOptionsButton)
                    )
                    .Grow()
            )
    );

    private OtherPlayerProfileToolbar toolbar;
    private SwipeRefresh swipeRefresh;
    private AvatarWithFrame avatarWithFrame;
    private Label playerNameText;
    private Label empireValueText;
    private Label propertyValueText;
    private Label landValueText;
    private Label propertiesCountText;
    private Label landsCountText;
    private Label joinedText;
    private Label boardText;
    private TextButton portfolioButton;
    /// <summary>
    /// The veil over the page: ExpandFriendsOptions switches it on, and a tap on it folds the menu.
    /// </summary>
    private Button backgroundOverlayButton;
    private FloatingActionButton friendOptionsButton;
    /// <summary>
    /// The small lock on the options button, shown when either player is a guest. The button still
    /// takes taps then, to explain why no friendship is possible.
    /// </summary>
    private Image friendOptionsButtonImageOverlay;
    /// <summary>
    /// Has place 1, so its offset is one step of TouchSize + 20 upwards.
    /// </summary>
    private AnimatedFloatingActionButton friendshipAnimatedButton;
    /// <summary>
    /// Has place 2, twice that step, which leaves 20 between the two buttons if each is TouchSize
    /// high.
    /// </summary>
    private AnimatedFloatingActionButton blockingAnimatedButton;

    /// <summary>
    /// Each caption lies in a card that SetCaption switches through the label's parent, so the
    /// label must stay a direct child of that card. Reading from the left, side is 0: the card is
    /// anchored to the button's left edge, its pivot is its own right edge (1 - 0), and the offset
    /// is -1 gap. Reading from the right, side is 1 and all three are mirrored: right edge, pivot
    /// 0, +1 gap.
    /// </summary>
    private Label friendshipCaption;
    private Label blockingCaption;

    /// <summary>A satellite of the options button, which rises that many places above it, with its caption at its left.</summary>
    private static AnimatedFloatingActionButton FriendOption(Glyph glyph, int place, out Label caption) =>
        AnimatedFloatingActionButton
            .Create(glyph, new Vector2(0, place * (Ui.TouchSize + 20)))
            .Holding(
                Ui.Row(Ui.Label(TextStyle.Strong).As(out caption))
                    .Named("Caption")
                    .Pad(10, 4)
                    .On(Role.Card, 10)
                    .Set(label =>
                    {
                        // On the side of the page, which the options' corner mirrors in a language read from the right.
                        var side = ReadingDirection.Current.IsRightToLeft ? 1 : 0;
                        (label.Rect.IgnoreLayout, label.Rect.AnchorMin, label.Rect.AnchorMax, label.Rect.Pivot) = (
                            true,
                            new(side, 0.5f),
                            new(side, 0.5f),
                            new(1 - side, 0.5f)
                        );
                        (label.Rect.FitWidth, label.Rect.FitHeight, label.Rect.AnchoredPosition) = (
                            true,
                            true,
                            new Vector2((2 * side - 1) * Ui.Gap * Ui.Dp, 0)
                        );
                    })
            )
            .Pin(Anchor.BottomRight, -16 - (OptionsSize - Ui.TouchSize) / 2, 16 + (OptionsSize - Ui.TouchSize) / 2)
            .Hidden();
}
