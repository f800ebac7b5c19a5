using System.Diagnostics;

namespace Ostrevan.Tools.WindowCheck;

internal static class ProcessExtensions
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Starts a program with its output to be read, and with none of the game's variables but those given; a variable
    /// given as none is taken away.
    /// </summary>
    public static Process StartWith(string program, string[] arguments, Dictionary<string, string?> variables)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (
            var inherited in start
                .Environment.Keys.Where(name => name.StartsWith("OSTREVAN_", StringComparison.Ordinal))
                .ToList()
        )
            start.Environment.Remove(inherited);
        foreach (var (name, value) in variables)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        return Process.Start(start)!;
    }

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
