using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>The top bar of the buy-shares screen, whose pin is hidden for a venue that has no place on the map.</summary>
public sealed class BuyPropertiesBuySharesToolbar : PinButtonToolbar
{
    public void SetPinButtonIsActive(bool isActive) => pinButton.SetActive(isActive);
}
