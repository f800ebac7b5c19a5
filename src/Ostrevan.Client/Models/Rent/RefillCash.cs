namespace Ostrevan.Client.Models.Rent;

/// <summary>The cash that one coin buys, and the most coins that one refill converts.</summary>
public sealed record RefillCash(long CoinCashRatio, long MaxCoins);
