/*
 * Puts the caps on owned and under-construction assets beside the current counts to compare with
 * them.
 */
namespace Ostrevan.Client.Models.Properties;

public sealed record AssetsLimits(
    long OwnedAssetsLimit,
    long UnderConstructionLimit,
    long OwnedAssets,
    long AuctionsWherePlayerWins,
    long CurrentlyUnderConstruction
);
