/*
 * Builds the side menu's object tree and ties it to the screen it slides over. The template fills
 * the drawer's fields as it makes the body, user pane, edge line and entries. AddTo then collects
 * the entries, finds the screen's content, and hangs the fade layer and the drawer on the screen's
 * root. Place and the slides work on these fields, so a drawer taken straight from the template is
 * not ready for use. After AddTo, Setup must still run before Open, Collapse or dragging respond.
 */
using System.Numerics;
using Ostrevan.Client.UI.Widgets.Menu.Entries;

namespace Ostrevan.Client.UI.Widgets.Menu;

public sealed partial class NavigationDrawer
{
    /// <summary>
    /// Start is called inside the lambda, so the reading direction is read when a menu is built and
    /// not when the class is first used. The Canvas must stay on the outermost object, because
    /// Place requires it there and switches it off at openness 0. The invite entry stands outside
    /// the scroll area and so keeps its place while the others scroll; it is still a descendant of
    /// the drawer, which is how AddTo finds it.
    /// </summary>
    private static readonly Template<NavigationDrawer> Template = new(
        "NavigationDrawer",
        drawer =>
            Ui.Area(
                    Ui.Box(Role.Card)
                        .Named("Body")
                        .As(out drawer.body)
                        .Touchable()
                        .Holding(
                            Ui.Lines(
                                    NavigationUserPane.Create().As(out drawer.userPaneController),
                                    Ui.Scroll(Entries()).Grow(),
                                    Ui.Divider(),
                                    Ui.Lines(
                                            new NavigationDrawerInviteFriends().Build(
                                                "Invite Friends",
                                                ScreenIdentifier.InviteFriends
                                            )
                                        )
                                        .Pad(10)
                                )
                                .With(new SafeArea()),
                            Ui.Box(Role.Divider)
                                .Named("Edge")
                                .As(out drawer.shadowImage)
                                .Anchored(Start(Anchor.BottomRight), Start(Vector2.One), Start(Anchor.Right))
                                .Width(0.5f)
                        )
                )
                .Anchored(Start(Vector2.Zero), Start(Anchor.TopLeft), Start(Anchor.Left))
                .With(new Canvas())
                .Fadable(out drawer.pointerGate)
    );

    /// <summary>
    /// Null until AddTo fills it, and Setup walks it without a check. Setup, Refresh and the open
    /// and close calls go to each entry in it, while HandleOnScreenOpen picks out those active in
    /// the hierarchy.
    /// </summary>
    private List<NavigationDrawerElementAbstract> navigationDrawerElements;

    /// <summary>The menu stands at the side the player's language starts from.</summary>
    private static Vector2 Start(Vector2 point) => ReadingDirection.Current.Mirrored(point);

    private NavigationUserPane userPaneController;

    /// <summary>The screen's content, which slides with the menu.</summary>
    private ScreenContent? _screenRectTransform;

    /// <summary>The line along the menu's open edge, as clear as the menu is open.</summary>
    private Image shadowImage;

    /// <summary>What the menu shows: all of it on a phone, on a tablet what the content leaves it.</summary>
    private Image body;
    /// <summary>
    /// Place turns its BlocksRays off in the COLLAPSING state only, so a menu on its way out no
    /// longer holds back the pointer.
    /// </summary>
    private CanvasGroup pointerGate;
    /// <summary>
    /// Place gives it the openness as opacity, capped at 0.5: openness 0.3 gives 0.3, and 0.8 gives
    /// 0.5, so it is at its darkest from half-way on. At openness 0, and in UNHIDEABLE mode, it is
    /// inactive and takes no clicks.
    /// </summary>
    private Image _drawerFade;
    /// <summary>
    /// Asked by the fade layer's click handler, so that a click during a drag does not also
    /// collapse the menu.
    /// </summary>
    private DrawerGesture gesture;

