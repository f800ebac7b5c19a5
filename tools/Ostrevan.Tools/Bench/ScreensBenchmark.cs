using System.Diagnostics;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// Goes round every screen and popup that is built, each opened as the game opens it: with the payload that its gallery
/// scene knows how to make, or else with the one that the game gave it when the scene's taps led to it.
/// </summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private const int Laps = 3;
    private const int FramesOnAScreen = 40;
    private const double Megabyte = 1024 * 1024;

    // Each opening is followed by a bare tree of as many nodes as the screen has, built that many times over, for about
    // as long as an opening takes on average: some ten milliseconds the first time, which compiles the screen's code, and
    // two or three afterwards.
    private const int FirstBareBuilds = 600;
    private const int LaterBareBuilds = 300;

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
        var first = new Openings();
        FrameMeter.Settle();
        foreach (var visit in round)
            first.Add(visit, FirstBareBuilds);
        // A second opening may still set up what a screen keeps for later.
        foreach (var visit in round)
            visit.Open(bareBuilds: 0);

        var heapBefore = Heap();
        var later = new Openings();
        for (var lap = 0; lap < Laps; lap++)
        {
            FrameMeter.Settle();
            foreach (var visit in round)
                later.Add(visit, LaterBareBuilds);
        }
        var growth = Heap() - heapBefore;

        using var process = Process.GetCurrentProcess();
        var screens = round.Count(visit => visit.Opening.IsScreen);
        return
        [
            first.Measure("Opening a screen: the first time", 1.45),
            later.Measure("Opening a screen: afterwards", 1.55),
            // Memory and garbage are the same on a fast machine and a slow one.
            new(
                "Memory after visiting every screen",
                process.WorkingSet64 / Megabyte,
                250,
                "MB",
                $"{screens} screens, {round.Count - screens} popups"
            ),
            new($"Heap growth over {Laps * round.Count} screen changes", growth, 2, "MB"),
        ];

        // What the driver records is not the game's.
        double Heap()
        {
            game.Network.Requests.Clear();
            game.Log.RemoveAll(entry => entry.Level != Engine.Diagnostics.LogLevel.Error);
            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }
    }

    /// <summary>
    /// Openings with a bare tree built after each, each screen's best over its laps against the best of the bare trees
    /// built after it. The figure is the mean over screens: the sum of a hundred openings moves with the screens' code as
    /// a whole and hardly with chance, where the slowest of them is the one that a collection or a slower moment of the
    /// machine happened to fall in, and a screen's best lap is the one that neither fell in.
    /// </summary>
    private sealed class Openings
    {
        private readonly Dictionary<Visit, (double Time, double Bare)> _best = [];

        public void Add(Visit visit, int bareBuilds)
        {
            var (time, bare) = visit.Open(bareBuilds);
            _best[visit] = _best.TryGetValue(visit, out var best)
                ? (Math.Min(best.Time, time), Math.Min(best.Bare, bare))
                : (time, bare);
        }

        public Measure Measure(string work, double budget)
        {
            var slowest = _best.MaxBy(opening => opening.Value.Time);
            return new(
                work,
                _best.Values.Average(best => best.Time),
                budget,
                "ms",
                $"mean of {_best.Count}, bare {_best.Values.Average(best => best.Bare):0.00} ms; "
                    + $"slowest: {slowest.Key.Opening.Name}, {slowest.Value.Time:0.0} ms"
            )
            {
                Beside = _best.Values.Average(best => best.Bare),
            };
        }
    }

    private sealed record Visit(TestGame Game, FrameMeter Meter, Opening Opening, object? Payload)
    {
        /// <summary>
        /// The work of the call and of the first frame, and then of building a bare tree of as many nodes as it shows,
        /// that many times, in milliseconds; then a while on the screen, and away.
        /// </summary>
        public (double Time, double Bare) Open(int bareBuilds)
        {
            var time = FrameMeter.Time(() => Opening.Show(Game, Payload)) + Meter.Frame();
            var bare = BareTree.Build(Nodes(), bareBuilds);
            Game.Step(FramesOnAScreen);
            Meter.Frame();
            Game.ClosePopups();
            return (time, bare);
        }

        /// <summary>The nodes that the screen or popup shows: itself and what lies under it, left out what is hidden.</summary>
        private int Nodes()
        {
            var popups = Game.Service<IPopupsControllerService>();
            var shown = Opening.IsScreen
                ? Game.Service<IScreensControllerService>().CurrentScreenReference?.prefab.Object
                : popups
                    .HighPrioriotyInstantiatedPopupsStack.Concat(popups.InstantiatedPopupsStack)
                    .Concat(popups.LowPriorityInstantiatedPopupStack)
                    .LastOrDefault(popup => $"{popup.Identifer}" == Opening.Name)
                    ?.PopupGameObject;
            return shown?.SelfAndDescendants().Count() ?? 1;
        }
    }
}
