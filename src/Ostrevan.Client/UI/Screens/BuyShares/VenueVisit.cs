/*
 * Carries a picked venue from screen to screen and works out, in WayBack, where to return and with
 * which payload. The answer depends on the values set at construction: the agent flag is looked at
 * first, then ScreenToGoBack, and the lists get back their cursor and a map centred on the venue.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>A venue that was picked from a list or a map, and the way back there.</summary>
public abstract class VenueVisit(Property property, ScreenIdentifier screenToGoBack) : IScreenPayload
{
    /// <summary>
    /// WayBack reads the position when it is called, so replacing the venue moves the map centre
    /// too.
    /// </summary>
    public Property Property { get; set; } = property ?? throw new ArgumentNullException(nameof(property));
    public ScreenIdentifier ScreenToGoBack => screenToGoBack;
    public bool BuyFromPropertyAgent { get; init; }
    public int PropertiesListCursorPosition { get; init; }
    public PropertyMapScreen.ScreenPayload? GetMapPayload { get; init; }

    /// <summary>The screen that the venue was picked on, as it was left.</summary>
    public (ScreenIdentifier Screen, IScreenPayload? Payload) WayBack()
    {
        var center = new GeoPoint(Property.Latitude, Property.Longitude);
        // The arms are tried in order, so a venue from the agent leads to BuyProperties whatever
        // ScreenToGoBack says. PropertyMap without its payload has no map to restore and also
        // falls back to BuyProperties, there without a payload. Screens not named here are opened
        // without one.
        return ScreenToGoBack switch
        {
            _ when BuyFromPropertyAgent => (
                ScreenIdentifier.BuyProperties,
                new BuyPropertiesScreen.Payload(
                    new PropertyAgentViewPagerTab.PropertyAgentPayloadOptions
                    {
                        DontRefreshProperties = true,
                        PropertiesListCursor = PropertiesListCursorPosition,
                        MapCenter = center,
                    }
                )
            ),
            ScreenIdentifier.PropertyMap => GetMapPayload is null
                ? (ScreenIdentifier.BuyProperties, null)
                : (ScreenToGoBack, GetMapPayload),
            ScreenIdentifier.BuyProperties => (
                ScreenToGoBack,
                new BuyPropertiesScreen.Payload(
                    new NearbyPropertiesViewPagerTab.NearbyPropertiesPayloadOptions
                    {
                        DontRefreshPropertiesList = true,
                        PropertiesListCursor = PropertiesListCursorPosition,
                        MapCenter = center,
                    }
                )
            ),
            _ => (ScreenToGoBack, null),
        };
    }
}
