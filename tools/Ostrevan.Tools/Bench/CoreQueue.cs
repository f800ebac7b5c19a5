using System.Globalization;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// How long a program's main thread has stood ready to run while every core was taken, by other programs or by its own
/// other threads. A start timed on the wall less this while is the start's own work and waits, which a busy machine
/// stretches no more than it stretches the bare window's, timed the same way.
/// </summary>
internal static class CoreQueue
{
    public static double Seconds(int processId)
    {
        // The thread's time on a core, its time ready in the queue, and its turns, in nanoseconds.
        var counts = File.ReadAllText($"/proc/{processId}/task/{processId}/schedstat").Split(' ');
        return long.Parse(counts[1], CultureInfo.InvariantCulture) / 1e9;
    }
}

/// <summary>The seconds since a program started, and the while of them that it stood ready with every core taken.</summary>
internal readonly record struct Elapsed(double Seconds, double Queued)
{
    public static Elapsed Of(int processId, double seconds) => new(seconds, CoreQueue.Seconds(processId));
}
