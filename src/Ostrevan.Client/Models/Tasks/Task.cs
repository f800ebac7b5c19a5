namespace Ostrevan.Client.Models.Tasks;

public sealed record ExtraDetails(string? TagColorHex, string? TagKey, string? BackgroundUri, string? TranslationKey);

public enum RewardsKind
{
    Normal,
    Special,
}

/// <summary>A task of the game. Code that also awaits knows it by the alias <c>GameTask</c>.</summary>
public sealed class Task : ITaskData
{
    public required string Id { get; init; }
    public string? Name { get; init; }

    /// <summary>The description.</summary>
    public string Content { get; init; } = "";
    public string Title { get; init; } = "";
    public DateTime? CreatedTime { get; init; }
    public DateTime? EndTime { get; init; }
    public List<ITaskReward> Rewards { get; set; } = [];
    public ExtraDetails? ExtraDetails { get; init; }
    public long Collected { get; init; }
    public long ToCollect { get; init; }
    public IRequirement? Requirement { get; init; }
    public RewardsKind RewardsKind { get; init; }
    public List<CategoryIconData>? CategoryIconsData { get; init; }

    /// <summary>Set on a claim at once, so that the row offers nothing more before the list has reloaded.</summary>
    public bool IsClaimed { get; set; }

    public bool IsCompleted => Collected >= ToCollect;
}
