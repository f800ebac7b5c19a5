using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.UI;
using SkiaSharp;

namespace Ostrevan.Engine.World;

/// <summary>
/// An opening in the UI onto what the main camera sees there. A finger on it is on the world, and nothing behind it
/// is pressed or scrolled.
/// </summary>
public sealed class CameraWindow : Graphic, IDragHandler, IWheelHandler
{
    public CameraWindow() => IsRayTarget = true;

    /// <summary>The drags that it lets through to the UI behind it after all.</summary>
    public Predicate<PointerEvent>? YieldsDrag { get; init; }

    public bool WantsDrag(PointerEvent pointer) => YieldsDrag?.Invoke(pointer) != true;

    public void OnWheel(PointerEvent pointer) { }

    protected internal override void Draw(DrawContext context, SKRect box, Color color)
    {
        context.Canvas.Save();
        context.Canvas.ClipRect(box);
        Camera.Main?.Render(context, context.ScreenBox, color.A);
        context.Canvas.Restore();
    }

    protected override void OnEnable() => FlatWorld.Current.OpenWindows++;

    protected override void OnDisable() => FlatWorld.Current.OpenWindows--;
}
