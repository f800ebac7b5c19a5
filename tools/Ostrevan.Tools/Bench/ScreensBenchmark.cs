using System.Diagnostics;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// Goes round every screen that is built, and the popups that need no taps to reach, each opened as the game opens it:
/// with the payload that its gallery scene knows how to make.
/// </summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private const int FurtherChanges = 200;
    private const int FramesOnAScreen = 40;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Start-up opens this screen, and opening it again starts the game up again.</summary>
    private static readonly ScreenIdentifier[] OnlyAtStartUp = [ScreenIdentifier.ContentDownload];

    public IEnumerable<Measure> Run()
    {
        // The bank's offers run, as they do for a player, so that every offer popup has an offer to show.
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        using var meter = new FrameMeter(game);
        game.ClosePopups();
        // Some popups say so in the log where a phone has no such service.
        game.ExpectError("Consent shown failed");

        var round = Round(game, meter);
        var first = round.Select(visit => (visit.Name, Time: visit.Open())).ToList();
        foreach (var visit in round)
            visit.Open();

        var heapBefore = Heap();
        var later = Enumerable
            .Range(0, FurtherChanges)
            .Select(change => round[change % round.Count])
            .GroupBy(visit => visit.Name, visit => visit.Open())
            .Select(times => (Name: times.Key, Time: FrameMeter.Percentile([.. times], 50)))
            .MaxBy(opening => opening.Time);
        var growth = Heap() - heapBefore;

        using var process = Process.GetCurrentProcess();
        var slowest = first.MaxBy(opening => opening.Time);
        var screens = round.Count(visit => visit.IsScreen);
        return
        [
            new("Opening a screen: the first time", slowest.Time, 100, "ms", $"slowest: {slowest.Name}"),
            new("Opening a screen: afterwards", later.Time, 16, "ms", $"slowest: {later.Name}"),
            new(
                "Memory after visiting every screen",
                process.WorkingSet64 / Megabyte,
                250,
                "MB",
                $"{screens} screens, {round.Count - screens} popups"
            ),
            new($"Heap growth over {FurtherChanges} screen changes", growth, 2, "MB"),
        ];

        // What the driver records is not the game's.
        double Heap()
        {
            game.Network.Requests.Clear();
            game.Log.RemoveAll(entry => entry.Level != Engine.Diagnostics.LogLevel.Error);
            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }
    }

    /// <summary>Each built screen, and each built popup whose scene says what it is opened with. Payloads are made up front.</summary>
    private static List<Visit> Round(TestGame game, FrameMeter meter)
    {
        var (screens, popups) = (game.Service<IScreensControllerService>(), game.Service<IPopupsControllerService>());
        var round = new List<Visit>();
        foreach (var id in Enum.GetValues<ScreenIdentifier>().Except(Unbuilt.Screens).Except(OnlyAtStartUp))
        {
            var make =
                PayloadOf("screens", $"{id}")
                ?? throw new InvalidOperationException($"No scene says what {id} is opened with.");
            var payload = (IScreenPayload?)make(game);
            round.Add(new(game, meter, $"{id}", IsScreen: true, () => screens.OpenScreen(id, payload)));
        }
        foreach (var id in Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups))
        {
            if (PayloadOf("popups", $"{id}") is not { } make)
                continue;

            var payload = make(game);
            round.Add(
                new(game, meter, $"{id}", IsScreen: false, () => popups.EnqueuePopup(id, payload, PopupPriority.High))
            );
        }
        return round;
    }

    /// <summary>What the main scene of a screen or popup opens it with, if it tells.</summary>
    private static Func<TestGame, object?>? PayloadOf(string folder, string name) =>
        GalleryScene
            .All.Where(scene => scene.Folder == folder && scene.Name == name && scene.Payload is not null)
            .OrderBy(scene => scene.State is not null)
            .Select(scene => scene.Payload)
            .FirstOrDefault();

    private sealed record Visit(TestGame Game, FrameMeter Meter, string Name, bool IsScreen, Action Opening)
    {
        /// <summary>The work of the call and of the first frame, in milliseconds; then a while on the screen, and away.</summary>
        public double Open()
        {
            var time = FrameMeter.Time(Opening) + Meter.Frame();
            Game.Step(FramesOnAScreen);
            Meter.Frame();
            Game.ClosePopups();
            return time;
        }
    }
}
