/*
 * Draws frames with Skia through OpenGL, straight into an SDL window's framebuffer. Prepare has to
 * come before the window is made; Create then builds the context and Skia's GRContext, or gives
 * null so that the caller can fall back. Present wraps the framebuffer for Skia, keeps that
 * wrapping until the window's pixel size changes, and swaps once the frame is painted. The window
 * stays the caller's, to be destroyed after Dispose.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrevan.Desktop.Windowing;

internal sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// Shared by Prepare and Present, so that what Skia is told of the framebuffer matches what was
    /// asked for.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    /// <summary>
    /// Runs before the constructor's body and needs a current context, which SDL_GL_CreateContext
    /// has left in place by then.
    /// </summary>
    private readonly string _renderer = ReadRenderer();
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    /// <summary>A guess that saves loading an emulator, which takes time and much memory, only to turn it down.</summary>
    public static bool MayHaveGraphicsCard =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidia0") || Path.Exists("/dev/dxg");

    public string Name => $"OpenGL on {_renderer}";
    /// <summary>
    /// Looks for each name as a case-sensitive part of the renderer's, so "llvmpipe (LLVM 15)"
    /// counts, while an empty name does not.
    /// </summary>
    public bool IsEmulated => Array.Exists(Emulators, _renderer.Contains);

    /// <summary>Asks for what drawing needs of a window. It counts for windows created afterwards.</summary>
    public static void Prepare() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? Create(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Under GLX every name resolves to something, and Skia crashes when it calls what it took for EGL.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Action<SKCanvas, SKSizeI> paint)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_surface is null || _target?.Size != new SKSizeI(width, height))
        {
            ReleaseTarget();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            // OpenGL counts rows from the bottom, so a top-left origin would show the picture
            // upside down.
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        paint(_surface.Canvas, new SKSizeI(width, height));
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // Skia frees its OpenGL objects through the context, so it goes first.
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
