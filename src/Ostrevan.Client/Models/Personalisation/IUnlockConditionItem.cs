namespace Ostrevan.Client.Models.Personalisation;

public enum UnlockConditionType
{
    Null,
    Unknown,
    Vip,
    PlayerLevel,
    CumulativeCountOfAssetCategory,
    ComingSoon,
    MustBeRewarded,
}

/// <summary>Both members are null for an item without conditions.</summary>
public interface IUnlockConditionItem
{
    List<UnlockConditionType>? ConditionsTypes { get; set; }

    /// <summary>A line for each condition.</summary>
    string? UnlockMessage { get; set; }
}
