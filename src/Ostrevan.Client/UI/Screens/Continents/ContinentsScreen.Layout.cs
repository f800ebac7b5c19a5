/*
 * Builds the toolbar, the page and a loading overlay with a spinner. The page starts with just the
 * intro and the hidden section on upcoming countries; Refresh later adds the continent rows under
 * parentForContent and fades the overlay in and out around the load.
 */
namespace Ostrevan.Client.UI.Screens.Continents;

public sealed partial class ContinentsScreen
{
    [RegisterAs(ScreenIdentifier.Continents)]
    public static readonly Template<ContinentsScreen> Template = new(
        "ContinentsScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                ContinentsToolbar.Create(screen.translatableScreenNameKey = "continents.title").As(out screen.toolbar),
                Ui.Area(
                        Ui.Page(
                                Ui.Text("continents.intro", TextStyle.Hint).Margin(4, 0, 4, 4),
                                CountriesToPurchaseSoonSection.Create().Hidden().As(out screen._spawnedCountries)
                            )
                            .Fill()
                            .Set(page => screen.parentForContent = page.Content.Object),
                        Ui.Box(Role.Page)
                            .Named("Overlay")
                            .Fill()
                            .Touchable()
                            .Holding(Ui.Spinner().Pin(Anchor.Center))
                            .Fadable(out screen.overlay)
                    )
                    .Grow()
            )
    );

    private ContinentsToolbar toolbar;
    /// <summary>
    /// The page's content object, which Refresh makes the parent of its rows.
    /// </summary>
    private SceneObject parentForContent;
    private CountriesToPurchaseSoonSection _spawnedCountries;
    /// <summary>
    /// Refresh deactivates it after fading it out, since zero alpha alone would leave a touchable
    /// box over the page.
    /// </summary>
    private CanvasGroup overlay;
}
