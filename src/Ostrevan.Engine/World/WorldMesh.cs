using System.Numerics;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>Triangles of one colour, lying on the ground.</summary>
public sealed class WorldMesh : WorldGraphic
{
    private readonly SKPath _outline = new();

    /// <summary>Takes three indices for each triangle. The vertices are in the object's own units; their heights are ignored.</summary>
    public void SetTriangles(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> indices)
    {
        _outline.Reset();
        foreach (var corners in indices.Select(index => new SKPoint(vertices[index].X, vertices[index].Z)).Chunk(3))
        {
            // Wound one way and filled as one shape, neighbours meet without a seam.
            var (first, second) = (corners[1] - corners[0], corners[2] - corners[0]);
            if (first.X * second.Y < first.Y * second.X)
                Array.Reverse(corners);
            _outline.AddPoly(corners);
        }
        Rect.Invalidate();
    }

    protected internal override void Draw(DrawContext context, in Projection view, in Placement place)
    {
        var scale = place.Scale * view.PixelsPerUnit;
        context.Canvas.Save();
        context.Canvas.Translate(view.ToPixels(place.Ground));
        context.Canvas.Scale(scale.X, -scale.Y);
        context.Canvas.DrawPath(_outline, context.Fill(Color));
        context.Canvas.Restore();
    }

    protected override void OnDestroy() => _outline.Dispose();
}
