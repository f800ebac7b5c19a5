/*
 * Pairs a number of lands with their value, compared by value.
 */
namespace Ostrevan.Client.Models.Lands;

public sealed record PlayerValuation(long LandsCount, long LandsValue);
