using SDL;

namespace Ostrevan.Desktop.Windowing;

/// <summary>Its message is one line for the player: what failed, and the window system's reason.</summary>
internal sealed class WindowException(string failure) : Exception($"{failure} ({SDL3.SDL_GetError()}).");
