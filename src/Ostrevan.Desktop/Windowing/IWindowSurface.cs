using SkiaSharp;

namespace Ostrevan.Desktop.Windowing;

/// <summary>A way to get pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Has a frame painted on a canvas of the given size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, SKSizeI> paint);
}
