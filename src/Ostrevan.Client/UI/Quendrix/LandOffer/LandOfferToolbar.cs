using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

/// <summary>The land offer screen's top bar: back and the kind of offer answered.</summary>
public sealed class LandOfferToolbar : BackButtonToolbar
{
    public static LandOfferToolbar Create(string titleKey) =>
        Create(new LandOfferToolbar(), titleKey, "LandOfferToolbar");
}
