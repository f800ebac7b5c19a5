namespace Ostrevan.Client.DebugScreen;

/// <summary>
/// Where the debug tools report. Every line goes to the game's log, and the run's debug screens show the latest, so a
/// tester sees what a press did without reading the log.
/// </summary>
public static class DebugLog
{
    public static void Info(string line)
    {
        Log.Info(line);
        Show(line, isProblem: false);
    }

    /// <summary>Something that went wrong for the tester, such as a refused request: a warning in the game's log.</summary>
    public static void Problem(string line)
    {
        Log.Warning(line);
        Show(line, isProblem: true);
    }

    public static void Error(string line)
    {
        Log.Error(line);
        Show(line, isProblem: true);
    }

    // Only this run's screens: runs side by side in one process must not show each other's lines.
    private static void Show(string line, bool isProblem)
    {
        foreach (var screen in Scene.Current.FindAll<DebugScreen>())
            screen.ShowStatus(line, isProblem);
    }
}
