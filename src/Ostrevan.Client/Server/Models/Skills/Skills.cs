/*
 * Carries a skill's level and prices, and the outcome of buying a level, which reports what was
 * paid.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models.Skills;

internal sealed record SkillUpgradeCost(
    string? skill,
    long currentLevel,
    long basicPrice,
    long promoPrice,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long till,
    long maxLevel,
    decimal discount,
    RewardFactorPerLevel? rewardFactorPerLevel
);

/// <summary>
/// Both values are nullable, so a missing one stays distinct from zero.
/// </summary>
internal sealed record RewardFactorPerLevel(double? percentage, long? number);

internal sealed record BuySkillResponse(string? skillName, long skillLevel, long paid);
