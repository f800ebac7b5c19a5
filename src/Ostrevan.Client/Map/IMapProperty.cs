/*
 * Describes a venue to a map through read-only values, apart from the icon list, which can be set
 * later; portfolio membership is a separate interface.
 */
namespace Ostrevan.Client.Map;

/// <summary>A venue as any map shows it.</summary>
public interface IMapProperty
{
    double GeoLocationLat { get; }
    double GeoLocationLon { get; }
    string PropertyId { get; }
    string? PropertyName { get; }
    string Address { get; }
    Color MarkerColor { get; }
    List<Sprite>? PropertyIcon { get; set; }
    string? CategoryIconURL { get; }
    string? CategoryId { get; }
}

public interface IMapPropertyIsInPortfolio
{
    bool IsInPortfolio { get; }
}
