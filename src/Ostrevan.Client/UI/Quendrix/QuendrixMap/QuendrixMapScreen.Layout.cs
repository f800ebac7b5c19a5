/*
 * Builds the map screen's scene tree and keeps references to the parts that the rest of the class
 * drives. The template lambda receives the screen object, and the builder's out arguments and Set
 * callbacks fill the fields below while the tree is put together. The toolbar comes first, then
 * the row of two tabs, then the map window with the search button, loader, control strip and both
 * tab contents on it. Click handlers given here are attached once, at building, unlike the map's
 * events, which are attached for a showing and taken off at its end.
 */
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

public sealed partial class QuendrixMapScreen
{
    /// <summary>
    /// The slider and the centre button stand in a strip of their own at the map's edge, where the map ends, rather
    /// than over it: wherever a tap or a pan leaves the tiles and the rulers, none lies under them. The strip is veiled
    /// rather than solid, so that the map plainly runs on to the window's edge and moves beneath it with a drag.
    /// </summary>
    private const float ControlsRailWidth = Ui.TouchSize + 16;

    /// <summary>
    /// Applies to the strip's background only through its page role; the strip takes taps because
    /// its image is also made a ray target.
    /// </summary>
    private const float ControlsRailOpacity = 0.6f;

    /// <summary>
    /// Registered under the map's screen identifier. Offsets have y pointing up: parts pinned to
    /// the top use a negative y, as the loader's 16, -16, while the centre button at the bottom
    /// uses 24. In the inner row the spacer takes the free width and so pushes the strip to the end
    /// of the row.
    /// </summary>
    [RegisterAs(ScreenIdentifier.QuendrixMap)]
    public static readonly Template<QuendrixMapScreen> Template = new(
        "QuendrixMapScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                QuendrixMapToolbar
                    .Create(screen.translatableScreenNameKey = "menu.quendrix")
                    .As(out screen.toolbar)
                    .Set(bar => screen.topBar = bar),
                Ui.Row(
                        TabLayoutElement
                            .Create("BuyTab", "quendrix.tab.buy", Glyph.MapMarkerRadiusOutline)
                            .As(out screen.tabLayoutBuyLand)
                            .Set(tab => screen.buyLandTabText = tab.Title)
                            .Set(tab => tab.Button.Clicked += screen.HandleOnBuyLandTabClick),
                        TabLayoutElement
                            .Create("PortfolioTab", "menu.lands.portfolio", Glyph.BriefcaseOutline)
                            .As(out screen.tabLayoutPortfolio)
                            .Set(tab => screen.portfolioTabText = tab.Title)
                            .Set(tab => tab.Button.Clicked += screen.HandleOnPortfolioTabClick)
                    )
                    .Gap(0)
                    .AlignItems(Align.Stretch)
                    .Height(TabLayout.Height)
                    .On(Role.Toolbar)
                    .Named("QuendrixTabLayout")
                    .AsObject(out screen.topPanel),
                Ui.MapWindow(
                        Ui.Button("quendrix.get.data")
                            .Named("GetDataButton")
                            .Pin(Anchor.Top, y: -SearchButtonTop)
                            .As(out screen.getDataButton),
                        Ui.Spinner(size: 28).Named("Loader").Pin(Anchor.TopLeft, 16, -16).As(out screen.loaderImage),
                        Ui.Row(
                                Ui.Spacer(),
                                Ui.Area(
                                        ZoomLevelSliderController
                                            .Create()
                                            .Pin(Anchor.Center, 0, 20)
                                            .As(out screen.zoomLevelSlider),
                                        Ui.RoundButton(Glyph.CrosshairsGps, Role.Card, size: 48)
                                            .Named("CenterButton")
                                            .Pin(Anchor.Bottom, 0, 24)
                                            .OnClick(screen.HandleOnPlayerPositionCenterMapClickButton)
                                    )
                                    .Named("ControlsRail")
                                    .Width(ControlsRailWidth)
                                    .On(Role.Page, opacity: ControlsRailOpacity)
                                    // Taps on the strip stay off the map that runs on beneath it.
                                    .Set(rail => rail.GetComponent<Image>()!.IsRayTarget = true)
                            )
                            .Gap(0)
                            .AlignItems(Align.Stretch)
                            .Fill(),
                        PortfolioMapScreen
                            .Create()
                            .As(out screen.portfolioMapScreen)
                            .Fill()
                            .AsObject(out screen.portfolioUI)
                            .Hidden(),
                        new BuyLandsMapScreen().Named("BuyLandsMapScreen").As(out screen.buylandMapScreen)
                    )
                    .As(out screen.mapWindow),
                QuendrixTutorialController.Create().As(out screen.quendrixTutorialController)
            )
    );

    private QuendrixMapToolbar toolbar;
    /// <summary>
    /// Set in the same step as toolbar and stands for the same bar, held as a plain node.
    /// </summary>
    private Node topBar;
    /// <summary>
    /// The row that holds both tabs, so switching it affects the two together.
    /// </summary>
    private SceneObject topPanel;
    private TabLayoutElement tabLayoutBuyLand;
    private TabLayoutElement tabLayoutPortfolio;
    /// <summary>
    /// Taken from the tab's own Title, as is portfolioTabText; a new text here changes the tab
    /// itself.
    /// </summary>
    private Label buyLandTabText;
    private Label portfolioTabText;
    /// <summary>
    /// Wraps the map and all that lies on it, so the portfolio list covers this window but not the
    /// toolbar or the tabs.
    /// </summary>
    private CameraWindow mapWindow;
    /// <summary>
    /// Turned on when the centre has moved far enough from the last load, or when the zoom level
    /// changes.
    /// </summary>
    private TextButton getDataButton;
    /// <summary>
    /// On from the start of LoadDataToMap until its load has ended, failed loads included.
    /// </summary>
    private Loader loaderImage;
    /// <summary>
    /// Its CurrentZoomLevel decides which lands for sale are loaded and how far the map may move
    /// before a new search is offered.
    /// </summary>
    private ZoomLevelSliderController zoomLevelSlider;
    private PortfolioMapScreen portfolioMapScreen;
    /// <summary>
    /// The scene object of portfolioMapScreen, kept for showing and hiding the tab's content; it
    /// starts hidden.
    /// </summary>
    private SceneObject portfolioUI;
    private BuyLandsMapScreen buylandMapScreen;
    private QuendrixTutorialController quendrixTutorialController;
}
