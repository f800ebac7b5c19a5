using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ostrevan.Desktop.Windowing;

/// <summary>
/// Notices that another program has destroyed the window, as a window manager or a tool can under X11, or has cut the
/// game's connection to the display. The next request that names the window, or any request at all, then fails, and
/// the X library's own handler of such a failure ends the process at once, with nothing saved and a failure for its
/// exit code. The game takes the loss as a close instead.
/// </summary>
internal static unsafe class WindowLoss
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> _before;
    private static nuint _window;
    private static Action? _end;

    /// <summary>Whether the window has been destroyed from outside.</summary>
    public static bool HasHappened { get; private set; }

    /// <summary>Starts watching the window; other failures still go to the handler that was there before.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        _window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (_window == 0)
            return;
        _before = XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnConnectionLost);
    }

    /// <summary>
    /// Has <paramref name="end"/> end the run, until what it gives is disposed of, where the connection is found lost.
    /// The X library can do nothing more then, not even finish the request that found the loss, and would spin in it for
    /// ever were it let go on, so the process ends there, as after a close.
    /// </summary>
    public static IDisposable EndingWith(Action end)
    {
        _end = end;
        return new Ending();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        // The handler may not call into the X library, so it only takes note; the frame loop ends the run.
        if (error->resourceid == _window && error->error_code is BadWindow or BadDrawable)
        {
            HasHappened = true;
            return 0;
        }
        return _before is null ? 0 : _before(display, error);
    }

    // In place of the library's own, which prints a line of its words and ends the process with a failure.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        var end = _end;
        _end = null;
        try
        {
            end?.Invoke();
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Ostrevan: {LogText.Escaped(fault.Message)}");
            Environment.Exit(1);
        }
        Environment.Exit(0);
        return 0;
    }

    private sealed class Ending : IDisposable
    {
        public void Dispose() => _end = null;
    }

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(
        delegate* unmanaged[Cdecl]<nint, int> handler
    );

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler
    );

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }
}
