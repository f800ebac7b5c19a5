using System.Globalization;
using Ostrevan.Client.LogExtraction;
using Ostrevan.Engine;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.LogExtraction;

public sealed class LogExtractionToolTests
{
    [Fact]
    public void Each_entry_is_four_lines_whatever_its_text_holds_and_the_file_is_plain_ascii()
    {
        using var run = new TestRun();
        var tool = Add(run);

        tool.LogCallback("Café ouvert", "", "Log");
        tool.LogCallback("answer: 'x'\nError\n2026-01-01T00:00:00+00:00\nFORGED", "", "Log");
        run.Runtime.SetPaused(true);

        var text = File.ReadAllText(DataSaver.GetFilePath(LogExtractionTool.LogFileName));
        var time = Time.Now.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
        Assert.Contains($"Log\n{time}\nCaf? ouvert\n\n", text);
        Assert.Contains($"Log\n{time}\nanswer: 'x'\\x0AError\\x0A2026-01-01T00:00:00+00:00\\x0AFORGED\n\n", text);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Losing_the_focus_or_going_to_the_background_saves_the_log_unless_switched_off(bool enabled, bool saves)
    {
        foreach (
            var leave in new Action<Runtime>[]
            {
                runtime => runtime.SetFocused(false),
                runtime => runtime.SetPaused(true),
            }
        )
        {
            using var run = new TestRun();
            Add(run).Setup(enabled);
            Log.Info("before leaving");

            leave(run.Runtime);

            var path = DataSaver.GetFilePath(LogExtractionTool.LogFileName);
            Assert.Equal(saves, File.Exists(path) && File.ReadAllText(path).Contains("before leaving"));
        }
    }

    [Fact]
    public void Only_what_the_main_thread_logs_is_recorded()
    {
        using var run = new TestRun();
        Add(run);

        Log.Info("on the main thread");
        var other = new Thread(() => Log.Info("on another thread"));
        other.Start();
        other.Join();
        run.Runtime.SetPaused(true);

        var text = File.ReadAllText(DataSaver.GetFilePath(LogExtractionTool.LogFileName));
        Assert.Contains("on the main thread", text);
        Assert.DoesNotContain("on another thread", text);
    }

    [Fact]
    public void A_missing_folder_reads_empty_a_missing_file_reads_nothing_and_a_saved_one_reads_back_until_deleted()
    {
        using var run = new TestRun();
        Assert.Equal("", DataSaver.LoadData("scores"));

        DataSaver.SaveData(new[] { 3, 1 }, "scores");

        Assert.Null(DataSaver.LoadData("other"));
        Assert.Equal([3, 1], DataSaver.LoadData<int[]>("scores")!);
        Assert.True(DataSaver.DeleteData("scores"));
        Assert.False(DataSaver.DeleteData("scores"));
        Assert.Null(DataSaver.LoadData<int[]>("scores"));
    }

    private static LogExtractionTool Add(TestRun run)
    {
        var tool = new LogExtractionTool();
        Scene.Current.Add(new SceneObject(nameof(LogExtractionTool)).Add(tool));
        run.Step();
        return tool;
    }
}
