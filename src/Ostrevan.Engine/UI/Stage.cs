using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using SkiaSharp;

namespace Ostrevan.Engine.UI;

/// <summary>The run's screen: the canvases on show, whether they changed, their picture, and what lies under a point.</summary>
public sealed class Stage : IDisposable
{
    private readonly List<Canvas> _canvases = [];
    private readonly DrawContext _context = new();

    /// <summary>Raised before any canvas is drawn, with the target scaled to screen pixels, y down.</summary>
    public event Action<DrawContext>? DrawingBackdrop;

    /// <summary>Raised once the whole picture is drawn.</summary>
    public event Action? Drawn;

    public static Stage Current => Runtime.Local<Stage>();

    public Vector2 ScreenSize { get; } = new(DeviceProfile.Current.Width, DeviceProfile.Current.Height);
    public Color Background { get; set; } = Color.Black;

    /// <summary>True when something visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; set; } = true;

    /// <summary>The canvases that are drawn as layers, back to front.</summary>
    public IEnumerable<Canvas> Layers => _canvases.Where(canvas => canvas.IsLayer).OrderBy(canvas => canvas.SortOrder);

    internal long LayoutVersion { get; set; }

    /// <summary>Draws the screen at the target's origin, with that many target pixels to a screen pixel.</summary>
    public void Draw(SKCanvas target, float scale)
    {
        NeedsRedraw = false;
        Render(target, scale, isStill: false);
    }

    /// <summary>A picture of the screen as it is now.</summary>
    public Texture Capture(float scale = 1) =>
        Texture.Paint(
            (int)(ScreenSize.X * scale),
            (int)(ScreenSize.Y * scale),
            canvas => Render(canvas, scale, isStill: true)
        );

    /// <summary>A picture of one part of the screen as it is now, at one pixel to a screen pixel.</summary>
    public Texture Capture(Box area) =>
        Texture.Paint(
            (int)area.Width,
            (int)area.Height,
            canvas =>
            {
                // The screen's y runs up and the picture's down.
                canvas.Translate(-area.Min.X, area.Max.Y - ScreenSize.Y);
                Render(canvas, 1, isStill: true);
            }
        );

    /// <summary>The ray targets under a screen point, front to back.</summary>
    public List<Graphic> Raycast(Vector2 point)
    {
        var hits = new List<Graphic>();
        foreach (var layer in Layers)
            CollectHits(layer.Object, layer.Rect.ToLocal(point), hits);
        hits.Reverse();
        return hits;
    }

    public void Dispose() => _context.Dispose();

    /// <summary>False for a branch whose canvas is switched off or drawn as a layer of its own.</summary>
    public static bool IsInParentLayer(SceneObject item) =>
        item.IsActive && item.GetComponent<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    internal void Show(Canvas canvas)
    {
        _canvases.Add(canvas);
        NeedsRedraw = true;
    }

    internal void Hide(Canvas canvas) => NeedsRedraw |= _canvases.Remove(canvas);

    private static void CollectHits(SceneObject item, Vector2 local, List<Graphic> hits)
    {
        if (item.GetComponent<CanvasGroup>() is { Enabled: true, BlocksRays: false })
            return;

        if (item.GetComponent<Graphic>() is { Enabled: true, IsRayTarget: true } graphic && graphic.IsHit(local))
            hits.Add(graphic);

        if (item.GetComponent<Clip>() is { Enabled: true } && !item.Rect.LocalBounds.Contains(local))
            return;

        foreach (var child in item.Children)
        {
            if (IsInParentLayer(child) && Matrix3x2.Invert(child.Rect.Distortion, out var undo))
                CollectHits(child, Vector2.Transform(local - child.Rect.LocalPosition, undo), hits);
        }
    }

    private void Render(SKCanvas target, float scale, bool isStill)
    {
        var saved = target.Save();
        target.Scale(scale);
        target.ClipRect(SKRect.Create(ScreenSize.X, ScreenSize.Y));
        target.Clear(Background);
        (_context.Canvas, _context.PixelScale, _context.IsUpright) = (target, scale, true);
        _context.ScreenBox = target.TotalMatrix.MapRect(SKRect.Create(ScreenSize.X, ScreenSize.Y));
        _context.IsStill = isStill;
        _context.BeginPicture();
        // What an opaque layer hides is not drawn: a screen that is being left can still be busy beneath the next.
        var layers = Layers.ToList();
        var bottom = layers.FindLastIndex(layer => LayerPainter.Covers(layer, ScreenSize));
        if (bottom < 0)
            DrawingBackdrop?.Invoke(_context);
        for (var index = Math.Max(bottom, 0); index < layers.Count; index++)
            LayerPainter.Paint(_context, layers[index], ScreenSize.Y, scale);
        target.RestoreToCount(saved);
        Drawn?.Invoke();
    }
}
