using System.Globalization;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Engine;

/// <summary>
/// One run of the game. It owns the scene, the clock and everything that would otherwise be static, so several runs can
/// share a process. The thread that creates it is its main thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly Dictionary<Type, object> _singletons = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Device = options.Device;
        Random = new Random(options.Seed);
        Clock = new RunClock(options.Time);
        if (options.LogListener is { } listener)
            Log.MessageLogged += listener;

        Enter();
        SafeFile.CreateFolder(options.DataFolder);
        Resources = new ResourceLibrary(options.ContentFolder);
        Preferences = new PreferenceStore(Path.Combine(options.DataFolder, PreferenceStore.FileName));
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No run is in progress.");

    /// <summary>The run in progress here, if there is one.</summary>
    internal static Runtime? Running => Ambient.Value;

    public RuntimeOptions Options { get; }
    public DeviceProfile Device { get; }
    public ISystemShell Shell => Options.Shell;
    public string DataFolder => Options.DataFolder;
    public RunLog Log { get; } = new();
    public RunClock Clock { get; }
    public Random Random { get; }
    public Scene Scene { get; } = new();
    public ResourceLibrary Resources { get; }
    public PreferenceStore Preferences { get; }
    public MainThreadQueue Queue { get; } = new();

    /// <summary>
    /// The culture that the run's code formats with, its own copy of the one it started under. Whatever a piece of code
    /// awaited on, it sees this one object, so a change to it reaches every screen at once.
    /// </summary>
    public CultureInfo Culture { get; } = (CultureInfo)CultureInfo.CurrentCulture.Clone();

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Why the run cannot be played, for its host to report as it ends; none for a run that can.</summary>
    public string? Failure { get; private set; }

    internal MainThreadQueue EndOfFrame { get; } = new();

    /// <summary>The run's one instance of <typeparamref name="T"/>, made on first use. It stands in for static state.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        var singletons = Current._singletons;
        if (!singletons.TryGetValue(typeof(T), out var instance))
            singletons[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Something that the host supplied with <see cref="Provide{T}"/>.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>As <see cref="Get{T}"/>, for something that a host may go without.</summary>
    public static T? Find<T>()
        where T : class => Current._singletons.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Supplies a facility to the run, which disposes of it at its end.</summary>
    public T Provide<T>(T instance)
        where T : class
    {
        _singletons[typeof(T)] = instance;
        return instance;
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called where the frame is to be drawn, if anywhere.</summary>
    public void Step(Action? draw = null)
    {
        if (IsPaused)
            return;

        Enter();
        Clock.BeginFrame();
        Input.InputState.Current.BeginFrame();
        // Timers first: what they complete, such as an answer that has arrived, goes on in this frame's queue.
        Clock.FireDueTimers();
        Queue.Drain();
        Scene.RunStarts();
        Scene.RunUpdates();
        Tweening.TweenRunner.Current.Advance(Clock.DeltaTime);
        Scene.RunLateUpdates();
        draw?.Invoke();
        EndOfFrame.Drain();
        Preferences.Save();
    }

    /// <summary>Sends the app to the background, where no frames run, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Scene.NotifyPause(paused);
        Preferences.Save();
    }

    /// <summary>Tells the scene that the app's window lost the focus, or got it back.</summary>
    public void SetFocused(bool hasFocus) => Scene.NotifyFocus(hasFocus);

    public void Quit() => QuitRequested = true;

    /// <summary>Notes why the run cannot be played. The first reason stands; quitting is still the caller's to ask.</summary>
    public void Fail(string reason) => Failure ??= reason;

    public void Dispose()
    {
        Enter();
        Scene.DestroyAll();
        Preferences.Save();
        foreach (var disposable in _singletons.Values.OfType<IDisposable>().Distinct().Reverse().ToList())
            disposable.Dispose();

        SynchronizationContext.SetSynchronizationContext(_outerContext);
        CultureInfo.CurrentCulture = _outerCulture;
        Ambient.Value = null;
    }

    private void Enter()
    {
        Ambient.Value = this;
        CultureInfo.CurrentCulture = Culture;
        SynchronizationContext.SetSynchronizationContext(Queue);
    }
}
