using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Ostrevan.Engine;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Testing;

/// <summary>
/// A run without a window, in virtual time, on a temporary data folder. Create it inside the test method. Disposing of
/// it fails the test if an error was logged that the test did not expect.
/// </summary>
public partial class TestRun : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private static readonly DateTimeOffset Epoch = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly List<Func<string, bool>> _expectedErrors = [];

    // Tests run on the pool's threads and hold them while a run plays, and the pool starts with one thread a core. As
    // many again are kept ready, so that the short work that a run waits for, such as an answer over a real socket,
    // finds a thread at once instead of waiting for the pool to grow.
    static TestRun()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(workers + Environment.ProcessorCount, completions);
    }

    public TestRun(DeviceProfile? device = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-US");
        Runtime = new Runtime(
            new RuntimeOptions
            {
                DataFolder = Directory.CreateTempSubdirectory("ostrevan-").FullName,
                Shell = Shell,
                Time = Clock,
                Device = device ?? DeviceProfile.Phone,
                Seed = 1,
                LogListener = Log.Add,
            }
        );
    }

    /// <summary>Who watches the runs of this process, as a window that shows them does; none while tests run.</summary>
    public static IRunWatcher? Watcher { get; set; }

    public Runtime Runtime { get; private set; }
    public FakeTimeProvider Clock { get; } = new(Epoch);
    public TestShell Shell { get; } = new();
    public List<LogEntry> Log { get; } = [];

    public IEnumerable<LogEntry> UnexpectedErrors =>
        Log.Where(entry =>
            entry.Level == LogLevel.Error && !_expectedErrors.Exists(expected => expected(entry.Message))
        );

    /// <summary>Tolerates logged errors that contain the text.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(message => message.Contains(text));

    /// <summary>Tolerates logged errors that the test tells apart itself.</summary>
    public void ExpectError(Func<string, bool> matches) => _expectedErrors.Add(matches);

    /// <summary>Tolerates logged errors whose whole text is the message, for a message too short to match on part.</summary>
    public void ExpectErrorExactly(string message) => _expectedErrors.Add(message.Equals);

    public bool HasLogged(string text) => Log.Exists(entry => entry.Message.Contains(text));

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameTime);
            Runtime.Step();
            Watcher?.Played(this);
        }
    }

    /// <summary>Runs every frame of a stretch of time.</summary>
    public void Play(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    /// <summary>Lets time pass in one leap, then runs a frame.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Step();
    }

    public void PlayUntil(Func<bool> condition, string what = "the condition") =>
        PlayUntil(condition, Patience, 1, $"Waited {Patience.TotalSeconds} s in vain for {what}.");

    /// <summary>Runs frames, <paramref name="stride"/> at a time, until the condition holds or the patience runs out.</summary>
    protected void PlayUntil(Func<bool> condition, TimeSpan patience, int stride, string complaint)
    {
        for (var deadline = Clock.GetUtcNow() + patience; !condition(); Step(stride))
        {
            if (Clock.GetUtcNow() > deadline)
                throw Failure(complaint);
        }
    }

    /// <summary>Runs frames until the task ends, and passes on its failure.</summary>
    public void Await(Task task)
    {
        PlayUntil(() => task.IsCompleted, "a task to end");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Ends the run and begins another on the same data folder and clock.</summary>
    public virtual void Restart(Action? whileClosed = null)
    {
        Runtime.Dispose();
        whileClosed?.Invoke();
        Runtime = new Runtime(Runtime.Options);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        var failure = UnexpectedErrors.Any() ? Failure("The run logged errors.") : null;
        Runtime.Dispose();
        Directory.Delete(Runtime.DataFolder, recursive: true);
        if (UnexpectedErrors.Any())
            throw failure
                ?? new InvalidOperationException($"The run logged an error as it ended: {UnexpectedErrors.First()}");
    }

    private InvalidOperationException Failure(string message) =>
        new(
            string.Join(
                '\n',
                UnexpectedErrors.Select(entry => entry.ToString()).Prepend(message).Append(DescribeScreen())
            )
        );
}
