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
                Ui.MenuToolbar(screen.TranslatableScreenNameKey = "leaderboard.title").Named("LeaderboardsToolbar"),
                TabLayout.Create(out var pager).Named("LeaderboardsTabLayout").As(out screen.tabLayout),
                Ui.Area(
                        pager.Fill(),
                        FloatingActionButton
                            .Create(Glyph.AccountSearch, size: 52)
                            .Named("SearchFloatingActionButton")
                            .Pin(Anchor.BottomRight, x: -16, y: LeaderboardCurrentPlayer.BarHeight + 16)
                            .Set(button => button.OnClick += screen.HandleOnSearchFloatingButtonClick)
                    )
                    .Grow()
            )
    );

    private TabLayout tabLayout;
}
