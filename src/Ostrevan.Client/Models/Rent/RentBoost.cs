namespace Ostrevan.Client.Models.Rent;

/// <summary>The coin prices of the two boosts, with the balance of the player who is offered them.</summary>
public sealed record RentBoost(long? RentBoostPrice7, long? RentBoostPrice24, long? Cash, long? Coins)
{
    public long? RentBoostPrice7 { get; set; } = RentBoostPrice7;
    public long? RentBoostPrice24 { get; set; } = RentBoostPrice24;
    public long? Cash { get; set; } = Cash;
    public long? Coins { get; set; } = Coins;
}
