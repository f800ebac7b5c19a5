namespace Ostrevan.Client.Map;

/// <summary>A venue that the server pins on the map.</summary>
public interface IPinnedPoint
{
    string? Name { get; }
    double Latitude { get; }
    double Longitude { get; }
    string? VenueId { get; }
    string? VenueCategoryId { get; }
    Color Color { get; }
    Sprite? Icon { get; }
    string? IconUrl { get; }
    bool IsPinShaped { get; }
    string? MessageTranslationKey { get; }
    bool IsMoving { get; }
}
