/*
 * Carries the player's own record and its parts, along with the balance and the revenue of a
 * recent day. WirePlayerSelf nests the details, statement, limits, level and consents, and each of
 * these may be null, so a reader has to check them before use.
 */
namespace Ostrevan.Client.Services.Player.Wire;

public sealed record WirePlayerSelf(
    PlayerSelfDetails? details,
    PlayerSelfStatement? statement,
    Limits? limits,
    long rentBoostPrice24h,
    long rentBoostPrice7d,
    PlayerSelfLevel? level,
    WirePlayerConsent?[]? consents
);

public sealed record PlayerSelfDetails(
    string id,
    string? firstName,
    string? firstPurchaseCity,
    string? countryCode,
    long rentBoostExpiry,
    bool tutorialCompleted,
    bool onboardingCompleted,
    long joined
);

public sealed record PlayerSelfStatement(
    decimal net,
    decimal assets,
    decimal cash,
    decimal coins,
    decimal properties,
    decimal lands
);

public sealed record Limits(long landsLimit);

public sealed record WirePlayerConsent(string? subject);

public sealed record PlayerSelfLevel(
    long currentLevel,
    decimal nextThreshold,
    decimal moneyLimit,
    decimal levelBonus,
    decimal cashTankBonusFromVip
);

/// <summary>
/// Holds whole numbers, where the statement's cash and coins are decimals: 12.5 fits there but not
/// here.
/// </summary>
public sealed record WirePlayerBalance(long cash, long coins);

public sealed record WirePlayerRevenue(WireRevenue? recentRevenue);

public sealed record WireRevenue(
    long recentRent1d,
    long vipRecentRentBonus1d,
    long recentCost1d,
    long vipRecentCostDecrease1d,
    long profit1d
);
