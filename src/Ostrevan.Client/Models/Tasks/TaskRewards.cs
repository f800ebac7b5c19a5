using System.Globalization;
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Tasks;

public abstract record TaskRewardBase : ITaskReward
{
    public double? Multiplier { get; set; }
    public ITemplate? TaskRewardTemplate { get; set; }
    public string? RewardValue { get; set; }

    public virtual void Double() { }
}

/// <summary>A reward whose amount a video can multiply.</summary>
public abstract record MultipliableTaskReward(long Amount) : TaskRewardBase
{
    public long Amount { get; set; } = Amount;

    public override void Double()
    {
        if (Multiplier is not { } multiplier)
            return;

        Amount = (long)Math.Round(Amount * multiplier);
        RewardValue = Amount.ToString(CultureInfo.InvariantCulture);
    }
}

public sealed record TaskCoinsReward(long Amount) : MultipliableTaskReward(Amount);

public sealed record TaskMoneyReward(long Amount) : MultipliableTaskReward(Amount);

public sealed record TaskTicketReward(long Amount, Sprite? Icon) : MultipliableTaskReward(Amount)
{
    public Sprite? Icon { get; set; } = Icon;
}

/// <summary>Extra slots for the property agent; a video does not double them.</summary>
public sealed record TaskPropertyAgentReward(long Amount) : TaskRewardBase;

/// <param name="Duration">In milliseconds.</param>
public sealed record TaskRevenueManagerReward(long Duration, string? TypeName) : TaskRewardBase
{
    public long Duration { get; set; } = Duration;
    public string? TypeName { get; set; } = TypeName;
}

/// <param name="Duration">In milliseconds.</param>
public sealed record TaskVipSubscriptionReward(long Duration) : TaskRewardBase
{
    public long Duration { get; set; } = Duration;
}

public sealed record TaskSkillReward(long Increase, string? SkillName, Sprite? Icon) : TaskRewardBase
{
    public long Increase { get; set; } = Increase;
}

public sealed record TaskFrameReward(string? ItemId) : TaskRewardBase;

public sealed record TaskAvatarReward(string? ItemId) : TaskRewardBase
{
    public PlayerAvatar? PlayerAvatar { get; set; }
}

public sealed record TaskShareFragmentReward(long Amount, string VenueId, Sprite? Icon) : TaskRewardBase
{
    public long Amount { get; set; } = Amount;
    public string VenueId = VenueId;
    public Sprite? Icon = Icon;
}

public sealed record TaskPaperworkCertificateReward(long Amount, string ValueKey, Sprite? Icon) : TaskRewardBase
{
    public long Amount { get; set; } = Amount;
    public string ValueKey { get; set; } = ValueKey;
    public Sprite? Icon = Icon;
}
