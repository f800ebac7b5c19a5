using System.Numerics;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map;

/// <summary>The part of the screen in which a map is meant to be seen, in pixels from the bottom left.</summary>
public sealed class Viewport(Insets margins)
{
    private readonly Vector2 _safeSize = SafeArea.Size;

    /// <summary>The screen without its notch and gesture bar.</summary>
    public static Box SafeArea =>
        new(new(0, Device.SafeInsetBottom), new(Device.Width, Device.Height - Device.SafeInsetTop));

    public Insets marginsOnScreen => margins;
    public float Left => margins.Left;
    public float Right => _safeSize.X - margins.Right;
    public float Top => _safeSize.Y - margins.Top;
    public float Bottom => margins.Bottom;
    public float Width => Right - Left;
    public float Height => Top - Bottom;

    private static DeviceProfile Device => DeviceProfile.Current;

    public Insets GetMarginsInWorldSpace(Camera camera)
    {
        var before = camera.ScreenToWorld(new(Left, Bottom)) - camera.ScreenToWorld(Vector2.Zero);
        var after = camera.ScreenToWorld(_safeSize) - camera.ScreenToWorld(new(Right, Top));
        return new Insets(Left: before.X, Top: after.Z, Right: after.X, Bottom: before.Z);
    }

    public override string ToString() =>
        $"Size: {Width}x{Height}\n Left:{Left} Right:{Right} Top:{Top} Bottom:{Bottom}";
}
