/*
 * Checks how LootboxFinalizeReward turns the text of a reward kind into a type, a subtype and a
 * translation key. Each row of Rewards holds an expected summary, a delegate that builds the
 * reward and the error it should log. The theory runs the delegate inside a TestRun, which
 * captures the log, and a separate test covers calling a setter that does not fit the kind.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Lootboxes;

public class LootboxFinalizeRewardTests
{
    /// <summary>
    /// The summary reads type, subtype, amount, key, so a trailing space means an empty key. Kinds
    /// match whatever their case, but the skill "Banker" is unknown where "banker" is known. An
    /// unknown skill or ticket subtype logs an error and keeps the type, whereas a constructor
    /// given the wrong kind leaves type and subtype Null and the amount 0. Rewards are wrapped in
    /// delegates so that nothing is built, or logged, before the test's run exists.
    /// </summary>
    public static TheoryData<string, Func<LootboxFinalizeReward>, string> Rewards =>
        new()
        {
            { "Coin Null 5 Coin", () => new("Coin", 5, null), "" },
            { "Vip Null 0 vip.for.duration.x", () => new("VIP", null, TimeSpan.FromDays(1)), "" },
            { "Skill SkillBanker 2 skill.banker.skill", () => new("skill", 2, null, "banker"), "" },
            { "Skill Null 2 unknown", () => new("skill", 2, null, "Banker"), "Unknown subtype" },
            { "Tickets TicketGold 1 ticketgold", () => new("tickets", 1, null, "gold"), "" },
            { "Tickets Null 1 unknown", () => new("tickets", 1, null, "platinum"), "Unknown subtype" },
            { "ShareFragment Null 3 tower.share.fragment", () => new("shareFragment", 3, null, "Tower"), "" },
            {
                "PaperworkCertificate PaperworkCertificateGold2 1 PaperworkCertificateGold2.reward.name",
                () => new("paperworkCertificate", 1, null, "paperworkGoldCertificate2"),
                ""
            },
            { "PaperworkCertificate Null 1 Null.reward.name", () => new("paperworkCertificate", 1, null, "gold"), "" },
            { "Cash Null 7 ", () => new("cash", 7, null, "anything"), "" },
            { "Venue Null 4 museum.shares", () => new("venue", 4, null, "MUSEUM", "v1", ""), "" },
            {
                "Venue Null 4 venues.ocean.indian.shares",
                () => new("venue", 4, null, "qxocean", "v1", "venues.ocean.indian.shares"),
                ""
            },
            {
                "Null Null 0 ",
                () => new("coin", null, TimeSpan.FromDays(1)),
                "Wrong reward type for this constructor. Given coin when it needs Vip"
            },
            {
                "Null Null 0 ",
                () => new("share_fragment", 4, null, "museum", "v1", ""),
                "Wrong reward type for this constructor. Given share_fragment when it needs Venue"
            },
        };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void Each_constructor_reads_the_kind_from_its_text_and_names_the_reward_by_it(
        string expected,
        Func<LootboxFinalizeReward> build,
        string error
    )
    {
        using var run = new TestRun();
        // Only rows that name an error announce one, so an error logged by another row is
        // unexpected.
        if (error != "")
            run.ExpectError(error);

        var reward = build();

        Assert.Equal(expected, $"{reward.Type} {reward.Subtype} {reward.Amount} {reward.NameTranslationKey}");
        // For rows without an error the search text is a NUL character, which no message should
        // hold, so one assertion serves both cases.
        Assert.Equal(error != "", run.HasLogged(error == "" ? "\u0000" : error));
    }

    [Fact]
    public void A_setter_for_another_kind_empties_the_kind_and_says_which_it_needed()
    {
        using var run = new TestRun();
        run.ExpectError("Wrong reward type for this constructor. There is required Skill");
        var reward = new LootboxFinalizeReward("coin", 5, null);

        // The reward was built as a coin, so asking for a skill clears type and subtype. The
        // translation key set by the constructor stays "coin".
        reward.SetSkillReward("banker");

        Assert.Equal(
            (LootboxRewardType.Null, LootboxRewardSubtype.Null, "coin"),
            (reward.Type, reward.Subtype, reward.NameTranslationKey)
        );
    }
}
