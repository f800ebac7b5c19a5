using Ostrevan.Platform.Settings;

namespace Ostrevan.Tools.WindowCheck;

/// <summary>
/// A way in which players and testers start the published game, given by the game's variables. Started on a data folder
/// and a display of its own, it must show its first screen as a twin does, keep running, and log no error.
/// </summary>
internal sealed record ShippedStart(string Name, IReadOnlyDictionary<string, string> Variables)
{
    /// <summary>Past the wait in which start-up lets the outside services settle behind the first screen.</summary>
    private static readonly TimeSpan Hold = TimeSpan.FromSeconds(6);

    public static readonly ShippedStart[] All =
    [
        new("The game", new Dictionary<string, string>()),
        new("The mock build", new Dictionary<string, string> { ["OSTREVAN_MOCK"] = "true" }),
        new("The debug setting", new Dictionary<string, string> { ["OSTREVAN_DEBUG"] = "true" }),
        new("German", new Dictionary<string, string> { ["OSTREVAN_LOCALE"] = "de-DE" }),
        new("Arabic", new Dictionary<string, string> { ["OSTREVAN_LOCALE"] = "ar-EG" }),
    ];

    /// <summary>Tries every start side by side, and gives what went wrong with each that failed.</summary>
    public static IReadOnlyList<string> Failures(string game) =>
        Task.WhenAll(All.Select(start => Task.Run(() => start.Failure(game)))).Result.OfType<string>().ToList();

    private string? Failure(string game)
    {
        try
        {
            Check(game);
            return null;
        }
        // Whatever goes wrong, the twin included, is this start's failure, and the others are still tried.
        catch (Exception failure)
        {
            return $"{Name}: {failure.Message}";
        }
    }

    private void Check(string game)
    {
        using var display = new VirtualDisplay();
        using var window = new WatchedWindow(display, gpu: false, game, [], Variables);
        using var twin = Twin(window);
        try
        {
            window.Resize(450, 900);
            WindowCheckCommand.AssertArrives(window, twin, "its first screen");
            window.AssertKeepsRunning(Hold);
            window.AssertQuitsCleanly();
        }
        catch (CheckFailedException)
        {
            // The window's account of what went wrong is the one to give, and the twin's errors would take its place.
            twin.ExpectError(_ => true);
            throw;
        }
    }

    /// <summary>
    /// A run without a window, on the settings that the window's game reads, which says what the window should show. A
    /// start that fails fails in both, and then it is the window's account of it that counts.
    /// </summary>
    private TestGame Twin(WatchedWindow window)
    {
        try
        {
            // What the file held past the game's lengths is the window's to tell.
            var settings = SettingsReader.Read(window.DataFolder, name => Variables.GetValueOrDefault(name), _ => { });
            // The mock build asks no server, and its clock keeps to its scenario's date.
            return TestGame.Start(prepare: settings.Mock ? null : WindowCheckCommand.AsPlayed, settings: settings);
        }
        catch (Exception)
        {
            window.AssertKeepsRunning(Hold);
            throw;
        }
    }
}
