using Newtonsoft.Json;
using Ostrevan.Client.Server.Api;

namespace Ostrevan.Client.Server.Models.Portfolio;

/// <summary>One holding as the server sends it: the stake, its figures and the venue.</summary>
public sealed record PortfolioProperty(Asset? asset, RevenueStats? revenueStats, Venue? venue);

/// <summary>The player's stake. Its times are Unix milliseconds; "construction" is the paperwork.</summary>
public sealed record Asset(
    long sharesChange,
    long moneyChange,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long purchaseDateTime,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long constructionDateTime,
    [property: JsonConverter(typeof(TolerantTimeStampConverter))] long initialConstructionDateTime,
    long instantConstructionPrice
);

/// <summary>Costs may arrive with either sign.</summary>
public sealed record RevenueStats(
    long recentRent1d,
    long vipRecentRentBonus1d,
    long recentCost1d,
    long vipRecentCostDecrease1d,
    long lastObservedValue,
    long lastObservedRent,
    long lastObservedCosts
);
