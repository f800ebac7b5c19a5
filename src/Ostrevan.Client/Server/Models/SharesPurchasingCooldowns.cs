/*
 * Holds share-lock data in three dictionaries. Each dictionary may be null and so may each value
 * in it, so a lookup needs one check for the dictionary and another for what it finds.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models;

/// <summary>The share locks: the rules per venue category and the player's running locks per venue.</summary>
public sealed record SharesPurchasingCooldowns(
    Dictionary<string, CooldownsData?>? configuredCooldownsForCategories,
    Dictionary<string, PlayerCooldown?>? playerCooldownsForVenues,
    Dictionary<string, ColdownsDescription?[]?>? configuredCooldownsDescription
);

public sealed record CooldownsData(long cooldownDuration, long purchasableSharesDuringCooldown);

/// <summary>
/// The cooldown may be null, so check it before reading its duration.
/// </summary>
public sealed record ColdownsDescription(string? ruleType, long coins, CooldownsData? cooldown);

/// <summary>
/// The end of the lock arrives as its own value; nothing here derives it from the purchase time and
/// the category's duration.
/// </summary>
public sealed record PlayerCooldown(
    string? playerId,
    string? venueId,
    string? venueCategoryId,
    long purchasedShares,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long purchaseDateTime,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long cooldownEnd
);
