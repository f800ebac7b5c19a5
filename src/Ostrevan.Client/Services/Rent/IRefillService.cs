/*
 * Splits the exchange in two: reading the offer's ratio and coin limit, then spending a chosen
 * number of coins on it.
 */
using Ostrevan.Client.Models.Rent;

namespace Ostrevan.Client.Services.Rent;

/// <summary>Converts coins into cash.</summary>
public interface IRefillService : IService
{
    Task<HttpResponseWithContent<RefillCash, GetRefillErrorCode>> GetRefill(CancellationTokenSource? cts);
    Task<HttpResponse<UseRefillErrorCode>> UseRefillCash(long coins, CancellationTokenSource? cts);
}
