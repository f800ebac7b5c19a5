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
        var (seen, failed) = (new List<Rounded>(), false);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var name in chosen)
                failed |= !RunAlone(name, round, seen);
        }

        var floors = seen.Where(rounded => rounded.Measure.IsFloor)
            .ToDictionary(rounded => (rounded.Round, rounded.Measure.Work), rounded => rounded.Measure.Judged);
        Console.WriteLine(
            $"{"Work", -50} {"Median", 8} {"Min", 8} {"Max", 8} {"Unit", -6} {"Ratio", 7} {"Budget", 7}      "
                + "Ratios, floor"
        );
        foreach (var rounds in seen.GroupBy(rounded => rounded.Measure.Work))
            failed |= Row.Of([.. rounds], floors) is not { } row || row.Print();
        return failed ? 1 : 0;
    }

    /// <summary>One round of one benchmark, in this process: what a fresh process runs for <see cref="Run"/>.</summary>
    public static int RunRound(string name)
    {
        foreach (var measure in Discovery.All<IBenchmark>().Single(found => found.GetType().Name == name).Run())
            Console.WriteLine(measure.ToLine());
        return 0;
    }

    private static bool RunAlone(string name, int round, List<Rounded> seen)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [Path.Combine(AppContext.BaseDirectory, "Ostrevan.Tools.dll"), RoundCommand, name]
        )
        {
            RedirectStandardOutput = true,
        };
        using var alone = Process.Start(start)!;
        while (alone.StandardOutput.ReadLine() is { } line)
        {
            if (Measure.FromLine(line) is { } measure)
                seen.Add(new(round, measure));
        }
        alone.WaitForExit();
        if (alone.ExitCode == 0)
            return true;
        Console.Error.WriteLine($"{name} failed with code {alone.ExitCode}.");
        return false;
    }

    private sealed record Rounded(int Round, Measure Measure);

    /// <summary>
    /// A figure over its rounds. Where it has a floor, each round's judged figure is divided by the floor of that round,
    /// so that a round that the machine slowed is held against a floor that it slowed alike, and the median of those
    /// ratios is what the budget judges.
    /// </summary>
    private sealed record Row(Measure Measure, List<double> Figures, List<double> Ratios, List<double> Floors)
    {
        public static Row? Of(List<Rounded> rounds, IReadOnlyDictionary<(int, string), double> floors)
        {
            var (measure, ratios, bare) = (rounds[^1].Measure, new List<double>(), new List<double>());
            foreach (var (round, each) in rounds)
            {
                if (each.Beside is { } beside)
                    bare.Add(beside);
                else if (each.Floor is not { } floor)
                    continue;
                else if (floors.TryGetValue((round, floor), out var floorOfRound))
                    bare.Add(floorOfRound + each.Waits);
                else
                {
                    Console.Error.WriteLine($"{each.Work}: no floor \"{floor}\" was measured in round {round + 1}.");
                    return null;
                }
                ratios.Add(each.Judged / bare[^1]);
            }
            return new(measure, [.. rounds.Select(rounded => rounded.Measure.Figure)], ratios, bare);
        }

        /// <summary>Prints the row, and tells whether it is over its budget.</summary>
        public bool Print()
        {
            var median = Median(Figures);
            var judged = Measure.HasFloor ? Median(Ratios) : median;
            var isOver = judged > Measure.Budget;
            var (ratio, spread) = Measure.HasFloor
                ? (
                    $"{judged:0.00}x",
                    $"{Ratios.Min():0.00}-{Ratios.Max():0.00}x, "
                        + $"floor {Median(Floors):0.###} {Measure.Unit}{(Measure.Floor is null ? " beside" : "")}; "
                )
                : ("", "");
            var budget = Measure.IsFloor ? "floor" : $"{Measure.Budget:0.##}{(Measure.HasFloor ? "x" : "")}";
            Console.WriteLine(
                $"{Measure.Work, -50} {median, 8:0.###} {Figures.Min(), 8:0.###} {Figures.Max(), 8:0.###} "
                    + $"{Measure.Unit, -6} {ratio, 7} {budget, 7} {(isOver ? "OVER" : Measure.IsFloor ? "" : "ok"), -5}"
                    + $"{spread}{Measure.Remark}"
            );
            return isOver;
        }

        private static double Median(List<double> figures) => FrameMeter.Percentile(figures, 50);
    }
}
