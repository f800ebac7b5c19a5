using Ostrevan.Client.Models.Upgrades;
using Ostrevan.Client.Services.Upgrades;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the property upgrades; the catalogue that it keeps stays empty.</summary>
public sealed class MockUpgradeServices() : Twin<IUpgradeService>(new UpgradeService(), Cancellation.Dropped)
{
    // Nothing adds to this list, so what the offline build calls bought upgrades is always none.
    private readonly List<Upgrade> _upgrades = [];

    public Dictionary<string, Upgrade> Upgrades => _upgrades.ToDictionary(upgrade => upgrade.ID);
}
