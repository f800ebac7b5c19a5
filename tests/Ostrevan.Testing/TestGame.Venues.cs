using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.BuyShares;

namespace Ostrevan.Testing;

// Short cuts to a venue, for what begins there.
public sealed partial class TestGame
{
    public Property NearbyVenue(Func<NearbyProperty, bool> isWanted) =>
        Await(
            Service<IPropertiesService>()
                .GetNearbyProperties(Settings.Location.Latitude, Settings.Location.Longitude, cts: null)
        )
            .Content!.First(isWanted)
            .PropertyInfo;

    /// <summary>Opens the buy-shares screen for a venue that others hold part of and that sells for cash.</summary>
    public Property OpenVenue(bool isGlobal = false)
    {
        var payload = VenuePayload(isGlobal);
        Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyPropertiesBuyShares, payload);
        Settle();
        return payload.Property;
    }

    /// <summary>What the buy-shares screen is opened with from the list, for a venue like those that <see cref="OpenVenue"/> opens.</summary>
    public BuyPropertiesBuySharesScreen.Payload VenuePayload(bool isGlobal = false) =>
        new(
            NearbyVenue(found =>
                found is { SelfOwnedSharesAmount: 0, OthersOwnedSharesAmount: > 0, PropertyInfo.ShareCoinsPrice: 0 }
                && found.OthersOwnedSharesAmount < found.PropertyInfo.CountOfSharesIn100Percent
            ),
            ScreenIdentifier.Dashboard,
            BuyPropertiesBuySharesScreen.Payload.EnterFrom.BUY_PROPERTIES
        )
        {
            IsGlobalProperty = isGlobal,
        };

    /// <summary>Buys what the screen proposes, which ends on the certificate.</summary>
    public Property BuyVenue()
    {
        var venue = OpenVenue();
        Tap("BuyButton");
        Tap("PopupButton2(Clone)_OK");
        return venue;
    }

    /// <summary>Buys a venue, and opens the speed-up of its paperwork from the screen that follows the certificate.</summary>
    public Property OpenPaperworkSpeedUp()
    {
        var venue = BuyVenue();
        Tap("ButtonPositive_Later");
        Tap("ShortenPaperworkButton");
        return venue;
    }

    /// <summary>Leaps to the last second of the venue's paperwork and plays it out.</summary>
    public void PlayOutPaperwork(Property venue)
    {
        Skip(Server.Player.HoldingIn(venue.ID)!.PaperworkEnds - Server.World.Now - TimeSpan.FromSeconds(1));
        Play(3);
    }
}
