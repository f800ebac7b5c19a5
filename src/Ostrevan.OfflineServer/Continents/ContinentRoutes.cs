/*
 * Lets a player trade shares in countries for points of their continent and pays a reward at each
 * milestone passed. Convert checks every lot first, then adds the points, takes the shares from
 * the ledger and grants the rewards. The running total per continent is kept in ContinentPoints
 * and is not reset at a hundred; Milestones repeats the Track for whichever hundreds are
 * concerned. The overview sent by All uses the same rate and milestones as Convert, so the client
 * sees what a conversion will bring.
 */
using Ostrevan.OfflineServer.Languages;
using Ostrevan.OfflineServer.Lootboxes;
using Ostrevan.OfflineServer.Pictures;
using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Continents;

/// <summary>Country shares convert into a continent's points. The same milestones recur in every hundred.</summary>
internal static class ContinentRoutes
{
    /// <summary>
    /// A share priced at 900 gives 2.25 points. One at 970 comes to 2.425 and is rounded to 2.5,
    /// while a price of 50 or less rounds to nothing.
    /// </summary>
    private const double CashPerPoint = 400;
    private const int Hundred = 100;

    /// <summary>
    /// Points here are places within one hundred, so they must lie above 0 and at most at Hundred.
    /// Each entry carries one kind of reward, as ToWire shows only the first it finds.
    /// </summary>
    private static readonly Milestone[] Track =
    [
        new(20, Coins: 5),
        new(45, Cash: 5_000),
        new(70, Chest: Chest.Street),
        new(Hundred, Shares: 10),
    ];

    private static IEnumerable<Venue> Continents =>
        Landmarks.All.Where(venue => venue.CategoryId == Landmarks.Continent);

    [Get("/continents")]
    public static object All(Player player) =>
        new { continents = Continents.Select(continent => ToWire(continent, player)) };

    [Post("/continents/convert")]
    public static object Convert(Player player, World world, string continentCode, Lot[] countries)
    {
        var continent =
            Continents.FirstOrDefault(venue => venue.ContinentCode == continentCode)
            ?? throw Refusal.NotFound("There is no such continent.");
        // ToList runs Convertible for every lot now, so one bad lot refuses the whole request
        // before anything has changed.
        var lots = countries.Select(lot => (Holding: Convertible(player, continent, lot), lot.Shares)).ToList();
        Refusal.If(
            countries.DistinctBy(lot => lot.GameVenueId).Count() < countries.Length,
            null,
            "A country is named twice."
        );

        // Each lot was checked on its own against the full holding. Only because no country is
        // named twice can the lots together not exceed what is held.
        var points = player.State<ContinentPoints>().ByContinent;
        var before = points.GetValueOrDefault(continentCode);
        var after = points[continentCode] = before + lots.Sum(lot => lot.Shares * PointsPerShare(lot.Holding));
        lots.ForEach(lot => world.Ledger.Take(lot.Holding, lot.Shares));

        // The old total is excluded and the new one included, so no milestone pays twice. Going
        // from 35 to 125 passes 45, 70, 100 and 120; landing exactly on 100 pays it at once.
        var passed = Milestones(before, after)
            .Where(milestone => milestone.Points > before && milestone.Points <= after)
            .ToList();
        // Limited to the continent's shares that are still free, so sharesGain can be lower than
        // the sum of the milestones.
        var shares = Math.Min(passed.Sum(milestone => milestone.Shares), world.Ledger.FreeShares(continent, world));
        player.Coins += passed.Sum(milestone => milestone.Coins);
        player.Cash += passed.Sum(milestone => milestone.Cash);
        foreach (var reward in passed.SelectMany(milestone => milestone.ChestContents(continent, player)))
            reward.GrantTo(player);
        // With no share milestone passed, or no share left, there is nothing to enter in the
        // ledger.
        if (shares > 0)
            world.Ledger.Give(player, continent, shares, continent.PriceOf(shares));
        return new
        {
            totalConvertedPercentPoints = after,
            percentPointsGains = after - before,
            sharesGain = shares,
            passedMilestones = passed.Select(milestone => milestone.ToWire(continent, player)),
        };
    }

    private static Holding Convertible(Player player, Venue continent, Lot lot)
    {
        // The search covers only this continent's countries, so a holding elsewhere is refused
        // like one that does not exist. Shares listed for sale cannot be converted: of 30 held
        // with 12 listed, 18 are left.
        var holding = CountriesHeld(player, continent).FirstOrDefault(holding => holding.VenueId == lot.GameVenueId);
        Refusal.If(
            holding is null || lot.Shares <= 0 || lot.Shares > holding.Shares - holding.SharesListed,
            null,
            "Sorry, you don't own that many shares!"
        );
        return holding;
    }