    /// <summary>Puts a menu and its fade layer over the content of a screen made by <see cref="Ui.Screen"/>.</summary>
    internal static NavigationDrawer AddTo(SceneObject screen)
    {
        var drawer = Template.Build();
        // Inactive entries are included because this list is made once: an entry left out here
        // would get neither Setup nor Refresh, even if it were shown later.
        drawer.navigationDrawerElements =
        [
            .. drawer.GetComponentsInChildren<NavigationDrawerElementAbstract>(includeInactive: true),
        ];
        // The screen must already hold this root child; unlike the content below, it is not
        // optional.
        var root = screen.FindChild(ScreenCanvas.RootName)!;
        // Without a content child this stays null. The phone width is then 0.8 of the device's
        // width instead of 0.8 of the content's (320 for a content 400 wide), and Show logs an
        // error and leaves the menu as it is.
        drawer._screenRectTransform = root.FindChild(Ui.ContentName)?.Add<ScreenContent>();
        // The arguments are evaluated before Holding attaches anything, so the gesture and the
        // fade layer are set by the time the drawer joins the screen. Awake needs that order,
        // since it ends in Place, which uses the fade layer without a null check.
        root.With(drawer.gesture = new DrawerGesture(drawer))
            .Holding(
                new Image { Color = Color.Black }
                    .Named("DrawerFade")
                    .As(out drawer._drawerFade)
                    .Object.Add(new Button { Colors = StateColors.Standard with { Pressed = Color.White } })
                    .OnClick(drawer.HandleOnDrawerFadeClick),
                drawer
            );
        return drawer;
    }

    /// <summary>
    /// The order here is the order in the menu. A new entry needs no other registration, as AddTo
    /// finds entries by their base type. Two entries, Special Offer and Bank, lead to the Shop
    /// screen, so a screen does not stand for a single entry.
    /// </summary>
    private static SceneObject Entries() =>
        Ui.Lines(
                new NavigationDrawerChainOffersButton().Build("Chain Offer", PopupIdentifier.ChainOffers),
                new NavigationDrawerSpecialOfferButton().Build("Special Offer", ScreenIdentifier.Shop),
                // A guest is first told what an account brings, and goes on from there to sign in.
                new NavigationDrawerRegisterButton { Glyph = Glyph.ShieldAccount, TitleKey = "menu.register" }.Build(
                    "Register",
                    ScreenIdentifier.GuestMigration
                ),
                new NavigationDrawerDashboardButton { Glyph = Glyph.Home, TitleKey = "menu.dashboard" }.Build(
                    "Home",
                    ScreenIdentifier.Dashboard
                ),
                new NavigationDrawerBuyPropertiesButton
                {
                    Glyph = Glyph.Domain,
                    TitleKey = "menu.buy.properties",
                }.Build("Buy Properties", ScreenIdentifier.BuyProperties),
                new NavigationDrawerMarketplaceButton { Glyph = Glyph.Gavel, TitleKey = "menu.marketplace" }.Build(
                    "Marketplace",
                    ScreenIdentifier.Marketplace
                ),
                new NavigationDrawerQuendrixButton { Glyph = Glyph.Grid, TitleKey = "menu.quendrix" }.Build(
                    "Quendrix",
                    ScreenIdentifier.QuendrixMap
                ),
                new NavigationDrawerTasksButton { Glyph = Glyph.ClipboardCheck, TitleKey = "menu.tasks" }.Build(
                    "Tasks",
                    ScreenIdentifier.Tasks
                ),
                new NavigationDrawerBankButton { Glyph = Glyph.Storefront, TitleKey = "menu.shop" }.Build(
                    "Bank",
                    ScreenIdentifier.Shop
                ),
                new NavigationDrawerElement { Glyph = Glyph.Trophy, TitleKey = "menu.leaderboards" }.Build(
                    "Leaderboards",
                    ScreenIdentifier.Leaderboards
                ),
                new NavigationDrawerContinents { Glyph = Glyph.Earth, TitleKey = "menu.continents" }.Build(
                    "Continents",
                    ScreenIdentifier.Continents
                ),
                new NavigationDrawerFriendButton { Glyph = Glyph.AccountMultiple, TitleKey = "menu.friends" }.Build(
                    "Friends",
                    ScreenIdentifier.Friends
                ),
                new NavigationDrawerElement { Glyph = Glyph.Cog, TitleKey = "menu.about" }.Build(
                    "About",
                    ScreenIdentifier.About
                )
            )
            .Named("Entries")
            .Pad(10);
}
