using Ostrevan.Client.Map;

namespace Ostrevan.Client.Models.Properties;

public sealed class PinnedPoints
{
    public List<PinnedPoint> Points { get; init; } = [];
    public DateTime? ExpiresAt { get; init; }
}

public sealed record PinnedPoint(
    string? Name,
    double Latitude,
    double Longitude,
    string? VenueId,
    string? VenueCategoryId,
    Color Color,
    Sprite? Icon,
    string? IconUrl,
    bool IsPinShaped,
    string? MessageTranslationKey,
    bool IsMoving
) : IPinnedPoint;
