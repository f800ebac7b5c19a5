/*
 * Carries a batch of map points with an optional expiry time. A PinnedPoint exposes its
 * constructor arguments through get-only properties, so changing a point means putting a new one
 * in the Points list.
 */
using Ostrevan.Client.Map;

namespace Ostrevan.Client.Models.Properties;

public sealed class PinnedPoints
{
    public List<PinnedPoint> Points { get; init; } = [];
    /// <summary>
    /// Null when no expiry was given. This class only holds the time and removes no points when it
    /// passes.
    /// </summary>
    public DateTime? ExpiresAt { get; init; }
}

public sealed class PinnedPoint(
    string? name,
    double latitude,
    double longitude,
    string? venueId,
    string? venueCategoryId,
    Color color,
    Sprite? icon,
    string? iconUrl,
    bool isPinShaped,
    string? messageTranslationKey,
    bool isMoving
) : IPinnedPoint
{
    public string? Name => name;
    public double Latitude => latitude;
    public double Longitude => longitude;
    public string? VenueId => venueId;
    public string? VenueCategoryId => venueCategoryId;
    public Color Color => color;
    /// <summary>
    /// Independent of IconUrl: a point may carry a sprite, an address, both or neither.
    /// </summary>
    public Sprite? Icon => icon;
    public string? IconUrl => iconUrl;
    public bool IsPinShaped => isPinShaped;

    /// <summary>The text key of what the point says when tapped.</summary>
    public string? MessageTranslationKey => messageTranslationKey;

    /// <summary>The point travels along a path.</summary>
    public bool IsMoving => isMoving;
}
