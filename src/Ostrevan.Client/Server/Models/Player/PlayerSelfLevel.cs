/*
 * Keeps the level whole, but its threshold, limit and bonuses as decimals.
 */
namespace Ostrevan.Client.Server.Models.Player;

public sealed record PlayerSelfLevel(
    long currentLevel,
    decimal nextThreshold,
    decimal moneyLimit,
    decimal levelBonus,
    decimal cashTankBonusFromVip
);
