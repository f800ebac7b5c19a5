using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.AddFriends;

/// <summary>The competitors screen's top bar: back and the title.</summary>
public sealed class AddFriendsToolbar : LeadingButtonToolbar
{
    public event EventHandler OnBackButtonClick = (_, _) => { };

    public static AddFriendsToolbar Create(string titleKey) =>
        Create(new AddFriendsToolbar(), Glyph.ArrowLeft, "BackButton", titleKey, "AddFriendsToolbar");

    protected override void OnLeadingButtonClick() => OnBackButtonClick(this, EventArgs.Empty);
}
