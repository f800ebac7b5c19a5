using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// Runs every benchmark for a few rounds, each round in a fresh process, and the rounds of all of them in turn, so that a
/// machine that grows busier slows them alike. A figure is the median of its rounds, and its budget, where it can be, a
/// multiple of a floor measured in the same run.
/// </summary>
internal static class BenchCommand
{
    private const string RoundCommand = "bench-round";
    private const int Rounds = 3;

    public static int Run(string filter)
    {
        var chosen = Discovery
            .All<IBenchmark>()
            .Select(benchmark => benchmark.GetType().Name)
            .Where(name => name == nameof(FloorBenchmark) || Regex.IsMatch(name, filter))
            .OrderBy(name => name != nameof(FloorBenchmark))
            .ToList();
        var (seen, failed) = (new List<Measure>(), false);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var name in chosen)
                failed |= !RunAlone(name, seen);
        }

        var rows = seen.GroupBy(measure => measure.Work).Select(Row.Of).ToList();
        var floors = rows.Where(row => row.Measure.IsFloor).ToDictionary(row => row.Measure.Work, row => row.Median);
        Console.WriteLine($"{"Work", -50} {"Median", 8} {"Min", 8} {"Max", 8} {"Unit", -6} {"Ratio", 7} {"Budget", 7}");
        foreach (var row in rows)
            failed |= row.Print(floors);
        return failed ? 1 : 0;
    }

    /// <summary>One round of one benchmark, in this process: what a fresh process runs for <see cref="Run"/>.</summary>
    public static int RunRound(string name)
    {
        foreach (var measure in Discovery.All<IBenchmark>().Single(found => found.GetType().Name == name).Run())
            Console.WriteLine(measure.ToLine());
        return 0;
    }

    private static bool RunAlone(string name, List<Measure> seen)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [Path.Combine(AppContext.BaseDirectory, "Ostrevan.Tools.dll"), RoundCommand, name]
        )
        {
            RedirectStandardOutput = true,
        };
        using var round = Process.Start(start)!;
        while (round.StandardOutput.ReadLine() is { } line)
        {
            if (Measure.FromLine(line) is { } measure)
                seen.Add(measure);
        }
        round.WaitForExit();
        if (round.ExitCode == 0)
            return true;
        Console.Error.WriteLine($"{name} failed with code {round.ExitCode}.");
        return false;
    }

    private sealed record Row(Measure Measure, double Min, double Median, double Max)
    {
        public static Row Of(IGrouping<string, Measure> rounds)
        {
            var figures = rounds.Select(measure => measure.Figure).ToList();
            return new(rounds.Last(), figures.Min(), FrameMeter.Percentile(figures, 50), figures.Max());
        }

        /// <summary>Prints the row, and tells whether it is over its budget.</summary>
        public bool Print(IReadOnlyDictionary<string, double> floors)
        {
            var (measure, ratio) = (Measure, "");
            var judged = Median;
            if (measure.Floor is { } floor)
            {
                if (!floors.TryGetValue(floor, out var bare))
                {
                    Console.Error.WriteLine($"{measure.Work}: no floor \"{floor}\" was measured.");
                    return true;
                }
                judged = Median / bare;
                ratio = $"{judged:0.00}x";
            }
            var isOver = judged > measure.Budget;
            var budget = measure.IsFloor ? "floor" : $"{measure.Budget:0.##}{(measure.Floor is null ? "" : "x")}";
            Console.WriteLine(
                $"{measure.Work, -50} {Median, 8:0.###} {Min, 8:0.###} {Max, 8:0.###} {measure.Unit, -6} {ratio, 7} "
                    + $"{budget, 7} {(isOver ? "OVER" : measure.IsFloor ? "" : "ok"), -5}{measure.Remark}"
            );
            return isOver;
        }
    }
}
