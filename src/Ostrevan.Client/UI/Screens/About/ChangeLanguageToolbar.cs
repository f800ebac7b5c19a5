using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.About;

/// <summary>The language screen's top bar: back and the title.</summary>
public sealed class ChangeLanguageToolbar : BackButtonToolbar
{
    public static ChangeLanguageToolbar Create(string titleKey) =>
        Create(new ChangeLanguageToolbar(), titleKey, "ChangeLanguageToolbar");
}
