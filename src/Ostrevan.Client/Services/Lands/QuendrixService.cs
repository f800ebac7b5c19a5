/*
 * Talks to the land server about tiles, rankings, portfolios and trades with the bank. A typical
 * method checks its arguments, builds a call on LandApi, says what a missing payload and a failure
 * mean, and ends in ToResult with an error table and a converter from LandConversions. Requests
 * for an area are refused locally when the area is empty, so they cost no round trip. The only
 * state is the last health outcome and the level requirement, which HookIntoEvents must load
 * before it is read.
 */
using System.Net;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Lands.Wire;

namespace Ostrevan.Client.Services.Lands;

public sealed partial class QuendrixService : IQuendrixService
{
    /// <summary>
    /// Sent with every tile request; callers of GetTiles cannot choose another value.
    /// </summary>
    private const int TileSpan = 10;
    /// <summary>
    /// Stands in for a null count, since the request is given a number in either case.
    /// </summary>
    private const int WholePortfolio = 100_000;
    /// <summary>
    /// Shared by the aggregates and the kings; the portfolio has a text of its own.
    /// </summary>
    private const string EmptyAreaKey = "service.quendrix.get.wrong.coords";

    private readonly LandApi _api = new();

    /// <summary>
    /// Written only by HealthCheck, so it describes the last check and not the present moment.
    /// </summary>
    public bool IsQuendrixBackendHealthy { get; private set; }
    /// <summary>
    /// Reads as 0 until HookIntoEvents runs, and a level check made before that would let everyone
    /// through.
    /// </summary>
    public long QuendrixEnterLevelRequirement { get; private set; }
    public long CoinsForMakingLandOffer => 0;

    /// <summary>
    /// The requirement is copied once, so a later change in the configuration is not seen until
    /// this runs again.
    /// </summary>
    public void HookIntoEvents(Game game) =>
        QuendrixEnterLevelRequirement = GetConfig<LevelRequirementsConfig>().QuendrixEnter;

    /// <summary>
    /// Any answer without errors counts as healthy; the value in the payload is ignored. The result
    /// and the property are set together, so a caller may use either.
    /// </summary>
    public async Task<HttpResponseWithContent<bool, HealthCheckErrorCode>> HealthCheck(CancellationTokenSource? cts)
    {
        // The payload type is nullable and the converter discards its argument, so only the
        // success of the call matters.
        var result = await _api.Get<bool?>($"/healthcheck", cts)
            .OnFailure(answer =>
                LogFailure(
                    answer.Transport,
                    "Quendrix HealthCheck - Content error. Status: ",
                    "Quendrxi Healthcheck - Content parsing error. Body: "
                )
            )
            .ToResult(HealthErrors, _ => true);
        // One assignment feeds both places: a failed call has HasNoErrors false, so the property
        // and the content both become false, even if an earlier check had succeeded.
        result.SetContent(IsQuendrixBackendHealthy = result.HasNoErrors);
        return result;
    }

    /// <summary>
    /// Needs two positions: the centre says which tiles to fetch, and the player's position goes
    /// along with it. The area is not checked here, unlike in the methods that take four edges.
    /// </summary>
    public async Task<HttpResponseWithContent<LandsResult, GetTilesErrorCode>> GetTiles(
        double centerLat,
        double centerLon,
        double playerLat,
        double playerLon,
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Post<GetTilesResponse>($"/get_tiles", cts)
            .OnlyReads()
            .Body(new GetTilesRequest(centerLat, centerLon, playerLat, playerLon, TileSpan))
            .OnFailure(answer =>
                LogFailure(
                    answer.Transport,
                    "GetTiles - Content error. Status: ",
                    "GetTiles - Content parsing error. Body: "
                )
            )
            .ToResult(TilesErrors, LandConversions.ToGetTilesResult);
        // A success without content is replaced by an empty result, so callers can go through the
        // lands without a null check. A failed result is left as it is, with its error.
        if (result is { HasNoErrors: true, Content: null })
        {
            Log.Warning("Response is null");
            result.SetContent(new LandsResult([]));
        }
        return result;
    }

