using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties.Wire;

namespace Ostrevan.Client.Services.Properties;

/// <summary>Makes venues of the server's records, adding what they leave out: share counts, bonuses and the categories' looks.</summary>
public sealed class PropertyFactory(IReadOnlyDictionary<string, long>? maxShares, PropertiesBonuses? propertiesBonuses)
{
    /// <summary>How many shares make a whole venue of each category.</summary>
    public IReadOnlyDictionary<string, long>? MaxShares => maxShares;

    public PropertiesBonuses? PropertiesBonuses => propertiesBonuses;

    /// <summary>
    /// Sends a call whose answer holds venues, then fetches what converting them needs. Without the share counts the
    /// operation fails; without the bonuses it goes on. With <paramref name="asksWhenMissing"/>, an answer without a
    /// payload still asks for the share counts, so that their failure is told too.
    /// </summary>
    public static async Task<HttpResponseWithContent<TModel, TError>> Fetch<TWire, TModel, TError>(
        ApiCall<TWire> call,
        ErrorTable<TError> errors,
        CancellationTokenSource? cts,
        Func<TWire, PropertyFactory, TModel> convert,
        CacheOptions? maxSharesCache = null,
        bool withBonuses = true,
        bool asksWhenMissing = false
    )
        where TError : struct, Enum
    {
        var properties = Service<IPropertiesService>();
        HttpResponse<GetMaxSharesErrorCode>? refusal = null;
        var hasAsked = false;
        var result = await call.ToResultAsync(
            errors,
            async payload => await Factory() is { } factory ? convert(payload, factory) : default!
        );
        if (asksWhenMissing && !hasAsked && result.HasNoErrors)
            await Factory();
        if (refusal is null)
            return result;

        result = new(refusal);
        result.SetError(default, refusal.UserFacingErrorMessage);
        return result;

        async Task<PropertyFactory?> Factory()
        {
            hasAsked = true;
            var shares = await properties.GetMaxShares(cts, maxSharesCache ?? CacheOptions.FiveMinutes);
            if (!shares.HasNoErrors)
            {
                refusal = shares;
                return null;
            }

            var bonuses = withBonuses ? await properties.GetPropertiesBonuses(cts, useCache: true) : null;
            return new PropertyFactory(shares.Content, bonuses?.Content);
        }
    }

    public Property? ToProperty(Venue? venue, long marketValuation) =>
        PropertiesService.ToProperty(venue, marketValuation, maxShares, propertiesBonuses, Decorations, Categories);

    public Property? ToProperty(Venue? venue, VenueValuation? valuation) =>
        PropertiesService.ToProperty(venue, valuation, maxShares, propertiesBonuses, Decorations, Categories);

    /// <summary>
    /// A country's, a continent's, an ocean's or a wonder's venue is named in the game's own words, any other as the
    /// server names it: wherever a venue is named, its screens, offers and the activity feed alike.
    /// </summary>
    public static string? VenueName(string? name, string? categoryId)
    {
        var localization = Service<ILocalizationService>();
        return categoryId is "country" or "continent" or "qxocean" or "wonder"
            ? localization.PlaceName(name)
            : localization.SupportRTL(name);
    }

    public NearbyProperty? ToNearbyProperty(NearbyPropertyResponse row) =>
        PropertiesService.ToNearbyProperty(row, maxShares, Decorations, propertiesBonuses, Categories);

    public Models.Portfolio.PortfolioProperty ToPortfolioProperty(Server.Models.Portfolio.PortfolioProperty record) =>
        Portfolio.PortfolioService.ToPortfolioProperty(record, maxShares, Decorations, Categories, propertiesBonuses);

    /// <summary>Fills in all that follows from a venue's id and category id, and returns its category.</summary>
    public VenueCategory? Complete(Property property) =>
        PropertiesService.Complete(property, maxShares, propertiesBonuses, Decorations, Categories);

    public PropertyBonus? BonusOf(string? venueId) => PropertiesService.BonusOf(venueId, propertiesBonuses);

    private static CategoriesConfigBridge Categories => GetConfig<CategoriesConfigBridge>();

    private static CategoriesIconsDecorationsConfig Decorations => GetConfig<CategoriesIconsDecorationsConfig>();
}
