/*
 * Defines the tasks that a player can be given as one fixed table, with the rules for finding an
 * entry, its goal and its end. A DrawnTask keeps an errand's name, not the errand, and looks the
 * entry up again through Named. When a deed is recorded, Deeds.Record picks the open tasks whose
 * errand has that deed, and DrawnTask.Count moves their progress by the entry's Categories, Tally
 * and PerSubject until it reaches GoalFor. Entries are shared between players and hold no
 * progress: what differs from draw to draw, such as Target and Subjects, is kept in the DrawnTask.
 */
using Ostrevan.OfflineServer.Personalisation;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Tasks;

/// <summary>
/// How long a task lasts, worked out by EndFrom, and which tag it gets when its entry names none.
/// </summary>
public enum Cycle
{
    Day,
    /// <summary>
    /// Seven days counted from the day of the draw, whatever weekday that is.
    /// </summary>
    Week,
    Month,
    /// <summary>
    /// Lasts as long as Seasons says, and not for a set number of days. The entries with this cycle
    /// also name their Season.
    /// </summary>
    Event,
}

/// <summary>How the deeds that a task counts make up its progress.</summary>
public enum Tally
{
    /// <summary>One for each deed.</summary>
    Times,

    /// <summary>The amounts added up, as money collected or metres travelled.</summary>
    Sum,

    /// <summary>One for each day with such a deed.</summary>
    Days,

    /// <summary>One for each category in which such a deed was done.</summary>
    Kinds,

    /// <summary>The most done to any one subject, as bids in one auction.</summary>
    Best,

    /// <summary>One for each of the task's own subjects that got enough.</summary>
    Collection,

    /// <summary>The player's level.</summary>
    Level,

    /// <summary>Done as soon as it is drawn.</summary>
    Given,
}

/// <summary>A kind of task: what it counts, how much of it, and what it pays.</summary>
public sealed record Errand(string Name, Cycle Cycle, string Requirement, Deed Deed, long Goal, params Reward[] Rewards)
{
    public const string MapRewardsFrom = "nearbyRewards";

    /// <summary>
    /// These lists must stand above All, because static fields are filled in the order they are
    /// written and All reads them while it is being built. The order within this one matters too:
    /// fancier takes the first two categories and lucky the first alone, so moving restaurant from
    /// the front changes what both ask for.
    /// </summary>
    private static readonly string[] Eateries = ["restaurant", "coffee_shop", "bakery", "pizzeria"];
    private static readonly string[] Culture = ["museum", "theatre", "art_gallery", "cinema"];
    /// <summary>
    /// Under Tally.Kinds the progress is the number of different categories seen, so a goal may not
    /// be higher than the length of the list. Collector asks for 4 and so needs each of these,
    /// while variety asks for 3 and leaves one to spare. With one category fewer, collector could
    /// not be finished.
    /// </summary>
    private static readonly string[] Mixed = ["restaurant", "coffee_shop", "museum", "theatre"];

