/*
 * Builds the profile screen's tree from top to bottom: the toolbar, the tab strip, and a page box
 * that the tab strip's pager fills. Running the template assigns the three fields, which the
 * screen's lifecycle methods then use without checking them for null.
 */
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Player;

public sealed partial class PlayerProfileScreenCanvas
{
    private const string TitleKey = "profile.title";

    [RegisterAs(ScreenIdentifier.PlayerProfile)]
    public static readonly Template<PlayerProfileScreenCanvas> Template = new(
        "PlayerProfileScreenCanvas",
        screen =>
            Ui.Screen(
                PlayerProfileToolbar.Create(TitleKey).As(out screen.toolbar),
                TabLayout.Create(out screen.pager).Named("PlayerProfileTabLayout").As(out screen.tabLayout),
                Ui.Box(Role.Page).Named("Viewport").Grow().Holding(screen.pager.Fill())
            )
    );

    private PlayerProfileToolbar toolbar;
    private TabLayout tabLayout;
    private ViewPager pager;
}
