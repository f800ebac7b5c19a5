using System.Collections.Concurrent;

namespace Ostrevan.Tools.Monkey;

internal static class MonkeyCommand
{
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(90);

    public static int Run(int firstSeed, int seeds, int steps)
    {
        var playing = new ConcurrentDictionary<int, Monkey>();
        var reached = new ConcurrentBag<string>();
        var failed = 0;
        using var watchdog = new Timer(_ => EndIfHanging(playing.Values), null, LongestStep, LongestStep / 4);

        Parallel.For(
            firstSeed,
            firstSeed + seeds,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            seed =>
            {
                var monkey = playing[seed] = new Monkey(seed);
                if (monkey.Play(steps) is { } fault)
                {
                    Interlocked.Increment(ref failed);
                    Console.Error.WriteLine($"{fault}\n");
                }
                playing.TryRemove(seed, out _);
                foreach (var place in monkey.Reached)
                    reached.Add(place);
            }
        );

        var places = reached.ToHashSet();
        Console.WriteLine($"Reached: {string.Join(", ", places.Order())}");
        Console.WriteLine($"Not reached: {string.Join(", ", Unreached(places))}");
        Console.WriteLine($"{seeds - failed} of {seeds} seeds ran clean.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The screens and popups that the game has and no seed came to.</summary>
    private static IEnumerable<string> Unreached(HashSet<string> reached) =>
        Enum.GetValues<ScreenIdentifier>()
            .Except(Unbuilt.Screens)
            .Select(screen => $"{screen}")
            .Concat(Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups).Select(popup => $"{popup} (popup)"))
            .Where(place => !reached.Contains(place))
            .Order();

    private static void EndIfHanging(IEnumerable<Monkey> monkeys)
    {
        if (monkeys.FirstOrDefault(monkey => DateTime.UtcNow - monkey.StepBegan > LongestStep) is not { } hanging)
            return;

        Console.Error.WriteLine(hanging.Describe("a step does not end"));
        Environment.Exit(1);
    }
}
