/*
 * Serves the clipboard and the opening of links through SDL; a link that SDL refuses is logged
 * with its reason and returns false.
 */
using static SDL.SDL3;

namespace Ostrevan.Desktop.Windowing;

internal sealed class WindowShell : ISystemShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;

        Log.Warning($"Desktop: the system could not open a link ({SDL_GetError()})");
        return false;
    }
}
