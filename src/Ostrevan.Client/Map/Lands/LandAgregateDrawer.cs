/*
 * Keeps a set of drawn holdings in step with the view. `Serve` must supply the map and
 * `SetScreenBounds` the view before `DrawLandAgregates`, which adds the holdings in view that are
 * not yet drawn and then destroys those that have left it. As the map pans, `RecalculatePosition`
 * shifts the finished nodes instead of rebuilding their meshes, measuring from the centre stored
 * at the last draw or shift. `ClearObjects` destroys all the nodes and empties the set.
 */
using System.Numerics;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

/// <summary>Draws each owner's lands in view as one shape, a merged mesh for each of its polygons.</summary>
public sealed class LandAgregateDrawer : Component
{
    private readonly float landAgregatePositionY = 0.001f;

    private readonly List<LandAgregateObject> _landAgregates = [];
    private AbstractMapFacade abstractMap = null!;
    private GeoBounds _screenBounds;
    private GeoPoint _previousMapCenter;

    public IReadOnlyList<LandAgregateObject> Agregates => _landAgregates;

    public void Serve(AbstractMapFacade map) => abstractMap = map;

    public void SetScreenBounds(GeoBounds bounds) => _screenBounds = bounds;

    public void DrawLandAgregates(List<MapLandAggregate> mapLandAgregates, float referenceZoom)
    {
        foreach (var aggregate in mapLandAgregates)
            if (!_landAgregates.Exists(drawn => drawn.MapLandAgregate.ID == aggregate.ID))
                DrawSingle(aggregate, referenceZoom);
        // This also tests shapes from earlier calls: one missing from the present list stays for
        // as long as it is within the bounds.
        RemoveAgregatesNotVisibleOnScreen();
    }

    private void RemoveAgregatesNotVisibleOnScreen()
    {
        // `ToList` takes a copy first, because removing from the list while enumerating it would
        // throw.
        foreach (
            var gone in _landAgregates.Where(drawn => !drawn.MapLandAgregate.IsShapeInBounds(_screenBounds)).ToList()
        )
        {
            DestroyLand(gone);
            _landAgregates.Remove(gone);
        }
    }

    public void RecalculatePosition(double lat, double lon)
    {
        // With nothing drawn the stored centre may go stale, which does no harm: drawing the first
        // shape sets it again.
        if (_landAgregates.Count == 0)
            return;

        // Both centres are converted by the map as it now stands. If the new one lies 3 units
        // further along X than the old, each node's X drops by 3.
        var displacement = LandGeometry.Displacement(abstractMap, new(lat, lon), _previousMapCenter);
        _previousMapCenter = new(lat, lon);
        LandGeometry.RecalculateLandPosition(
            _landAgregates.SelectMany(drawn => drawn.SpawnedAgregateObjects),
            displacement
        );
    }

    public void ClearObjects()
    {
        _landAgregates.ForEach(DestroyLand);
        _landAgregates.Clear();
    }

    private static void DestroyLand(LandAgregateObject aggregate) =>
        aggregate.SpawnedAgregateObjects.ForEach(node => node.Destroy());

    private void DrawSingle(MapLandAggregate aggregate, float referenceZoom)
    {
        aggregate.SetEdgeCoordinates(aggregate.MultiPolygon);
        // A holding out of view is not recorded, so a later call that still lists it tries again.
        if (!aggregate.IsShapeInBounds(_screenBounds))
            return;

        var drawn = new LandAgregateObject(aggregate, referenceZoom);
        foreach (var polygon in aggregate.MultiPolygonVector2d)
            drawn.SpawnedAgregateObjects.Add(PolygonNode(aggregate.ID, polygon));
        _landAgregates.Add(drawn);
        // The new vertices fit the map's present centre, so the next displacement is measured from
        // there.
        _previousMapCenter = abstractMap.Center;
    }

    /// <summary>Each ring of an aggregate is one land's corners, from the south-west; all of them go into one mesh.</summary>
    private SceneObject PolygonNode(string id, List<List<GeoPoint>> polygon)
    {
        var (vertices, triangles) = (new List<Vector3>(), new List<int>());
        // Corner 3 is read below, so a ring with fewer than four points is left out.
        foreach (var ring in polygon.Where(ring => ring.Count >= 4))
        {
            // The indices must be shifted before this ring's vertices are added: for a second ring
            // the count is 4, and 0, 3, 1, 1, 3, 2 becomes 4, 7, 5, 5, 7, 6.
            triangles.AddRange(LandGeometry.QuadTriangles.Select(index => index + vertices.Count));
            vertices.AddRange(
                LandGeometry.GenerateLandMesh(
                    abstractMap,
                    ring[0].Longitude,
                    ring[0].Latitude,
                    ring[3].Longitude,
                    ring[3].Latitude
                )
            );
        }
        return LandGeometry
            .Shape(
                "Agregate_" + id,
                this,
                vertices,
                triangles,
                LandColors.Aggregate,
                MapLayers.Map,
                landAgregatePositionY
            )
            .Object;
    }

    /// <summary>One owner's drawn holding.</summary>
    public sealed class LandAgregateObject(MapLandAggregate aggregate, float zoom)
    {
        public MapLandAggregate MapLandAgregate { get; } = aggregate;
        public List<SceneObject> SpawnedAgregateObjects { get; } = [];
        public float SpawnedObjectAtZoom { get; } = zoom;
    }
}
