using System.Numerics;
using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;
using SkiaSharp;

namespace Ostrevan.Engine.Maps;

/// <summary>
/// A Web Mercator map whose centre stays at its object's position. The object's scale follows the zoom, so whatever
/// hangs below it grows and shrinks with the ground.
/// </summary>
public class TileMap : WorldGraphic
{
    /// <summary>World units across the whole map at zoom 0.</summary>
    public const float UnitsPerTile = 70;

    public const float ZoomTolerance = 1e-5f;

    private const double WorldLatitude = 85.0511;
    private const double WorldLongitude = 180;

    private MapPoint _center = MapPoint.From(default);
    private int _initialZoom;

    public event Action? OnInitialized;

    public MapStyle Style { get; init; } = MapStyle.Light;
    public float Zoom { get; private set; }
    public int AbsoluteZoom => (int)MathF.Floor(Zoom);
    public GeoPoint Center { get; private set; }

    /// <summary>How far from the equator the centre may go; 0 stands for the edge of the map.</summary>
    public double MaxLatitude { get; set; }

    /// <summary>How far from the prime meridian the centre may go; 0 stands for the edge of the map.</summary>
    public double MaxLongitude { get; set; }

    /// <summary>Whether the tile server's credit line, if there is one, stands in a corner of the map.</summary>
    public bool ShowsCredit
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    /// <summary>
    /// A stretch of the ground, as the corners of a box in world units, that the countries' names are lettered clear
    /// of, such as where the player's own marker stands over them.
    /// </summary>
    public Func<(Vector2 From, Vector2 To)?>? NamesKeepClearOf { get; set; }

    private double WorldSide => UnitsPerTile * Math.Pow(2, Zoom);

    /// <summary>Degrees of latitude that a tile spans there.</summary>
    public static double TileScaleInDegrees(double latitude, int zoom) =>
        360 * Math.Cos(double.DegreesToRadians(latitude)) / (1 << zoom);

    public void Initialize(GeoPoint center, int zoom)
    {
        _initialZoom = zoom;
        Apply(center, zoom);
        OnInitialized?.Invoke();
    }

    public virtual void UpdateMap(GeoPoint latLon, float zoom) => Apply(latLon, zoom);

    public void UpdateMap(float zoom) => UpdateMap(Center, zoom);

    public void SetCenterLatitudeLongitude(GeoPoint centerLatitudeLongitude)
    {
        Center = centerLatitudeLongitude;
        Repaint(ref _center, MapPoint.From(Center));
    }

    public Vector3 GeoToWorld(GeoPoint point)
    {
        var offset = (MapPoint.From(point) - _center) * WorldSide;
        return Transform.Position + new Vector3((float)offset.X, 0, (float)-offset.Y);
    }

    /// <summary>Beyond the map's edge, the longitude goes on past 180.</summary>
    public GeoPoint WorldToGeo(Vector3 point)
    {
        var offset = point - Transform.Position;
        return (_center + new MapPoint(offset.X, -offset.Z) * (1 / WorldSide)).ToGeo();
    }

    protected internal override void Draw(DrawContext context, in Projection view, in Placement place)
    {
        var map = new MapProjection(_center, view.ToPixels(place.Ground), WorldSide * view.PixelsPerUnit, Zoom);
        var kept = NamesKeepClearOf?.Invoke() is var (from, to) ? Box(view.ToPixels(from), view.ToPixels(to)) : null;
        Runtime.Local<BaseMap>().Draw(context, map, view.Visible, Style, ShowsCredit, kept);
    }

    private static SKRect? Box(SKPoint one, SKPoint other) =>
        new(MathF.Min(one.X, other.X), MathF.Min(one.Y, other.Y), MathF.Max(one.X, other.X), MathF.Max(one.Y, other.Y));

    private static double Limit(double degrees, double limit, double edge) =>
        limit == 0 ? Math.Clamp(degrees, -edge, edge) : Math.Clamp(degrees, -limit, limit);

    private void Apply(GeoPoint center, float zoom)
    {
        if (Math.Abs(zoom - Zoom) > ZoomTolerance)
        {
            Zoom = zoom;
            Transform.LocalScale = new Vector3(MathF.Pow(2, zoom - _initialZoom));
        }

        SetCenterLatitudeLongitude(
            new(
                Limit(center.Latitude, MaxLatitude, WorldLatitude),
                Limit(center.Longitude, MaxLongitude, WorldLongitude)
            )
        );
    }
}
