using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>The top bar of a fully held venue's screen.</summary>
public sealed class BuyPropertiesViewShareholdersToolbar : PinButtonToolbar;
