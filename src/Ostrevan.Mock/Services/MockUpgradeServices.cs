using Ostrevan.Client.Models.Upgrades;
using Ostrevan.Client.Services.Upgrades;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the property upgrades; the catalogue that it keeps stays empty.</summary>
public sealed class MockUpgradeServices() : Twin<IUpgradeService>(new UpgradeService(), Cancellation.Dropped)
{
    public Dictionary<string, Upgrade> Upgrades => [];
}
