namespace Ostrevan.Client.Server.Models;

/// <summary>How many properties the player may own and have under construction, and how many there are now.</summary>
public sealed record AssetsLimits(
    long ownedAssetsLimit,
    long underConstructionLimit,
    long ownedAssets,
    long auctionsWherePlayerWins,
    long currentlyUnderConstruction
);
