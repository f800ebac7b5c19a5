/*
 * Keeps regions as plain data until one is selected, then builds its filled shapes and shows or
 * hides them as the selection changes. DrawRegions only records regions; SelectRegion has
 * DrawSingleRegion build the nodes when there are none and reactivates them otherwise.
 * RecalculatePosition shifts the active region as the map's centre moves. Serve must have supplied
 * the map before a region is selected, and removing a region also removes the avatar with its id.
 */
using System.Numerics;
using Ostrevan.Client.Map.Shapes;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

/// <summary>Knows the kings' regions in view and fills the one whose king is selected.</summary>
public sealed class MapRegionDrawer : Component
{
    private readonly float _regionPositionY = 0.002f;

    private readonly List<MapRegionObject> _regions = [];
    private AbstractMapFacade abstractMap = null!;
    private MapRegionObject? _activeRegion;

    /// <summary>The kings' avatars, whose king goes with his region.</summary>
    public RegionKingAvatarOnMapController? avatarOnMapController;

    public IReadOnlyList<MapRegionObject> Regions => _regions;
    public MapRegionObject? ActiveRegion => _activeRegion;

    public void Serve(AbstractMapFacade map) => abstractMap = map;

    public void DrawRegions(List<MapShape> mapShapes, float referenceZoom)
    {
        // The filter runs as the loop goes, so it also sees regions added a moment ago: a list
        // with ids A, A, B adds A once and then B.
        foreach (var shape in mapShapes.Where(shape => !_regions.Exists(known => known.ID == shape.ID)))
            _regions.Add(new MapRegionObject(shape));
    }

    public void SelectRegion(string shapeID)
    {
        // Hides the previous region first, so at most one is filled. An id that is not known
        // leaves none selected.
        DeselectRegion();
        _activeRegion = _regions.LastOrDefault(region => region.ID == shapeID);
        if (_activeRegion is null)
            return;

        if (_activeRegion.SpawnedRegionShapes.Count == 0)
            DrawSingleRegion(_activeRegion);
        else
            _activeRegion
                .SpawnedRegionShapes.Where(node => node.IsAlive())
                .ToList()
                .ForEach(node => node.SetActive(true));
    }

    public void DeselectRegion()
    {
        _activeRegion
            ?.SpawnedRegionShapes.Where(node => node.IsAlive())
            .ToList()
            .ForEach(node => node.SetActive(false));
        _activeRegion = null;
    }

    public void RemoveRegionWithID(string id)
    {
        // The copy is needed because the loop removes from the list it searches.
        foreach (var region in _regions.Where(region => region.ID == id).ToList())
        {
            DestroyRegion(region);
            _regions.Remove(region);
        }
    }

    public void RecalculatePosition(double lat, double lon)
    {
        if (_regions.Count == 0 || _activeRegion is not { } region)
            return;

        // Only the active region moves. One that was hidden meanwhile keeps its old centre, so its
        // next shift covers the whole distance missed, not just the last step.
        var shift =
            abstractMap.GeoToWorld(new(lat, lon))
            - abstractMap.GeoToWorld(new(region.LastUpdatePositionLat, region.LastUpdatePositionLon));
        (region.LastUpdatePositionLat, region.LastUpdatePositionLon) = (lat, lon);
        LandGeometry.RecalculateLandPosition(region.SpawnedRegionShapes, shift);
    }

    public void ClearObjects()
    {
        _regions.ToList().ForEach(DestroyRegion);
        _regions.Clear();
    }

    private void DestroyRegion(MapRegionObject region)
    {
        region.SpawnedRegionShapes.ForEach(node => node.Destroy());
        // Emptied as well as destroyed, because a count of zero is what makes SelectRegion build
        // the shape anew.
        region.SpawnedRegionShapes.Clear();
        RemoveAvatars(region.ID);
    }

    private void RemoveAvatars(string id) => avatarOnMapController?.RemoveRegionKingAvatar(id);

    private void DrawSingleRegion(MapRegionObject region)
    {
        (region.LastUpdatePositionLat, region.LastUpdatePositionLon) = (
            abstractMap.Center.Latitude,
            abstractMap.Center.Longitude
        );
        // The centre is noted above because the vertices are placed for the map as it stands now;
        // later shifts are measured from it.
        foreach (var polygon in region.MultiPolygonVector2d)
        {
            // Only the outline is filled; holes are left out, and a polygon without any ring is passed over.
            if (
                polygon is not [var outline, ..]
                || MapCoordinatesToWorldVertices(outline) is not { Length: >= 3 } points
            )
            {
                Log.Warning($"Region {region.ID} has a polygon without an outline");
                continue;
            }

            // Vertices and triangles must come from this same reordered array, since the triangle
            // indices refer to its order.
            var clockwise = TriangulationDelunay.CounterClockwiseToClockwise(points);
            var node = LandGeometry
                .Shape(
                    "Region_" + region.ID,
                    this,
                    [.. clockwise.Select(point => new Vector3(point.X, 0, point.Y))],
                    new Triangulator(clockwise).Triangulate(),
                    LandColors.Region,
                    MapLayers.Map,
                    _regionPositionY
                )
                .Object;
            region.SpawnedRegionShapes.Add(node);
        }
    }

    /// <summary>The ring's points on the ground, without the ones that fall where one already did.</summary>
    private Vector2[] MapCoordinatesToWorldVertices(List<GeoPoint> ring)
    {
        var points = new List<Vector2>(ring.Count);
        foreach (var world in ring.Select(abstractMap.GeoToWorld))
        {
            // The ground plane is X and Z, so world (3, 0, 5) becomes (3, 5) here and returns to
            // (3, 0, 5) when the shape is built.
            var point = new Vector2(world.X, world.Z);
            // Drops the closing point of a ring: A, B, C, D, A leaves four points. A, B, A leaves
            // two, too few for an outline, and the polygon is skipped with a warning.
            if (!points.Contains(point))
                points.Add(point);
        }
        return [.. points];
    }

    /// <summary>A known region; its shape is built the first time it is selected.</summary>
    public sealed class MapRegionObject : MapShape
    {
        public MapRegionObject(MapShape shape)
        {
            ID = shape.ID;
            MultiPolygon = shape.MultiPolygon;
            // Converted once here, with absent polygons and rings made empty, so building the
            // shape later needs no null checks.
            MultiPolygonVector2d = CoordinatesToVector2d(MultiPolygon);
            SetEdgeCoordinates(MultiPolygon);
        }

        public List<List<List<GeoPoint>>> MultiPolygonVector2d { get; }
        public List<SceneObject> SpawnedRegionShapes { get; } = [];
    }
}
