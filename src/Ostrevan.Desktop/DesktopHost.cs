using System.Runtime;
using Ostrevan.Client;
using Ostrevan.Client.AssetDelivery;
using Ostrevan.Client.Config;
using Ostrevan.Desktop.Windowing;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.UI;
using Ostrevan.Mock.Config;
using Ostrevan.OfflineServer;
using Ostrevan.Platform;
using Ostrevan.Platform.Settings;

namespace Ostrevan.Desktop;

/// <summary>A run in a window, from reading the settings to the exit code.</summary>
public static class DesktopHost
{
    /// <summary>In the data folder, what the last start had compiled as it ran.</summary>
    public const string CompileProfile = "start-up.jit";

    /// <summary>In the data folder, the file that a run holds for itself while it plays.</summary>
    public const string InUse = "in-use.lock";

    /// <summary>In the data folder, the log of the last run.</summary>
    public static readonly string LogPath = Path.Combine(LogFile.Folder, LogFile.Name);

    private const string WindowIcon = "common/app_icon";

    private const string Chooser = "OSTREVAN_DATA";

    private static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ostrevan"
        );

    // Any of these in a folder shows that the game has played there. A folder of logs, or of settings, may be any
    // program's: the game's log, and settings that name the game's alone, show that it is the game's.
    private static readonly string[] GameFiles =
    [
        InUse,
        CompileProfile,
        LogPath,
        PreferenceStore.FileName,
        SecretStore.FileName,
        OfflineHandler.SaveName,
        AssetDeliverySystem.MANIFEST_FILE_NAME + AssetDeliverySystem.MANIFEST_FILE_EXTENSION,
    ];

    /// <summary>Opens the window, lets <paramref name="launch"/> fill the run, and plays it until it ends.</summary>
    public static int Run(Action<Runtime, PlatformSettings> launch)
    {
        try
        {
            var chosen = Environment.GetEnvironmentVariable(Chooser) is { Length: > 0 } named
                ? Path.GetFullPath(named)
                : null;
            return Play(chosen ?? DefaultFolder, isChosen: chosen is not null, launch) is { } failure
                ? Fail(failure)
                : 0;
        }
        catch (Exception exception)
            when (exception is BadSettingException or WindowException || SafeFile.IsFileFault(exception))
        {
            return Fail(exception.Message);
        }
    }

    // The log may have written the whole exception to the terminal already; this last line says what went wrong.
    private static int Fail(string failure)
    {
        Console.Error.WriteLine($"Ostrevan: {LogText.Escaped(failure)}");
        return 1;
    }

    /// <summary>
    /// Why the folder that the player chose cannot be the data folder, or null when it can: one that is not there yet,
    /// and can be made, is empty or holds something of the game's. Any other is left as it is, since it belongs to
    /// someone else, and the game would write its files among theirs.
    /// </summary>
    public static string? Unfit(string folder)
    {
        var named = $"{Chooser} is {folder}";
        if (File.Exists(folder))
            return $"{named}, which is a file and not a folder; set it to a folder of the game's own";
        if (!Directory.Exists(folder))
            return FileAbove(folder) is { } file
                ? $"{named}, below {file}, which is a file and not a folder; set it to a folder of the game's own"
                : null;
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            if (!entries.MoveNext())
                return null;
            if (
                Array.Exists(GameFiles, name => Path.Exists(Path.Join(folder, name)))
                || SettingsReader.HoldsTheGames(folder)
            )
                return null;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return $"{named}, a folder that cannot be entered; set it to a folder of the game's own";
        }
        return $"{named}, a folder that holds other files and none of the game's; set it to a folder of the game's own, "
            + "or to one that is not there yet";
    }

    // The nearest of the folders above that is there, when it is a file instead: no folder can be made below it.
    private static string? FileAbove(string folder)
    {
        for (var above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
        {
            if (Directory.Exists(above))
                return null;
            if (File.Exists(above))
                return above;
        }
        return null;
    }

    /// <summary>
    /// Holds the data folder for this run alone, or gives null when another run holds it: each offline server keeps its
    /// world in memory and writes it whole, so two on one folder would write away what the other one's player did. The
    /// system lets go of the file as the process ends, however it ends.
    /// </summary>
    public static FileStream? Claim(string dataFolder, Action<string> tell)
    {
        var path = SafeFile.Inside(SafeFile.CreateFolder(dataFolder).FullName, InUse, tell);
        try
        {
            return SafeFile.Create(path, FileMode.OpenOrCreate, FileShare.None, tell);
        }
        catch (IOException) when (File.Exists(path) && SafeFile.InsteadOfAFile(path) is null)
        {
            return null;
        }
    }

    // Code that the compiler must still translate at run time, as async methods and generic code over the game's own
    // types are, is noted on each start and translated on spare cores at the next, ahead of the moment it is needed.
    private static void CompileAheadOfNeed(string dataFolder, Action<string> tell)
    {
        ProfileOptimization.SetProfileRoot(PrepareProfile(dataFolder, tell));
        ProfileOptimization.StartProfile(CompileProfile);
    }

    /// <summary>The folder that the runtime may write its profile in, with the profile's file ready there.</summary>
    internal static string PrepareProfile(string dataFolder, Action<string> tell)
    {
        var folder = SafeFile.CreateFolder(dataFolder).FullName;
        // The runtime writes the profile with the process's mask, and one that is there already keeps its mode.
        SafeFile.Create(SafeFile.Inside(folder, CompileProfile, tell), FileMode.OpenOrCreate, tell: tell).Dispose();
        return folder;
    }

    /// <summary>
    /// Tells in the run's log of each piece of work readied ahead that failed, once the run is there to tell it: the frames
    /// then do the rest of that work themselves, slower, and nothing else would show why.
    /// </summary>
    internal static void TellFailures(IEnumerable<Task> readied, Runtime run)
    {
        foreach (var work in readied)
            work.ContinueWith(
                failed => run.Queue.Post(() => Log.Exception(failed.Exception!.GetBaseException())),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnFaulted,
                TaskScheduler.Default
            );
    }

    // The first art drawn in a process readies the art reader for all the rest, which costs as much as several frames.
    // The icon is read and painted on another core, so that the frames need not wait, and the window takes it in a later
    // frame. Art that is missing is told of as the frame loop runs.
    private static void ShowWhenPainted(GameWindow window, Runtime run) =>
        TellFailures(
            [
                Task.Run(() =>
                {
                    if (Sprite.Find(WindowIcon) is not { } icon)
                    {
                        run.Queue.Post(() => Sprite.Load(WindowIcon));
                        return;
                    }
                    var bitmap = GameWindow.PaintIcon(icon);
                    run.Queue.Post(() =>
                    {
                        using (bitmap)
                            window.SetIcon(bitmap);
                    });
                }),
            ],
            run
        );

    /// <summary>Does the work once the stage is first drawn, on the frame loop's thread.</summary>
    private static void AfterFirstPicture(Action work)
    {
        var stage = Stage.Current;
        stage.Drawn += Once;

        void Once()
        {
            stage.Drawn -= Once;
            work();
        }
    }

    // A run that goes no further than its preparations lets go of the display again. One that found no display keeps
    // the reason, which its message gives.
    private static Readiness Joined(Task<Readiness> preparations, bool connected)
    {
        try
        {
            var ready = preparations.GetAwaiter().GetResult();
            if (ready.Claim is null && connected)
                GameWindow.Disconnect();
            return ready;
        }
        catch when (connected)
        {
            GameWindow.Disconnect();
            throw;
        }
    }

    /// <summary>
    /// Makes sure that a folder the player chose may be the data folder, claims it, and once it is the run's, starts
    /// compiling what the last start compiled and reads the settings. Gives no claim, and the reason, where the folder
    /// is unfit or another run holds it.
    /// </summary>
    private static Readiness GetReady(string dataFolder, bool isChosen, Action<string> tell)
    {
        if (isChosen && Unfit(dataFolder) is { } unfit)
            return new(null, new PlatformSettings(), unfit);
        var claim = Claim(dataFolder, tell);
        if (claim is null)
            return new(
                null,
                new PlatformSettings(),
                $"another window of the game is playing on {dataFolder}; close it, or start this one with "
                    + "OSTREVAN_DATA set to a folder of its own"
            );
        try
        {
            CompileAheadOfNeed(dataFolder, tell);
            var settings = SettingsReader.Read(dataFolder, Environment.GetEnvironmentVariable, tell);
            return new(claim, settings, null);
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    private readonly record struct Readiness(FileStream? Claim, PlatformSettings Settings, string? Refusal);

    /// <summary>Plays a run to its end, and gives what kept it from being played, if anything did.</summary>
    private static string? Play(string dataFolder, bool isChosen, Action<Runtime, PlatformSettings> launch)
    {
        using var signals = new QuitSignals();
        // What is told of the data folder before the run's log is there waits for it.
        List<string> told = [];
        QuietStart.Begin();
        // The folder is checked, claimed and the settings read on another core while this one reaches the display, first
        // of all, since the window waits for the settings. What the first scene needs of the game's code is looked up
        // on other cores meanwhile, how the connection retries and how the preferences are read: none of it touches the
        // data folder.
        var getReady = Task.Run(() => GetReady(dataFolder, isChosen, told.Add));
        Task[] readied =
        [
            Task.Run(Bootstrap.PrepareAhead),
            Task.Run(Bootstrap.PrepareConnection),
            Task.Run(PreferenceStore.PrepareReading),
        ];
        var connected = GameWindow.Connect();
        var (claim, settings, refusal) = Joined(getReady, connected);
        using var held = claim;
        if (claim is null)
            return refusal;
        if (!connected)
            throw new WindowException(GameWindow.NoDisplay());
        var time = settings.Mock
            ? ScenarioTime.For(RuntimeOptions.ShippedContent, TimeProvider.System)
            : TimeProvider.System;
        var device = Composition.DeviceFor(settings);
        using var window = GameWindow.Open(device, settings.Gpu);
        using var log = new LogFile(dataFolder, told.Add);
        using var run = new Runtime(
            new RuntimeOptions
            {
                DataFolder = dataFolder,
                Shell = new WindowShell(),
                Time = time,
                Device = device,
                LogListener = log.Write,
            }
        );
        log.Follow(run.Log);
        told.ForEach(Log.Warning);
        TellFailures(readied, run);
        QuietStart.Close(run);
        // What start-up reads of the catalogues before the splash is drawn is read on other cores while the window fills,
        // and the splash's art on another.
        var catalogues = CatalogueLoader.Current;
        Task.Run(catalogues.ReadAhead(Bootstrap.SplashCatalogues));
        Task.Run(Bootstrap.PrepareSplash(catalogues));
        Log.Info($"Desktop: drawing with {window.Drawing}");
        launch(run, settings);
        // What the first picture does not show is readied once it is drawn, so as not to take the cores that the first
        // picture needs: the window's icon, the catalogues and the first answers that the home screen reads, and the
        // offline server's world, which it reads while the splash's first steps run, as a server far away would be up
        // already.
        var server = Runtime.Find<OfflineHandler>();
        AfterFirstPicture(() =>
        {
            ShowWhenPainted(window, run);
            Task.Run(catalogues.ReadAhead(Bootstrap.HomeCatalogues));
            TellFailures([Task.Run(Bootstrap.PrepareAnswers)], run);
            if (server is not null)
                Task.Run(server.Prepare);
        });
        // Where the display's connection is found lost, the frame loop cannot go on, and the run ends there instead.
        using (WindowLoss.EndingWith(() => EndCutOff(run, log)))
            new MainLoop(window, run, signals).Run();
        return run.Failure;
    }

    private static void EndCutOff(Runtime run, LogFile log)
    {
        Log.Warning("Desktop: the connection to the display was lost, so the game ends as on a close");
        run.Dispose();
        log.Dispose();
    }
}
