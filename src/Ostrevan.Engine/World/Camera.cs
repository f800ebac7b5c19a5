using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>Looks straight down on the world, north up, without perspective. Its screen points are in pixels, y up.</summary>
public sealed class Camera : Visual
{
    private readonly List<FlatWorld.Placed<WorldGraphic>> _graphics = [];

    /// <summary>The camera that draws beneath the canvases and through which the finger meets colliders.</summary>
    public static Camera? Main => FlatWorld.Current.MainCamera;

    public bool IsMain { get; init; }

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set => Repaint(ref field, value);
    } = 5;
    public Color Background
    {
        get;
        set => Repaint(ref field, value);
    } = Color.Clear;

    /// <summary>One bit for each layer that it sees.</summary>
    public int CullingMask { get; init; } = ~0;

    /// <summary>When set, it sees this branch alone.</summary>
    public Node? Subject { get; set; }

    public RenderTexture? Target
    {
        get;
        set
        {
            field?.Camera = null;
            value?.Camera = this;
            Repaint(ref field, value);
        }
    }

    public Vector2 PixelSize => Target?.Size ?? Stage.Current.ScreenSize;

    private float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary>The point on the ground under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var ground = Transform.Placement.Ground + (point - PixelSize / 2) / PixelsPerUnit;
        return new Vector3(ground.X, 0, ground.Y);
    }

    public Vector2 WorldToScreen(Vector3 point) =>
        (new Vector2(point.X, point.Z) - Transform.Placement.Ground) * PixelsPerUnit + PixelSize / 2;

    /// <summary>
    /// Draws its whole picture into a box given in the target's own pixels, as far as the clip allows, but for the
    /// branches that windows lift over the UI; or only <paramref name="lifted"/>, one of those, on a clear ground.
    /// </summary>
    internal void Render(DrawContext context, SKRect box, float alpha = 1, SceneObject? lifted = null)
    {
        if (lifted is null)
            FlatWorld.Collect(Subject?.Object, _graphics, FlatWorld.Current.Lifted, CullingMask);
        else
            FlatWorld.Collect(lifted, _graphics, layers: CullingMask);
        if (_graphics.Count == 0)
            return;

        var (canvas, pixelScale, wasUpright) = (context.Canvas, context.PixelScale, context.IsUpright);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(box);
        if (alpha < 1)
            canvas.SaveLayer(context.Tint(Color.White.WithAlpha(alpha)));
        if (Background.A > 0 && lifted is null)
            canvas.DrawColor(Background, SKBlendMode.SrcOver);

        context.IsUpright = true;
        var scale = box.Height / (2 * OrthographicSize);
        var view = new Projection(Transform.Placement.Ground, new(box.MidX, box.MidY), scale, canvas.DeviceClipBounds);
        try
        {
            foreach (var (graphic, place, _) in _graphics)
            {
                if (graphic.Alpha > 0)
                    graphic.Draw(context, view, place);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        canvas.RestoreToCount(saved);
        (context.PixelScale, context.IsUpright) = (pixelScale, wasUpright);
    }

    protected override void OnEnable()
    {
        if (!IsMain)
            return;

        FlatWorld.Current.MainCamera = this;
        Stage.Current.DrawingBackdrop += DrawBackdrop;
    }

    protected override void OnDisable()
    {
        Stage.Current.DrawingBackdrop -= DrawBackdrop;
        if (Main == this)
            FlatWorld.Current.MainCamera = null;
    }

    private void DrawBackdrop(DrawContext context)
    {
        if (FlatWorld.Current.OpenWindows == 0)
            Render(context, context.ScreenBox);
    }
}
