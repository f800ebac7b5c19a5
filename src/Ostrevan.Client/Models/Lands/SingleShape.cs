/*
 * Adapts a region's nested lists of corners to the map's shape type.
 */
using System.Globalization;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Models.Lands;

/// <summary>The outline of a region.</summary>
public sealed class SingleShape : MapShape
{
    public long ShapeID { get; init; }
    public string? RegionName { get; init; }
    public List<List<List<Coordinates>>>? Shape { get; init; }

    public override string ID => ShapeID.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Each point is converted because a list of Coordinates is not a list of ICoordinate. The
    /// conversion runs at each read.
    /// </summary>
    public override List<List<List<ICoordinate>>> MultiPolygon => Shape.ConvertPoints(ICoordinate (point) => point);
}
