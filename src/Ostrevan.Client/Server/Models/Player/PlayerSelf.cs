/*
 * Splits the player's own record into sections that may each be null, so a reader checks a section
 * before using its fields. The two boost prices stand outside the sections as plain numbers, and
 * read as 0 when the answer lacks them.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models.Player.PlayerSelf;

/// <summary>The player's own record: who they are, what they hold and what limits them.</summary>
public sealed record Response(
    PlayerSelfDetails? details,
    PlayerSelfStatement? statement,
    Limits? limits,
    long rentBoostPrice24h,
    long rentBoostPrice7d,
    PlayerSelfLevel? level,
    PlayerConsent?[]? consents
);

/// <summary>
/// Both times pass through the tolerant converter and cannot be null.
/// </summary>
public sealed record PlayerSelfDetails(
    string id,
    string? firstName,
    string? firstPurchaseCity,
    string? countryCode,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long rentBoostExpiry,
    bool tutorialCompleted,
    bool onboardingCompleted,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long joined
);

/// <summary>
/// Amounts are decimals, so fractions survive here that the whole-number balance record cannot
/// hold.
/// </summary>
public sealed record PlayerSelfStatement(
    decimal net,
    decimal assets,
    decimal cash,
    decimal coins,
    decimal properties,
    decimal lands
);

public sealed record Limits(long landsLimit);

public sealed record PlayerConsent(string? subject);
