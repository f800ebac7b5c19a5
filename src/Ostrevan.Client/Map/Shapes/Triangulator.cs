using System.Numerics;

namespace Ostrevan.Client.Map.Shapes;

/// <summary>Cuts a polygon into triangles by clipping its ears.</summary>
public sealed class Triangulator(Vector2[] points)
{
    private readonly Vector2[] m_points = points;

    /// <summary>A point on an edge counts as inside. The corners run counter-clockwise.</summary>
    public static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(c - b, point - b) >= 0 && Cross(b - a, point - a) >= 0 && Cross(a - c, point - c) >= 0;

    /// <summary>Positive for a polygon that runs counter-clockwise.</summary>
    public float Area() =>
        m_points.Select((point, index) => Cross(point, m_points[(index + 1) % m_points.Length])).Sum() / 2;

    /// <summary>Three indices for each triangle, clockwise. A polygon that runs out of ears gives those found so far.</summary>
    public int[] Triangulate()
    {
        var n = m_points.Length;
        if (n < 3)
            return [];

        var V = Area() > 0 ? Enumerable.Range(0, n).ToArray() : [.. Enumerable.Range(0, n).Reverse()];
        var triangles = new List<int>();
        var (nv, count, v) = (n, 2 * n, n - 1);
        while (nv > 2)
        {
            if (count-- <= 0)
                return [.. triangles];

            var u = v < nv ? v : 0;
            v = u + 1 < nv ? u + 1 : 0;
            var w = v + 1 < nv ? v + 1 : 0;
            if (!Snip(u, v, w, nv, V))
                continue;

            triangles.AddRange([V[u], V[v], V[w]]);
            Array.Copy(V, v + 1, V, v, nv - v - 1);
            nv--;
            count = 2 * nv;
        }
        triangles.Reverse();
        return [.. triangles];
    }

    /// <summary>
    /// Whether the corners at positions <paramref name="u"/>, <paramref name="v"/> and <paramref name="w"/> of the
    /// first <paramref name="n"/> of <paramref name="V"/> make an ear: convex at the middle one, with no other corner
    /// inside.
    /// </summary>
    public bool Snip(int u, int v, int w, int n, int[] V)
    {
        var (a, b, c) = (m_points[V[u]], m_points[V[v]], m_points[V[w]]);
        if (Cross(b - a, c - a) < float.Epsilon)
            return false;

        for (var p = 0; p < n; p++)
            if (p != u && p != v && p != w && InsideTriangle(a, b, c, m_points[V[p]]))
                return false;
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
