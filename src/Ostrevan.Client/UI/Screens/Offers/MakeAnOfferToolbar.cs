using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>The top bar of an offer being made: back, the title and the pin that opens the venue's map.</summary>
public sealed class MakeAnOfferToolbar : PinButtonToolbar;
