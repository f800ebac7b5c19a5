using Ostrevan.Client.Services.Properties.Wire;

namespace Ostrevan.Client.Services.Portfolio.Wire;

public sealed record HoldingRecord(Asset? asset, RevenueStats? revenueStats, HeldVenue? venue);

/// <summary>The player's stake. Its times are Unix milliseconds; "construction" is the paperwork.</summary>
public sealed record Asset(
    long sharesChange,
    long moneyChange,
    long purchaseDateTime,
    long constructionDateTime,
    long initialConstructionDateTime,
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

public sealed record HeldVenue(
    string? venueId,
    string? name,
    string? categoryId,
    VenueAddress? address,
    CountryCode? countryCode,
    GeoLocation? coordinates
);

/// <summary><paramref name="value"/> is the text key of the country's name.</summary>
public sealed record CountryCode(string? value);
