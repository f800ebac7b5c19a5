/*
 * Holds purchase cooldowns as three dictionaries keyed by string: rules, purchases and arrays of
 * descriptions. Dictionaries, arrays and entries may each be null, so a reader has to check every
 * level before going deeper.
 */
namespace Ostrevan.Client.Services.Properties.Wire;

public sealed record CooldownsResponse(
    Dictionary<string, CooldownRule?>? configuredCooldownsForCategories,
    Dictionary<string, CooldownPurchase?>? playerCooldownsForVenues,
    Dictionary<string, ColdownsDescription?[]?>? configuredCooldownsDescription
);

public sealed record CooldownRule(long cooldownDuration, long purchasableSharesDuringCooldown);

public sealed record ColdownsDescription(string? ruleType, long coins, CooldownRule? cooldown);

public sealed record CooldownPurchase(
    string? playerId,
    string? venueId,
    string? venueCategoryId,
    long purchasedShares,
    long purchaseDateTime,
    long cooldownEnd
);
