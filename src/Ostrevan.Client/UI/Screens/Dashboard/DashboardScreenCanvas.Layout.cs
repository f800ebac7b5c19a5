/*
 * Lays out the home screen as toolbar, tab strip and a viewport that holds the pager. The order of
 * the arguments matters: TabLayout.Create hands out screen.pager, and the viewport's Holding call
 * reads it straight after, so the strip must be built first.
 */
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class DashboardScreenCanvas
{
    private const string TitleKey = "dashboard.title";

    [RegisterAs(ScreenIdentifier.Dashboard)]
    public static readonly Template<DashboardScreenCanvas> Template = new(
        "DashboardScreenCanvas",
        screen =>
            Ui.MenuScreen(
                screen,
                DashboardToolbar.Create(TitleKey).As(out screen.toolbar),
                TabLayout.Create(out screen.pager).Named("DashboardTabLayout").As(out screen.tabLayout),
                Ui.Box(Role.Page).Named("Viewport").Grow().As(out screen.viewportMask).Holding(screen.pager.Fill())
            )
    );

    private DashboardToolbar toolbar;
    private TabLayout tabLayout;
    private ViewPager pager;
    private Image viewportMask;
}
