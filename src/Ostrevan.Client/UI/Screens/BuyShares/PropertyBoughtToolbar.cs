using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>The top bar of the screen shown after a purchase.</summary>
public sealed class PropertyBoughtToolbar : PinButtonToolbar;
