/*
 * Describes the JSON answers of the rent endpoints, which the rent services map to client models.
 * Property names are matched to the JSON, so renaming one changes what is read. Members of
 * reference types are nullable because an answer may lack them, and the mappers decide what each
 * gap means.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Services.Rent.Wire;

internal sealed record RevenueConfig(
    float accDurationCapInHours,
    RevenueManager?[]? revenueManagers,
    float managerAccDurationInHours,
    float extraRentPercentage
);

internal sealed record RevenueManager(string? typeName, long managerAccumulationDurationMillis, long durationMillis);

/// <summary>
/// When the claim or its total is missing, kind is what tells the reason.
/// </summary>
internal sealed record RevenuePrepare(
    RevenuePrepare.Claim? claim,
    long validityMillis,
    RevenuePrepare.LastRent? lastRent,
    string? kind
)
{
    public sealed record Claim(
        TotalGeneratedRevenue? totalGeneratedRevenue,
        long rentPerHour,
        long revenuePerHour,
        string? observed,
        long durationBeforeThresholdMillis,
        long costsPerHour
    );

    public sealed record TotalGeneratedRevenue(long totalEarned, long totalExtraRent, Revenue? revenue);

    public sealed record Revenue(long rent, long costs);

    public sealed record LastRent(string? lastRentDateTime, string? durationSinceLastRent);
}

internal sealed record CanClaimRent(bool canClaimNow, long secondsLeft);

/// <summary>
/// The next claim is a timestamp in milliseconds; the property target puts the converter on the
/// generated property instead of the constructor parameter.
/// </summary>
internal sealed record RegenerateRentAdsToken(
    string? token,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long nextPossibleClaimAt
);

/// <summary>
/// Two nulls mean no manager, while a null end with the name "premium" means one without an end.
/// </summary>
internal sealed record ActiveRentManager(string? to, string? typeName);

internal sealed record RentBoostPrice(long rentBoostPrice);

internal sealed record RefillCash(long coinCashRatio, long maxCoins);

internal sealed record RefillCashResponse(long amount, long coinPrice);
