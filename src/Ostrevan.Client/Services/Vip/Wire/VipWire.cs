/*
 * Holds the records of the VIP answers and of the lock request. Each of the five tiers is a list
 * of features that are told apart by type. The defaults let a feature or a status be made empty,
 * without arguments.
 */
namespace Ostrevan.Client.Services.Vip.Wire;

internal sealed record WireVipConfig(
    WireVipFeature?[] gold,
    WireVipFeature?[] platinum,
    WireVipFeature?[] diamond,
    WireVipFeature?[] baron,
    WireVipFeature?[] emperor
);

/// <summary>Which of the values it carries depends on its type.</summary>
internal sealed record WireVipFeature(
    string? type = null,
    double rentBoostPercent = 0,
    double costDecreasePercent = 0,
    double timeReductionPercent = 0,
    double sizeBonusPercent = 0,
    bool enabled = false
);

internal sealed record WireVipStatus(
    string? vipId = null,
    string? playerId = null,
    string? tier = null,
    long started = 0,
    long expiry = 0,
    bool isAutoRenewable = false
);

internal sealed record LockOfferBody(string venueId);
