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
}
