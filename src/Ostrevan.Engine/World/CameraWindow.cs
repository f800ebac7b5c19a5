using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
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

    /// <summary>
    /// A branch of the world that this window alone draws, over the UI laid between it and the window beneath; the
    /// window takes no taps then, and the world beneath leaves the branch out.
    /// </summary>
    public SceneObject? Lifted
    {
        get;
        set
        {
            if (field is not null && IsActiveAndEnabled)
                FlatWorld.Current.Lifted.Remove(field);
            field = value;
            IsRayTarget = value is null;
            if (value is not null && IsActiveAndEnabled)
                FlatWorld.Current.Lifted.Add(value);
        }
    }

    public bool WantsDrag(PointerEvent pointer) => YieldsDrag?.Invoke(pointer) != true;

    public void OnWheel(PointerEvent pointer) { }

    protected internal override void Draw(DrawContext context, SKRect box, Color color)
    {
        context.Canvas.Save();
        context.Canvas.ClipRect(box);
        Camera.Main?.Render(context, context.ScreenBox, color.A, Lifted);
        context.Canvas.Restore();
    }

    protected override void OnEnable()
    {
        if (Lifted is null)
            FlatWorld.Current.OpenWindows++;
        else
            FlatWorld.Current.Lifted.Add(Lifted);
    }

    protected override void OnDisable()
    {
        if (Lifted is null)
            FlatWorld.Current.OpenWindows--;
        else
            FlatWorld.Current.Lifted.Remove(Lifted);
    }
}
