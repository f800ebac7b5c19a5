using Ostrevan.Client.Services.Rent;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for rent collection.</summary>
public sealed class MockRevenueService() : Twin<IRevenueService>(new RevenueService(), Cancellation.Passed);
