/*
 * Holds the answers about venues, their valuations, nearby places and owners, plus the request
 * that sends a position. Nested records and array entries may be null, while shares, prices and
 * levels are plain numbers that cannot show a missing value. As an example of the tax scale, a
 * taxRate of 50 stands for 0.05, so divide by 1000 before multiplying.
 */
namespace Ostrevan.Client.Services.Properties.Wire;

public sealed record VenueWithValuation(Venue? venue, VenueValuation? individualValuation);

/// <summary><paramref name="taxRate"/> is in thousandths.</summary>
public sealed record VenueValuation(
    string? venueId,
    long taxRate,
    long moneyPriceForWhole,
    long coinsPriceForWhole,
    VenueFigures? valuation
);

public sealed record VenueFigures(long valuation, long costs, long rent);

public sealed record GetNearbyPropertiesRequest(GeoLocation location);

public record NearbyPropertyResponse(Venue? venue, NearbyPropertyOwned? owned, NearbyValuation? valuation);

public sealed record NearbyPropertyOwned(long self, long others);

public sealed record NearbyValuation(long marketValue);

public sealed record VenueOwnersResponse(VenueOwner?[]? owners);

public sealed record VenueOwner(
    string? playerId,
    string? name,
    string? nickname,
    string? photo,
    string? avatar,
    string? frame,
    bool isOfferLocked,
    long shares,
    long level
);

public sealed record CategoryInfo(string? CategoryId, string? Name, string? Colour);
