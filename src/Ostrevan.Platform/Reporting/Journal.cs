namespace Ostrevan.Platform.Reporting;

/// <summary>
/// A file in the data folder that takes what a phone would upload, an entry a line as in the game's log. Each run begins
/// it afresh.
/// </summary>
internal sealed class Journal(string name) : IDisposable
{
    private readonly string _dataFolder = Runtime.Current.DataFolder;
    private TextWriter? _writer;

    /// <summary>A message, with line breaks and other control characters in it escaped.</summary>
    public void Write(string message) => Append(LogText.Escaped(message));

    /// <summary>An exception as the game's log writes it: only the code's own stack takes lines of its own.</summary>
    public void Write(Exception exception) => Append(LogText.Of(exception));

    private void Append(string line)
    {
        try
        {
            _writer ??= Open();
            _writer.WriteLine($"{Time.UtcNow:s}Z {line}");
            _writer.Flush();
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning($"Platform: cannot write {name}.log ({exception.Message})");
            _writer = TextWriter.Null;
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = TextWriter.Null;
    }

    private StreamWriter Open()
    {
        SafeFile.CreateFolder(SafeFile.Inside(_dataFolder, "logs"));
        return new StreamWriter(SafeFile.Create(SafeFile.Inside(_dataFolder, Path.Join("logs", name + ".log"))));
    }
}
