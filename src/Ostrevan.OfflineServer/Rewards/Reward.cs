/*
 * Describes one reward of any kind as a single flat record and hands it to a player. The factory
 * methods set the kind and only the fields which that kind uses, leaving the others at zero, null
 * or empty. GrantTo adds coins and cash first, then picks by rewardType the state that takes the
 * rest; kinds without a case of their own go to the player's Backpack. A new kind therefore needs
 * its rewardType string to agree between its factory and GrantTo.
 */
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Personalisation;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.OfflineServer.Skills;
using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Rewards;

/// <summary>Something to give to a player, in the form that offers and lootboxes send it in.</summary>
public sealed record Reward(string rewardType)
{
    public bool applicableForCoinPromotions { get; init; }
    public long coins { get; init; }
    public long cash { get; init; }
    public int slotsAmount { get; init; }
    public Ticket[] ticketsDetails { get; init; } = [];
    public Dictionary<string, long> certificates { get; init; } = [];
    public Dictionary<string, long> shareFragments { get; init; } = [];
    /// <summary>
    /// Used by the "vip" and "revenueManager" kinds; zero for the others made here.
    /// </summary>
    public long durationMillis { get; init; }
    /// <summary>
    /// Holds a manager's name for "revenueManager", but "avatar" or "frame" for "item".
    /// </summary>
    public string? typeName { get; init; }
    public string? skillName { get; init; }
    public int plusLevels { get; init; }
    public string? categoryId { get; init; }
    public string? venueId { get; init; }
    public long amount { get; init; }

    /// <summary>The avatar or frame that an item reward gives.</summary>
    public string? itemId { get; init; }

    public static Reward Coins(long count) => new("coin") { coins = count };

    public static Reward Cash(long sum) => new("cash") { cash = sum };

    public static Reward Tickets(string kind, long count) => new("tickets") { ticketsDetails = [new(kind, count)] };

    /// <summary>
    /// The key comes from Backpack.CertificateId, so metal and grade travel as one string.
    /// </summary>
    public static Reward Certificates(string metal, int grade, long count = 1) =>
        new("paperworkCertificate") { certificates = new() { [Backpack.CertificateId(metal, grade)] = count } };

    public static Reward Fragments(Venue venue, long count) =>
        new("shareFragment") { shareFragments = new() { [venue.Id] = count } };

    public static Reward Shares(Venue venue, long count) =>
        new("venue")
        {
            venueId = venue.Id,
            categoryId = venue.CategoryId,
            amount = count,
        };

    public static Reward Skill(string id, int levels) => new("skill") { skillName = id, plusLevels = levels };

    public static Reward AllSkills(int levels) => new("allSkills") { plusLevels = levels };

    public static Reward AgentSlots(int count) => new("propertyAgentSlots") { slotsAmount = count };

    /// <param name="collection">"avatar" or "frame".</param>
    public static Reward Look(string collection, string id) => new("item") { typeName = collection, itemId = id };

    /// <summary>
    /// The constant is a long, so the product is too: 30 days give 2,592,000,000, which an int
    /// could not hold.
    /// </summary>
    public static Reward Vip(int days) => new("vip") { durationMillis = days * TimeSpan.MillisecondsPerDay };

    public static Reward Manager(IncomeManager manager) =>
        new("revenueManager") { typeName = manager.Name, durationMillis = (long)manager.Hire.TotalMilliseconds };

    public void GrantTo(Player player)
    {
        var world = player.World;
        var duration = TimeSpan.FromMilliseconds(durationMillis);
        // Added whatever the kind, which is harmless to the others because both sums default to
        // zero.
        player.Coins += coins;
        player.Cash += cash;
        switch (rewardType)
        {
            case "skill":
                SkillRules.Find(skillName!).Raise(player, plusLevels);
                break;
            case "allSkills":
                SkillRules.All.ForEach(skill => skill.Raise(player, plusLevels));
                break;
            case "vip":
                player.State<Membership>().Extend(duration, world.Now);
                break;
            case "revenueManager":
                player.State<RentAccount>().Hire(typeName!, duration, world.Now);
                break;
            case "item":
                player.State<Wardrobe>().Items.Add(itemId!);
                break;
            // The guard looks up the venue and its free shares in one go. A reward of 10 with 4
            // free gives 4. With none free the case does not match, and the reward falls through
            // to the default branch and the backpack.
            case "venue"
                when world.Venue(venueId!) is var venue && world.Ledger.FreeShares(venue, world) is > 0 and var free:
                world.Ledger.Give(player, venue, Math.Min(amount, free));
                break;
            // Coins, cash, tickets, certificates, fragments and agent slots arrive here. Adding
            // comes before redeeming, so that the fragments just gained are there to be redeemed.
            default:
                player.State<Backpack>().Add(this);
                player.State<Backpack>().RedeemFragments(player);
                break;
        }
    }

    public sealed record Ticket(string ticketType, long quantity);
}
