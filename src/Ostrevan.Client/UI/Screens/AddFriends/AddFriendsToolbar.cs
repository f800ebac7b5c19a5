using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.AddFriends;

/// <summary>The competitors screen's top bar: back and the title.</summary>
public sealed class AddFriendsToolbar : BackButtonToolbar
{
    public static AddFriendsToolbar Create(string titleKey) =>
        Create(new AddFriendsToolbar(), titleKey, "AddFriendsToolbar");
}
