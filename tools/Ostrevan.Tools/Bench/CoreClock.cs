using System.Runtime.InteropServices;

namespace Ostrevan.Tools.Bench;

/// <summary>
/// The time that the calling thread has spent on a core. A busy machine takes the core away from the bench for a while,
/// now and then, which a clock on the wall counts and this one does not; what is left to the load, a core that shares its
/// caches and its speed with others, the bare work timed beside slows alike.
/// </summary>
internal static class CoreClock
{
    private const int ThisThread = 3;

    public static double Milliseconds()
    {
        if (Now(ThisThread, out var now) != 0)
            throw new InvalidOperationException("The clock of the thread's time on a core cannot be read.");
        return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int Now(int clock, out Moment now);
}
