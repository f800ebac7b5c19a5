using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Lootboxes;

/// <summary>A type of lootbox. Each reward in it is drawn from its prizes, by their chances.</summary>
/// <param name="Label">The key of its name among the server's own words.</param>
internal sealed record Chest(string Type, string Label, string Backdrop, string Color, params Chest.Prize[] Prizes)
{
    private const int RewardsInside = 3;

    public static readonly Chest Street = new(
        "street",
        "chest.street",
        "amber",
        "#8A3418",
        new(0.35f, Reward.Cash(4_000), "cash", "cash"),
        new(0.3f, Reward.Coins(5), "coin", "coins"),
        new(
            0.15f,
            Reward.Certificates("Bronze", 2),
            "PaperworkCertificateBronze2",
            "PaperworkCertificateBronze2.reward.name"
        ),
        new(0.1f, Reward.Tickets("bronze", 1), "TicketBronze", "ticketbronze"),
        Fragments(0.1f, 1)
    );

    public static readonly Chest Merchant = new(
        "merchant",
        "chest.merchant",
        "teal",
        "#0B343B",
        new(0.35f, Reward.Cash(15_000), "cash", "cash"),
        new(
            0.2f,
            Reward.Certificates("Silver", 3),
            "PaperworkCertificateSilver3",
            "PaperworkCertificateSilver3.reward.name"
        ),
        new(0.15f, Reward.Tickets("silver", 1), "TicketSilver", "ticketsilver"),
        Fragments(0.15f, 2),
        new(0.1f, Reward.Skill("banker", 1), "SkillBanker", "skill.banker.skill"),
        new(0.05f, Reward.Vip(1), "vip", "reward.name.vip")
    );

    public static readonly Chest Royal = new(
        "royal",
        "chest.royal",
        "violet",
        "#271B63",
        new(0.35f, Reward.Coins(150), "coin", "coins"),
        new(
            0.2f,
            Reward.Certificates("Diamond", 1),
            "PaperworkCertificateDiamond1",
            "PaperworkCertificateDiamond1.reward.name"
        ),
        new(0.2f, Reward.Tickets("gold", 1), "TicketGold", "ticketgold"),
        new(0.12f, Reward.Skill("ostrevan", 1), "SkillOstrevan", "skill.ostrevan.skill"),
        new(0.08f, Reward.Vip(7), "vip", "reward.name.vip"),
        new(0.05f, Reward.Shares(Backpack.FragmentedVenues[0], 3), "venue_wonder", "wonder.shares")
    );

    /// <summary>
    /// Each prize at most once, so that every card of an opened chest shows something of its own and the summary, which
    /// adds up each kind, tells the same amounts as the cards.
    /// </summary>
    public Reward[] Draw(Dice dice)
    {
        var left = Prizes.ToList();
        var drawn = new List<Reward>();
        while (drawn.Count < RewardsInside && left.Count > 0)
        {
            var prize = PrizeAt(left, dice.Fraction() * left.Sum(prize => prize.Chance));
            drawn.Add(prize.Reward);
            left.Remove(prize);
        }
        return [.. drawn];
    }

    private static Prize Fragments(float chance, long count)
    {
        var venue = Backpack.FragmentedVenues[0];
        return new(chance, Reward.Fragments(venue, count), $"fragment_{venue.Id}", $"{venue.Id}.share.fragment");
    }

    private static Prize PrizeAt(List<Prize> prizes, double roll) =>
        prizes.Find(prize => (roll -= prize.Chance) < 0) ?? prizes[^1];

    /// <summary>A chest lists its prizes from the most common to the rarest.</summary>
    public sealed record Prize(float Chance, Reward Reward, string Icon, string NameKey);
}
