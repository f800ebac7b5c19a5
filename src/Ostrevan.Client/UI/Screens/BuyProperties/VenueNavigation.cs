using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.BuyShares;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

internal static class VenueNavigation
{
    /// <summary>Slides to the venue's shares, or to its shareholders when none are left.</summary>
    /// <param name="globalWindows">Given for a venue of the global list.</param>
    /// <param name="fromAgent">The player buys where his agent stands, and comes back to it.</param>
    public static void Visit(
        this IScreensControllerService screens,
        NearbyProperty venue,
        int cursor = 0,
        List<GlobalCategoryAvailability>? globalWindows = null,
        bool fromAgent = false,
        bool isGlobalProperty = false
    )
    {
        const ScreenIdentifier back = ScreenIdentifier.BuyProperties;
        if (venue.IsSold)
        {
            screens.SlideTo(
                ScreenIdentifier.BuyPropertiesViewShareholders,
                new BuyPropertiesViewShareholdersScreen.Payload(venue.PropertyInfo, back)
                {
                    PropertiesListCursorPosition = cursor,
                    BuyFromPropertyAgent = fromAgent,
                }
            );
            return;
        }

        screens.SlideTo(
            ScreenIdentifier.BuyPropertiesBuyShares,
            isGlobalProperty
                ? new BuyPropertiesBuySharesScreen.Payload(venue.PropertyInfo, cursor, fromAgent, globalWindows)
                : new BuyPropertiesBuySharesScreen.Payload(venue.PropertyInfo, cursor, fromAgent)
        );
    }
}
