using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Rent;

namespace Ostrevan.Client.UI.Popups.Money;

/// <summary>All that a conversion of coins into cash depends on.</summary>
public sealed record RefillTerms(long Cash, long Coins, RefillCash Refill, decimal TankLimit)
{
    public long MaxCoins => Refill.MaxCoins;

    /// <summary>The cash that one coin buys.</summary>
    public long CoinValue => Refill.CoinCashRatio;

    /// <summary>Gives null after telling the player of the first read that failed.</summary>
    /// <param name="joined">A request of the caller's own, waited for with the three before any is read.</param>
    public static async Task<RefillTerms?> Fetch(CancellationTokenSource? cts, Task? joined = null)
    {
        var profile = Service<IUserProfileService>();
        var (refill, balance, level) = (
            Service<IRefillService>().GetRefill(cts),
            profile.GetPlayerBalance(cts),
            profile.GetPlayerLevel(cts)
        );
        // The answers are still read in turn: the first that failed outright ends the read there.
        await Task.WhenAll([refill, balance, level, .. joined is null ? Array.Empty<Task>() : [joined]]).Logged();

        return
            (await refill).TryGetContent(out var rate)
            && await balance is { } answer
            && answer.TryGetContent(out var money)
            && (await level).TryGetContent(out var tank)
            ? new(money.Cash, money.Coins, rate, tank.TotalCashLimit)
            : null;
    }
}
