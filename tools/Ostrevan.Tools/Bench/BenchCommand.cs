using System.Text.RegularExpressions;

namespace Ostrevan.Tools.Bench;

internal static class BenchCommand
{
    public static int Run(string filter)
    {
        // Launching, first openings and memory can only be measured while the process is still fresh.
        var measures = Discovery
            .All<IBenchmark>()
            .Where(benchmark => Regex.IsMatch(benchmark.GetType().Name, filter))
            .OrderBy(benchmark => benchmark is not LaunchBenchmark)
            .ThenBy(benchmark => benchmark is not ScreensBenchmark)
            .SelectMany(benchmark => benchmark.Run());

        var isOver = false;
        Console.WriteLine($"{"Work", -46} {"Figure", 8} {"Budget", 8}");
        foreach (var measure in measures)
        {
            var (work, figure, budget, unit, remark) = measure;
            Console.WriteLine(
                $"{work, -46} {figure, 8:0.##} {budget, 8:0.##} {unit, -7}{(measure.IsOver ? "OVER" : "ok"), -5}{remark}"
            );
            isOver |= measure.IsOver;
        }
        return isOver ? 1 : 0;
    }
}