    public Task<HttpResponseWithContent<LandAggregates, GetKingsLandLevelErrorCode>> GetLandAgregates(
        double west,
        double south,
        double east,
        double north,
        CancellationTokenSource? cts
    )
    {
        // The check comes before the call is built, and the returned task is already complete when
        // the area is refused.
        var area = BoundriesCoordinates.Of(west, south, east, north);
        if (area.IsEmpty)
            return Refuse<LandAggregates, GetKingsLandLevelErrorCode>(
                GetKingsLandLevelErrorCode.WrongCoordinates,
                EmptyAreaKey
            );

        // A missing payload becomes an answer with no rows, which the converter turns into an
        // empty model instead of failing.
        return _api.Post<GetLandAggregatesResponse>($"/land_aggregates", cts)
            .OnlyReads()
            .Body(new GetLandAgregatesRequestBody(area))
            .WhenMissing(new([]))
            .OnFailure(answer =>
                LogFailure(
                    answer.Transport,
                    "GetKingsLandLevel - Content error. Code",
                    "GetKingsLandLevel - Content parsing error. Response body: "
                )
            )
            .ToResult(AggregatesErrors, LandConversions.ToLandAggregates);
    }

    /// <summary>
    /// Two local checks come before the request, the zoom level first. If both are wrong, the
    /// caller gets the zoom failure and not WrongCoordinates.
    /// </summary>
    public Task<HttpResponseWithContent<KingsRegionLevel, GetKingsRegionLevelErrorCode>> GetKings(
        double west,
        double south,
        double east,
        double north,
        KingsRegionZoomLevel regionZoomLevel,
        CancellationTokenSource? cts
    )
    {
        // An enum can hold any integer after a cast, so (KingsRegionZoomLevel)9 would otherwise be
        // sent as 9. The failure carries the table's general text, because no enum value describes
        // this case.
        if (!Enum.IsDefined(regionZoomLevel))
        {
            Log.Error("Wrong zoom level. Int value of zoom level must be in range 3-5");
            return Task.FromResult(KingsErrors.Failure<KingsRegionLevel>());
        }

        var area = BoundriesCoordinates.Of(west, south, east, north);
        if (area.IsEmpty)
            return Refuse<KingsRegionLevel, GetKingsRegionLevelErrorCode>(
                GetKingsRegionLevelErrorCode.WrongCoordinates,
                EmptyAreaKey
            );

        // The zoom level travels as its number, so the numeric values of the enum are part of the
        // request format.
        return _api.Post<GetKingsResponse>($"/get_kings", cts)
            .OnlyReads()
            .Body(new GetKingsRequestBody(area, (int)regionZoomLevel))
            .WhenMissing(new([]))
            .OnFailure(answer =>
            {
                // Null unless the answer could not be parsed; the text built from it is used only
                // in that case.
                var reason = (answer.Transport as Server.Transport.ParsingErrorHttpResponse)?.Message;
                LogFailure(
                    answer.Transport,
                    "GetKingsRegionlevel - Content error Code",
                    $"GetKingsRegionLevel - Content parsing error. Message: {reason}\nBody: "
                );
            })
            .ToResult(KingsErrors, LandConversions.ToKingsRegionLevel);
    }

    /// <summary>
    /// The count limits how many lands are asked for and is sent as given: 20 asks for 20, 0 for 0,
    /// and null for 100,000.
    /// </summary>
    public Task<HttpResponseWithContent<PortfolioLands, GetPortfolioErrorCode>> GetPortfolio(
        double west,
        double south,
        double east,
        double north,
        int? count,
        CancellationTokenSource? cts
    )
    {
        var area = BoundriesCoordinates.Of(west, south, east, north);
        if (area.IsEmpty)
            return Refuse<PortfolioLands, GetPortfolioErrorCode>(
                GetPortfolioErrorCode.WrongCoordinates,
                "service.quendrix.get.portfolio.wrong.coords"
            );

        // The substitute for a missing payload has no items and a total of 0, so the two agree.
        return _api.Post<GetPortfolioResponse>($"/get_portfolio", cts)
            .OnlyReads()
            .Body(new GetPortfolioRequestBody(area, count ?? WholePortfolio))
            .WhenMissing(new([], 0))
            .OnFailure(answer =>
                LogFailure(
                    answer.Transport,
                    "Get portfolio - Content error. Code: ",
                    "Get portfolio - Content parsing error. Body: "
                )
            )
            .ToResult(PortfolioErrors, LandConversions.ToPortfolioLands);
    }

