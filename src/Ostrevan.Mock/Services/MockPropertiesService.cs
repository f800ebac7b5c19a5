using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the venue service: every nearby search is made at one place, and no purchase is the agent's.</summary>
public sealed class MockPropertiesService() : Twin<IPropertiesService>(new PropertiesService(), Cancellation.Dropped)
{
    public const double Latitude = 50.021305;
    public const double Longitude = 19.88593;

    public NearbyProperty[] NearbyProperties => [];

    public Task<HttpResponseWithContent<NearbyProperty[], GetNearbyPropertiesErrorCode>> GetNearbyProperties(
        double lat,
        double lon,
        CancellationTokenSource? cts
    ) => Real.GetNearbyProperties(Latitude, Longitude, null);

    public Task<HttpResponseWithContent<bool, BuyPropertySharesErrorCode>> BuyPropertyShares(
        string venueID,
        long sharesAmount,
        bool buyFromPropertyAgent,
        CancellationTokenSource? cts
    ) => Real.BuyPropertyShares(venueID, sharesAmount, buyFromPropertyAgent: false, null);

    /// <summary>Once bonuses have come, they are kept, whatever the caller asks.</summary>
    public Task<HttpResponseWithContent<PropertiesBonuses, GetPropertiesBonusesErrorCode>> GetPropertiesBonuses(
        CancellationTokenSource? cts,
        bool useCache
    ) => Real.GetPropertiesBonuses(null, useCache: true);
}
