namespace Ostrevan.Client.Models.Tasks;

public sealed record TasksDetails(bool CanDrawNewTasks, List<Task> Tasks, List<MegaTask> MegaTasks)
{
    /// <summary>The one that the progress bar shows. A lone mega task stays there even once it is claimed.</summary>
    public MegaTask? MegaTask =>
        MegaTasks is [var only]
            ? only
            : MegaTasks.Where(task => !task.IsClaimed).MaxBy(task => task.ShowAsExtraTaskPriority);
}

/// <summary>Sent with a claim, it lets the server multiply the rewards.</summary>
public sealed record ExtraToken(string? Token);
