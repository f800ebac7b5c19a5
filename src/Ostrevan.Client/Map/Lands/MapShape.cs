using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

/// <summary>A region or a player's holdings on the land map.</summary>
public abstract class MapShape
{
    public virtual string ID { get; set; } = "";

    /// <summary>Polygons of rings. The first ring of each is its outline and the others are holes.</summary>
    public virtual List<List<List<ICoordinate>>> MultiPolygon { get; set; } = [];
    public double WestEdge { get; private set; }
    public double SouthEdge { get; private set; }
    public double EastEdge { get; private set; }
    public double NorthEdge { get; private set; }

    /// <summary>With its longitude, the map's centre when the shape was last placed.</summary>
    public double LastUpdatePositionLat { get; set; }
    public double LastUpdatePositionLon { get; set; }

    /// <summary>Finds the box around the outlines. It does not wrap around the 180th meridian.</summary>
    public virtual void SetEdgeCoordinates(List<List<List<ICoordinate>>>? multiPolygon)
    {
        if (multiPolygon is not [[var firstOutline, ..], ..])
            return;

        if (firstOutline is [var first, ..])
            (WestEdge, EastEdge, SouthEdge, NorthEdge) = (first.Lon, first.Lon, first.Lat, first.Lat);
        else
            Log.Error("Cannot set edge coordinates for empty shape");

        foreach (var point in multiPolygon.SelectMany(polygon => polygon.FirstOrDefault() ?? []))
        {
            (WestEdge, EastEdge) = (Math.Min(WestEdge, point.Lon), Math.Max(EastEdge, point.Lon));
            (SouthEdge, NorthEdge) = (Math.Min(SouthEdge, point.Lat), Math.Max(NorthEdge, point.Lat));
        }
    }

    public virtual List<List<List<GeoPoint>>> CoordinatesToVector2d(List<List<List<ICoordinate>>> multiPolygon) =>
        multiPolygon.ConvertPoints(point => new GeoPoint(point.Lat, point.Lon));

    /// <summary>
    /// Whether the shape's box meets the view, edges touching included. A shape whose latitudes miss the view's edges
    /// is in it only when it spans the view's whole height.
    /// </summary>
    public virtual bool IsShapeInBounds(GeoBounds viewBounds)
    {
        var (south, north, west, east) = (viewBounds.South, viewBounds.North, viewBounds.West, viewBounds.East);
        static bool Within(double value, double low, double high) => value >= low && value <= high;

        var latitudes = Within(SouthEdge, south, north) || Within(NorthEdge, south, north);
        var longitudes =
            Within(WestEdge, west, east) || Within(EastEdge, west, east) || (WestEdge <= west && EastEdge >= east);
        return latitudes ? longitudes : SouthEdge <= south && NorthEdge >= north && longitudes;
    }
}
