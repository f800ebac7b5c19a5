using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The invite screen's top bar: back and the title.</summary>
public sealed class InviteFriendsToolbar : BackButtonToolbar
{
    public event Action OnBackButtonClick = () => { };

    public static InviteFriendsToolbar Create(string titleKey) =>
        Create(new InviteFriendsToolbar(), titleKey, "InviteFriendsToolbar");

    protected override void RaiseBackButtonClick() => OnBackButtonClick();
}
