/*
 * Draws one button with Skia straight into the pixels of an SDL window, shows it once, then sleeps
 * between events until asked to quit.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        return 1;
    var window = SDL_CreateWindow("Bare window", 450, 900, 0);
    var target = SDL_GetWindowSurface(window);
    var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
    // Skia writes into the window's own memory, so this block ends, releasing the surface, before
    // the window is updated; the pitch is the bytes from one row to the next.
    using (var surface = SKSurface.Create(format, target->pixels, target->pitch))
    {
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xF4, 0xF1, 0xEA));
        using var button = new SKPaint { Color = new SKColor(0x2E, 0x68, 0xDE), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(40, 300, 410, 380), 16, 16, button);
        using var font = new SKFont(SKTypeface.Default, 32);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The y is the text's baseline, 12 below the button's middle at 340.
        canvas.DrawText("Play as a guest", 100, 352, font, ink);
    }
    SDL_UpdateWindowSurface(window);
    SDL_Event happened;
    while (SDL_WaitEvent(&happened))
    {
        if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
            break;
    }
    SDL_Quit();
    return 0;
}
