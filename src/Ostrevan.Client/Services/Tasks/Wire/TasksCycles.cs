/*
 * Holds the JSON shapes of the task endpoints: the cycles with their tasks, which TasksReader
 * walks through, and the body that TasksService posts to draw new tasks.
 */
using Newtonsoft.Json;

namespace Ostrevan.Client.Services.Tasks.Wire;

internal sealed record TasksCycles(bool canDrawNewTasks, TasksCycleDetails?[]? cycleDetails);

internal sealed record TasksCycleDetails(Task?[]? tasks);

/// <summary>
/// TasksReader relies on completionIndicator and extraDetails being present, while the nullable
/// members may be missing.
/// </summary>
internal sealed record Task(
    string id,
    string? name,
    string? createdAt,
    string? expiry,
    Requirement?[]? requirements,
    Task.CompletionIndicator completionIndicator,
    Task.Rewards? rewards,
    Task.ExtraDetails extraDetails,
    bool isClaimed
)
{
    /// <summary>
    /// Only Special makes a difference to TasksReader; Null and Normal lead to the same result.
    /// </summary>
    public enum RewardsKind
    {
        Null,
        Normal,
        Special,
    }

    public sealed record CompletionIndicator(long completed, long toComplete);

    /// <param name="showAsExtraPriority">Marks a mega task.</param>
    public sealed record ExtraDetails(
        string? tagColorHex,
        string? tagKey,
        string? backgroundUrl,
        string? translationKey,
        long? showAsExtraPriority
    );

    public sealed record Rewards(
        [property: JsonConverter(typeof(TolerantStringEnumConverter), RewardsKind.Null)] RewardsKind kind,
        TaskReward?[]? rewards
    );
}

/// <summary>
/// The time zone is a signed offset such as "+05:30:00", not a zone name.
/// </summary>
internal sealed record DrawTasksBody(string timeZone, DrawTasksBody.Coords coordinates)
{
    public sealed record Coords(double latitude, double longitude);
}
