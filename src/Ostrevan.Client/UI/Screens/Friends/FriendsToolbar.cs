using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The friends screen's top bar. Its first button opens and closes the side menu.</summary>
public sealed class FriendsToolbar : MenuButtonToolbar
{
    public event EventHandler OnMenuButtonClick = (_, _) => { };

    public static FriendsToolbar Create(string titleKey) => Create(new FriendsToolbar(), titleKey, "FriendsToolbar");

    protected override void OnLeadingButtonClick() => OnMenuButtonClick(this, EventArgs.Empty);
}
