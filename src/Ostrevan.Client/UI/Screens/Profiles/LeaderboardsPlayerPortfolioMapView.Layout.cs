using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Screens.Profiles;

public sealed partial class LeaderboardsPlayerPortfolioMapView
{
    private SceneObject content;
    private LeaderboardsPortfolioMapBottomSheet bottomSheet;
    private FloatingActionButton centerFloatingActionButton;
    private Loader loader;

    public static LeaderboardsPlayerPortfolioMapView Create()
    {
        var view = new LeaderboardsPlayerPortfolioMapView();
        return Ui.Area(
                Ui.Area(
                        Ui.MapWindow(),
                        Ui.Lines(
                            Ui.Area(
                                    FloatingActionButton
                                        .Create(Glyph.CrosshairsGps, Ui.TouchSize, Role.Card)
                                        .Named("CenterButton")
                                        .Pin(Anchor.Bottom, y: 22)
                                        .As(out view.centerFloatingActionButton),
                                    Ui.Spinner().Pin(Anchor.Center).Hidden().As(out view.loader)
                                )
                                .Grow(),
                            LeaderboardsPortfolioMapBottomSheet.Create().As(out view.bottomSheet)
                        )
                    )
                    .Fill()
                    .Hidden()
                    .As(out view.content)
            )
            .Named("MapView")
            .Add(view);
    }
}
