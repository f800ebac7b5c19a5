using Ostrevan.Client.Services.Offers;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the offers between players.</summary>
public sealed class MockOffersService() : Twin<IOffersService>(new OffersService(), Cancellation.Dropped);