    /// <summary>
    /// The parameters give column then row, but Position takes row then column, so the arguments
    /// are crossed over on purpose. The currency is sent as the name of its enum member; renaming a
    /// member changes the request. RequirePayload is there because the converter needs the position
    /// and amount, and no sensible substitute exists for a purchase.
    /// </summary>
    public Task<HttpResponseWithContent<BuyLandResult, BuyLandErrorCode>> BuyLand(
        double playerLat,
        double playerLon,
        long landCol,
        long landRow,
        BuyLandCurrency buyCurrency,
        CancellationTokenSource? cts
    ) =>
        _api.Post<BuyLandResponse>($"/buy", cts)
            .Body(new BuyLandRequest(playerLat, playerLon, new Position(landRow, landCol), buyCurrency.ToString()))
            .RequirePayload()
            .OnFailure(answer =>
                LogFailure(
                    answer.Transport,
                    "Buy Land - Content error. Status: ",
                    "Buy Land - Content parsing error. Body: "
                )
            )
            .ToResult(BuyErrors, LandConversions.ToBuyLandResult);

    /// <summary>
    /// Crosses column and row over for Position, as BuyLand does. The content is the amount in the
    /// server's answer, not one computed from the land's value and tax.
    /// </summary>
    public Task<HttpResponseWithContent<long, SellLandErrorCode>> SellLand(
        long landCol,
        long landRow,
        CancellationTokenSource? cts
    ) =>
        _api.Post<SellLandResponse>($"/sell", cts)
            .Body(new SellLandRequest(new Position(landRow, landCol)))
            .OnFailure(answer =>
                LogFailure(
                    answer.Transport,
                    "Sell Land - Content error. Status: ",
                    "Sell Land - Content parsing error. Body: "
                )
            )
            .ToResult(SellErrors, sale => sale.amount);

    /// <summary>
    /// Two types are called Divisions, one in the map model and one in the wire format. The
    /// qualified names keep them apart, and Divisions.Of converts the first to the second. No
    /// candidates is a normal answer, so a missing payload gives an empty list.
    /// </summary>
    public Task<HttpResponseWithContent<KingCandidates, GetKingCandidatesErrorCode>> GetKingCandidates(
        string? country,
        Map.Lands.Divisions divisions,
        CancellationTokenSource? cts
    ) =>
        _api.Post<KingCandidatesResponse>($"/get_king_candidates", cts)
            .OnlyReads()
            .Body(new KingCandidatesRequest(country, Wire.Divisions.Of(divisions)))
            .WhenMissing(new([]))
            .OnFailure(answer =>
                LogFailure(
                    answer.Transport,
                    "Get king candidates - Content error. Code: ",
                    "Get king candidates - Content parsing error. Body: "
                )
            )
            .ToResult(CandidatesErrors, LandConversions.ToKingCandidates);

    /// <summary>
    /// The player id goes into the body as given, including null; no check is made here.
    /// </summary>
    public Task<HttpResponseWithContent<PlayerValuation, GetPlayerValuationErrorCode>> GetPlayerValuation(
        string? playerID,
        CancellationTokenSource? cts
    ) =>
        _api.Post<Wire.GetPlayerValuation.Response>($"/player_valuation", cts)
            .OnlyReads()
            .Body(new Wire.GetPlayerValuation.Request(playerID))
            .ToResult(ValuationErrors, LandConversions.ToPlayerValuation);

    /// <summary>
    /// No body is sent, so the server has to know the player from the request itself.
    /// </summary>
    public Task<HttpResponse<RefreshPlayerProfileErrorCode>> RefreshPlayerProfile(CancellationTokenSource? cts) =>
        _api.Post($"/refresh_player_profile", cts).ToResult(RefreshErrors);

    /// <summary>
    /// Builds a failed response for a request that must not be sent. Callers await it like any
    /// other call and find the error code and the localized text in the usual place.
    /// </summary>
    private static Task<HttpResponseWithContent<TModel, TError>> Refuse<TModel, TError>(TError code, string key)
        where TError : struct, Enum
    {
        var result = new HttpResponseWithContent<TModel, TError>();
        result.SetError(code, Texts.Get(key));
        return Task.FromResult(result);
    }

    // The connection has already logged the other kinds of failure.
    private static void LogFailure(IHttpResponse failure, string beforeStatus, string beforeBody)
    {
        // The cast makes the log show a name instead of a number: a 404 on a purchase reads "Buy
        // Land - Content error. Status: NotFound". The body is logged only when the answer could
        // not be parsed.
        if (failure.IsClientError)
            Log.Warning(beforeStatus + (HttpStatusCode)failure.StatusCode);
        else if (failure is Server.Transport.ParsingErrorHttpResponse unreadable)
            Log.Warning(beforeBody + unreadable.Body);
    }
}
