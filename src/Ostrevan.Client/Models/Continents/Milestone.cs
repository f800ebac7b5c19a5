using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.Models.Continents;

/// <param name="RequiredPercentPoints">Counted on the continent's total, not on its pool.</param>
public sealed record Milestone(float RequiredPercentPoints, IAPReward[] Rewards);
