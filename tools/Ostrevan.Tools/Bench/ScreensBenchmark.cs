using System.Diagnostics;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// Goes round every screen and popup that is built, each opened as the game opens it: with the payload that its gallery
/// scene knows how to make, or else with the one that the game gave it when the scene's taps led to it.
/// </summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private const int FurtherChanges = 200;
    private const int FramesOnAScreen = 40;
    private const double Megabyte = 1024 * 1024;

    // The slowest screen is held against the bare list drawn after each opening, for about as long as a slow one takes.
    private const int FirstBareFrames = 100;
    private const int LaterBareFrames = 20;

    public IEnumerable<Measure> Run()
    {
        // The bank's offers run, as they do for a player, so that every offer popup has an offer to show.
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        using var meter = new FrameMeter(game);
        game.ClosePopups();
        // Some popups say so in the log where a phone has no such service.
        game.ExpectError("Consent shown failed");

        // Payloads are made up front.
        var round = Opening.All.Select(opening => new Visit(game, meter, opening, opening.MakePayload(game))).ToList();
        var (firstBare, laterBare) = (new List<double>(), new List<double>());
        var first = round.Select(visit => (visit.Opening.Name, Time: visit.Open(firstBare, FirstBareFrames))).ToList();
        foreach (var visit in round)
            visit.Open();

        var heapBefore = Heap();
        var later = Enumerable
            .Range(0, FurtherChanges)
            .Select(change => round[change % round.Count])
            .GroupBy(visit => visit.Opening.Name, visit => visit.Open(laterBare, LaterBareFrames))
            .Select(times => (Name: times.Key, Time: FrameMeter.Percentile([.. times], 50)))
            .MaxBy(opening => opening.Time);
        var growth = Heap() - heapBefore;

        using var process = Process.GetCurrentProcess();
        var slowest = first.MaxBy(opening => opening.Time);
        var screens = round.Count(visit => visit.Opening.IsScreen);
        return
        [
            new("Opening a screen: the first time", slowest.Time, 1.6, "ms", $"slowest: {slowest.Name}")
            {
                Beside = FrameMeter.Percentile(firstBare, 50),
            },
            new("Opening a screen: afterwards", later.Time, 1.45, "ms", $"slowest: {later.Name}")
            {
                Beside = FrameMeter.Percentile(laterBare, 50),
            },
            // Memory and garbage are the same on a fast machine and a slow one.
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

    private sealed record Visit(TestGame Game, FrameMeter Meter, Opening Opening, object? Payload)
    {
        /// <summary>
        /// The work of the call and of the first frame, in milliseconds, and then that many frames of the bare list, which
        /// join <paramref name="bare"/>; then a while on the screen, and away.
        /// </summary>
        public double Open(List<double>? bare = null, int bareFrames = 0)
        {
            var time = FrameMeter.Time(() => Opening.Show(Game, Payload)) + Meter.Frame();
            bare?.Add(Meter.Bare.Frames(bareFrames));
            Game.Step(FramesOnAScreen);
            Meter.Frame();
            Game.ClosePopups();
            return time;
        }
    }
}
