/*
 * Fetches the player's continents and converts country shares into continent shares, turning wire
 * records into models on the way. The fetch goes through PropertyFactory, which hands its factory
 * to the mapping so that venues and owned countries become properties. A conversion is a plain
 * post whose answer holds totals and passed milestones. Both answers share the milestone mapping.
 * The service keeps no continents between calls, so a caller that shows them has to fetch again
 * after a conversion.
 */
using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Properties;

namespace Ostrevan.Client.Services.Continents;

public sealed class ContinentsService : IContinentsService
{
    private static readonly ErrorTable<GetContinentsErrorCode> GetErrors = new("service.continents.get.unknown.error");
    private static readonly ErrorTable<PostConvertToContinentErrorCode> ConvertErrors = new(
        "service.continents.convert.unknown.error"
    );

    private readonly GameApi _api = new();

    public async Task<Continent?> GetContinent(NearbyProperty property)
    {
        // The call goes through the registered service, and HandleFailure both deals with a
        // failure and tells whether there was one. A successful answer without content, or without
        // a venue of that ID, also gives null.
        var result = await Service<IContinentsService>().GetContinents(cts: null);
        return result.HandleFailure()
            ? null
            : result.Content?.Find(continent => continent.ContinentVenue.ID == property.PropertyId);
    }

    public async Task<HttpResponseWithContent<List<Continent>, GetContinentsErrorCode>> GetContinents(
        CancellationTokenSource? cts
    )
    {
        var result = await PropertyFactory.Fetch(
            _api.Get<Wire.ContinentsResponse>($"/continents", cts),
            GetErrors,
            cts,
            ToContinents,
            new CacheOptions(OperationType.NONE, 0),
            withBonuses: false,
            asksWhenMissing: true
        );
        // Success does not guarantee content: this case is only logged and the result is returned
        // as it is, so callers must still check Content for null.
        if (result is { HasNoErrors: true, Content: null })
            Log.Error("Cannot parse to continents response because it's null");
        return result;
    }

    public async Task<
        HttpResponseWithContent<ConvertToContinent, PostConvertToContinentErrorCode>
    > PostConvertToContinent(ConvertToContinentRequestBody body, CancellationTokenSource? cts)
    {
        var result = await _api.Post<Wire.ConvertToContinentResponse>($"/continents/convert", cts)
            .Body(body)
            .ToResult(ConvertErrors, ToConvertToContinent);
        // As with the list, an empty success is logged but not turned into an error.
        if (result is { HasNoErrors: true, Content: null })
            Log.Error("Cannot parse to convert to continent response because it's null");
        return result;
    }

    private static List<Continent> ToContinents(Wire.ContinentsResponse response, PropertyFactory factory) =>
        [.. response.continents.ConvertEach(row => ToContinent(row, factory))];

    private static Continent ToContinent(Wire.Continent row, PropertyFactory factory)
    {
        // A continent cannot be built without its venue, so the venue goes through Required, while
        // the owned part below may be absent.
        var venue = Required(factory.ToProperty(row.continentVenue?.venue, row.continentVenue?.individualValuation));
        // The owned shares come from the portfolio row and not from the venue's own data. A player
        // who owns none of the continent has no such row and gets 0.
        venue.OwnedSharesAmount = row.ownedContinent?.asset?.sharesChange ?? 0;
        return new()
        {
            ContinentVenue = venue,
            OwnedCountries = [.. row.ownedCountries.ConvertEach(country => ToOwnedCountry(country, factory))],
            TotalConvertedPercentPoints = row.totalConvertedPercentPoints,
            CountriesWithLockedSharesCount = row.countriesWithLockedSharesCount,
            CountriesTotalCount = row.countriesCount,
            Milestones = [.. row.milestones.ConvertEach(ToMilestone)],
        };
    }

    /// <summary>
    /// The owned portfolio row is required; the two conversion values pass through unchanged.
    /// </summary>
    private static Continent.OwnedCountry ToOwnedCountry(Wire.OwnedCountry country, PropertyFactory factory) =>
        new(
            factory.ToPortfolioProperty(Required(country.owned)),
            country.conversionValuePerShare,
            country.conversionValueTotal
        );

    private static Milestone ToMilestone(Wire.Milestone milestone) =>
        new(milestone.requiredPercentPoints, BankService.GetRewards(milestone.rewards));

    private static ConvertToContinent ToConvertToContinent(Wire.ConvertToContinentResponse response) =>
        new(
            response.totalConvertedPercentPoints,
            response.percentPointsGains,
            response.sharesGain,
            [.. response.passedMilestones.ConvertEach(ToMilestone)]
        );
}
