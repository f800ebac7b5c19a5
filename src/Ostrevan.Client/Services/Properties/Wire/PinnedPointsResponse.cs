/*
 * Holds map points with an optional expiry. The array, its entries and their extra details may
 * each be null, so check all three before use.
 */
namespace Ostrevan.Client.Services.Properties.Wire;

public sealed record PinnedPointsResponse(PinnedPointRecord?[]? pinnedPoints, long? expiresAt);

public sealed record PinnedPointRecord(
    string? name,
    double latitude,
    double longitude,
    string? venueId,
    string? venueCategoryId,
    bool isMoving,
    ExtraDetails? extraDetails
);

public sealed record ExtraDetails(
    string? color,
    PictureAddress? icon,
    bool isPinShaped,
    string? message,
    string? availableFrom,
    string? expiresAt
);
