using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.PropertyCard;

namespace Ostrevan.Testing;

// Short cuts to the card of a holding.
public sealed partial class TestGame
{
    private const int SizeablePercent = 5;

    /// <summary>The sizeable holding with the most shareholders among those that are free to be sold.</summary>
    public PortfolioProperty SharedHolding()
    {
        var venueId = Server
            .Player.Holdings.Where(holding =>
                holding is { IsInPaperwork: false, SharesListed: 0, IsOfferLocked: false }
            )
            .Where(holding => holding.Venue.PartOf(100, holding.Shares) >= SizeablePercent)
            .MaxBy(holding => Server.World.Ledger.HoldingsIn(holding.Venue, Server.World).Count)!
            .Venue.Id;
        return Await(Service<IPortfolioService>().GetPortfolioSingleProperty(venueId, cts: null)).Content!;
    }

    public PortfolioProperty OpenCard(PortfolioProperty? holding = null)
    {
        var payload = CardPayload(holding);
        Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.PropertyCard, payload);
        Settle();
        return payload.PortfolioProperty;
    }

    /// <summary>What the card is opened with from home, by default for the <see cref="SharedHolding"/>.</summary>
    public PropertyCardScreenCanvas.ScreenPayload CardPayload(PortfolioProperty? holding = null)
    {
        holding ??= SharedHolding();
        return new(holding, holding.IsOfferLocked, ScreenIdentifier.Dashboard);
    }

    public void OpenContinentCard()
    {
        var continents = Await(Service<IContinentsService>().GetContinents(cts: null)).Content!;
        OpenCard(
            PortfolioProperty.WithoutShares(
                continents.MaxBy(continent => continent.TotalConvertedPercentPoints)!.ContinentVenue
            )
        );
    }
}
