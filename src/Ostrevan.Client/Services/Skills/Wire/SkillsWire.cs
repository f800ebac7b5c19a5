/*
 * Carries skill prices and purchase answers as immutable records, in which nullable members may be
 * absent.
 */
namespace Ostrevan.Client.Services.Skills.Wire;

internal sealed record WireSkillUpgradeCost(
    string? skill,
    long currentLevel,
    long basicPrice,
    long promoPrice,
    long till,
    long maxLevel,
    decimal discount,
    RewardFactorPerLevel? rewardFactorPerLevel
);

/// <summary>
/// The type does not enforce that just one member is set.
/// </summary>
internal sealed record RewardFactorPerLevel(double? percentage, long? number);

internal sealed record BuySkillResponse(string? skillName, long skillLevel, long paid);
