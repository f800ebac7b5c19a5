using System.Numerics;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrevan.Desktop.Windowing;

/// <summary>The resizable window that shows the device's screen at the window's own resolution.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int UsualHeight = 900;
    private const int SmallestHeight = 360;

    /// <summary>How much of a low desktop the window takes, which leaves room for its title bar.</summary>
    private const float DesktopShare = 0.92f;

    private readonly Vector2 _screen;
    private readonly IWindowSurface _surface;
    private SDL_Window* _handle;

    private GameWindow(DeviceProfile device, bool? gpu)
    {
        _screen = new Vector2(device.Width, device.Height);
        _surface =
            ((gpu ?? GlSurface.MayHaveGraphicsCard) ? OpenWithGl(evenIfEmulated: gpu == true) : null) ?? OpenPlain();
        var aspect = _screen.X / _screen.Y;
        SDL_SetWindowMinimumSize(_handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_SetWindowAspectRatio(_handle, aspect, aspect);
        SDL_ShowWindow(_handle);
        WindowLoss.Watch(_handle);
    }

    public string Drawing => _surface.Name;

    /// <summary>Whether the system composes and sends text, as it should only while a text field has the focus.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
        }
    }

    /// <summary>
    /// Reaches the display, which takes a good part of a start, and tells whether there is one. It touches nothing
    /// else, so a host may do other work on another thread meanwhile. <see cref="Open"/> follows it, or
    /// <see cref="Disconnect"/> where the run goes no further.
    /// </summary>
    public static bool Connect()
    {
        // Left to itself, SDL falls back to a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Why no display could be had: none is named, or the one named does not answer.</summary>
    public static string NoDisplay()
    {
        var named = new[] { "DISPLAY", "WAYLAND_DISPLAY" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name));
        return named is null ? "there is no display to open a window on" : $"the display {named} cannot be reached";
    }

    /// <summary>Lets go of the display that <see cref="Connect"/> reached, for a run that opens no window.</summary>
    public static void Disconnect() => SDL_Quit();

    /// <summary>Opens the window on the display that <see cref="Connect"/> reached.</summary>
    /// <exception cref="WindowException">The display refuses the window.</exception>
    public static GameWindow Open(DeviceProfile device, bool? gpu) => new(device, gpu);

    /// <summary>
    /// Paints the art once for the title bar and the task switcher, at a size that systems scale down well. It touches
    /// no window, so it may run on any thread.
    /// </summary>
    public static SKBitmap PaintIcon(Sprite art)
    {
        const int Side = 128;
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(Side / Math.Max(art.Size.X, art.Size.Y));
        art.Paint(canvas);
        return bitmap;
    }

    /// <summary>Shows an icon from <see cref="PaintIcon"/>.</summary>
    public void SetIcon(SKBitmap bitmap)
    {
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        if (icon is null)
            return;
        SDL_SetWindowIcon(_handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The point of the device's screen under a mouse position.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(_handle, &width, &height);
        return new Viewport(_screen, new Vector2(width, height)).ToScreen(new Vector2(x, y));
    }

    public void Show(Stage stage) =>
        _surface.Present(
            (canvas, size) =>
            {
                var viewport = new Viewport(_screen, new Vector2(size.Width, size.Height));
                if (viewport.HasMargins)
                    canvas.Clear(SKColors.Black);

                using var saved = new SKAutoCanvasRestore(canvas);
                canvas.Translate(viewport.Origin.X, viewport.Origin.Y);
                stage.Draw(canvas, viewport.Scale);
            }
        );

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private IWindowSurface? OpenWithGl(bool evenIfEmulated)
    {
        GlSurface.Prepare();
        if (!Create(SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;

        var surface = GlSurface.Create(_handle);
        if (surface is not null && (evenIfEmulated || !surface.IsEmulated))
            return surface;

        surface?.Dispose();
        SDL_DestroyWindow(_handle);
        return null;
    }

    private SoftwareSurface OpenPlain()
    {
        // Under X11, SDL would otherwise carry the pixels to the screen through emulated OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return Create(0) ? new SoftwareSurface(_handle) : throw new WindowException("the window cannot be opened");
    }

    private bool Create(SDL_WindowFlags kind)
    {
        const SDL_WindowFlags always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var height = FirstHeight();
        _handle = SDL_CreateWindow("Ostrevan", WidthFor(height), height, always | kind);
        return _handle is not null;
    }

    private static int FirstHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = UsualHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        return (int)(
            SDL_GetDisplayUsableBounds(display, &desktop) ? Math.Min(wanted, desktop.h * DesktopShare) : wanted
        );
    }

    private int WidthFor(int height) => (int)MathF.Round(height * _screen.X / _screen.Y);
}
