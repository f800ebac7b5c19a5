using System.Diagnostics;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace Ostrevan.Desktop.Windowing;

/// <summary>Steps a run sixty times a second, sleeps in between, and draws only the frames in which something changed.</summary>
internal sealed unsafe class MainLoop(GameWindow window, Runtime run, QuitSignals signals)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan ShortestGap = TimeSpan.FromMilliseconds(2);

    private readonly Stage _stage = Stage.Current;
    private readonly InputTranslator _input = new(window, InputFeed.Current);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _nextFrame;

    public void Run()
    {
        Action draw = DrawIfChanged;
        while (!run.QuitRequested)
        {
            TakeEvents();
            run.Step(draw);
            window.TakesText = InputState.Current.Focus is not null;
            SleepUntilNextFrame();
        }
    }

    private void TakeEvents()
    {
        if (run.IsPaused)
            SDL_WaitEvent(null);

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
        if (signals.HaveCome && !run.QuitRequested)
            run.Quit();
        if (WindowLoss.HasHappened && !run.QuitRequested)
        {
            Log.Warning("Desktop: another program closed the window, so the game ends as on a close");
            run.Quit();
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                run.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                run.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                run.SetPaused(false);
                _stage.NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                run.SetFocused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _stage.NeedsRedraw = true;
                break;
            default:
                _input.Translate(happening);
                break;
        }
    }

    // A stage that shows nothing yet is not drawn: the first picture in the window is the first screen.
    private void DrawIfChanged()
    {
        if (_stage.NeedsRedraw && _stage.Layers.Any())
            window.Show(_stage);
    }

    // A timer that comes due between two beats gets a frame of its own, so that an answer that has arrived is taken up
    // at once rather than on the next beat. Such frames keep a short gap between them, so that timers set close
    // together cannot keep the loop from sleeping.
    private void SleepUntilNextFrame()
    {
        var now = _clock.Elapsed;
        if (now >= _nextFrame)
        {
            _nextFrame += FrameTime;
            if (_nextFrame <= now)
            {
                _nextFrame = now;
                return;
            }
        }

        var wake = _nextFrame;
        if (run.Clock.UntilNextTimer is { } timer)
        {
            var due = now + (timer > ShortestGap ? timer : ShortestGap);
            if (due < wake)
                wake = due;
        }
        SDL_DelayNS((ulong)(wake - now).TotalNanoseconds);
    }
}
