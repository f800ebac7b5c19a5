namespace Ostrevan.Client.Models.Tasks;

public sealed record ExtraDetails(string? TagColorHex, string? TagKey, string? BackgroundUri, string? TranslationKey);

/// <summary>A task of the game. Code that also awaits knows it by the alias <c>GameTask</c>.</summary>
public sealed class Task
{
    public required string Id { get; init; }
    public string? Name { get; init; }
    public List<ITaskReward> Rewards { get; set; } = [];
    public ExtraDetails? ExtraDetails { get; init; }
}
