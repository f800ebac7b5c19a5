/*
 * Keeps each player's activity feed and the entries it is made of. Other code builds an Activity,
 * often through Deal, and passes it to Note, which stamps the time and puts it first in the
 * player's list. Seed fills the list for a sample player only, with made-up entries spaced back in
 * time.
 */
namespace Ostrevan.OfflineServer.News;

/// <summary>One entry of the activity feed, as it is saved and sent.</summary>
internal sealed record Activity(string kind)
{
    /// <summary>
    /// Left unset by Deal, since Note and Seed each write it into a copy when they store the entry.
    /// </summary>
    public DateTimeOffset observed { get; init; }
    public string? friendName { get; init; }
    public string? nameOfTheProperty { get; init; }
    public string? nameOfTheSeller { get; init; }
    public string? nameOfTheBuyer { get; init; }
    public string? venueCategoryId { get; init; }
    public string? venueId { get; init; }
    public long? moneyValue { get; init; }
    public long? coinValue { get; init; }
    public long? shares { get; init; }
    public long? numberOfDays { get; init; }
    public long? newLevel { get; init; }

    /// <summary>
    /// The partner's nickname fills both name fields, whichever side the partner took. Without a
    /// partner both stay null.
    /// </summary>
    public static Activity Deal(string kind, Venue venue, long shares, long money, Player? partner = null) =>
        new(kind)
        {
            nameOfTheProperty = venue.Name,
            venueId = venue.Id,
            venueCategoryId = venue.CategoryId,
            shares = shares,
            moneyValue = money,
            nameOfTheSeller = partner?.Nickname,
            nameOfTheBuyer = partner?.Nickname,
        };
}

/// <summary>A player's activity feed, newest first.</summary>
internal sealed class Diary : ISeeded
{
    private const int Length = 100;
    private const int HoursBetweenSamples = 7;

    private static readonly string[] SampleDeals =
    [
        "property_bought_bp",
        "auction_won",
        "property_sold_offers",
        "auction_lost",
        "property_sold_auction",
        "property_offer_rejected",
        "property_bought_offers",
        "auction_expired",
        "property_sold_bank",
        "property_offer_player_rejected",
    ];

    public List<Activity> Entries { get; } = [];

    public static void Note(Player player, Activity activity)
    {
        // Rivals keep no feed, so callers may note both sides of a deal without checking who is
        // who.
        if (player.IsRival)
            return;

        var entries = player.State<Diary>().Entries;
        entries.Insert(0, activity with { observed = player.World.Now });
        // One entry is added at a time, so dropping one is enough: at 101 entries, the one at
        // index 100 is the oldest.
        if (entries.Count > Length)
            entries.RemoveAt(Length);
    }

    public void Seed(World world, Player? owner)
    {
        if (owner is not { IsSample: true })
            return;

        var dice = new Dice("sample activity");
        // Zip stops at the shorter sequence, so fewer streets than kinds means fewer sample deals.
        List<Activity> samples =
        [
            .. SampleDeals.Zip(
                world.Atlas.Streets(world.Home),
                (kind, venue) => SampleDeal(kind, venue, 10 * dice.Between(2, 25))
            ),
            new("rent_boost_expired"),
            new("rent_boost_activated") { numberOfDays = 1 },
        ];
        // The order of these two inserts matters, as index 3 counts the level-up already put in at
        // index 1. The two rent entries ensure that both indexes exist even without any deals.
        samples.Insert(1, new("level_up") { newLevel = owner.Level });
        samples.Insert(3, new("friend_added") { friendName = world.Rivals[0].Nickname });
        // The first entry is 1 hour old, the second 8, the third 15, which keeps the list newest
        // first.
        Entries.AddRange(
            samples.Select(
                (sample, index) => sample with { observed = world.Now.AddHours(-1 - index * HoursBetweenSamples) }
            )
        );

        Activity SampleDeal(string kind, Venue venue, long shares) =>
            Activity.Deal(kind, venue, shares, venue.PriceOf(shares), dice.Pick(world.Rivals));
    }
}
