using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

public sealed partial class LeaderboardsScreen
{
    [RegisterAs(ScreenIdentifier.Leaderboards)]
    public static readonly Template<LeaderboardsScreen> Template = new(
        "LeaderboardsScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                LeaderboardsToolbar
                    .Create(screen.translatableScreenNameKey = "leaderboard.title")
                    .As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("LeaderboardsTabLayout").As(out screen.tabLayout),
                Ui.Area(
                        pager.Fill(),
                        // At the end of the band of the ranking's scope, which leaves it room: over the list, it
                        // would hide a row's figure.
                        FloatingActionButton
                            .Create(Glyph.AccountSearch, size: SearchButtonSize)
                            .Named("SearchFloatingActionButton")
                            .Pin(
                                Anchor.TopRight,
                                x: -Ui.Margin,
                                y: -(LeaderboardDropdown.Height - SearchButtonSize) / 2
                            )
                            .As(out screen.addFriendButton)
                    )
                    .Grow()
            )
    );

    /// <summary>The search button's size, which the band of the ranking's scope keeps free at its end.</summary>
    public const float SearchButtonSize = 40;

    private LeaderboardsToolbar toolbar;
    private TabLayout tabLayout;
    private FloatingActionButton addFriendButton;
}
