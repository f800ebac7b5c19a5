namespace Ostrevan.Client.Map.Lands;

/// <summary>A land as the player sees it. The screens assign it; the map only reads it.</summary>
public enum LandState
{
    Null,
    CanBuy,

    /// <summary>Owned by another player.</summary>
    Sold,
    Owned,
    TooFar,
    CannotAfford,
    Portfolio,
    TaxOverload,
}
