namespace Ostrevan.Client.Services.Lands.Wire;

public sealed record LandOfferMakeOfferRequest(Position position, long offerPrice, double playerLat, double playerLon);

public sealed record LandOfferMakeCounterofferRequest(long offerId, long counterPrice);

public sealed record LandOfferActionRequest(long offerId);

public sealed record LandOffersResponse(WireLandOffer[]? offers);

/// <summary>With a <paramref name="counterOfferPrice"/>, a counteroffer.</summary>
public sealed record WireLandOffer(
    long offerId,
    Position position,
    string name,
    string buyerId,
    string sellerId,
    string? startDate,
    long offerPrice,
    long? basePrice,
    long? counterOfferPrice,
    Avatar senderAvatar,
    PointCoordinates center
);

public sealed record MakeLandOfferResponse(long? offerId);
