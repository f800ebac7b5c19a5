using System.Numerics;

namespace Ostrevan.Desktop.Windowing;

/// <summary>Where the device's screen lies in a window: as large as fits, and centred. Window pixels have y down.</summary>
public readonly record struct Viewport(Vector2 Screen, Vector2 Window)
{
    /// <summary>Window pixels to a device pixel.</summary>
    public float Scale => Math.Min(Window.X / Screen.X, Window.Y / Screen.Y);

    /// <summary>The screen's top left corner, on a whole pixel so that the picture stays sharp.</summary>
    public Vector2 Origin => Vector2.Round((Window - Screen * Scale) / 2);

    public bool HasMargins => Vector2.Distance(Screen * Scale, Window) > 0.01f;

    public Vector2 ToScreen(Vector2 pixel) => Flipped((pixel - Origin) / Scale);

    public Vector2 ToWindow(Vector2 point) => Origin + Flipped(point) * Scale;

    private Vector2 Flipped(Vector2 point) => point with { Y = Screen.Y - point.Y };
}
