using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models.VIP;

/// <summary>The features of each tier, one entry a feature.</summary>
internal sealed record VIPConfig(
    VIPConfig.Property?[] gold,
    VIPConfig.Property?[] platinum,
    VIPConfig.Property?[] diamond,
    VIPConfig.Property?[] baron,
    VIPConfig.Property?[] emperor
)
{
    /// <summary>Which of the values it carries depends on its type.</summary>
    public sealed record Property(
        string? type = null,
        double rentBoostPercent = 0,
        double costDecreasePercent = 0,
        double timeReductionPercent = 0,
        double sizeBonusPercent = 0,
        bool enabled = false
    );
}

internal sealed record VIPStatus(
    string? vipId = null,
    string? playerId = null,
    string? tier = null,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long started = 0,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long expiry = 0,
    bool isAutoRenewable = false
);
