/*
 * Holds the bodies that make, counter or act on a land offer; the first finds the land by
 * position, the other two go by offerId.
 */
namespace Ostrevan.Client.Services.Lands.Wire;

public sealed record LandOfferMakeOfferRequest(Position position, long offerPrice, double playerLat, double playerLon);

public sealed record LandOfferMakeCounterofferRequest(long offerId, long counterPrice);

public sealed record LandOfferActionRequest(long offerId);
