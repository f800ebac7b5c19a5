namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>A top bar whose first button goes back. It tells its screen, which decides where back leads.</summary>
public abstract class BackButtonToolbar : Toolbar
{
    private Button backButton = null!;

    protected static T Create<T>(T toolbar, string titleKey, string name)
        where T : BackButtonToolbar =>
        Ui.Toolbar(toolbar, Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").As(out toolbar.backButton), titleKey)
            .Named(name);

    protected override void OnEnable()
    {
        backButton.Clicked += RaiseBackButtonClick;
        WhenDeactivated(() => backButton.Clicked -= RaiseBackButtonClick);
    }

    protected abstract void RaiseBackButtonClick();
}
