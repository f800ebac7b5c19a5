using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyShares;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

internal static class VenueNavigation
{
    /// <summary>Slides to the venue's shares, or to its shareholders when none are left.</summary>
    /// <param name="toBuy">What the buy-shares screen is opened with, which the way back to the caller reads.</param>
    /// <param name="toView">What the shareholders' screen is opened with, read alike.</param>
    public static void Visit(
        this IScreensControllerService screens,
        NearbyProperty venue,
        BuyPropertiesBuySharesScreen.Payload toBuy,
        BuyPropertiesViewShareholdersScreen.Payload toView
    )
    {
        if (venue.IsSold)
            screens.SlideTo(ScreenIdentifier.BuyPropertiesViewShareholders, toView);
        else
            screens.SlideTo(ScreenIdentifier.BuyPropertiesBuyShares, toBuy);
    }
}
