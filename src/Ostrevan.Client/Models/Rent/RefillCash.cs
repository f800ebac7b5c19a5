namespace Ostrevan.Client.Models.Rent;

/// <summary>The cash that one coin buys, and the most coins that one refill converts.</summary>
public sealed class RefillCash
{
    public long CoinCashRatio { get; set; }
    public long MaxCoins { get; set; }
}
