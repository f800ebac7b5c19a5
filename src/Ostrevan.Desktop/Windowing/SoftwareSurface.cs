/*
 * Paints each frame with Skia on the processor into the surface SDL keeps for the window, then has
 * SDL show it. A window in a pixel format other than the two Present accepts directly gets its
 * frame through a temporary surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrevan.Desktop.Windowing;

/// <summary>Draws straight into the window's pixels, which beats an emulated graphics card several times over.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    public string Name => "software";

    public void Present(Action<SKCanvas, SKSizeI> paint)
    {
        // Fetched anew for each frame, because a resize makes the earlier surface invalid.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new WindowException("the window cannot be drawn in");

        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Paint(target, paint);
        }
        else
        {
            var draft = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            Paint(draft, paint);
            // The blit converts the pixels to the window's own format.
            SDL_BlitSurface(draft, null, target, null);
            SDL_DestroySurface(draft);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);

    private static void Paint(SDL_Surface* target, Action<SKCanvas, SKSizeI> paint)
    {
        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Draws in SDL's own memory without a copy; the pitch is passed because rows may be
        // padded.
        using var surface = SKSurface.Create(format, target->pixels, target->pitch);
        paint(surface.Canvas, format.Size);
    }
}
