/*
 * Covers the popup that gathers the rewards of several continent milestones. The first test calls
 * its merge directly and compares type, venue, amount and shown text of each entry. The second
 * closes the popup in a running game and looks at the lootbox claims that open as a result.
 */
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Popups;

public sealed class MilestoneRewardsTests
{
    [Fact]
    public void Like_rewards_merge_into_one_entry_that_shows_their_sum_and_unlike_ones_keep_their_own()
    {
        using var game = TestGame.Start(Account.Guest);
        Milestone[] milestones =
        [
            new(20, [new(RewardType.coin, 500), Shares("continent-eu", 10), Chest("street")]),
            new(45, [new(RewardType.coin, 300), new(RewardType.cash) { Cash = 700 }, Shares("continent-as", 4)]),
            new(70, []),
            new(100, [Shares("continent-eu", 5), Chest("street")]),
        ];

        var merged = RewardsFromMilestonesPopup.MergeRewardsFromMilestones(milestones);

        // Entries keep the order of first appearance. Coins make 500 + 300 = 800 and the
        // "continent-eu" shares 10 + 5 = 15, while "continent-as" stays apart with its 4. The two
        // street chests remain two entries although they are alike, and the milestone without
        // rewards adds nothing.
        Assert.Equal(
            [
                (RewardType.coin, null, 800L, "800"),
                (RewardType.venue, "continent-eu", 15L, "15"),
                (RewardType.openedLootbox, null, 0L, null),
                (RewardType.cash, null, 700L, null),
                (RewardType.venue, "continent-as", 4L, "4"),
                (RewardType.openedLootbox, null, 0L, null),
            ],
            merged.Select(reward =>
                (
                    reward.RewardType,
                    reward.VenueId,
                    reward.RewardType switch
                    {
                        RewardType.coin => reward.Coins,
                        RewardType.cash => reward.Cash,
                        _ => reward.SharesAmount,
                    },
                    reward.RewardDataToDisplay?.AmountToDisplay
                )
            )
        );
        // The milestones' own rewards stay as they came.
        Assert.Equal(500, milestones[0].Rewards[0].Coins);
    }

    [Fact]
    public void Closing_opens_one_chest_claim_a_type_each_standing_over_the_one_before()
    {
        using var game = TestGame.Start(Account.Established);
        // These chests come without an icon to show.
        game.ExpectError("Cannot get image name because URL is null or empty");
        game.ExpectError("Cannot get lootbox icon because given name is null or empty");
        var continent = game.Await(game.Service<IContinentsService>().GetContinents(null)).Content![0];
        // Three chests of two types: both street chests go into one claim, so two claims are
        // expected and not three.
        List<Milestone> milestones =
        [
            new(20, [Chest("street"), Chest("royal", "Royal chest")]),
            new(45, [Chest("street")]),
        ];
        game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.RewardsFromMilestonesPopup,
                new RewardsFromMilestonesPopup.Payload(continent, milestones, 0)
            );

        // The claims open as a consequence of closing, so nothing has to be tapped before the
        // asserts.
        game.Find<RewardsFromMilestonesPopup>().ClosePopup();

        // The types in the order they first came: the royal chest last, so on top.
        game.AssertShows("Royal chest");
        // Inactive popups are included so that a claim hidden beneath the top one is counted too.
        Assert.Equal(2, Scene.Current.FindAll<LootboxClaimPopup>(includeInactive: true).Count());
    }

    /// <summary>
    /// Each reward carries its own count as text. The first "continent-eu" reward says "10", so the
    /// "15" expected after the merge shows that the text is made anew from the sum.
    /// </summary>
    private static IAPReward Shares(string venueId, long count) =>
        new(RewardType.venue)
        {
            VenueId = venueId,
            CategoryId = "continent",
            SharesAmount = count,
            RewardDataToDisplay = new(null, null) { AmountToDisplay = $"{count}" },
        };

    /// <summary>
    /// The claims are told apart by type, and the label is what the player sees; a chest of another
    /// type therefore needs its own label to be recognised on screen.
    /// </summary>
    private static IAPReward Chest(string type, string label = "Street chest") =>
        new(RewardType.openedLootbox) { ExtraDetails = new(type, label, null, null, null) };
}
