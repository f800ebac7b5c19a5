using System.Diagnostics;

namespace Ostrevan.Tools.WindowCheck;

internal static class ProcessExtensions
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    /// <summary>Asks a process to end in good order, and kills it if it does not.</summary>
    public static void Terminate(this Process process)
    {
        if (process.HasExited)
            return;

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        if (!process.WaitForExit(Grace))
            process.Kill();
        process.WaitForExit();
    }
}
