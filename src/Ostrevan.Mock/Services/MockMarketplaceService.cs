using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Services.Marketplace;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the share auctions, with no kept auctions and no level needed to make an offer.</summary>
public sealed class MockMarketplaceService() : Twin<IMarketplaceService>(new MarketplaceService(), Cancellation.Dropped)
{
    public Auction[]? Auctions { get; set; }
    public int MakeOfferLevelRequirement { get; set; }
}
