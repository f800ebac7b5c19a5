using System.Diagnostics;
using Ostrevan.Desktop;
using Ostrevan.Tools.WindowCheck;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// The game started as a player starts it, in a real window on a virtual display, watched from outside: how long until
/// the window shows anything, and until it shows the home screen that a twin without a window has filled.
/// </summary>
internal sealed class WindowLaunchBenchmark : IBenchmark
{
    private const int Launches = 3;

    /// <summary>The home screen's countdowns and the clock of the offline world move between the twin and the window.</summary>
    private const double HomeTolerance = 0.02;

    /// <summary>More of the window than the pointer covers.</summary>
    private const double PointerShare = 0.01;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<Measure> Run()
    {
        var published = PublishedGame.Find();
        using var twin = TestGame.Start(Account.Established, game => game.Clock.AdjustTime(DateTimeOffset.UtcNow));
        twin.ClosePopups();
        twin.Settle();
        // The first start of a build leaves the profile of what it compiled, which every later start uses.
        var first = Launch(published, twin);
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(published, twin)).ToList();
        return
        [
            new(
                "Launch to first picture in a window",
                Median(launches.Select(launch => launch.FirstPicture)),
                1,
                "s",
                $"median of {Launches} from starting the process; the first start {first.FirstPicture:0.##} s"
            ),
            new(
                "Launch to a filled home screen in a window",
                Median(launches.Select(launch => launch.FilledHome)),
                2.5,
                "s",
                $"median of {Launches} with the waits; the first start {first.FilledHome:0.##} s"
            ),
        ];
    }

    private static double Median(IEnumerable<double> seconds) => FrameMeter.Percentile([.. seconds], 50);

    /// <summary>
    /// One start on a copy of the twin's device, so that each finds the same player signed in, and on a display of its
    /// own, which shows nothing of the start before. The device keeps what the start compiled, as a player's does.
    /// </summary>
    private static (double FirstPicture, double FilledHome) Launch(string published, TestGame twin)
    {
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("ostrevan-launch-");
        Copy(new DirectoryInfo(twin.Runtime.DataFolder), data);
        var clock = Stopwatch.StartNew();
        using var game = display.Run(
            "dotnet",
            [published],
            new() { ["OSTREVAN_DATA"] = data.FullName, ["OSTREVAN_LOCALE"] = "en-US" }
        );
        _ = game.StandardError.ReadToEndAsync();
        try
        {
            var window = Await(clock, game, () => display.Do("search", "--onlyvisible", "--name", "^Ostrevan$"));
            var (x, y, height) = Geometry(display, window);
            using var home = Stage.Current.Capture(height / Stage.Current.ScreenSize.Y);
            Await(clock, game, () => ShowsSomething(display.Look(x, y, home.Width, home.Height)) ? "yes" : "");
            var firstPicture = clock.Elapsed.TotalSeconds;
            Await(
                clock,
                game,
                () =>
                {
                    using var seen = display.Look(x, y, home.Width, home.Height);
                    return WatchedWindow.ShareThatDiffers(home, seen) <= HomeTolerance ? "yes" : "";
                }
            );
            return (firstPicture, clock.Elapsed.TotalSeconds);
        }
        finally
        {
            game.Terminate();
            var profile = new FileInfo(Path.Combine(data.FullName, DesktopHost.CompileProfile));
            if (profile.Exists)
                profile.CopyTo(Path.Combine(twin.Runtime.DataFolder, profile.Name), overwrite: true);
            data.Delete(recursive: true);
        }
    }

    private static string Await(Stopwatch clock, Process game, Func<string> glance)
    {
        while (clock.Elapsed < Patience)
        {
            if (glance() is { Length: > 0 } seen)
                return seen;
            if (game.HasExited)
                throw new CheckFailedException($"The game ended with code {game.ExitCode} while starting.");
            Thread.Sleep(5);
        }
        throw new CheckFailedException("The game did not show its home screen in time.");
    }

    private static (int X, int Y, int Height) Geometry(VirtualDisplay display, string window)
    {
        var shell = display
            .Do("getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (shell["X"], shell["Y"], shell["HEIGHT"]);
    }

    /// <summary>A window that has drawn nothing yet is one colour throughout, but for the mouse pointer over it.</summary>
    private static bool ShowsSomething(Texture picture)
    {
        const int Step = 8;
        using var seen = picture;
        using var pixels = seen.Image.PeekPixels();
        var corner = pixels.GetPixelColor(0, 0);
        var (samples, other) = (0, 0);
        for (var y = 0; y < seen.Height; y += Step)
        {
            for (var x = 0; x < seen.Width; x += Step, samples++)
            {
                if (pixels.GetPixelColor(x, y) != corner)
                    other++;
            }
        }
        return other > samples * PointerShare;
    }

    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.EnumerateDirectories())
            Copy(folder, to.CreateSubdirectory(folder.Name));
    }
}
