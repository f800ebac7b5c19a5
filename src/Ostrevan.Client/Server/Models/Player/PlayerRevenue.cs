/*
 * Wraps one set of whole-number rent, cost and profit figures, which may be absent.
 */
namespace Ostrevan.Client.Server.Models.Player;

public sealed record PlayerRevenue(Revenue? recentRevenue);

public sealed record Revenue(
    long recentRent1d,
    long vipRecentRentBonus1d,
    long recentCost1d,
    long vipRecentCostDecrease1d,
    long profit1d
);
