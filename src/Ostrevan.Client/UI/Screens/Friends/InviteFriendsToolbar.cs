/*
 * Turns a press of the leading button into OnBackButtonClick, which InviteFriendsScreen listens
 * to; the event starts with an empty handler, so raising it needs no null check.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The invite screen's top bar: back and the title.</summary>
public sealed class InviteFriendsToolbar : LeadingButtonToolbar
{
    public event Action OnBackButtonClick = () => { };

    public static InviteFriendsToolbar Create(string titleKey) =>
        Create(new InviteFriendsToolbar(), Glyph.ArrowLeft, "BackButton", titleKey, "InviteFriendsToolbar");

    protected override void OnLeadingButtonClick() => OnBackButtonClick();
}
