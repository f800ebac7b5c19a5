namespace Ostrevan.Client.Models.Vip;

public enum VipTier
{
    Null,
    Gold,
    Platinum,
    Diamond,
    Baron,
    Emperor,
}

public sealed class VIPStatus
{
    /// <summary>The server named a membership. It may have expired since: compare <see cref="ExpiryDateTime"/> with the clock.</summary>
    public bool IsVipActive { get; init; }
    public string? VIPID { get; init; }
    public string? PlayerID { get; init; }
    public string? TierString { get; init; }
    public VipTier Tier { get; init; }
    public DateTime StartedDateTime { get; init; }
    public DateTime ExpiryDateTime { get; init; }
    public long StartedMS { get; init; }
    public long ExpiryMS { get; init; }
    public bool IsAutoRenewable { get; init; }
}
