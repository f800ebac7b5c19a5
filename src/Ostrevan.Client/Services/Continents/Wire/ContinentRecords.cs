/*
 * Mirrors the JSON of the continent endpoints, which ContinentsService maps to models. References
 * are nullable because the server may omit them, and the mapping decides which are required.
 */
using Ostrevan.Client.Server.Models.Bank;
using Ostrevan.Client.Services.Properties.Wire;
using WireReward = Ostrevan.Client.Server.Models.Bank.Rewards;

namespace Ostrevan.Client.Services.Continents.Wire;

public sealed record ContinentsResponse(Continent?[]? continents);

public sealed record Continent(
    VenueWithValuation? continentVenue,
    Server.Models.Portfolio.PortfolioProperty? ownedContinent,
    OwnedCountry?[]? ownedCountries,
    long countriesCount,
    float totalConvertedPercentPoints,
    Milestone?[]? milestones,
    long countriesWithLockedSharesCount
);

public sealed record OwnedCountry(
    Server.Models.Portfolio.PortfolioProperty? owned,
    float conversionValuePerShare,
    float conversionValueTotal
);

/// <summary>
/// Used both for a continent's milestones and for those a conversion passed. The threshold is
/// whole, while the totals compared with it are floats.
/// </summary>
public sealed record Milestone(long requiredPercentPoints, WireReward?[]? rewards);

public sealed record ConvertToContinentResponse(
    float totalConvertedPercentPoints,
    float percentPointsGains,
    long sharesGain,
    Milestone?[]? passedMilestones
);
