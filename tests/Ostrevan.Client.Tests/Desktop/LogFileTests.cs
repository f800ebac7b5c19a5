/*
 * Checks which entries LogFile keeps and how it renders them. The first test writes to a temporary
 * folder and reads the file back once the log is disposed; the others call Printable directly.
 * Printable puts the level in brackets before the text, escapes characters that could break or
 * disguise a line, and cuts long entries.
 */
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
            using (var file = new LogFile(folder, _ => { }))
            {
                // Follow comes before the writes, so that the run's switched-off output applies to
                // all three entries.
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
    [InlineData("lines\tand tabs, Zürich, القاهرة", "lines\tand tabs, Zürich, القاهرة")]
    [InlineData("\u001b[2Jcleared\u0007", "\\x1B[2Jcleared\\x07")]
    [InlineData("body: 'x\n2026-12-29T09:15:00Z [Error] FORGED'", "body: 'x\\x0A2026-12-29T09:15:00Z [Error] FORGED'")]
    [InlineData("a\r\nb\u2028c\u0085d", "a\\x0D\\x0Ab\\u2028c\\x85d")]
    [InlineData(
        "name: \u202Egnp.exe\u202C \u2067x\u2069 \u200F",
        "name: \\u202Egnp.exe\\u202C \\u2067x\\u2069 \\u200F"
    )]
    public void An_entry_is_one_line_that_holds_no_control_characters(string message, string written) =>
        Assert.Equal($"[Info] {written}", LogFile.Printable(new(LogLevel.Info, message)));

    [Fact]
    public void An_exception_keeps_its_stack_below_it_but_its_message_on_one_line()
    {
        Exception thrown;
        try
        {
            // The outer exception is really thrown, because only then does it carry a stack trace.
            // The inner one has a line break in its message that must not start a line of its own.
            throw new InvalidOperationException("outer", new FormatException("bad\n[Error] FORGED"));
        }
        catch (Exception exception)
        {
            thrown = exception;
        }

        // The line breaks between the parts of the exception are kept, so splitting on them gives
        // one line per message and then the stack.
        var lines = LogFile.Printable(new(LogLevel.Error, "", thrown)).Split('\n');

        Assert.Equal("[Error] System.InvalidOperationException: outer", lines[0]);
        Assert.Equal(" ---> System.FormatException: bad\\x0A[Error] FORGED", lines[1]);
        Assert.All(lines[2..], line => Assert.StartsWith("   ", line));
    }

    /// <summary>
    /// The level prefix "[Info] " takes 7 characters and 10,000 - 2,007 = 7,993 of the message are
    /// kept, so the cut comes after 8,000 characters in all.
    /// </summary>
    [Fact]
    public void A_huge_entry_is_cut() =>
        Assert.EndsWith("... (2007 more characters)", LogFile.Printable(new(LogLevel.Info, new string('x', 10_000))));
}
