using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Services.Properties;

/// <summary>Finds venues and buys shares in them.</summary>
public interface IPropertiesService
{
    /// <summary>A copy of what the last successful nearby search found.</summary>
    NearbyProperty[] NearbyProperties { get; }

    Task<HttpResponseWithContent<Property, GetPropertiesErrorCode>> GetProperty(
        string propertyID,
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    );

    /// <summary>One entry for each row of the answer; null where a row holds no venue.</summary>
    Task<HttpResponseWithContent<List<Property?>, GetPropertiesErrorCode>> GetProperties(
        List<string> propertiesIDs,
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    );

    Task<HttpResponseWithContent<PropertyOwner[], GetPropertyOwnersErrorCode>> GetPropertyOwners(
        string venueID,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<NearbyProperty[], GetNearbyPropertiesErrorCode>> GetNearbyProperties(
        double lat,
        double lon,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<bool, BuyPropertySharesErrorCode>> BuyPropertyShares(
        string venueID,
        long sharesAmount,
        bool buyFromPropertyAgent,
        CancellationTokenSource? cts
    );

    Task<
        HttpResponseWithContent<SharesPurchasingCooldowns, GetSharesPurchasingCooldowsErrorCode>
    > GetSharesPurchasingCooldowns(CancellationTokenSource? cts);

    /// <summary>How many shares make a whole venue, by category id.</summary>
    Task<HttpResponseWithContent<Dictionary<string, long>, GetMaxSharesErrorCode>> GetMaxShares(
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    );

    Task<HttpResponseWithContent<PinnedPoints, GetPinnedPointsErrorCode>> GetPinnedPoints(
        CancellationTokenSource? cts,
        CacheOptions cacheOptions = default
    );

    Task<HttpResponseWithContent<PropertiesBonuses, GetPropertiesBonusesErrorCode>> GetPropertiesBonuses(
        CancellationTokenSource? cts,
        bool useCache
    );

    Task<HttpResponseWithContent<NearbyProperty[], GetGlobalPropertiesErrorCode>> GetGlobalProperties(
        CancellationTokenSource? cts
    );

    /// <summary>Only the windows that are open now.</summary>
    Task<
        HttpResponseWithContent<List<GlobalCategoryAvailability>, GetGlobalCategoriesAvailabilityErrorCode>
    > GetGlobalCategoriesAvailability(CancellationTokenSource? cts);
}
