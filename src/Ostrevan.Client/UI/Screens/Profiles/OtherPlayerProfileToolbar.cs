using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>The profile's top bar. Its back button, and not the device's back key, leaves the profile.</summary>
public sealed class OtherPlayerProfileToolbar : Toolbar
{
    private Button backButton = null!;

    public event EventHandler? OnBackButtonClick;

    public static OtherPlayerProfileToolbar Create(string titleKey)
    {
        var bar = new OtherPlayerProfileToolbar();
        return Ui.Toolbar(bar, Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").As(out bar.backButton), titleKey);
    }

    protected override void OnEnable()
    {
        backButton.Clicked += RaiseBack;
        WhenDeactivated(() => backButton.Clicked -= RaiseBack);
    }

    private void RaiseBack() => OnBackButtonClick?.Invoke(this, EventArgs.Empty);
}
