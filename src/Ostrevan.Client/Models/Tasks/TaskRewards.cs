/*
 * Models the rewards of a task, one record per kind, all built on a base that holds the
 * multiplier, the tile and its text. Calling Double through ITaskReward changes only coins, money
 * and tickets, which derive from MultipliableTaskReward; every other kind inherits a method that
 * does nothing. Amount and text are updated in place on the same object.
 */
using System.Globalization;
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Tasks;

/// <summary>
/// Records compare by value, and these values can change, so an instance's hash code changes too;
/// do not use one as a key in a hash-based collection.
/// </summary>
public abstract record TaskRewardBase(double? Multiplier, ITemplate? TaskRewardTemplate, string? RewardValue)
    : ITaskReward
{
    public double? Multiplier { get; set; } = Multiplier;
    public ITemplate? TaskRewardTemplate { get; set; } = TaskRewardTemplate;
    public string? RewardValue { get; set; } = RewardValue;

    /// <summary>
    /// Does nothing by default, so a caller can run it over a mixed list of rewards without testing
    /// their types.
    /// </summary>
    public virtual void Double() { }
}

/// <summary>A reward whose amount a video can multiply.</summary>
public abstract record MultipliableTaskReward(
    long Amount,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue
) : TaskRewardBase(Multiplier, TaskRewardTemplate, RewardValue)
{
    public long Amount { get; set; } = Amount;

    /// <summary>
    /// Multiplies the current amount, not the first one, so call it once per claim: 10 with a
    /// multiplier of 2 becomes 20, and a second call makes it 40.
    /// </summary>
    public override void Double()
    {
        // Without a multiplier both the amount and its text stay as they were.
        if (Multiplier is not { } multiplier)
            return;

        // Math.Round takes halves to the even number: 5 times 1.5 is 7.5 and gives 8, but 3 times
        // 1.5 is 4.5 and gives 4.
        Amount = (long)Math.Round(Amount * multiplier);
        // Replaces whatever text was there with plain digits, without group separators; the tile
        // itself is not touched.
        RewardValue = Amount.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// Amount already exists in the base record, so no second property is generated and Double changes
/// the one that readers see.
/// </summary>
public sealed record TaskCoinsReward(
    long Amount,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue
) : MultipliableTaskReward(Amount, Multiplier, TaskRewardTemplate, RewardValue);

public sealed record TaskMoneyReward(
    long Amount,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue
) : MultipliableTaskReward(Amount, Multiplier, TaskRewardTemplate, RewardValue);

public sealed record TaskTicketReward(
    long Amount,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue,
    Sprite? Icon
) : MultipliableTaskReward(Amount, Multiplier, TaskRewardTemplate, RewardValue)
{
    public Sprite? Icon { get; set; } = Icon;
}

/// <summary>Extra slots for the property agent; a video does not double them.</summary>
public sealed record TaskPropertyAgentReward(
    long Amount,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue
) : TaskRewardBase(Multiplier, TaskRewardTemplate, RewardValue);

/// <param name="Duration">In milliseconds.</param>
public sealed record TaskRevenueManagerReward(
    long Duration,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue,
    string? TypeName
) : TaskRewardBase(Multiplier, TaskRewardTemplate, RewardValue)
{
    public long Duration { get; set; } = Duration;
    public string? TypeName { get; set; } = TypeName;
}

/// <param name="Duration">In milliseconds.</param>
public sealed record TaskVipSubscriptionReward(
    long Duration,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue
) : TaskRewardBase(Multiplier, TaskRewardTemplate, RewardValue)
{
    public long Duration { get; set; } = Duration;
}

/// <summary>
/// Increase is not touched by Double, even when a multiplier is set.
/// </summary>
public sealed record TaskSkillReward(
    long Increase,
    string? SkillName,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string? RewardValue,
    Sprite? Icon
) : TaskRewardBase(Multiplier, TaskRewardTemplate, RewardValue)
{
    public long Increase { get; set; } = Increase;
}

/// <summary>Its text comes once the frame catalogue has been read.</summary>
public sealed record TaskFrameReward(string? ItemId, double? Multiplier, ITemplate? TaskRewardTemplate)
    : TaskRewardBase(Multiplier, TaskRewardTemplate, null);

/// <summary>Its text and avatar come once the avatar catalogue has been read.</summary>
public sealed record TaskAvatarReward(string? ItemId, double? Multiplier, ITemplate? TaskRewardTemplate)
    : TaskRewardBase(Multiplier, TaskRewardTemplate, null)
{
    /// <summary>
    /// Null until it is filled in from outside; ItemId tells which avatar is meant.
    /// </summary>
    public PlayerAvatar? PlayerAvatar { get; set; }
}

/// <summary>
/// Has an Amount, but derives from TaskRewardBase directly, so Double leaves it alone.
/// </summary>
public sealed record TaskShareFragmentReward(
    long Amount,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    string VenueId,
    Sprite? Icon,
    string? RewardValue
) : TaskRewardBase(Multiplier, TaskRewardTemplate, RewardValue)
{
    public long Amount { get; set; } = Amount;
    /// <summary>
    /// A public field takes the place of the generated property. It can be reassigned, and still
    /// counts in record equality.
    /// </summary>
    public string VenueId = VenueId;
    public Sprite? Icon = Icon;
}

public sealed record TaskPaperworkCertificateReward(
    long Amount,
    double? Multiplier,
    ITemplate? TaskRewardTemplate,
    Sprite? Icon,
    string? RewardValue,
    string ValueKey
) : TaskRewardBase(Multiplier, TaskRewardTemplate, RewardValue)
{
    public long Amount { get; set; } = Amount;
    public string ValueKey { get; set; } = ValueKey;
    public Sprite? Icon = Icon;
}
