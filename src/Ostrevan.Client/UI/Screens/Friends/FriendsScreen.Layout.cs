/*
 * Builds the friends screen from a toolbar, the tab buttons and the pager that belongs to them. It
 * fills the toolbar and tabLayout fields, which Awake and OnEnable rely on, and stores the title's
 * key while passing it to the toolbar.
 */
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Friends;

public sealed partial class FriendsScreen
{
    [RegisterAs(ScreenIdentifier.Friends)]
    public static readonly Template<FriendsScreen> Template = new(
        "FriendsScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                FriendsToolbar.Create(screen.translatableScreenNameKey = "friends.title").As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("FriendsTabLayout").As(out screen.tabLayout),
                pager
            )
    );

    private FriendsToolbar toolbar;
    private TabLayout tabLayout;
}
