/*
 * The contract for land tiles, rankings, portfolios and trades with the bank. Each call returns a
 * response that carries either content or an error enum of its own, so callers check for errors
 * before using the content. The health flag and the level requirement are state that other code
 * reads between calls.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;

namespace Ostrevan.Client.Services.Lands;

public interface IQuendrixService : IService
{
    /// <summary>The outcome of the last health check; false before the first.</summary>
    bool IsQuendrixBackendHealthy { get; }
    /// <summary>
    /// Stays 0 until the implementation's HookIntoEvents has read the configuration.
    /// </summary>
    long QuendrixEnterLevelRequirement { get; }

    /// <summary>The coin price of a land offer; the server sets none, so it is 0.</summary>
    long CoinsForMakingLandOffer { get; }

    /// <summary>
    /// The content equals IsQuendrixBackendHealthy as this call leaves it.
    /// </summary>
    Task<HttpResponseWithContent<bool, HealthCheckErrorCode>> HealthCheck(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<LandsResult, GetTilesErrorCode>> GetTiles(
        double centerLat,
        double centerLon,
        double playerLat,
        double playerLon,
        CancellationTokenSource? cts
    );
    /// <summary>
    /// An empty area is refused with WrongCoordinates and no request is sent.
    /// </summary>
    Task<HttpResponseWithContent<LandAggregates, GetKingsLandLevelErrorCode>> GetLandAgregates(
        double west,
        double south,
        double east,
        double north,
        CancellationTokenSource? cts
    );
    /// <summary>
    /// An undefined zoom level fails before the area is looked at, also without a request.
    /// </summary>
    Task<HttpResponseWithContent<KingsRegionLevel, GetKingsRegionLevelErrorCode>> GetKings(
        double west,
        double south,
        double east,
        double north,
        KingsRegionZoomLevel regionZoomLevel,
        CancellationTokenSource? cts
    );
    /// <summary>
    /// A null count asks for up to 100,000 lands.
    /// </summary>
    Task<HttpResponseWithContent<PortfolioLands, GetPortfolioErrorCode>> GetPortfolio(
        double west,
        double south,
        double east,
        double north,
        int? count,
        CancellationTokenSource? cts
    );
    /// <summary>
    /// Column comes before row here, while MakeLandOffer takes row first; both are long, so the
    /// compiler misses a swap.
    /// </summary>
    Task<HttpResponseWithContent<BuyLandResult, BuyLandErrorCode>> BuyLand(
        double playerLat,
        double playerLon,
        long landCol,
        long landRow,
        BuyLandCurrency buyCurrency,
        CancellationTokenSource? cts
    );

    /// <summary>The content is what the bank paid.</summary>
    Task<HttpResponseWithContent<long, SellLandErrorCode>> SellLand(
        long landCol,
        long landRow,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<KingCandidates, GetKingCandidatesErrorCode>> GetKingCandidates(
        string? country,
        Divisions divisions,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<PlayerValuation, GetPlayerValuationErrorCode>> GetPlayerValuation(
        string? playerID,
        CancellationTokenSource? cts
    );

    /// <summary>Tells the server that the player's name or picture has changed.</summary>
    Task<HttpResponse<RefreshPlayerProfileErrorCode>> RefreshPlayerProfile(CancellationTokenSource? cts);
}
