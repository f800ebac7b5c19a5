using Ostrevan.Engine.Storage;

namespace Ostrevan.Desktop;

/// <summary>
/// Writes a run's log to logs/game.log, and its errors to the terminal too. The run before is kept beside it. The
/// output switch silences only information: a warning or an error always reaches the file.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Folder = "logs";
    public const string Name = "game.log";

    private readonly Lock _gate = new();
    private TextWriter _writer;
    private RunLog? _log;

    public LogFile(string dataFolder, Action<string> tell)
    {
        SafeFile.CreateFolder(SafeFile.Inside(dataFolder, Folder, tell));
        var path = SafeFile.Inside(dataFolder, Path.Join(Folder, Name), tell);
        var previous = SafeFile.Inside(dataFolder, Path.Join(Folder, "game.previous.log"), tell);
        if (File.Exists(path))
            File.Move(path, previous, overwrite: true);
        _writer = new StreamWriter(SafeFile.Create(path, tell: tell)) { AutoFlush = true };
    }

    /// <summary>From now on, obeys that log's output switch.</summary>
    public void Follow(RunLog log) => _log = log;

    public void Write(LogEntry entry)
    {
        var line = Printable(entry);
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(line);
        else if (entry.Level == LogLevel.Info && _log is { OutputEnabled: false })
            return;

        lock (_gate)
        {
            try
            {
                _writer.WriteLine($"{DateTime.UtcNow:O} {line}");
            }
            catch (IOException exception)
            {
                Console.Error.WriteLine($"Ostrevan: the log cannot be written ({exception.Message})");
                _writer = TextWriter.Null;
            }
        }
    }

    /// <summary>An entry as it may reach a terminal: escaped, and cut when it is longer than a page.</summary>
    internal static string Printable(LogEntry entry)
    {
        const int Longest = 8000;
        var text = LogText.Of(entry);
        return text.Length <= Longest ? text : $"{text[..Longest]}... ({text.Length - Longest} more characters)";
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer.Dispose();
            _writer = TextWriter.Null;
        }
    }
}
