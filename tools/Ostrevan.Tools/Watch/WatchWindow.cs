using System.Diagnostics;
using System.Numerics;
using Ostrevan.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Ostrevan.Tools.Watch;

/// <summary>
/// Shows the runs in a window: each frame as it is played, paced to the run's own time, and before each touch a hold,
/// for a while or, without one, until a key or a click. Closing the window ends the watch.
/// </summary>
internal sealed unsafe class WatchWindow(TimeSpan? hold) : IRunWatcher, IDisposable
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private GameWindow? _window;
    private DeviceProfile? _device;
    private TimeSpan _due;

    public void Played(TestRun run)
    {
        Show(run);
        _due += TestRun.FrameTime;
        // A run that draws slower than its time goes on at once, rather than racing to catch up afterwards.
        if (_due < _clock.Elapsed)
            _due = _clock.Elapsed;
        while (_clock.Elapsed < _due)
        {
            TakeEvents();
            Thread.Sleep(1);
        }
    }

    public void Touching(TestRun run, Vector2 point)
    {
        Show(run);
        if (hold is { } time)
            for (var end = _clock.Elapsed + time; _clock.Elapsed < end; Thread.Sleep(10))
                TakeEvents();
        else
            while (!TakeEvents())
                Thread.Sleep(10);
        _due = _clock.Elapsed;
    }

    public void Dispose() => _window?.Dispose();

    private void Show(TestRun run)
    {
        if (_device != run.Runtime.Options.Device)
        {
            _window?.Dispose();
            if (!GameWindow.Connect())
                throw new WindowClosed(GameWindow.NoDisplay());
            _device = run.Runtime.Options.Device;
            _window = GameWindow.Open(_device, gpu: null);
        }
        TakeEvents();
        if (Stage.Current.Layers.Any())
            _window!.Show(Stage.Current);
    }

    /// <summary>Handles what the window was told, and tells whether a key or a button of the mouse came down.</summary>
    private static bool TakeEvents()
    {
        var pressed = false;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    throw new WindowClosed("the window was closed");
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    pressed = true;
                    break;
            }
        return pressed;
    }
}

/// <summary>The watch ends: its window was closed, or none could be opened.</summary>
internal sealed class WindowClosed(string why) : Exception(why);
