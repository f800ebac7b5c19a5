using Ostrevan.OfflineServer.NearbyRewards;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Tasks;

internal enum Cycle
{
    Day,
    Week,
    Month,
}

/// <summary>A kind of task. Its progress is how far a tally of the player's has risen since it was drawn.</summary>
internal sealed record Errand(
    string Name,
    Cycle Cycle,
    string Tag,
    string Requirement,
    int Goal,
    Func<Player, long> Tally,
    params Reward[] Rewards
)
{
    private static readonly string[] Eateries = ["restaurant", "coffee_shop", "bakery", "pizzeria"];
    private static readonly string[] Culture = ["museum", "theatre", "art_gallery", "cinema"];

    public static readonly IReadOnlyList<Errand> All =
    [
        new("gift", Cycle.Day, "promo", "NothingRequired", 1, _ => 0, Reward.Coins(5)) { HeadStart = 1 },
        new("shopping", Cycle.Day, "short", "CollectXProperties", 3, Owned(), Reward.Cash(10_000)),
        new(
            "taste",
            Cycle.Day,
            "short",
            "CollectXPropertiesFromSetOfCategories",
            1,
            Owned(Eateries),
            Reward.Tickets("bronze", 1)
        )
        {
            Categories = Eateries,
        },
        new(
            "promotion",
            Cycle.Week,
            "long",
            "LevelUpBy",
            1,
            player => player.Level,
            Reward.Coins(20),
            Reward.Certificates("Bronze", 1)
        ),
        new("spree", Cycle.Week, "long", "CollectXProperties", 12, Owned(), Reward.Skill("lawyer", 1), Reward.Coins(30))
        {
            IsSpecial = true,
        },
        new(
            "regular",
            Cycle.Week,
            "long",
            "StartGameSessionAtLeastOnceADayForXDays",
            3,
            player => player.State<TaskBook>().DaysSeen,
            Reward.Manager(IncomeManager.Silver)
        )
        {
            HeadStart = 1,
        },
        new(
            "treasure",
            Cycle.Week,
            "event",
            "ClaimRewardsXTimesFrom",
            2,
            player => player.State<Finds>().Count,
            Reward.Coins(25)
        ),
        new(
            "patron",
            Cycle.Week,
            "event",
            "CollectXPropertiesFromSetOfCategories",
            2,
            Owned(Culture),
            Reward.Fragments(Landmarks.All.First(), 2)
        )
        {
            Categories = Culture,
        },
        new(
            "monthly",
            Cycle.Month,
            "long",
            "CompleteXTasks",
            10,
            player => player.State<TaskBook>().Claimed,
            Reward.Vip(3)
        ),
    ];

    public string[] Categories { get; init; } = [];

    /// <summary>The progress that just turning up is worth.</summary>
    public int HeadStart { get; init; }
    public bool IsSpecial { get; init; }

    public DateTimeOffset EndFrom(DateTimeOffset now)
    {
        var today = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
        return Cycle switch
        {
            Cycle.Day => today.AddDays(1),
            Cycle.Week => today.AddDays(7),
            _ => today.AddDays(1 - today.Day).AddMonths(1),
        };
    }

    private static Func<Player, long> Owned(params string[] categories) =>
        player => player.Holdings.Count(holding => categories is [] || categories.Contains(holding.Venue.CategoryId));
}
