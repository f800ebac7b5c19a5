using Ostrevan.Desktop;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Client.Tests.Desktop;

public class LogFileTests
{
    [Fact]
    public void With_its_output_switched_off_the_log_still_keeps_warnings_and_errors()
    {
        var folder = Directory.CreateTempSubdirectory("ostrevan-log-").FullName;
        try
        {
            using (var file = new LogFile(folder))
            {
                file.Follow(new RunLog { OutputEnabled = false });
                file.Write(new(LogLevel.Info, "an idle remark"));
                file.Write(new(LogLevel.Warning, "the world could not be saved"));
                file.Write(new(LogLevel.Error, "a request failed"));
            }

            var written = File.ReadAllText(Path.Combine(folder, "logs", "game.log"));
            Assert.DoesNotContain("an idle remark", written);
            Assert.Contains("the world could not be saved", written);
            Assert.Contains("a request failed", written);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("plain\nlines\tand tabs", "plain\nlines\tand tabs")]
    [InlineData("\u001b[2Jcleared\u0007", "\\x1B[2Jcleared\\x07")]
    public void What_reaches_the_terminal_holds_no_control_characters(string entry, string written) =>
        Assert.Equal(written, LogFile.Printable(entry));

    [Fact]
    public void A_huge_entry_is_cut() =>
        Assert.EndsWith("... (2000 more characters)", LogFile.Printable(new string('x', 10_000)));
}