    private static IEnumerable<Country> CountriesOf(Venue continent) =>
        Gazetteer.Countries.Where(country => country.Continent == continent.ContinentCode);

    /// <summary>
    /// HoldingIn gives null for a country the player has no part in, and OfType drops those.
    /// </summary>
    private static IEnumerable<Holding> CountriesHeld(Player player, Venue continent) =>
        CountriesOf(continent).Select(country => player.HoldingIn(country.VenueId)).OfType<Holding>();

    /// <summary>In quarters, which the client's single-precision sums hold exactly.</summary>
    private static double PointsPerShare(Holding holding) =>
        Math.Round(holding.Venue.PriceOf(1) / CashPerPoint * 4) / 4;

    /// <summary>Those of every hundred that the totals reach into.</summary>
    private static IEnumerable<Milestone> Milestones(double least, double most) =>
        from hundred in Enumerable.Range((int)(least / Hundred), (int)(most / Hundred) - (int)(least / Hundred) + 1)
        from milestone in Track
        select milestone with
        {
            Points = hundred * Hundred + milestone.Points,
        };

    private static object ToWire(Venue continent, Player player)
    {
        // A continent without conversions counts as zero. Passing the total as both ends to
        // Milestones below yields the current hundred only: 35 shows 20 to 100, and exactly 100
        // already shows 120 to 200.
        var total = player.State<ContinentPoints>().ByContinent.GetValueOrDefault(continent.ContinentCode!);
        // A country without a lock compares null with now, which is false, so only locks that have
        // not run out are counted.
        var locks = player.State<ShareLocks>().ByVenue;
        return new
        {
            continentVenue = new
            {
                venue = continent.ToWire(player.World),
                individualValuation = continent.ValuationToWire(),
            },
            ownedContinent = player.HoldingIn(continent.Id)?.ToWire(),
            ownedCountries = from holding in CountriesHeld(player, continent)
            let rate = PointsPerShare(holding)
            select new
            {
                owned = holding.ToWire(),
                conversionValuePerShare = rate,
                conversionValueTotal = rate * holding.Shares,
            },
            countriesCount = CountriesOf(continent).Count(),
            countriesWithLockedSharesCount = CountriesOf(continent)
                .Count(country => locks.GetValueOrDefault(country.VenueId)?.Until > player.World.Now),
            totalConvertedPercentPoints = total,
            milestones = Milestones(total, total).Select(milestone => milestone.ToWire(continent, player)),
        };
    }

    public sealed record Lot(string GameVenueId, long Shares);

    /// <summary>
    /// In Track, Points is a place within a hundred, but Milestones returns copies holding the
    /// absolute total. The chest's dice are seeded with that total, so the chests at 70 and 170 are
    /// separate draws.
    /// </summary>
    private sealed record Milestone(long Points, long Coins = 0, long Cash = 0, long Shares = 0, Chest? Chest = null)
    {
        /// <summary>What the milestone's chest holds for the player: the same whether it is shown or opened.</summary>
        public Reward[] ChestContents(Venue continent, Player player) =>
            Chest?.Draw(new Dice($"{player.Id} {continent.Id} milestone {Points}")) ?? [];

        public object ToWire(Venue continent, Player player)
        {
            // The arms are tried in order and shares are the fallback, so a milestone with no
            // reward at all would show as zero shares.
            object reward = this switch
            {
                { Coins: > 0 } => new { rewardType = "coin", coins = Coins },
                { Cash: > 0 } => new { rewardType = "cash", cash = Cash },
                { Chest: { } chest } => new
                {
                    rewardType = "openedLootbox",
                    extraDetails = new
                    {
                        type = chest.Type,
                        label = player.World.Say(chest.Label),
                        iconUrl = PictureRoutes.AddressOf($"chests/{chest.Type}"),
                    },
                    rewards = ChestContents(continent, player),
                },
                _ => new
                {
                    rewardType = "venue",
                    venueId = continent.Id,
                    categoryId = continent.CategoryId,
                    amount = Shares,
                },
            };
            return new { requiredPercentPoints = Points, rewards = new[] { reward } };
        }
    }

    private sealed class ContinentPoints : ISeeded
    {
        /// <summary>
        /// Keyed by continent code. A total of 125 means one full hundred and 25 points into the
        /// next.
        /// </summary>
        public Dictionary<string, double> ByContinent { get; } = [];

        public void Seed(World world, Player? owner)
        {
            // A sample player starts at 35 on the home continent, past the milestone at 20 and 10
            // points short of the one at 45.
            if (owner is { IsSample: true })
                ByContinent[Gazetteer.CountryAt(world.Home).Continent] = 35;
        }
    }
}
