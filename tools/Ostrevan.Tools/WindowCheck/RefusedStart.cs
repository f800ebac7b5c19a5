/*
 * Launches the published game once for each entry of All, with settings that must stop it.
 * WindowCheckCommand.Run calls Check on them in order, before it opens any window. Check waits for
 * the exit, then judges the exit code and the last line of standard error; the first mismatch
 * throws and ends the whole window check.
 */
namespace Ostrevan.Tools.WindowCheck;

/// <summary>A start of the published game that cannot go on, which must end with a failure and say why in a line.</summary>
internal sealed record RefusedStart(string Name, IReadOnlyDictionary<string, string?> Variables, string Why)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A null value removes the variable from the child's environment, so a display inherited from
    /// the caller cannot let the start succeed.
    /// </summary>
    public static readonly RefusedStart[] All =
    [
        new(
            "A bad setting",
            new Dictionary<string, string?> { ["OSTREVAN_TABLET"] = "maybe" },
            "OSTREVAN_TABLET must be true or false."
        ),
        new(
            "A start without a display",
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
            "there is no display"
        ),
        new(
            "A start on a display that is not there",
            new Dictionary<string, string?> { ["DISPLAY"] = ":77", ["WAYLAND_DISPLAY"] = null },
            "the display :77 cannot be reached"
        ),
    ];

    public void Check(string game)
    {
        var data = Directory.CreateTempSubdirectory("ostrevan-");
        try
        {
            using var process = ProcessExtensions.StartWith(
                "dotnet",
                [game],
                new Dictionary<string, string?>(Variables) { ["OSTREVAN_DATA"] = data.FullName }
            );
            // Read while the program runs, since a full pipe would block it and look like a
            // program that never ends.
            var complaints = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                process.Terminate();
                throw new CheckFailedException($"{Name}: the program did not end.");
            }
            // Only the last line counts: "a\nb\n" gives "b", and no output gives "", which fails
            // the prefix test below.
            var last = complaints.Result.TrimEnd().Split('\n')[^1];
            if (
                process.ExitCode == 0
                || !last.StartsWith("Ostrevan: ", StringComparison.Ordinal)
                || !last.Contains(Why)
            )
                throw new CheckFailedException(
                    $"{Name}: the program ended with code {process.ExitCode}, and its last complaint was: {last}"
                );
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
