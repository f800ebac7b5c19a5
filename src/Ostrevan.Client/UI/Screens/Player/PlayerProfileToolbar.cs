using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The own profile's top bar: back and the title.</summary>
public sealed class PlayerProfileToolbar : BackButtonToolbar
{
    public static PlayerProfileToolbar Create(string titleKey) =>
        Create(new PlayerProfileToolbar(), titleKey, "PlayerProfileToolbar");
}
