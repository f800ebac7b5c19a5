namespace Ostrevan.Client.Config;

/// <summary>The colour roles of task timers and task states.</summary>
public sealed class TasksConfig : Catalogue
{
    public string colorTimerNotCompleted { get; init; } = "";
    public string colorTimerExpire { get; init; } = "";
    public string colorTimerSpecial { get; init; } = "";
    public string colorNotCompleted { get; init; } = "";
    public string colorCompleted { get; init; } = "";
    public string colorSpecial { get; init; } = "";
    public string colorExpire { get; init; } = "";
}
