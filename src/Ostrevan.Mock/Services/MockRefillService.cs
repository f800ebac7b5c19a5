using Ostrevan.Client.Services.Rent;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the coin-to-cash refill.</summary>
public sealed class MockRefillService() : Twin<IRefillService>(new RefillService(), Cancellation.Dropped);
