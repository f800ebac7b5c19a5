namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed class DarkModeButton : Component
{
    private static IColorModesManagerService ColorModes => Service<IColorModesManagerService>();
    private static bool IsElementChecked => ColorModes.ActiveModeName == ColorModeName.Dark;

    public static TextButton Create() =>
        Ui.QuietButton().Small().Named("DarkModeButton").With(new DarkModeButton(), out var self).OnClick(self.Toggle);

    protected override void OnEnable() => ShowState();

    private void Toggle()
    {
        ColorModes.SetColorMode(IsElementChecked ? ColorModeName.Basic : ColorModeName.Dark);
        ShowState();
    }

    private void ShowState()
    {
        var button = RequireComponent<TextButton>();
        (button.Text, button.Role) = IsElementChecked
            ? (Texts.Get("global.on"), Role.Positive)
            : (Texts.Get("global.off"), Role.Well);
    }
}
