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
        var corners = Enumerable.Range(0, m_points.Length).ToList();
        if (Area() <= 0)
            corners.Reverse();

        var triangles = new List<int>();
        var (tip, triesLeft) = (corners.Count - 1, 2 * corners.Count);
        while (corners.Count > 2)
        {
            if (triesLeft-- <= 0)
                return [.. triangles];

            var before = tip % corners.Count;
            tip = (before + 1) % corners.Count;
            int[] ear = [corners[before], corners[tip], corners[(tip + 1) % corners.Count]];
            if (!Snip(ear, corners))
                continue;

            triangles.AddRange(ear);
            corners.RemoveAt(tip);
            triesLeft = 2 * corners.Count;
        }
        triangles.Reverse();
        return [.. triangles];
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private bool Snip(int[] ear, List<int> corners)
    {
        var (a, b, c) = (m_points[ear[0]], m_points[ear[1]], m_points[ear[2]]);
        return Cross(b - a, c - a) > 0
            && !corners.Exists(other => !ear.Contains(other) && InsideTriangle(a, b, c, m_points[other]));
    }
}
