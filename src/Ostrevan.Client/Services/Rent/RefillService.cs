/*
 * Reads the coin-to-cash offer and spends coins on it through the game API. Each call has its own
 * error table, and the offer alone is mapped to a model: the amount and price in a refill's answer
 * are not passed on.
 */
using Ostrevan.Client.Models.Rent;

namespace Ostrevan.Client.Services.Rent;

public sealed class RefillService : IRefillService
{
    private static readonly ErrorTable<GetRefillErrorCode> OfferErrors = new(
        "service.refill.get.available.refills.unknown.error"
    );
    private const string RefillFailure = "service.refill.refill.cash.unknown.error";

    /// <summary>
    /// A lack of coins has its own code but shares the general failure's message key, so callers
    /// must tell the two apart by the code.
    /// </summary>
    private static readonly ErrorTable<UseRefillErrorCode> RefillErrors = new(RefillFailure)
    {
        [ServerWords.NotEnoughCoins] = (UseRefillErrorCode.NotEnoughCoins, RefillFailure),
    };

    private readonly GameApi _api = new();

    /// <summary>An offer answered without its figures is a failure, told as any other, rather than a fault of the caller's tap.</summary>
    public Task<HttpResponseWithContent<RefillCash, GetRefillErrorCode>> GetRefill(CancellationTokenSource? cts) =>
        _api.Get<Wire.RefillCash>($"/refill/coin-cash", cts).RequirePayload().ToResult(OfferErrors, ToRefillCash);

    /// <summary>
    /// The request is a GET although it spends coins, hence the explicit mark that it changes
    /// something.
    /// </summary>
    public Task<HttpResponse<UseRefillErrorCode>> UseRefillCash(long coins, CancellationTokenSource? cts) =>
        _api.Get<Wire.RefillCashResponse>($"/refill/coin-cash/{coins}", cts).ChangesTheWorld().ToResult(RefillErrors);

    private static RefillCash ToRefillCash(Wire.RefillCash wire) =>
        new() { CoinCashRatio = wire.coinCashRatio, MaxCoins = wire.maxCoins };
}
