using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Preferences;

/// <summary>The preferences screen's top bar: back and the title.</summary>
public sealed class PreferencesManagementToolbar : BackButtonToolbar
{
    public static PreferencesManagementToolbar Create(string titleKey) =>
        Create(new PreferencesManagementToolbar(), titleKey, "PreferencesManagementToolbar");
}
