using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.About;

/// <summary>The support screen's top bar: back and the title.</summary>
public sealed class SupportToolbar : BackButtonToolbar
{
    public static SupportToolbar Create(string titleKey) => Create(new SupportToolbar(), titleKey, "SupportToolbar");
}
