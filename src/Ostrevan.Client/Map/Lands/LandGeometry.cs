using System.Numerics;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Lands;

/// <summary>
/// How the land layers draw: shapes are built once in world units for the map as it stands, on a node made at the world
/// origin and hung under a layer that the map scales. Pans then move whole nodes by how far the centre went.
/// </summary>
public static class LandGeometry
{
    /// <summary>The corners of a land from its south-west one, anticlockwise, with the two triangles that fill it.</summary>
    public static readonly int[] QuadTriangles = [0, 3, 1, 1, 3, 2];

    public static Vector3[] GenerateLandMesh(
        AbstractMapFacade map,
        double west,
        double south,
        double east,
        double north
    ) =>
        [
            map.GeoToWorld(new(south, west)),
            map.GeoToWorld(new(south, east)),
            map.GeoToWorld(new(north, east)),
            map.GeoToWorld(new(north, west)),
        ];

    /// <summary>
    /// A node of triangles in world units under <paramref name="parent"/>, on its render layer and lifted to its height.
    /// The mesh is the node's own, so that destroying the mesh's object takes the whole node.
    /// </summary>
    public static WorldMesh Shape(
        string name,
        Node parent,
        IReadOnlyList<Vector3> vertices,
        IReadOnlyList<int> triangles,
        Color color,
        int layer,
        float height
    )
    {
        var mesh = new WorldMesh { Color = color };
        var node = new SceneObject(name).With(mesh).OnLayer(layer);
        node.Transform.SetParentInPlace(parent);
        mesh.SetTriangles(vertices, triangles);
        node.Transform.LocalHeight = height;
        return mesh;
    }

    /// <summary>How far the world moved under a point when the centre went from <paramref name="from"/> to where it is.</summary>
    public static Vector3 Displacement(AbstractMapFacade map, GeoPoint to, GeoPoint from)
    {
        var shift = map.GeoToWorld(to) - map.GeoToWorld(from);
        return shift with { Y = 0 };
    }

    /// <summary>Moves each living node back by the displacement.</summary>
    public static void RecalculateLandPosition(IEnumerable<SceneObject?> nodes, Vector3 displacement)
    {
        foreach (var node in nodes)
            if (node.IsAlive())
                node.Transform.Position -= displacement;
    }

    /// <summary>The point of the ground under a place, at a height above the layer.</summary>
    public static Vector3 Ground(AbstractMapFacade map, GeoPoint place, float height) =>
        map.GeoToWorld(place) with
        {
            Y = height,
        };

    /// <summary>
    /// Whether a land's centre lies within the view widened by the land's size on every side. Bounds never set count
    /// as showing nothing.
    /// </summary>
    public static bool IsPointOnScreen(GeoBounds? screenBounds, GeoPoint center, GeoPoint size)
    {
        if (screenBounds is not { } bounds)
        {
            Log.Error("Screen bounds need to be set");
            return false;
        }

        return bounds.South <= center.Latitude + size.Latitude
            && bounds.North >= center.Latitude - size.Latitude
            && bounds.West <= center.Longitude + size.Longitude
            && bounds.East >= center.Longitude - size.Longitude;
    }
}
