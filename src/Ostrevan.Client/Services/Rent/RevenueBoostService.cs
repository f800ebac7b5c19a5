/*
 * Fetches the prices of the day and week rent boosts and buys them through the game API. The two
 * lengths run on parallel paths that differ in endpoint, error type and message keys, so a change
 * to one usually has to be made in the other. Price calls map the answer to a number, while
 * purchases report just success or an error from their table.
 */
namespace Ostrevan.Client.Services.Rent;

public sealed class RevenueBoostService : IRevenueBoostService
{
    /// <summary>
    /// Has no rows, because a failed price query has no case but Unspecified to report.
    /// </summary>
    private static readonly ErrorTable<GetDayRevenueBoostPriceErrorCode> DayPriceErrors = new(
        "service.revenue.boost.get.day.revenue.boost.price.unknown.error"
    );
    private static readonly ErrorTable<GetWeekRevenueBoostPriceErrorCode> WeekPriceErrors = new(
        "service.revenue.boost.get.week.revenue.boost.price.unknown.error"
    );

    /// <summary>
    /// Turns the server's refusal words into a code and a message key: RentBoostActive, for
    /// example, becomes AlreadyActive with the text for a boost already running.
    /// </summary>
    private static readonly ErrorTable<BuyDayRevenueBoostErrorCode> BuyDayErrors = new(
        "service.revenue.boost.buy.day.revenue.boost.unknown.error"
    )
    {
        [ServerWords.RentBoostActive] = (
            BuyDayRevenueBoostErrorCode.AlreadyActive,
            "service.revenue.boost.buy.day.revenue.boost.already.active"
        ),
        [ServerWords.NotEnoughCoins] = (
            BuyDayRevenueBoostErrorCode.NotEnoughCoins,
            "service.revenue.boost.buy.day.revenue.boost.not.enough.coins"
        ),
        [ServerWords.NonexistentPlayer] = (
            BuyDayRevenueBoostErrorCode.PlayerNotFound,
            "service.revenue.boost.buy.day.revenue.boost.player.not.found"
        ),
    };

    /// <summary>
    /// Holds the same server words as the day table, with the week's codes and keys; a new refusal
    /// needs a case in both enums and a row in both tables.
    /// </summary>
    private static readonly ErrorTable<BuyWeekRevenueBoostErrorCode> BuyWeekErrors = new(
        "service.revenue.boost.buy.week.revenue.boost.unknown.error"
    )
    {
        [ServerWords.RentBoostActive] = (
            BuyWeekRevenueBoostErrorCode.AlreadyActive,
            "service.revenue.boost.buy.week.revenue.boost.already.active"
        ),
        [ServerWords.NotEnoughCoins] = (
            BuyWeekRevenueBoostErrorCode.NotEnoughCoins,
            "service.revenue.boost.buy.week.revenue.boost.not.enough.coins"
        ),
        [ServerWords.NonexistentPlayer] = (
            BuyWeekRevenueBoostErrorCode.PlayerNotFound,
            "service.revenue.boost.buy.week.revenue.boost.player.not.found"
        ),
    };

    private readonly GameApi _api = new();

    public Task<HttpResponseWithContent<long?, GetDayRevenueBoostPriceErrorCode>> GetDayRevenueBoostPrice(
        CancellationTokenSource? cts
    ) => _api.Get<Wire.RentBoostPrice>($"/boost/price/24h", cts).ToResult(DayPriceErrors, ToRentBoostPrice);

    public Task<HttpResponseWithContent<long?, GetWeekRevenueBoostPriceErrorCode>> GetWeekRevenueBoostPrice(
        CancellationTokenSource? cts
    ) => _api.Get<Wire.RentBoostPrice>($"/boost/price/7d", cts).ToResult(WeekPriceErrors, ToRentBoostPrice);

    public Task<HttpResponse<BuyDayRevenueBoostErrorCode>> BuyDayRevenueBoost(CancellationTokenSource? cts) =>
        _api.Post($"/boost/buy/24h", cts).ToResult(BuyDayErrors);

    public Task<HttpResponse<BuyWeekRevenueBoostErrorCode>> BuyWeekRevenueBoost(CancellationTokenSource? cts) =>
        _api.Post($"/boost/buy/7d", cts).ToResult(BuyWeekErrors);

    /// <summary>
    /// The wire value is a plain long, so a mapped price is never null; the nullable return type
    /// fits the content type of the price results.
    /// </summary>
    private static long? ToRentBoostPrice(Wire.RentBoostPrice wire) => wire.rentBoostPrice;
}
