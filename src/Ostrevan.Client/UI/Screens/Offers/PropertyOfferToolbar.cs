using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>The top bar of a received offer: back, the title and the pin that opens the venue's map.</summary>
public sealed class PropertyOfferToolbar : BackAndPinToolbar
{
    public event EventHandler? OnBackButtonClick;
    public event Action OnPinButtonClick = () => { };

    public static PropertyOfferToolbar Create(string titleKey) => Create(new PropertyOfferToolbar(), titleKey);

    protected override void RaiseBack() => OnBackButtonClick?.Invoke(this, EventArgs.Empty);

    protected override void RaisePin() => OnPinButtonClick();
}
