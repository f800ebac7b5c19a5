/*
 * Pairs a price query with a purchase for each boost length; a purchase is given no price, and its
 * refusal reaches the caller as an error code of its own type.
 */
namespace Ostrevan.Client.Services.Rent;

/// <summary>Rent boosts for a day or a week, priced in coins.</summary>
public interface IRevenueBoostService : IService
{
    Task<HttpResponseWithContent<long?, GetDayRevenueBoostPriceErrorCode>> GetDayRevenueBoostPrice(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<long?, GetWeekRevenueBoostPriceErrorCode>> GetWeekRevenueBoostPrice(
        CancellationTokenSource? cts
    );
    Task<HttpResponse<BuyDayRevenueBoostErrorCode>> BuyDayRevenueBoost(CancellationTokenSource? cts);
    Task<HttpResponse<BuyWeekRevenueBoostErrorCode>> BuyWeekRevenueBoost(CancellationTokenSource? cts);
}
