using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Venues;

/// <summary>
/// Who holds which shares. Every venue starts with invented stakes of the rivals, which follow from its id;
/// only once its shares have changed hands is it saved.
/// </summary>
public sealed class Ledger
{
    private const int RivalCities = 8;

    [JsonProperty]
    private readonly Dictionary<string, List<Holding>> _traded = [];
    private readonly Dictionary<string, List<Holding>> _invented = [];
    private List<Venue>? _rivalHaunts;

    public IReadOnlyList<Holding> HoldingsIn(Venue venue, World world) => Book(venue, world);

    /// <summary>
    /// What a seller is paid for a sale of the given price: the tax is rounded to the dollar, halves to even, as the
    /// game rounds the tax it shows, so that the price less the tax shown is the cash that arrives.
    /// </summary>
    public static long AfterTax(long price, int taxPercent) =>
        price - (long)Math.Round(price * (decimal)taxPercent / 100);

    public long FreeShares(Venue venue, World world) =>
        venue.MaxShares - Book(venue, world).Sum(holding => holding.Shares);

    /// <summary>A rival has stakes all over the earth; those near home, in a few capitals and in landmarks make its portfolio.</summary>
    public IEnumerable<Holding> HoldingsOf(Player player)
    {
        var world = player.World;
        var untraded = player.IsRival ? RivalHaunts(world).Where(venue => !_traded.ContainsKey(venue.Id)) : [];
        var holdings = _traded
            .Values.Concat(untraded.Select(venue => Book(venue, world)))
            .SelectMany(book => book)
            .Where(holding => holding.OwnerId == player.Id)
            .ToList();
        holdings.ForEach(holding => holding.World = world);
        return holdings;
    }

    /// <summary>Adds shares, free of paperwork. The caller has seen to it that they are there to give.</summary>
    public Holding Give(Player player, Venue venue, long shares, long paid = 0)
    {
        var world = player.World;
        var book = _traded[venue.Id] = Book(venue, world);
        var holding = book.Find(holding => holding.OwnerId == player.Id);
        if (holding is null)
            book.Add(holding = NewHolding(player, venue, world.Now));

        holding.Shares += shares;
        holding.Paid += paid;
        return holding;
    }

    /// <summary>Removes shares, with their part of what was paid; with the last of them the holding goes.</summary>
    public void Take(Holding holding, long shares)
    {
        var book = _traded[holding.VenueId] = Book(holding.Venue, holding.World);
        holding.Paid -= holding.Paid * shares / holding.Shares;
        holding.Shares -= shares;
        if (holding.Shares <= 0)
            book.Remove(holding);
    }

    private List<Holding> Book(Venue venue, World world)
    {
        if (!_traded.TryGetValue(venue.Id, out var book) && !_invented.TryGetValue(venue.Id, out book))
            book = _invented[venue.Id] = InventStakes(venue, world);
        book.ForEach(holding => holding.World = world);
        return book;
    }

    private List<Venue> RivalHaunts(World world) =>
        _rivalHaunts ??= [
            .. Gazetteer
                .Countries.Take(RivalCities)
                .Select(country => country.Position)
                .Prepend(world.Home)
                .SelectMany(world.Atlas.Streets)
                .Concat(Landmarks.All)
                .DistinctBy(venue => venue.Id),
        ];

    private static List<Holding> InventStakes(Venue venue, World world)
    {
        var dice = new Dice($"stakes in {venue.Id}");
        var (owners, taken) = (Landmarks.All.Contains(venue), dice.Fraction()) switch
        {
            (true, _) => (dice.Between(6, 14), dice.Between(0.2, 0.5)),
            (_, < 0.4) => (0, 0.0),
            (_, < 0.9) => (dice.Between(1, 5), dice.Between(0.1, 0.8)),
            _ => (dice.Between(1, 3), 1.0),
        };

        var left = (long)(venue.MaxShares * taken);
        var stakes = new List<Holding>();
        foreach (var rival in owners == 0 ? [] : dice.Shuffled(world.Rivals).Take(owners))
        {
            var stake = NewHolding(rival, venue, rival.Joined.AddDays(dice.Between(0, 12)));
            stake.Shares = stakes.Count == owners - 1 ? left : Math.Max(1, (long)(left * dice.Between(0.2, 0.45)));
            stake.Paid = (long)(venue.PriceOf(stake.Shares) * dice.Between(0.75, 1.1));
            stake.IsOfferLocked = dice.Chance(0.12);
            left -= stake.Shares;
            stakes.Add(stake);
        }
        return stakes;
    }

    private static Holding NewHolding(Player owner, Venue venue, DateTimeOffset since) =>
        new()
        {
            VenueId = venue.Id,
            OwnerId = owner.Id,
            World = owner.World,
            BoughtAt = since,
            PaperworkDue = since,
            PaperworkEnds = since,
        };
}
