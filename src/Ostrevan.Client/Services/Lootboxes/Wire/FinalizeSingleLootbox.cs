/*
 * Carries one opened lootbox as the server sends it, for both fresh openings and history.
 */
namespace Ostrevan.Client.Services.Lootboxes.Wire;

/// <summary>
/// The rewardType of a Reward decides which of its other fields LootboxRewardReader reads, and
/// finalizeAt is used only for history.
/// </summary>
public sealed record FinalizeSingleLootbox(
    string? id,
    string? type,
    FinalizeSingleLootbox.Reward?[]? rewards,
    string? finalizeAt
)
{
    /// <summary>Also travels inside the rewards of the bank's offers.</summary>
    public sealed record Reward(
        string? rewardType,
        long coins,
        long cash,
        string? skillName,
        long plusLevels,
        string? venueId,
        string? categoryId,
        long amount,
        TicketDetails?[]? ticketsDetails,
        Dictionary<string, long>? certificates,
        Dictionary<string, long>? shareFragments,
        string? durationString,
        long durationMillis
    );

    /// <summary>
    /// Entries with a quantity below 1 produce no reward.
    /// </summary>
    public sealed record TicketDetails(string? ticketType, long quantity);
}
