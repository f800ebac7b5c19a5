namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>A top bar of a venue's screen: back, the title and the pin that opens the venue's map. It listens while shown.</summary>
public abstract class BackAndPinToolbar : Toolbar
{
    private Button backButton = null!;
    private Button pinButton = null!;

    protected static T Create<T>(T toolbar, string titleKey)
        where T : BackAndPinToolbar =>
        Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").As(out toolbar.backButton),
            titleKey,
            Ui.IconButton(Glyph.MapMarker).Named("PinButton").As(out toolbar.pinButton)
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        backButton.Clicked += RaiseBack;
        pinButton.Clicked += RaisePin;
        WhenDeactivated(() =>
        {
            backButton.Clicked -= RaiseBack;
            pinButton.Clicked -= RaisePin;
        });
    }

    protected abstract void RaiseBack();

    protected abstract void RaisePin();
}
