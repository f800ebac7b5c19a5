using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Platform;

public sealed class CrashReporterTests
{
    [Fact]
    public void Each_report_takes_one_line_whatever_its_words_hold_and_only_a_stack_takes_more()
    {
        using var run = new TestRun();
        using (var reporter = new DesktopCrashReporter())
        {
            reporter.Log("Network error: Offline\n2026-12-29T09:15:00Z [Error] FORGED");
            reporter.LogException(Thrown("bad\r\nline\u2028\u202Eend"));
            reporter.Log("Activity: \u001b[2Jgone");
        }

        var lines = File.ReadAllLines(Path.Combine(run.Runtime.DataFolder, "logs", "crashes.log"));
        var entries = Array.ConvertAll(lines, line => line.StartsWith("   at ") ? line : line[21..]);
        Assert.Equal(
            [
                "Network error: Offline\\x0A2026-12-29T09:15:00Z [Error] FORGED",
                "System.InvalidOperationException: bad\\x0D\\x0Aline\\u2028\\u202Eend",
                "Activity: \\x1B[2Jgone",
            ],
            entries.Where(entry => !entry.StartsWith("   at "))
        );
        Assert.StartsWith("   at ", lines[2]);
    }

    private static Exception Thrown(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
