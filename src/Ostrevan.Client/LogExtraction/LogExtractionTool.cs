using System.Globalization;
using System.Text;
using Ostrevan.Platform.Native;

namespace Ostrevan.Client.LogExtraction;

/// <summary>
/// Records what the game logs, and writes it to data/savelog.txt when the game loses the focus or goes to the
/// background, or when a tester asks to share it.
/// </summary>
public sealed class LogExtractionTool : Component
{
    public const string LogFileName = "savelog";

    private readonly StringBuilder _sb = new();

    // Only what the main thread logs is kept: a line from another thread would come in the middle of its work.
    private int _mainThread;

    public bool SaveLogsOnPause { get; private set; } = true;

    public void Setup(bool enableSaveLogsOnPause) => SaveLogsOnPause = enableSaveLogsOnPause;

    /// <summary>Saves the log, and hands the file to the share sheet.</summary>
    public void SendLogs()
    {
        Save();
        Runtime
            .Get<IShareSheet>()
            .ShareFile(
                DataSaver.GetFilePath(LogFileName),
                (result, target) => Log.Info($"Share result: {result}, selected app: {target}")
            );
    }

    /// <summary>
    /// Adds one entry: its kind, its local time, its text and its stack trace, each on a line. The text is escaped,
    /// so that what it quotes cannot start a forged entry.
    /// </summary>
    public void LogCallback(string condition, string stackTrace, string type)
    {
        var time = Time.Now.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
        _sb.Append(type)
            .Append('\n')
            .Append(time)
            .Append('\n')
            .Append(LogText.Escaped(condition))
            .Append('\n')
            .Append(stackTrace)
            .Append('\n');
    }

    protected override void Awake()
    {
        _mainThread = Environment.CurrentManagedThreadId;
        var log = Runtime.Current.Log;
        log.MessageLogged += Record;
        WhenDestroyed(() => log.MessageLogged -= Record);
    }

    protected override void OnPause(bool paused)
    {
        if (paused && SaveLogsOnPause)
            Save();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus && SaveLogsOnPause)
            Save();
    }

    private void Record(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == _mainThread)
            LogCallback(entry.Message, entry.Exception?.StackTrace ?? "", KindOf(entry));
    }

    private void Save() => DataSaver.SaveData(_sb.ToString(), LogFileName);

    private static string KindOf(LogEntry entry) =>
        entry.Level switch
        {
            LogLevel.Info => "Log",
            LogLevel.Warning => "Warning",
            _ => entry.Exception is null ? "Error" : "Exception",
        };
}
