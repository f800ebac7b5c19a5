using Ostrevan.Desktop;
using Ostrevan.Tools.WindowCheck;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// The game started as a player starts it, in a real window on a virtual display, watched from outside: how long until
/// the window shows anything, held against the bare window's first picture, and until it shows the home screen that a
/// twin without a window has filled, held against the bare window and the waits of that start.
/// </summary>
internal sealed class WindowLaunchBenchmark : IBenchmark
{
    /// <summary>The home screen's countdowns and the clock of the offline world move between the twin and the window.</summary>
    private const double HomeTolerance = 0.02;

    public IEnumerable<Measure> Run()
    {
        var published = PublishedGame.Find();
        using var twin = TestGame.Start(Account.Established, game => game.Clock.AdjustTime(DateTimeOffset.UtcNow));
        twin.ClosePopups();
        twin.Settle();
        // The first start of a build leaves the profile of what it compiled, which every later start uses.
        var first = Launch(published, twin);
        var later = Launch(published, twin);
        var waits = Waits(twin);
        return
        [
            new(
                "Launch to first picture in a window",
                later.FirstPicture.Seconds,
                1.25,
                "s",
                "from starting the process"
            )
            {
                Floor = FloorBenchmark.Window,
                Queued = later.FirstPicture.Queued,
            },
            new("Launch to a filled home screen in a window", later.FilledHome.Seconds, 1.15, "s", "with the waits")
            {
                Floor = FloorBenchmark.Window,
                Queued = later.FilledHome.Queued,
                Waits = waits,
            },
            new(
                "The same on the first start of a build",
                first.FilledHome.Seconds,
                1.3,
                "s",
                "without what an earlier start compiled"
            )
            {
                Floor = FloorBenchmark.Window,
                Queued = first.FilledHome.Queued,
                Waits = waits,
            },
            // The waits are the game's own, on its clock, so they take as long on every machine.
            new("The waits of a start to the filled home", waits, 1.4, "s", "on the game's clock, the same everywhere"),
        ];
    }

    /// <summary>
    /// What a start to the filled home waits for on the game's clock, the screen's slide, the offline server's travel and
    /// the frames between, which no faster machine shortens: the twin started again in the offline world's time, where
    /// work takes none, until it shows its home again.
    /// </summary>
    private static double Waits(TestGame twin)
    {
        using var home = Stage.Current.Capture(1);
        var start = twin.Clock.GetUtcNow();
        twin.Relaunch();
        twin.PlayUntil(() =>
        {
            using var seen = Stage.Current.Capture(1);
            return WatchedWindow.ShareThatDiffers(home, seen) <= HomeTolerance;
        });
        return (twin.Clock.GetUtcNow() - start).TotalSeconds;
    }

    /// <summary>
    /// One start on a copy of the twin's device, so that each finds the same player signed in, and on a display of its
    /// own, which shows nothing of the start before. The device keeps what the start compiled, as a player's does.
    /// </summary>
    private static (Elapsed FirstPicture, Elapsed FilledHome) Launch(string published, TestGame twin)
    {
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("ostrevan-launch-");
        Copy(new DirectoryInfo(twin.Runtime.DataFolder), data);
        var sighting = new Sighting(
            display,
            published,
            [],
            new() { ["OSTREVAN_DATA"] = data.FullName, ["OSTREVAN_LOCALE"] = "en-US" }
        );
        try
        {
            var window = sighting.Window("^Ostrevan$");
            using var home = Stage.Current.Capture(window.Height / Stage.Current.ScreenSize.Y);
            var firstPicture = sighting.FirstPicture(window with { Width = home.Width, Height = home.Height });
            sighting.Await(() =>
            {
                using var seen = display.Look(window.X, window.Y, home.Width, home.Height);
                return WatchedWindow.ShareThatDiffers(home, seen) <= HomeTolerance;
            });
            return (firstPicture, sighting.Now);
        }
        finally
        {
            sighting.Dispose();
            var profile = new FileInfo(Path.Combine(data.FullName, DesktopHost.CompileProfile));
            if (profile.Exists)
                profile.CopyTo(Path.Combine(twin.Runtime.DataFolder, profile.Name), overwrite: true);
            data.Delete(recursive: true);
        }
    }

    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.EnumerateDirectories())
            Copy(folder, to.CreateSubdirectory(folder.Name));
    }
}
