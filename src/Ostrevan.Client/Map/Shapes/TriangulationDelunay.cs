/*
 * Reads the winding from the sign of the area, and reverses into a new array only points not
 * already clockwise.
 */
using System.Numerics;

namespace Ostrevan.Client.Map.Shapes;

/// <summary>The winding of polygons, with y up.</summary>
public static class TriangulationDelunay
{
    public static bool IsClockwise(Vector2[] points) => new Triangulator(points).Area() < 0;

    public static Vector2[] CounterClockwiseToClockwise(Vector2[] points) =>
        IsClockwise(points) ? points : [.. Enumerable.Reverse(points)];
}
