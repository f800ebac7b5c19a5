using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Quendrix.BuyLand;

/// <summary>The buy-land screen's top bar: back and the title.</summary>
public sealed class BuyLandToolbar : BackButtonToolbar
{
    public static BuyLandToolbar Create(string titleKey) => Create(new BuyLandToolbar(), titleKey, "BuyLandToolbar");
}
