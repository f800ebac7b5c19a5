/*
 * Describes a venue as nested records, from Venue down to its address, position, category,
 * metadata and details. The references on the way down are nullable, so a reader needs a null
 * check at each step. Metadata keeps the venue's own income ratio and trend apart from its
 * category's, and only the venue's has a coin price.
 */
using Ostrevan.Client.Server.Models;

namespace Ostrevan.Client.Services.Properties.Wire;

public sealed record Venue(
    string? id,
    string? name,
    VenueAddress? address,
    GeoLocation? geoLocation,
    VenueCategoryId? category,
    VenueMetadataClass? metadata,
    VenueDetailsData? details
);

public sealed record VenueAddress(string? street, string? city, string? country, string? continent);

public sealed record GeoLocation(double lat, double lon);

public sealed record VenueCategoryId(string? categoryId);

public sealed record VenueMetadataClass(VenueMetadataData? VenueMetadata, VenueCategoryMetadata? VenueCategoryMetadata);

public sealed record VenueMetadataData(long coinsPrice, long incomeRatio, long trend);

public sealed record VenueCategoryMetadata(long incomeRatio, long trend);

public sealed record VenueDetailsData(VenueBackground? background, string? description);

/// <summary>The address of an event venue's own background, in two parts.</summary>
public sealed record VenueBackground(string? prefix, string? suffix);
