namespace Ostrevan.Client.Models.Tasks;

public interface ITaskReward
{
    double? Multiplier { get; }

    /// <summary>The tile that shows the reward.</summary>
    ITemplate? TaskRewardTemplate { get; set; }

    /// <summary>The text on the tile.</summary>
    string? RewardValue { get; set; }

    /// <summary>Applies the multiplier, if this kind of reward can be multiplied.</summary>
    void Double();
}
