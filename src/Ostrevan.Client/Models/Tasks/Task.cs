namespace Ostrevan.Client.Models.Tasks;

public sealed record ExtraDetails(string? TagColorHex, string? TagKey, string? BackgroundUri, string? TranslationKey);

public enum RewardsKind
{
    Normal,
    Special,
}

/// <summary>A task of the game. Code that also awaits knows it by the alias <c>GameTask</c>.</summary>
public sealed class Task(
    string? name,
    string id,
    string content,
    string title,
    DateTime? createdTime,
    DateTime? endTime,
    List<ITaskReward> rewards,
    ExtraDetails? extraDetails,
    long collected,
    long toCollect,
    IRequirement? requirement,
    RewardsKind rewardsKind,
    List<CategoryIconData>? categoryIconsData,
    bool isClaimed
) : ITaskData
{
    public string? Name { get; } = name;
    public string Id { get; } = id;

    /// <summary>The description.</summary>
    public string Content { get; } = content;
    public string Title { get; } = title;
    public DateTime? CreatedTime { get; } = createdTime;
    public DateTime? EndTime { get; } = endTime;
    public List<ITaskReward> Rewards { get; set; } = rewards;
    public ExtraDetails? ExtraDetails { get; } = extraDetails;
    public long Collected { get; } = collected;
    public long ToCollect { get; } = toCollect;
    public IRequirement? Requirement { get; } = requirement;
    public RewardsKind RewardsKind { get; } = rewardsKind;
    public List<CategoryIconData>? CategoryIconsData { get; } = categoryIconsData;

    /// <summary>Set on a claim at once, so that the row offers nothing more before the list has reloaded.</summary>
    public bool IsClaimed { get; set; } = isClaimed;

    public bool IsCompleted => Collected >= ToCollect;
}
