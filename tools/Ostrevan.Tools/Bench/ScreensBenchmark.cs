using System.Diagnostics;

namespace Ostrevan.Tools.Bench;

/// <summary>Goes round the screens that open without a payload.</summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private const int FurtherChanges = 200;
    private const int FramesOnAScreen = 40;
    private const double Megabyte = 1024 * 1024;

    private static readonly ScreenIdentifier[] Round =
    [
        ScreenIdentifier.BuyProperties,
        ScreenIdentifier.PreferencesManagement,
        ScreenIdentifier.About,
        ScreenIdentifier.ChangeLanguage,
        ScreenIdentifier.Dashboard,
    ];

    public IEnumerable<Measure> Run()
    {
        using var game = TestGame.Start(Account.Established);
        using var meter = new FrameMeter(game);
        game.ClosePopups();

        var first = Round.Select(id => (Id: id, Time: Open(id))).MaxBy(opening => opening.Time);
        foreach (var id in Round)
            Open(id);

        var heapBefore = Heap();
        var later = Enumerable
            .Range(0, FurtherChanges)
            .GroupBy(change => Round[change % Round.Length], change => Open(Round[change % Round.Length]))
            .Select(times => (Id: times.Key, Time: FrameMeter.Percentile([.. times], 50)))
            .MaxBy(opening => opening.Time);
        var growth = Heap() - heapBefore;

        using var process = Process.GetCurrentProcess();
        return
        [
            new("Opening a screen: the first time", first.Time, 100, "ms", $"slowest: {first.Id}"),
            new("Opening a screen: afterwards", later.Time, 16, "ms", $"slowest: {later.Id}"),
            new("Memory after a round of screens", process.WorkingSet64 / Megabyte, 250, "MB"),
            new($"Heap growth over {FurtherChanges} screen changes", growth, 2, "MB"),
        ];

        double Open(ScreenIdentifier id)
        {
            var time = FrameMeter.Time(() => game.Service<IScreensControllerService>().OpenScreen(id)) + meter.Frame();
            game.Step(FramesOnAScreen);
            meter.Frame();
            return time;
        }

        // What the driver records is not the game's.
        double Heap()
        {
            game.Network.Requests.Clear();
            game.Log.RemoveAll(entry => entry.Level != Engine.Diagnostics.LogLevel.Error);
            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }
    }
}
