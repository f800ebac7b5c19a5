namespace Ostrevan.Client.Config;

/// <summary>How a reward is shown when it is the prize of a month's tasks.</summary>
public sealed class MonthlyTaskProperties
{
    public ITemplate? progressBarControllerPrefab { get; init; }
    public string? rewardTitleTranslationKey { get; init; }
    public string? rewardDescriptionTranslationKey { get; init; }
    public Sprite? popupIcon { get; init; }
    public ITemplate? tasksRewardPrefab { get; init; }
}
