/*
 * Wraps the real land service and swaps the caller's coordinates, boxes and land numbers for
 * constants, so that equal requests go out wherever the player or the map stands. What still
 * varies is the region zoom level and the currency of a purchase. The health flag is the one piece
 * of state held here, and HealthCheck alone writes it.
 */
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Lands;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the land server: its requests always name the same places, and the mode is open to all.</summary>
public sealed class MockQuendrixService() : Twin<IQuendrixService>(new QuendrixService(), Cancellation.Dropped)
{
    private const double Latitude = 50.0516738;
    private const double Longitude = 19.9334898;
    private const long BoughtColumn = 264857;
    private const long BoughtRow = 153915;
    private const long SoldRow = 222507;

    /// <summary>
    /// A copy, not a live view: false until HealthCheck has had its first answer, and not touched
    /// by the second.
    /// </summary>
    public bool IsQuendrixBackendHealthy { get; private set; }
    public long QuendrixEnterLevelRequirement => 0;
    public long CoinsForMakingLandOffer => 0;

    /// <summary>Asks twice: the flag follows the first answer, and the caller gets the second.</summary>
    public async Task<HttpResponseWithContent<bool, HealthCheckErrorCode>> HealthCheck(CancellationTokenSource? cts)
    {
        // This must be awaited before the flag is copied, or the copy would show the state from
        // before the check.
        await Real.HealthCheck(null);
        IsQuendrixBackendHealthy = Real.IsQuendrixBackendHealthy;
        return await Real.HealthCheck(null);
    }

    /// <summary>
    /// One point serves as both map centre and player position, so the two never differ in the
    /// request.
    /// </summary>
    public Task<HttpResponseWithContent<LandsResult, GetTilesErrorCode>> GetTiles(
        double centerLat,
        double centerLon,
        double playerLat,
        double playerLon,
        CancellationTokenSource? cts
    ) => Real.GetTiles(Latitude, Longitude, Latitude, Longitude, null);

    /// <summary>
    /// The caller's box is ignored; the fixed one is about 0.024 by 0.020 degrees.
    /// </summary>
    public Task<HttpResponseWithContent<LandAggregates, GetKingsLandLevelErrorCode>> GetLandAgregates(
        double west,
        double south,
        double east,
        double north,
        CancellationTokenSource? cts
    ) => Real.GetLandAgregates(49.9878470938074, 19.9899494935454, 50.011546079574, 20.0100505064546, null);

    public Task<HttpResponseWithContent<KingsRegionLevel, GetKingsRegionLevelErrorCode>> GetKings(
        double west,
        double south,
        double east,
        double north,
        KingsRegionZoomLevel regionZoomLevel,
        CancellationTokenSource? cts
    ) =>
        Real.GetKings(
            45.32825239818767,
            15.925095318755442,
            54.75180747451568,
            23.800095408613657,
            regionZoomLevel,
            null
        );

    /// <summary>
    /// The box covers nearly the whole globe and the count is null, so neither the caller's view
    /// nor its limit shapes the request.
    /// </summary>
    public Task<HttpResponseWithContent<PortfolioLands, GetPortfolioErrorCode>> GetPortfolio(
        double west,
        double south,
        double east,
        double north,
        int? count,
        CancellationTokenSource? cts
    ) => Real.GetPortfolio(-179.163483, -89.999, 179.999, 89.9999, null, null);

    public Task<HttpResponseWithContent<BuyLandResult, BuyLandErrorCode>> BuyLand(
        double playerLat,
        double playerLon,
        long landCol,
        long landRow,
        BuyLandCurrency buyCurrency,
        CancellationTokenSource? cts
    ) => Real.BuyLand(Latitude, Longitude, BoughtColumn, BoughtRow, buyCurrency, null);

    /// <summary>
    /// Shares its column with BuyLand but has a row of its own: the purchase names row 153915, the
    /// sale row 222507.
    /// </summary>
    public Task<HttpResponseWithContent<long, SellLandErrorCode>> SellLand(
        long landCol,
        long landRow,
        CancellationTokenSource? cts
    ) => Real.SellLand(BoughtColumn, SoldRow, null);
}
