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

    /// <summary>An error for the log, shown to the tester in <paramref name="shown"/>'s words where it has them.</summary>
    public static void Error(string line, string? shown = null)
    {
        Log.Error(line);
        Show(shown ?? line, isProblem: true);
    }

    /// <summary>What a press is waiting for, shown and not logged, so that a long wait has a sign.</summary>
    public static void Waiting(string shown) => Show(shown, isProblem: false);

    // Only this run's screens: runs side by side in one process must not show each other's lines.
    private static void Show(string line, bool isProblem)
    {
        foreach (var screen in Scene.Current.FindAll<DebugScreen>())
            screen.ShowStatus(line, isProblem);
    }
}
