using Ostrevan.Client.Services.Rent;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the rent boosts.</summary>
public sealed class MockRevenueBoostService()
    : Twin<IRevenueBoostService>(new RevenueBoostService(), Cancellation.Dropped);
