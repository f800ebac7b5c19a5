/*
 * Gives IAPReward's bundle tickets and paperwork certificates a quantity and an optional subtype.
 */
namespace Ostrevan.Client.Models.Rewards;

public sealed record RewardWithSubtype(string? Subtype, long Quantity);