    /// <summary>Each cycle draws the ones marked always, and a few of the rest.</summary>
    public static readonly IReadOnlyList<Errand> All =
    [
        new("gift", Cycle.Day, "NothingRequired", Deed.Session, 1, Reward.Coins(5))
        {
            // DrawnTask.Count has no case for Given, so a Session deed leaves the progress where
            // it was. The goal of 1 has to be met by setting Progress outside Count.
            Tally = Tally.Given,
            Tag = "promo",
            Always = true,
        },
        new("shopping", Cycle.Day, "CollectXProperties", Deed.Purchase, 3, Reward.Cash(10_000)) { Always = true },
        new("landlord", Cycle.Day, "ClaimXMoneyFromOneProperty", Deed.RentCollected, 2_000, Reward.Cash(5_000))
        {
            Tally = Tally.Sum,
            Always = true,
        },
        new("bidder", Cycle.Day, "BidInAuctionXTimes", Deed.Bid, 3, Reward.Coins(10)) { Always = true },
        new("taste", Cycle.Day, "CollectXPropertiesFromSetOfCategories", Deed.Purchase, 1, Reward.Tickets("bronze", 1))
        {
            Categories = Eateries,
        },
        new("duel", Cycle.Day, "BidInTheSameAuctionXTimes", Deed.Bid, 2, Reward.Coins(10)) { Tally = Tally.Best },
        new("haggler", Cycle.Day, "AcceptXOffers", Deed.OfferAccepted, 1, Reward.Coins(8)),
        new("critic", Cycle.Day, "RejectXOffers", Deed.OfferRejected, 1, Reward.Cash(3_000)),
        new("scout", Cycle.Day, "TravelAgentThroughXMeters", Deed.AgentTravel, 2_000, Reward.Tickets("silver", 1))
        {
            Tally = Tally.Sum,
        },
        new(
            "regular",
            Cycle.Week,
            "StartGameSessionAtLeastOnceADayForXDays",
            Deed.Session,
            3,
            Reward.Manager(IncomeManager.Silver)
        )
        {
            Tally = Tally.Days,
            Always = true,
        },
        new("spree", Cycle.Week, "CollectXProperties", Deed.Purchase, 12, Reward.Skill("lawyer", 1), Reward.Coins(30))
        {
            IsSpecial = true,
            Always = true,
        },
        new("promotion", Cycle.Week, "LevelUpBy", Deed.LevelUp, 1, Reward.Coins(20), Reward.Certificates("Bronze", 1)),
        new("climber", Cycle.Week, "LevelUpTo", Deed.LevelUp, 0, Reward.Cash(25_000)) { Tally = Tally.Level },
        new("streak", Cycle.Week, "CollectDailyRewardForXDays", Deed.DailyReward, 3, Reward.Look("avatar", "inventor"))
        {
            Tally = Tally.Days,
        },
        new("habit", Cycle.Week, "CollectPropertyAtLeastOnceADayForXDays", Deed.Purchase, 3, Reward.Cash(20_000))
        {
            Tally = Tally.Days,
        },
        new("collector", Cycle.Week, "CollectPropertyOfEachCategory", Deed.Purchase, 4, Reward.Look("frame", "royal"))
        {
            Tally = Tally.Kinds,
            Categories = Mixed,
        },
        new("variety", Cycle.Week, "CollectXPropertiesFromYCategories", Deed.Purchase, 3, Reward.Coins(15))
        {
            Tally = Tally.Kinds,
            Categories = Mixed,
        },
        new(
            "connoisseur",
            Cycle.Week,
            "CollectAtLeastXSharesOfCertainProperties",
            Deed.Purchase,
            2,
            Reward.Certificates("Silver", 1)
        )
        {
            Tally = Tally.Collection,
            PerSubject = 10,
        },
        new("seller", Cycle.Week, "SellXPropertiesOnAuction", Deed.SoldOnAuction, 1, Reward.Coins(15)),
        new("fancier", Cycle.Week, "SellPropertyOfEachCategoryOnAuction", Deed.SoldOnAuction, 2, Reward.Coins(25))
        {
            Tally = Tally.Kinds,
            Categories = Eateries[..2],
        },
        new("clearance", Cycle.Week, "SellAllSharesOfXProperties", Deed.SoldOut, 1, Reward.Cash(15_000)),
        new("auctioneer", Cycle.Week, "CreateXAuctions", Deed.AuctionCreated, 2, Reward.Coins(10)),
        new("winner", Cycle.Week, "WinXAuctions", Deed.AuctionWon, 2, Reward.Tickets("gold", 1)),
        new(
            "champion",
            Cycle.Week,
            "WinAuctionAtLeastOnceADayForXDays",
            Deed.AuctionWon,
            2,
            Reward.Certificates("Gold", 1)
        )
        {
            Tally = Tally.Days,
        },
        new("dealer", Cycle.Week, "MakeOfferAndGetAccepted", Deed.OfferMadeAccepted, 1, Reward.Coins(20)),
        new(
            "negotiator",
            Cycle.Week,
            "MakeCounterOfferAndGetAccepted",
            Deed.CounterofferMadeAccepted,
            1,
            Reward.Coins(20)
        ),
        new(
            "traveller",
            Cycle.Week,
            "TravelAgentForDuration",
            Deed.AgentTravelTime,
            3 * TimeSpan.MillisecondsPerHour,
            Reward.Tickets("bronze", 2)
        )
        {
            Tally = Tally.Sum,
        },
        new("wanderer", Cycle.Week, "TravelOnceADayForXDays", Deed.AgentTravel, 2, Reward.Coins(10))
        {
            Tally = Tally.Days,
        },
        new("abroad", Cycle.Week, "TravelAgentToXCountry", Deed.AgentTravel, 1, Reward.Tickets("silver", 2))
        {
            Tally = Tally.Collection,
            PerSubject = 1,
            Country = "FR",
        },
        new("monthly", Cycle.Month, "CompleteXTasks", Deed.TaskClaimed, 10, Reward.Vip(3)) { Always = true },
        new("treasure", Cycle.Event, "ClaimRewardsXTimesFrom", Deed.MapReward, 2, Reward.Coins(25))
        {
            Season = Seasons.Hunt,
        },
        new(
            "lucky",
            Cycle.Event,
            "WinAuctionOfPropertyWithXCategory",
            Deed.AuctionWon,
            1,
            Reward.Skill("speculator", 1)
        )
        {
            Season = Seasons.Hunt,
            Categories = Eateries[..1],
        },
        new(
            "patron",
            Cycle.Event,
            "CollectXPropertiesFromSetOfCategories",
            Deed.Purchase,
            2,
            Reward.Fragments(Landmarks.All.First(), 2)
        )
        {
            // The event's name, not to be confused with the Culture list of categories below it. A
            // purchase in another category, or with none given, is turned away by Count before the
            // tally is looked at.
            Season = Seasons.Culture,
            Categories = Culture,
        },
        new(
            "premiere",
            Cycle.Event,
            "CollectPropertyFromSetOfCategoriesAtLeastOnceADayForXDays",
            Deed.Purchase,
            2,
            Reward.Coins(30)
        )
        {
            Season = Seasons.Culture,
            Tally = Tally.Days,
            Categories = Culture,
        },
    ];

