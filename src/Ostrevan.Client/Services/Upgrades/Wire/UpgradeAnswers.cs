/*
 * Holds the records of upgrade data, in which texts, lists and their entries may be null but
 * prices and factors may not.
 */
namespace Ostrevan.Client.Services.Upgrades.Wire;

public sealed record UpgradeRecord(
    string? id,
    string? name,
    string? icon,
    double priceFactor,
    string? colour,
    string? textColour
);

public sealed record UpgradePrice(string? upgradeId, long price);

public sealed record VenueUpgradesResponse(string? fsVenueId, UpgradePrice?[]? available, UpgradePrice?[]? bought);

public sealed record EligibleVenue(string? FsVenueId, long Price);
