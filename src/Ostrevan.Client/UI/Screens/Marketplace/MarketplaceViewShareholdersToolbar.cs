using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The top bar of a listing's shareholders: back, the title and the pin that opens the venue's map.</summary>
public sealed class MarketplaceViewShareholdersToolbar : Toolbar
{
    private Button backButton = null!;
    private Button pinButton = null!;

    public event Action OnBackButtonClick = () => { };
    public event Action OnPinButtonClick = () => { };

    public static MarketplaceViewShareholdersToolbar Create(string titleKey)
    {
        var toolbar = new MarketplaceViewShareholdersToolbar();
        return Ui.Toolbar(
            toolbar,
            Ui.IconButton(Glyph.ArrowLeft).Named("BackButton").As(out toolbar.backButton),
            titleKey,
            Ui.IconButton(Glyph.MapMarker).Named("PinButton").As(out toolbar.pinButton)
        );
    }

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

    private void RaiseBack() => OnBackButtonClick();

    private void RaisePin() => OnPinButtonClick();
}
