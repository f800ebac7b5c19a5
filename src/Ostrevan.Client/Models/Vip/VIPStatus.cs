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
    public bool IsVipActive;
    public string? VIPID;
    public string? PlayerID;
    public string? TierString;
    public VipTier Tier;
    public DateTime StartedDateTime;
    public DateTime ExpiryDateTime;
    public long StartedMS;
    public long ExpiryMS;
    public bool IsAutoRenewable;
}
