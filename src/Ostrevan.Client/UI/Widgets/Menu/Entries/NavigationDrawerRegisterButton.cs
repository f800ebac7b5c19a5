/*
 * Reads the stored identity at each enabling and hides just the button, so the entry's own object
 * stays awake to check again.
 */
using Ostrevan.Client.Services.Authentication;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>Only guests see it.</summary>
public sealed class NavigationDrawerRegisterButton : NavigationDrawerElement
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Button.SetActive(StoredIdentity.Current.IsGuest);
    }

    protected override Node[] Trailing() => [Ui.Chip(Role.Accent, "menu.guest")];
}
