using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ostrevan.Desktop;
using Ostrevan.Desktop.Windowing;

namespace Ostrevan.Tools.WindowCheck;

/// <summary>One of our programs, running in a real window in the top left corner of a virtual display.</summary>
internal sealed class WatchedWindow : IDisposable
{
    /// <summary>The two ways of drawing smooth edges differently, so a pixel only differs beyond this much in a channel.</summary>
    private const int ChannelTolerance = 48;

    private const int SteadyGlances = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ostrevan-");
    private readonly VirtualDisplay _display;
    private readonly Func<Process> _launch;
    private Process _process;
    private Task<string> _complaints;
    private string _window = "";
    private Viewport _viewport;

    /// <summary>
    /// Starts the program in a window, on a data folder of its own, in English unless <paramref name="variables"/>, the
    /// game's settings for this start, say otherwise.
    /// </summary>
    public WatchedWindow(
        VirtualDisplay display,
        bool gpu,
        string program,
        string[] arguments,
        IReadOnlyDictionary<string, string>? variables = null
    )
    {
        _display = display;
        var environment = new Dictionary<string, string>
        {
            ["OSTREVAN_DATA"] = _data.FullName,
            ["OSTREVAN_GPU"] = $"{gpu}",
            ["OSTREVAN_LOCALE"] = "en-US",
        };
        foreach (var (name, value) in variables ?? new Dictionary<string, string>())
            environment[name] = value;
        _launch = () => display.Run("dotnet", [program, .. arguments], environment);
        Launch();
    }

    public string DataFolder => _data.FullName;

    /// <summary>Quits, and starts again on the same data folder.</summary>
    public void Restart()
    {
        AssertQuitsCleanly();
        _process.Dispose();
        Launch();
    }

    /// <summary>Waits for the window to open, if it has not yet, and gives it that size.</summary>
    public void Resize(int width, int height)
    {
        if (!Eventually(() => (_window = _display.Do("search", "--onlyvisible", "--name", "^Ostrevan$")) != ""))
            throw new CheckFailedException("No window opened.");

        _display.Do(
            "windowmove",
            _window,
            "0",
            "0",
            "windowsize",
            _window,
            $"{width}",
            $"{height}",
            "windowfocus",
            _window
        );
        _viewport = new Viewport(Stage.Current.ScreenSize, new Vector2(width, height));
    }

    /// <summary>Moves the mouse to a point of the device's screen, and there runs the xdotool command.</summary>
    public void At(Vector2 point, params string[] command)
    {
        var pixel = Vector2.Round(_viewport.ToWindow(point));
        _display.Do(["mousemove", $"{pixel.X}", $"{pixel.Y}", .. command]);
    }

    /// <summary>Waits until the window shows what the current run does, but for that share of its pixels.</summary>
    public void AssertShowsStage(string what, double tolerance)
    {
        var expected = Stage.Current.Capture(_viewport.Scale);
        var seen = expected;
        var matches = 0;
        // A screen that is still moving can pass for the finished one at a single glance.
        if (
            Eventually(() =>
            {
                seen = _display.Look(expected.Width, expected.Height);
                matches = ShareThatDiffers(expected, seen) <= tolerance ? matches + 1 : 0;
                return matches == SteadyGlances;
            })
        )
            return;

        var folder = Directory.CreateTempSubdirectory("ostrevan-window-").FullName;
        File.WriteAllBytes(Path.Combine(folder, "expected.png"), expected.EncodePng());
        File.WriteAllBytes(Path.Combine(folder, "seen.png"), seen.EncodePng());
        throw new CheckFailedException(
            $"The window does not show {what}: {ShareThatDiffers(expected, seen):P2} of it differs. See {folder}."
        );
    }

    /// <summary>Lets it run that long, and fails if it ends meanwhile.</summary>
    public void AssertKeepsRunning(TimeSpan time)
    {
        if (_process.WaitForExit(time))
            throw Ended();
    }

    public void AssertQuitsCleanly()
    {
        _process.Terminate();
        if (_process.ExitCode != 0 || FirstLoggedError() is not null)
            throw Ended();
    }

    /// <summary>
    /// Quits, starts again on the same data folder, and asks it to end as soon as it holds the folder anew, long before
    /// its window and its frames are there.
    /// </summary>
    public void AssertQuitsCleanlyAsItRestarts()
    {
        AssertQuitsCleanly();
        _process.Dispose();
        // The last run leaves its claim behind.
        var claim = Path.Combine(_data.FullName, DesktopHost.InUse);
        File.Delete(claim);
        Launch();
        if (!Eventually(() => File.Exists(claim), TimeSpan.FromMilliseconds(5)))
            throw new CheckFailedException("The program never took its data folder.");
        AssertQuitsCleanly();
    }

    /// <summary>Has another program destroy the window, which the game takes as its player closing it.</summary>
    public void AssertEndsWhenDestroyed() => AssertEndsAsOnAClose("windowclose", "closed the window");

    /// <summary>
    /// Has another program end the game's connection to the display, as one that kills whoever made a window does, which
    /// the game takes as its player closing it too.
    /// </summary>
    public void AssertEndsWhenCutOff() => AssertEndsAsOnAClose("windowkill", "connection to the display was lost");

    private void AssertEndsAsOnAClose(string command, string told)
    {
        _display.Do(command, _window);
        if (!_process.WaitForExit(Patience))
            throw new CheckFailedException($"The program went on running after xdotool {command} on its window.");
        if (_process.ExitCode != 0 || FirstLoggedError() is not null)
            throw Ended();
        var lines = File.ReadLines(Path.Combine(_data.FullName, DesktopHost.LogPath))
            .Count(line => line.Contains(told, StringComparison.Ordinal));
        if (lines != 1)
            throw new CheckFailedException(
                $"After xdotool {command}, the log said \"{told}\" {lines} times, not once."
            );
    }

    public void Dispose()
    {
        _process.Terminate();
        _process.Dispose();
        _data.Delete(recursive: true);
    }

    internal static double ShareThatDiffers(Texture expected, Texture seen)
    {
        using var wanted = expected.Image.PeekPixels();
        using var actual = seen.Image.PeekPixels();
        var differing = 0;
        for (var y = 0; y < wanted.Height; y++)
        {
            for (var x = 0; x < wanted.Width; x++)
            {
                var (a, b) = (wanted.GetPixelColor(x, y), actual.GetPixelColor(x, y));
                if (
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
                    > ChannelTolerance
                )
                    differing++;
            }
        }
        return (double)differing / (wanted.Width * wanted.Height);
    }

    [MemberNotNull(nameof(_process), nameof(_complaints))]
    private void Launch()
    {
        _process = _launch();
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    private bool Eventually(Func<bool> condition) => Eventually(condition, Glance);

    private bool Eventually(Func<bool> condition, TimeSpan glance)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(glance))
        {
            if (condition())
                return true;
            if (_process.HasExited)
                throw Ended();
        }
        return false;
    }

    private CheckFailedException Ended() =>
        new(
            FirstLoggedError() is { } error
                ? $"The program ended with code {_process.ExitCode}, having logged: {error}"
                : $"The program ended with code {_process.ExitCode}.\n{_complaints.Result}"
        );

    private string? FirstLoggedError()
    {
        var log = Path.Combine(_data.FullName, DesktopHost.LogPath);
        const string Error = "[Error]";
        var line = File.Exists(log) ? File.ReadLines(log).FirstOrDefault(line => line.Contains(Error)) : null;
        return line?[line.IndexOf(Error, StringComparison.Ordinal)..];
    }
}
