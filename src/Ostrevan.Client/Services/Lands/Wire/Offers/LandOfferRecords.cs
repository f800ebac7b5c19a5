namespace Ostrevan.Client.Services.Lands.Wire.Offers;

public sealed record LandOffersResponse(LandOffer[]? offers);

/// <summary>With a <paramref name="counterOfferPrice"/>, a counteroffer.</summary>
public sealed record LandOffer(
    long offerId,
    Position position,
    string? name,
    string? buyerId,
    string? sellerId,
    string? startDate,
    long offerPrice,
    long? basePrice,
    long? counterOfferPrice,
    SenderAvatar senderAvatar,
    PointCoordinates center
);

/// <summary>The face of the player who sent an offer or a counteroffer.</summary>
public sealed record SenderAvatar(
    string? avatarId,
    string? playerId,
    string? url,
    string? name,
    string? frame,
    long level
);

public sealed record MakeLandOfferResponse(long? offerId);
