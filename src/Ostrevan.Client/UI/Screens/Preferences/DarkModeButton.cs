/*
 * A text button that switches between the Dark and Basic colour modes. On enabling it reads the
 * active mode and sends it through Tap, the same path that a click takes with the opposite of the
 * current state. Check and Uncheck each set the mode, the label, the role and IsElementChecked
 * together, so these cannot drift apart.
 */
namespace Ostrevan.Client.UI.Screens.Preferences;

/// <summary>Turns the dark colour mode on and off, and says which it is.</summary>
public sealed class DarkModeButton : Component
{
    private TextButton switchButton = null!;
    /// <summary>
    /// Set by OnEnable; using ColorModes before that throws.
    /// </summary>
    private IColorModesManagerService? _colorModes;

    public bool IsElementChecked { get; private set; }

    private IColorModesManagerService ColorModes =>
        _colorModes ?? throw new InvalidOperationException("The dark-mode button is not shown yet.");

    public static TextButton Create() =>
        Ui.QuietButton()
            .Small()
            .Named("DarkModeButton")
            .As(out var button)
            .With(new DarkModeButton { switchButton = button }, out var self)
            .OnClick(() => self.Tap(!self.IsElementChecked));

    // Showing the mode in force writes the label and changes nothing.
    protected override void OnEnable()
    {
        _colorModes = Service<IColorModesManagerService>();
        IsElementChecked = ColorModes.ActiveModeName == ColorModeName.Dark;
        Tap(IsElementChecked);
    }

    public void Check()
    {
        // OnEnable comes through here with Dark already active; the flag asks for a refresh only
        // when the mode changes.
        ColorModes.SetColorMode(ColorModeName.Dark, onlyRefreshOnChangeMode: true);
        (switchButton.Text, switchButton.Role) = (Texts.Get("global.on"), Role.Positive);
        IsElementChecked = true;
    }

    public void Uncheck()
    {
        ColorModes.SetColorMode(ColorModeName.Basic, onlyRefreshOnChangeMode: true);
        (switchButton.Text, switchButton.Role) = (Texts.Get("global.off"), Role.Well);
        IsElementChecked = false;
    }

    private void Tap(bool isOn)
    {
        if (isOn)
            Check();
        else
            Uncheck();
    }
}
