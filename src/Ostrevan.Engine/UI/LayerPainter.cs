/*
 * Paints the objects of one canvas onto a Skia target, a parent before its children, and tells
 * Stage which layers hide all that lies beneath them. Paint sets the layer's matrix, then
 * PaintBranch and PaintChildren call each other down the tree, handing on box, visible area and
 * alpha in the coordinates of the current matrix. PaintDistorted starts new coordinates for a
 * scaled or turned branch. The shared DrawContext must be put back after such a branch, because
 * its siblings read it too.
 */
using System.Numerics;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

/// <summary>Draws one canvas layer. Positions are summed here, so only scaled, rotated or clipping objects touch the target's state.</summary>
internal static class LayerPainter
{
    /// <summary>How far shadows and badges may reach beyond the row that holds them.</summary>
    private const float Overhang = 150;

    private const float Invisible = 0.002f;

    public static void Paint(DrawContext context, Canvas layer, float screenHeight, float scale)
    {
        var rect = layer.Rect;
        var world = rect.LocalToWorld;
        var canvas = context.Canvas;
        var saved = canvas.Save();
        // Canvas y runs up and the target's runs down: with a screen height of 1000, a pivot at y
        // 300 is painted at 700.
        var pivot = new SKPoint(world.M31, screenHeight - world.M32);
        context.IsUpright = world is { M12: 0, M21: 0, M11: > 0 } && world.M11 == world.M22;
        if (context.IsUpright)
        {
            canvas.Scale(world.M11);
            context.PixelScale = scale * world.M11;
            // The scale now applies to the pivot too, so it is divided out first: at scale 2, a
            // pivot at 400 becomes 200 and still lands on 400.
            pivot = new SKPoint(pivot.X / world.M11, pivot.Y / world.M11);
        }
        else
        {
            canvas.Concat(Flipped(world, pivot));
            context.PixelScale = scale;
            pivot = SKPoint.Empty;
        }

        // Starts from the parent's alpha, since PaintBranch multiplies in the layer's own group.
        var alpha = layer.Object.Parent is { } parent ? CanvasGroup.AlphaOf(parent) : 1;
        try
        {
            PaintBranch(context, layer.Object, BoxAbout(pivot, rect), canvas.LocalClipBounds, alpha);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        // Also undoes any saves that an exception left open deeper in the tree, so the next layer
        // starts from the right matrix and clip.
        canvas.RestoreToCount(saved);
    }

    /// <summary>True when the layer, or a child at its top, is a plain opaque box over the whole screen.</summary>
    public static bool Covers(Canvas layer, Vector2 screenSize)
    {
        var top = layer.Object;
        return IsOpaqueCover(top, screenSize) || top.Children.Any(child => IsOpaqueCover(child, screenSize));
    }

    /// <summary>
    /// A wrong true would leave visible layers undrawn, so anything doubtful counts as no cover.
    /// Turned boxes are refused because their bounds can span the screen while their corners leave
    /// gaps.
    /// </summary>
    private static bool IsOpaqueCover(SceneObject item, Vector2 screenSize)
    {
        if (!Stage.IsInParentLayer(item) || item.GetComponent<Graphic>() is not Image { Enabled: true } box)
            return false;

        var isPlain = box is { Sprite: null, IsPicture: false, Outline: 0, FillAmount: 1 } && box.Radius == default;
        var isOpaque = (box.Color * box.Tint).A >= 1 && box.GradientEnd is not { A: < 1 };
        var world = item.Rect.LocalToWorld;
        var (min, max) = item.Rect.WorldBounds;
        return isPlain
            && isOpaque
            && CanvasGroup.AlphaOf(item) >= 1
            && world is { M12: 0, M21: 0 }
            && min.X <= 0
            && min.Y <= 0
            && max.X >= screenSize.X
            && max.Y >= screenSize.Y;
    }

    private static void PaintBranch(DrawContext context, SceneObject item, SKRect box, SKRect visible, float alpha)
    {
        if (item.GetComponent<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha < Invisible)
            return;

        if (item.GetComponent<Graphic>() is { Enabled: true } graphic && box.IntersectsWith(visible))
        {
            var color = graphic.Color * graphic.Tint;
            if (color.A * alpha >= Invisible)
                graphic.Draw(context, box, color.WithAlpha(color.A * alpha));
        }

        // Without a clip, children may reach outside the box, so they are visited even when the
        // box itself is out of view.
        if (item.GetComponent<Clip>() is not { Enabled: true } clip)
        {
            PaintChildren(context, item, box, visible, alpha);
        }
        else if (box.IntersectsWith(visible))
        {
            context.Canvas.Save();
            context.ClipTo(box, clip.Radius);
            PaintChildren(context, item, box, SKRect.Intersect(box, visible), alpha);
            context.Canvas.Restore();
        }
    }

    private static void PaintChildren(
        DrawContext context,
        SceneObject parent,
        SKRect parentBox,
        SKRect visible,
        float alpha
    )
    {
        var children = parent.Children;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            if (!Stage.IsInParentLayer(child))
                continue;

            var rect = child.Rect;
            var position = rect.PivotInParent;
            var pivot = new SKPoint(parentBox.Left + position.X, parentBox.Bottom - position.Y);
            var box = BoxAbout(pivot, rect);
            // Only laid-out children are skipped as whole branches: if the view ends at 800, a row
            // starting at 940 is still painted and one at 960 is not.
            if (rect.IsDistorted)
                PaintDistorted(context, child, pivot, alpha);
            else if (!rect.IsLaidOut || SKRect.Inflate(box, Overhang, Overhang).IntersectsWith(visible))
                PaintBranch(context, child, box, visible, alpha);
        }
    }

    private static void PaintDistorted(DrawContext context, SceneObject item, SKPoint pivot, float alpha)
    {
        var wasUpright = context.IsUpright;
        context.IsUpright = false;
        context.Canvas.Save();
        context.Canvas.Concat(Flipped(item.Rect.Distortion, pivot));
        // The origin is now the pivot, so the visible area is read afresh from the canvas; the
        // caller's is in the parent's coordinates.
        PaintBranch(context, item, BoxAbout(SKPoint.Empty, item.Rect), context.Canvas.LocalClipBounds, alpha);
        context.Canvas.Restore();
        context.IsUpright = wasUpright;
    }

    private static SKRect BoxAbout(SKPoint pivot, UiRect rect)
    {
        var size = rect.Size;
        // The pivot is a fraction from the lower left, hence 1 - Y for the top: size 200 by 100,
        // pivot (0.5, 0.25) at (300, 400) gives left 200, top 325.
        return SKRect.Create(pivot.X - size.X * rect.Pivot.X, pivot.Y - size.Y * (1 - rect.Pivot.Y), size.X, size.Y);
    }

    /// <summary>The scale and rotation of a y-up matrix, for a y-down target, about a point.</summary>
    private static SKMatrix Flipped(Matrix3x2 matrix, SKPoint about) =>
        new(matrix.M11, -matrix.M21, about.X, -matrix.M12, matrix.M22, about.Y, 0, 0, 1);
}
