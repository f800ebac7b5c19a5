namespace Ostrevan.Client.Models.Rent;

/// <summary>The coin prices of the two boosts, with the balance of the player who is offered them.</summary>
public sealed record RentBoost(long? RentBoostPrice7, long? RentBoostPrice24, long? Cash, long? Coins);
