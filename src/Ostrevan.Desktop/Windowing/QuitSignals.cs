using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ostrevan.Desktop.Windowing;

/// <summary>
/// Takes an interrupt or a termination as the player closing the window, whenever in a run it comes: the frame loop
/// ends the run in good order, saved, with the exit code of a close. One that comes while the window opens is taken as
/// the loop begins, and one while the run ends lets it end.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _haveCome;

    public QuitSignals() =>
        _registrations = [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Take),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Take),
        ];

    /// <summary>Whether one has come.</summary>
    public bool HaveCome => _haveCome;

    private void Take(PosixSignalContext signal)
    {
        _haveCome = true;
        // Wakes the loop where it waits for events, as it does while the window is minimised.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
        signal.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
