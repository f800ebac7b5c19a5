using Ostrevan.Client.Models.Rent;

namespace Ostrevan.Client.Services.Rent;

/// <summary>Rent is collected in two steps: the server fixes the amount, then a confirmation or a watched video takes it.</summary>
public interface IRevenueService : IService
{
    Task<HttpResponseWithContent<RevenuePrepare, PostRevenuePrepareErrorCode>> PostRevenuePrepare(
        CancellationTokenSource? cts
    );
    Task<HttpResponse<PostRevenueConfirmErrorCode>> PostRevenueConfirm(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<RevenueConfig, GetRevenueConfigErrorCode>> GetRevenueConfig(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<RegenerateRentAdsToken, GetRegenerateRentAdsTokenErrorCode>> GetRegenerateRentAdsToken(
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<CanClaimRent, GetCanClaimRentErrorCode>> GetCanClaimRent(CancellationTokenSource? cts);

    /// <summary>Takes the place of the confirmation. An outdated token is answered with 409.</summary>
    Task<HttpResponse<PostClaimRegenerateRentAdsWatchedErrorCode>> PostClaimAdReward(
        string? adsToken,
        CancellationTokenSource? cts
    );
    Task<HttpResponseWithContent<ActiveIncomeManager, GetActiveRentManagerErrorCode>> GetActiveIncomeManager(
        CancellationTokenSource? cts
    );
}
