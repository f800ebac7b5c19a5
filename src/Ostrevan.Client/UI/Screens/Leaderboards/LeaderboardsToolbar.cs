using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>The leaderboards' top bar. Its first button opens and closes the side menu.</summary>
public sealed class LeaderboardsToolbar : MenuButtonToolbar
{
    public event EventHandler OnMenuButtonClick = (_, _) => { };

    public static LeaderboardsToolbar Create(string titleKey) =>
        Create(new LeaderboardsToolbar(), titleKey, "LeaderboardsToolbar");

    protected override void OnLeadingButtonClick() => OnMenuButtonClick(this, EventArgs.Empty);
}
