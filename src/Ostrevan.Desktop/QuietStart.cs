using System.Runtime;

namespace Ostrevan.Desktop;

/// <summary>
/// Keeps the collector from running while the game starts. The young generation is held to a few megabytes for the sake
/// of a long session, and a start that makes tens of megabytes of objects, much of which it keeps, would otherwise be
/// stopped time after time for little garbage. What was made is collected as usual once the home screen is up.
/// </summary>
internal static class QuietStart
{
    /// <summary>More than a start to a filled home screen makes, and well under what the collector can set aside.</summary>
    private const long Allowance = 160L * 1024 * 1024;

    /// <summary>Longer than a start takes to fill the home screen on a slow machine.</summary>
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(3);

    /// <summary>Holds collections off until the start has made <see cref="Allowance"/> or <see cref="Close"/> is called.</summary>
    public static void Begin()
    {
        try
        {
            GC.TryStartNoGCRegion(Allowance);
        }
        // A collector held to a smaller heap than the allowance collects as usual from the start.
        catch (ArgumentOutOfRangeException) { }
    }

    /// <summary>Lets the collector work as usual once <see cref="Stretch"/> of the run has passed.</summary>
    public static void Close(Runtime run) => run.Clock.After(Stretch, End);

    private static void End()
    {
        // A start that made more than its allowance has had a collection, which ended the quiet stretch already.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
    }
}
