using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Profiles;

public sealed partial class LeaderboardsPlayerPortfolioScreen
{
    private const string TitleKey = "profile.portfolio.title";

    [RegisterAs(ScreenIdentifier.LeaderboardsPlayerPortfolio)]
    public static readonly Template<LeaderboardsPlayerPortfolioScreen> Template = new(
        "LeaderboardsPlayerPortfolioScreen",
        screen =>
            Ui.Screen(
                LeaderboardsPlayerPortfolioToolbar.Create(TitleKey).As(out screen.toolbar),
                Ui.Refreshable(
                        LeaderboardsPlayerPortfolioListView.Create().Fill().As(out screen.listView),
                        LeaderboardsPlayerPortfolioMapView.Create().Fill().As(out screen.mapView),
                        Ui.Box(Role.Page).Named("MapFade").Fill().Hidden().As(out screen.mapFade)
                    )
                    .Grow()
                    .As(out screen.swipeRefresh)
            )
    );

    private LeaderboardsPlayerPortfolioToolbar toolbar;
    private SwipeRefresh swipeRefresh;
    private LeaderboardsPlayerPortfolioListView listView;
    private LeaderboardsPlayerPortfolioMapView mapView;
    private Image mapFade;
}
