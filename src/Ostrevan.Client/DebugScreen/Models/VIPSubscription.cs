namespace Ostrevan.Client.DebugTool.Models;

/// <summary>One VIP subscription of a player, as the admin API lists it.</summary>
public sealed class VIPSubscription(
    string? vipId,
    string? playerId,
    string? tier,
    DateTime started,
    DateTime expiry,
    bool isAutoRenewable,
    string? extraDuration,
    bool isOngoing,
    string? upgradableTo
)
{
    public string? vipId { get; set; } = vipId;
    public string? playerId { get; set; } = playerId;
    public string? tier { get; set; } = tier;
    public DateTime started { get; set; } = started;
    public DateTime expiry { get; set; } = expiry;
    public bool isAutoRenewable { get; set; } = isAutoRenewable;
    public string? extraDuration { get; set; } = extraDuration;

    /// <summary>The subscription that runs now; the cards act on no other.</summary>
    public bool isOngoing { get; set; } = isOngoing;
    public string? upgradableTo { get; set; } = upgradableTo;
}
