/*
 * Turns SDL events into calls on the input feed, one event per Translate call, with mouse
 * positions mapped to the device's screen by the window. Keys split in two: those in PlainKeys
 * follow the keyboard's own down and up, while those in Shortcuts are sent as a down and an up
 * together. Events and keys that match nothing are dropped.
 */
using System.Numerics;
using Ostrevan.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;

namespace Ostrevan.Desktop.Windowing;

/// <summary>Makes a finger of the mouse's left button, and passes on its right button's release, the wheel, the keys and typed text.</summary>
internal sealed class InputTranslator(GameWindow window, InputFeed feed)
{
    /// <summary>
    /// Both Enter keys give the same Key, so the feed cannot tell them apart.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> PlainKeys = new()
    {
        [SDLK_ESCAPE] = Key.Escape,
        [SDLK_RETURN] = Key.Enter,
        [SDLK_KP_ENTER] = Key.Enter,
        [SDLK_BACKSPACE] = Key.Backspace,
        [SDLK_DELETE] = Key.Delete,
        [SDLK_LEFT] = Key.Left,
        [SDLK_RIGHT] = Key.Right,
        [SDLK_UP] = Key.Up,
        [SDLK_O] = Key.O,
        [SDLK_DOWN] = Key.Down,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
    };

    /// <summary>
    /// Needs Ctrl or the GUI key without Alt: Ctrl+C gives Copy, while C alone gives no Key at all.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Shortcuts = new()
    {
        [SDLK_A] = Key.SelectAll,
        [SDLK_C] = Key.Copy,
        [SDLK_X] = Key.Cut,
        [SDLK_V] = Key.Paste,
    };

    public void Translate(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touch(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                // SecondaryRelease takes no position, so the pointer is moved there first.
                feed.Move(window.ToScreen(happening.button.x, happening.button.y));
                feed.SecondaryRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed.Wheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // A held key repeats its down event, so the feed may get several KeyDown calls
                // before one KeyUp.
                Press(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when PlainKeys.TryGetValue(happening.key.key, out var key):
                feed.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    // Some keyboards report AltGr as Ctrl with Alt, and that types a character.
    private static bool IsShortcut(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private void Touch(SDL_MouseButtonEvent button)
    {
        // Moves first, so that the press or release lands where the button event happened, even if
        // no motion event came before it.
        feed.Move(window.ToScreen(button.x, button.y));
        if (button.down)
            feed.Press();
        else
            feed.Release();
    }

    private void Press(SDL_KeyboardEvent stroke)
    {
        // Repeating it would leave the screen too, when the player only meant to leave a text field.
        if (stroke.repeat && stroke.key == SDLK_ESCAPE)
            return;

        // Looked up before the shortcuts and whatever modifiers are held, so Ctrl+Left still
        // arrives as Left.
        if (PlainKeys.TryGetValue(stroke.key, out var key))
        {
            feed.KeyDown(key, shift: (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
        else if (IsShortcut(stroke.mod) && Shortcuts.TryGetValue(stroke.key, out var command))
        {
            // Both at once, since the letter's own release is not in PlainKeys and would never
            // reach the feed.
            feed.KeyDown(command);
            feed.KeyUp(command);
        }
    }
}
