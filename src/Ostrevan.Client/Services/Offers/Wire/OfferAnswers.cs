/*
 * Describes the JSON that the offers calls read, before OffersService converts it to models.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Services.Offers.Wire;

/// <summary>
/// One shape serves offers and counteroffers, with type telling which, so it carries both parties'
/// details. Numbers absent from the JSON arrive as 0, which is why the converter guards maxShares.
/// The property target puts the timestamp converter on the generated property.
/// </summary>
public sealed record PropertyOffer(
    string? sellerId,
    string? buyerId,
    string? buyerName,
    string? sellerName,
    string? venueId,
    string? type,
    string? buyerAvatarId,
    string? buyerFrameId,
    string? sellerAvatarId,
    string? sellerFrameId,
    string? sellerPhoto,
    string? buyerPhoto,
    long amount,
    long share,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long timestamp,
    long marketValuation,
    long buyerLevel,
    long sellerLevel,
    long maxShares,
    OfferedVenue? venue
);

public sealed record OfferedVenue(string? name, OfferedVenueCategory? category);

public sealed record OfferedVenueCategory(string? categoryId);

public sealed record LockedVenue(string? venueId, string? createdDateTime);

public sealed record TaxConfigResponse(
    double SellOfferedTaxMoneyPercentage,
    long CounterofferFeeCoins,
    long OfferFeeCoins,
    double OfferAcceptanceTaxPercentage
);
