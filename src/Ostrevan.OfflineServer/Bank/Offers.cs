/*
 * Holds the fixed list of what the bank offers, plus the level-up offer, which is built on demand.
 * BankRoutes filters the list for each player and looks claims up by name, so names must be
 * unique, follow-ups included. Family and name also decide which offers stop with the campaigns.
 * Only offers marked IsFree can be claimed there. A chain stands in the list as its first step
 * alone, with the others hanging from it through Next.
 */
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Bank;

internal static class Offers
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the looks and the arrays below must
    /// stay above All, which reads them while it is being built.
    /// </summary>
    private static readonly OfferLook Teal = new("teal", "#17777D", "#0B343B", "gift");
    private static readonly OfferLook Amber = new("amber", "#C96F1E", "#8A3418", "coins5");
    private static readonly OfferLook Violet = new("violet", "#6A4ED8", "#271B63", "royal_chest");

    /// <summary>
    /// Each tier yields an offer with the same rewards, and only the number at the end of the name
    /// differs.
    /// </summary>
    private static readonly int[] DeviceTiers = [1, 2, 3];
    /// <summary>
    /// The position gives the name, from coins1 for 100 coins to coins6 for 14,000. Inserting a
    /// size renames those after it and may shift which one DoubledBundle points at.
    /// </summary>
    private static readonly long[] BundleSizes = [100, 550, 1_200, 2_500, 6_500, 14_000];

    /// <summary>The coin pack that, once bought, is offered again at twice the coins for the same price.</summary>
    private const int DoubledBundle = 2;

    /// <summary>
    /// The list is built once and shared by all players, so nothing that depends on a player
    /// belongs in it. Index 2 of the coin packs is coins3 with 1,200 coins, and its Next is
    /// coins3.double with 2,400.
    /// </summary>
    public static readonly IReadOnlyList<Offer> All =
    [
        .. BundleSizes.Select(
            (coins, index) =>
                new Offer($"coins{index + 1}", "Coin", Promotable(coins))
                {
                    Next =
                        index == DoubledBundle ? new($"coins{index + 1}.double", "Coin", Promotable(2 * coins)) : null,
                }
        ),
        new("coins.festival", "Coin", Promotable(4_000)),
        .. IncomeManager.All.Select(manager => new Offer(
            $"manager.{manager.Name}",
            "RentManager",
            Reward.Manager(manager)
        )),
        .. DeviceTiers.Select(tier => new Offer(
            $"headstart{tier}",
            "HeadStart",
            Reward.Coins(600),
            Reward.Cash(150_000),
            Reward.AllSkills(1)
        )
        {
            ExtraValue = 3,
        }),
        .. DeviceTiers.Select(tier => new Offer(
            $"nonpayer{tier}",
            "Coin",
            Reward.Coins(250),
            Reward.Tickets("silver", 2)
        )
        {
            IsDaily = true,
        }),
        .. DeviceTiers.Select(tier => new Offer(
            $"nonpayer.event{tier}",
            "Coin",
            Reward.Cash(80_000),
            Reward.Coins(300),
            Reward.Skill("banker", 1),
            Reward.Tickets("gold", 3),
            Reward.AgentSlots(1)
        )
        {
            IsDaily = true,
            IsSpecial = true,
        }),
        new("newcomer", "Newcomer", Reward.Coins(400), Reward.Tickets("gold", 1)),
        new("tourist", "Tourist", Reward.Tickets("gold", 3), Reward.Skill("propertyAgent", 2))
        {
            IsDaily = true,
            ExtraValue = 0.8,
        },
        new("rentmaster", "RentMaster", Reward.Manager(IncomeManager.Gold), Reward.Skill("ostrevan", 3))
        {
            IsDaily = true,
            ExtraValue = 1.2,
        },
        new("agent.slot", "PaSlot", Reward.AgentSlots(1)),
        new("agent.slots.all", "PaSlot", Reward.AgentSlots(3)) { ExtraValue = 0.2 },
        new("golden.ticket", "GoldenTicket", Reward.Tickets("gold", 2)),
        new("onboardingpromo.vip", "Onboarding", Reward.Vip(3)) { IsFree = true },
        new("flash.gift", "FlashOffers", Reward.Coins(15), Reward.Certificates("Bronze", 3))
        {
            IsFree = true,
            IsDaily = true,
            Title = "offer.gift.of.the.day",
            Look = Teal,
            Picture = "gift_teal",
        },
        new(
            "flash.mogul",
            "FlashOffers",
            Reward.Coins(900),
            Reward.Vip(7),
            Reward.Shares(Backpack.FragmentedVenues[0], 5)
        )
        {
            IsDaily = true,
            Title = "offer.moguls.bargain",
            ExtraValue = 2.5,
            Look = Amber,
            Picture = "coins_amber",
        },
        new("flash.sprint", "FlashOffers", Reward.Coins(700), Reward.Tickets("silver", 2))
        {
            IsDaily = true,
            Title = "offer.quick.stack",
            Discount = 0.3,
            Claims = 3,
            Look = Teal,
            Picture = "stack_teal",
        },
        Chain(
            new("chain.first", "ChainOffers", Reward.Coins(10)) { IsFree = true },
            new("chain.second", "ChainOffers", Reward.Cash(10_000), Reward.Tickets("bronze", 1)) { IsFree = true },
            new(
                "chain.third",
                "ChainOffers",
                Reward.Manager(IncomeManager.Silver) with
                {
                    durationMillis = TimeSpan.MillisecondsPerDay,
                }
            )
            {
                // Chain fills in the day, title and look for every step but leaves IsFree alone,
                // so each step states it for itself. The finale does not, and ClaimFree therefore
                // refuses it.
                IsFree = true,
            },
            new("chain.fourth", "ChainOffers", Reward.Coins(40), Reward.Tickets("silver", 1)) { IsFree = true },
            new("chain.finale", "ChainOffers", Reward.Coins(500), Reward.Skill("vesmar", 2))
        ),
        new("lootbox.royal", "LootboxOffer"),
        new("lootbox.royal.special", "LootboxSpecialOffer") { IsDaily = true, Look = Violet },
    ];

    /// <summary>
    /// Level 10 gives 300 coins and 200,000 cash. The offer is not part of All, so neither the
    /// catalogue nor ClaimFree finds it.
    /// </summary>
    public static Offer ForLevel(int level) =>
        new("levelup", "Coin", Reward.Coins(200 + 10 * level), Reward.Cash(20_000L * level), Reward.Skill("vesmar", 1))
        {
            IsDaily = true,
        };

    /// <summary>
    /// Marks the coins as open to the coin promotion. Coins inside the mixed offers are made with
    /// Reward.Coins directly and do not carry the mark.
    /// </summary>
    private static Reward Promotable(long coins) => Reward.Coins(coins) with { applicableForCoinPromotions = true };

    /// <summary>
    /// Links the steps from the front: each becomes a copy whose Next is the chain of those after
    /// it, and the last has none. Every step is made daily, so after midnight the whole chain
    /// starts again from the first. At least one step is required, as the first is read without a
    /// check.
    /// </summary>
    private static Offer Chain(params Offer[] steps) =>
        steps[0] with
        {
            IsDaily = true,
            Title = "offer.ladder.of.gifts",
            Look = Violet,
            Next = steps.Length > 1 ? Chain(steps[1..]) : null,
        };
}
