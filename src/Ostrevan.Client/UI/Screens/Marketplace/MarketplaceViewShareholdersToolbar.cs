using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The top bar of a listing's shareholders: back, the title and the pin that opens the venue's map.</summary>
public sealed class MarketplaceViewShareholdersToolbar : BackAndPinToolbar
{
    public event Action OnBackButtonClick = () => { };
    public event Action OnPinButtonClick = () => { };

    public static MarketplaceViewShareholdersToolbar Create(string titleKey) =>
        Create(new MarketplaceViewShareholdersToolbar(), titleKey);

    protected override void RaiseBack() => OnBackButtonClick();

    protected override void RaisePin() => OnPinButtonClick();
}