    /// <summary>
    /// Null unless the entry gives a tag of its own, as gift does with promo where its cycle would
    /// give short.
    /// </summary>
    private string? _tag;

    /// <summary>
    /// Left out, each matching deed adds one whatever its amount, so bidder is done at the third
    /// bid. Sum adds the amounts instead, and the goal must then be in the unit that the deed is
    /// recorded in: traveller's three hours are 10,800,000 milliseconds. Level passes over Goal and
    /// reads the task's Target, which is why climber can give 0.
    /// </summary>
    public Tally Tally { get; init; } = Tally.Times;

    /// <summary>When given, only deeds in these categories count.</summary>
    public string[] Categories { get; init; } = [];

    /// <summary>Whether every draw of its cycle has it.</summary>
    public bool Always { get; init; }
    /// <summary>
    /// Spree alone sets this in the table. Neither the tag, the goal nor the end depends on it.
    /// </summary>
    public bool IsSpecial { get; init; }

    /// <summary>The event that it belongs to.</summary>
    public string? Season { get; init; }

    /// <summary>How much each subject of a collection needs.</summary>
    public long PerSubject { get; init; }

    /// <summary>The country to travel to.</summary>
    public string? Country { get; init; }

    /// <summary>
    /// Worked out at each reading and not stored, so a copy made with another Cycle gets that
    /// cycle's tag, unless a tag was given. Week and Month share one.
    /// </summary>
    public string Tag
    {
        get =>
            _tag
            ?? Cycle switch
            {
                Cycle.Day => "short",
                Cycle.Event => "event",
                _ => "long",
            };
        init => _tag = value;
    }

    /// <summary>
    /// Names match by exact case, and the first entry wins if two share a name. An unknown name
    /// gives null, but DrawnTask.Errand counts on finding one, so renaming or removing an entry
    /// breaks the tasks already drawn from it.
    /// </summary>
    public static Errand? Named(string name) => All.FirstOrDefault(errand => errand.Name == name);

    /// <summary>The level that a climb asks for, or the goal.</summary>
    public long GoalFor(DrawnTask task) => Tally == Tally.Level ? task.Target : Goal;

    /// <summary>
    /// The end falls at midnight UTC for all but events, so a task drawn late in the day gets less
    /// than its full length: a daily one drawn at 23:00 UTC has one hour.
    /// </summary>
    public DateTimeOffset EndFrom(DateTimeOffset now)
    {
        // The day is taken in UTC, as Count does for Tally.Days, so that a task's days and its end
        // turn over together. At 01:00 on 5 March with an offset of two hours it is still 4 March
        // here, and a daily task ends at 00:00 UTC on 5 March.
        var today = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
        // The month goes back to its first day before a month is added. From 31 January that gives
        // 1 January and then 1 February. Adding the month first would stop at 28 February in a
        // common year, and going back 30 days from there would end the task on 29 January, before
        // it was drawn.
        return Cycle switch
        {
            Cycle.Day => today.AddDays(1),
            Cycle.Week => today.AddDays(7),
            Cycle.Month => today.AddDays(1 - today.Day).AddMonths(1),
            _ => Seasons.EndOf(now),
        };
    }
}
