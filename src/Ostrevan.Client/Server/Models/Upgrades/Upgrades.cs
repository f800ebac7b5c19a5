namespace Ostrevan.Client.Server.Models.Upgrades;

/// <summary>A catalogue entry. <paramref name="icon"/> is a file name under the upgrade icons' address.</summary>
public sealed record Upgrade(
    string? id,
    string? name,
    string? icon,
    double priceFactor,
    string? colour,
    string? textColour
);

/// <summary>An upgrade's price for one venue.</summary>
public sealed record VenueUpgrade(string? upgradeId, long price);

public sealed record VenueUpgradesResponse(string? fsVenueId, VenueUpgrade?[]? available, VenueUpgrade?[]? bought);

public sealed record PropertyEligibleForUpgrade(string? FsVenueId, long Price);
