/*
 * Lists points on the map with an optional expiry. The list, its entries and each point's extra
 * details may all be null, so a reader checks every level.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models;

public sealed record PinnedPoints(
    PinnedPoint?[]? pinnedPoints,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long? expiresAt
);

public sealed record PinnedPoint(
    string? name,
    double latitude,
    double longitude,
    string? venueId,
    string? venueCategoryId,
    bool isMoving,
    ExtraDetails? extraDetails
);

/// <summary>
/// Times here stay plain text, unlike the list's own expiresAt, which a converter reads into a
/// number.
/// </summary>
public sealed record ExtraDetails(
    string? color,
    Icon? icon,
    bool isPinShaped,
    string? message,
    string? availableFrom,
    string? expiresAt
);
