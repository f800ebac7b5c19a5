/*
 * Groups the upgrades that a venue can buy and those it has bought. The constructors reject null
 * ids, arrays and catalogue entries, so readers need no such checks; an empty array is accepted.
 */
namespace Ostrevan.Client.Models.Upgrades;

public sealed class PropertyUpgrades(string? venueID, VenueUpgrade[]? availableUpgrades, VenueUpgrade[]? boughtUpgrades)
{
    public string VenueID { get; } = venueID ?? throw new ArgumentNullException(nameof(venueID));
    public VenueUpgrade[] AvailableUpgrades { get; } =
        availableUpgrades ?? throw new ArgumentNullException(nameof(availableUpgrades));
    public VenueUpgrade[] BoughtUpgrades { get; } =
        boughtUpgrades ?? throw new ArgumentNullException(nameof(boughtUpgrades));
}

/// <summary>An upgrade as one venue is offered it, or has it.</summary>
public sealed class VenueUpgrade(long coinsPrice, Upgrade upgradeInfo, bool isPurchased)
{
    public long CoinsPrice => coinsPrice;
    public Upgrade UpgradeInfo { get; } = upgradeInfo ?? throw new ArgumentNullException(nameof(upgradeInfo));
    /// <summary>
    /// Stored as given; it is not derived from the array that holds the upgrade.
    /// </summary>
    public bool IsPurchased => isPurchased;
}
