using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties.Wire;

namespace Ostrevan.Client.Services.Properties;

/// <summary>Makes venues of the server's records, adding what they leave out: share counts, bonuses and the categories' looks.</summary>
public sealed class PropertyFactory(IReadOnlyDictionary<string, long>? maxShares, PropertiesBonuses? propertiesBonuses)
{
    private const long Falling = 1;
    private const long Rising = 3;
    private const string IconSize = "88";

    private readonly CategoriesConfigBridge _categories = GetConfig<CategoriesConfigBridge>();
    private readonly ILocalizationService _localization = Service<ILocalizationService>();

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
        ToProperty(venue, new VenueValuation(null, 0, 0, 0, new(marketValuation, 0, 0)));

    public Property? ToProperty(Venue? venue, VenueValuation? valuation)
    {
        if (venue is null)
            return null;

        var backgrounds = GetConfig<SpecialBackgroundConfigBridge>();
        var background = venue.details?.background;
        var prefix = background?.prefix is [_, .., '_'] whole ? whole[..^1] : background?.prefix;
        var property = new Property
        {
            ID = venue.id ?? "",
            Name = VenueName(venue.name, venue.category?.categoryId),
            Street = _localization.SupportRTL(venue.address?.street),
            City = _localization.SupportRTL(venue.address?.city),
            Country = _localization.PlaceName(venue.address?.country),
            Continent = _localization.SupportRTL(venue.address?.continent),
            Latitude = venue.geoLocation?.lat ?? 0,
            Longitude = venue.geoLocation?.lon ?? 0,
            CategoryId = venue.category?.categoryId,
            Valuation = ToValuation(valuation),
            IncomeRatio =
                venue.metadata?.VenueMetadata?.incomeRatio ?? venue.metadata?.VenueCategoryMetadata?.incomeRatio ?? 0,
            ShareCoinsPrice = venue.metadata?.VenueMetadata?.coinsPrice ?? 0,
            PropertyTrend = ToTrend(venue.metadata?.VenueCategoryMetadata?.trend, venue.metadata?.VenueMetadata?.trend),
            Description = venue.details?.description,
            BackgroundImage = backgrounds.GetBackground(prefix, background?.suffix),
            BackgroundImageColor = backgrounds.GetBackgroundColor(prefix),
        };
        var icon = Complete(property)?.icon;
        property.CategoryIconURL = icon?.prefix + IconSize + icon?.suffix;
        return property;
    }

    /// <summary>
    /// A country's or a continent's venue is named in the game's own words, any other as the server names it: wherever
    /// a venue is named, its screens, offers and the activity feed alike.
    /// </summary>
    public static string? VenueName(string? name, string? categoryId)
    {
        var localization = Service<ILocalizationService>();
        return categoryId is "country" or "continent" ? localization.PlaceName(name) : localization.SupportRTL(name);
    }

    public NearbyProperty? ToNearbyProperty(NearbyPropertyResponse row) =>
        ToProperty(row.venue, row.valuation?.marketValue ?? 0) is { } property
            ? new()
            {
                PropertyInfo = property,
                SelfOwnedSharesAmount = row.owned?.self ?? 0,
                OthersOwnedSharesAmount = row.owned?.others ?? 0,
            }
            : null;

    /// <summary>Fills in all that follows from a venue's id and category id, and returns its category.</summary>
    public VenueCategory? Complete(Property property)
    {
        var category = _categories.GetVenueCategoryByID(property.CategoryId);
        var ownIcon = _categories.CheckIfCategoryHasUniqueIconsForProperty(property.CategoryId)
            ? _categories.GetIconForProperty(property.CategoryId, property.ID)
            : null;

        property.CountOfSharesIn100Percent =
            maxShares?.TryGetValue(property.CategoryId ?? "", out var count) == true
                ? count
                : Property.DefaultShareCount;
        property.CategoryName = category?.name;
        property.CategoryColorHex = category?.colour;
        property.CategoryIconURL = category?.IconUrl;
        property.CategoryIcon = category?.IconSprites;
        property.PropertyIcon = ownIcon ?? category?.IconSprites;
        property.CategoryIconDecoration = GetConfig<CategoriesIconsDecorationsConfig>()
            .GetIconDecorationForCategory(category?.categoryId);
        property.PropertyBonus = BonusOf(property.ID);
        return category;
    }

    public PropertyBonus? BonusOf(string? venueId) => propertiesBonuses?.properties.Find(bonus => bonus.Id == venueId);

    private static Valuation? ToValuation(VenueValuation? record) =>
        record is null
            ? null
            : new()
            {
                VenueID = record.venueId,
                TaxRate = (double)Math.Round(record.taxRate / 1000m, 2, MidpointRounding.ToEven),
                MoneyPriceForWhole = record.moneyPriceForWhole,
                CoinsPriceForWhole = record.coinsPriceForWhole,
                DailyRentForWhole = record.valuation?.rent ?? 0,
                DailyCostsForWhole = record.valuation?.costs ?? 0,
                TotalValuation = record.valuation?.valuation ?? 0,
            };

    private static PropertyTrend ToTrend(long? ofCategory, long? ofVenue) =>
        (ofCategory, ofVenue) switch
        {
            (Falling, _) or (_, Falling) => PropertyTrend.Decreasing,
            (Rising, _) or (_, Rising) => PropertyTrend.Increasing,
            _ => PropertyTrend.Stable,
        };
}
