namespace Ostrevan.Client.DebugScreen;

/// <summary>
/// Where the debug tools report. Every line goes to the game's log, and the debug screen shows the latest, so a tester
/// sees what a press did without reading the log.
/// </summary>
public static class DebugLog
{
    public static event Action<string, bool>? Written;

    public static void Info(string line)
    {
        Log.Info(line);
        Written?.Invoke(line, false);
    }

    /// <summary>Something that went wrong for the tester, such as a refused request: a warning in the game's log.</summary>
    public static void Problem(string line)
    {
        Log.Warning(line);
        Written?.Invoke(line, true);
    }

    public static void Error(string line)
    {
        Log.Error(line);
        Written?.Invoke(line, true);
    }
}
