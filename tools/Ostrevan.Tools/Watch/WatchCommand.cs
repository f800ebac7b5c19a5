using System.Globalization;

namespace Ostrevan.Tools.Watch;

/// <summary>Plays the journeys that a filter names in a window, one after the other, for someone to look at.</summary>
internal static class WatchCommand
{
    /// <param name="pace">Seconds to hold before each touch, or "pause" to hold until a key or a click.</param>
    public static int Run(string filter, string pace)
    {
        TimeSpan? hold =
            pace == "pause" ? null
            : double.TryParse(pace, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
                ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.MinValue;
        if (hold == TimeSpan.MinValue)
        {
            Console.Error.WriteLine($"\"{pace}\" is neither a number of seconds nor \"pause\".");
            return 2;
        }

        var journeys = Journey.Matching(filter);
        if (journeys.Count == 0)
        {
            Console.Error.WriteLine($"No journey matches \"{filter}\".");
            return 1;
        }

        using var window = new WatchWindow(hold);
        TestRun.Watcher = window;
        var failed = 0;
        foreach (var journey in journeys)
        {
            Console.WriteLine(journey.Name);
            try
            {
                journey.Play();
            }
            catch (WindowClosed closed)
            {
                Console.WriteLine($"Stopped: {closed.Message}.");
                return failed == 0 ? 0 : 1;
            }
            catch (Exception exception)
            {
                failed++;
                Console.Error.WriteLine($"  failed: {exception.Message}");
            }
        }
        Console.WriteLine($"{journeys.Count} journeys, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
