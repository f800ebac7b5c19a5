using Newtonsoft.Json;

namespace Ostrevan.Client.DebugTool.Models;

// The bodies of the admin requests, written in the order and with the names that the admin API reads.

public sealed record BalanceModifier(
    [property: JsonProperty("money")] long Money,
    [property: JsonProperty("coins")] long Coins
);

public sealed record ChangeBalanceBody(BalanceModifier balanceModifier, string specificNote);

public sealed record ChangeLevelBody(int level);

public sealed record RentManagerBody(string playerId, string duration, string typeName);

public sealed record GiveVIPBody(string duration);

public sealed record ChangeVIPBody(string vipId, string? tier, string expiry, bool isAutoRenewable);
