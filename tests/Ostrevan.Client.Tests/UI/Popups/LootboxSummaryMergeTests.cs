/*
 * Checks how the summary popup joins the rewards of several lootboxes into one list. The two boxes
 * overlap in reward types but differ in part by subtype or venue. Merge is judged by the text form
 * of its entries, so both the sums and their order are pinned.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Popups;

public sealed class LootboxSummaryMergeTests
{
    [Fact]
    public void Rewards_of_one_kind_add_up_across_lootboxes_and_the_originals_stay_as_they_were()
    {
        using var run = new TestRun();
        // Kept in a variable so that its amount can be read after the merge: still 100 means that
        // the sum of 350 went into another object.
        var coins = Reward(LootboxRewardType.Coin, 100);
        LootboxFinalize[] lootboxes =
        [
            Box(
                coins,
                Reward(LootboxRewardType.Skill, 1) with
                {
                    Subtype = LootboxRewardSubtype.SkillBanker,
                },
                Reward(LootboxRewardType.Tickets, 1) with
                {
                    Subtype = LootboxRewardSubtype.TicketBronze,
                },
                Reward(LootboxRewardType.Venue, 2) with
                {
                    VenueId = "a",
                },
                Reward(LootboxRewardType.Vip, 0) with
                {
                    Duration = TimeSpan.FromDays(1),
                }
            ),
            Box(
                Reward(LootboxRewardType.Coin, 250),
                Reward(LootboxRewardType.Skill, 2) with
                {
                    Subtype = LootboxRewardSubtype.SkillBanker,
                },
                Reward(LootboxRewardType.Skill, 1) with
                {
                    Subtype = LootboxRewardSubtype.SkillLawyer,
                },
                Reward(LootboxRewardType.Tickets, 1) with
                {
                    Subtype = LootboxRewardSubtype.TicketGold,
                },
                Reward(LootboxRewardType.Venue, 3) with
                {
                    VenueId = "a",
                },
                Reward(LootboxRewardType.Venue, 1) with
                {
                    VenueId = "b",
                },
                Reward(LootboxRewardType.Vip, 0) with
                {
                    Duration = TimeSpan.FromDays(2),
                }
            ),
        ];

        var merged = LootboxSummaryPopup.Merge(lootboxes);

        // Entries stand in the order they were first met. Like rewards share the type and also the
        // subtype or venue: coins 100 + 250, banker skill 1 + 2, venue "a" 2 + 3. The lawyer
        // skill, the gold ticket and venue "b" find no partner and follow as new entries. Vip adds
        // up its durations, 1 + 2 days, which prints as 3.00:00:00.
        Assert.Equal(
            ["Coin 350", "Skill 3", "Tickets 1", "Venue 5", "Vip 0 3.00:00:00", "Skill 1", "Tickets 1", "Venue 1"],
            merged.Select(reward =>
                reward.Type == LootboxRewardType.Vip
                    ? $"{reward.Type} {reward.Amount} {reward.Duration}"
                    : $"{reward.Type} {reward.Amount}"
            )
        );
        Assert.Equal(100, coins.Amount);
        // No lootboxes give an empty result, not null or an exception.
        Assert.Empty(LootboxSummaryPopup.Merge([]));
    }

    private static LootboxFinalize Box(params LootboxFinalizeReward[] rewards) => new([.. rewards], "street", default);

    /// <summary>
    /// The model takes its type as lower-case text, "coin" for Coin, and the asserts read it back
    /// as the enum through Type.
    /// </summary>
    private static LootboxFinalizeReward Reward(LootboxRewardType type, long amount) =>
        new(type.ToString().ToLowerInvariant(), amount, null);
}
