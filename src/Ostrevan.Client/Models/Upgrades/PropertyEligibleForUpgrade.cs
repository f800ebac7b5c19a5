/*
 * Pairs a property's id, which may be null, with an upgrade price in coins.
 */
namespace Ostrevan.Client.Models.Upgrades;

public sealed record PropertyEligibleForUpgrade(string? PropertyID, long CoinsPrice);
