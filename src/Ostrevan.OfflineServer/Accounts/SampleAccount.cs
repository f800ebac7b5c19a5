using Ostrevan.OfflineServer.Upgrades;

namespace Ostrevan.OfflineServer.Accounts;

/// <summary>An established player to look round with: some sixty holdings, at home and abroad, in every state.</summary>
internal static class SampleAccount
{
    private const int Level = 25;
    private const int HoldingsAtHome = 16;
    private const int HoldingsPerCity = 5;

    /// <summary>With a bonus each: one in paperwork, one listed on the marketplace and one as it is.</summary>
    private const int Wonders = 3;

    /// <summary>The sign-in stand-in asks for this account by the word in its token.</summary>
    public static bool IsMeantBy(string providerToken) => providerToken.Contains("sample", StringComparison.Ordinal);

    /// <summary>It has played for months, so the tutorial for newcomers is never due, in a world saved before too.</summary>
    public static Player In(World world)
    {
        var player = world.Players.Find(player => player.IsSample) ?? Create(world);
        if (player.State<Onboarding.Tutorial>() is { IsDue: true, HasBegun: false } tutorial)
            tutorial.IsDue = false;
        return player;
    }

    private static Player Create(World world)
    {
        var player = world.AddNewcomer();
        player.IsSample = true;
        player.Nickname = "Alex Marlowe";
        player.Bio = "Cafés first, castles later.";
        player.AvatarId = Cast.ArtIn(world.Options, "avatars").FirstOrDefault();
        player.Joined = world.Now.AddDays(-214);
        (player.Level, player.Cash, player.Coins) = (Level, 482_500, 1_250);
        (player.Skills["vesmar"], player.Skills["lawyer"]) = (3, 2);
        player.Providers["google-play"] = Register.Digest("sample");

        var dice = new Dice("sample");
        var holdings = ChooseVenues(world, dice)
            .Select(venue => Acquire(player, venue, dice.Between(6_000, 34_000), dice))
            .ToList();
        player.FirstPurchaseCity = holdings[0].Venue.City;
        StartPaperwork(holdings[1], TimeSpan.FromMinutes(40));
        StartPaperwork(holdings[2], TimeSpan.FromHours(3));
        // The first of the wonders, whose bonus shows beside its paperwork.
        StartPaperwork(holdings[^Wonders], TimeSpan.FromHours(5));
        foreach (var holding in holdings.Where((_, index) => index % 6 == 0))
            holding.Upgrades.AddRange(Upgrade.All.Take(dice.Between(1, 4)).Select(upgrade => upgrade.Id));

        world.State<Lands.LandRegistry>().Endow(player);

        // Shares in the home country make up the rest of what a player of this level is worth.
        var country = world.Venue(Gazetteer.CountryAt(world.Home).VenueId);
        var target = (Levels.Threshold(Level) + Levels.Threshold(Level + 1)) / 2;
        var rest = Acquire(player, country, target - player.EmpireValue, dice);
        player.State<ShareLocks>().Record(country, rest.Shares, world.Now);
        return player;
    }

    private static IEnumerable<Venue> ChooseVenues(World world, Dice dice)
    {
        IEnumerable<Venue> Some(IEnumerable<Venue> venues, int count) =>
            dice.Shuffled(venues.Where(venue => world.Ledger.FreeShares(venue, world) > 0)).Take(count);

        var home = Gazetteer.CountryAt(world.Home);
        var abroad = Gazetteer.Countries.Where(country => country != home).ToList();
        return Some(world.Atlas.Streets(world.Home), HoldingsAtHome)
            .Concat(abroad.Take(8).SelectMany(country => Some(world.Atlas.Streets(country.Position), HoldingsPerCity)))
            .Concat(abroad.Take(3).Select(country => world.Venue(country.VenueId)))
            .Concat(Landmarks.All.Where(venue => venue.Bonus is not null).Skip(1).Take(Wonders));
    }

    private static Holding Acquire(Player player, Venue venue, long budget, Dice dice)
    {
        var world = player.World;
        var shares = Math.Clamp(budget * venue.MaxShares / venue.Price, 1, world.Ledger.FreeShares(venue, world));
        var holding = world.Ledger.Give(player, venue, shares, (long)(venue.PriceOf(shares) * dice.Between(0.7, 1.12)));
        holding.BoughtAt = holding.PaperworkDue = holding.PaperworkEnds = world.Now.AddHours(-dice.Between(30, 5000));
        return holding;
    }

    private static void StartPaperwork(Holding holding, TimeSpan left)
    {
        holding.BoughtAt = holding.World.Now - left / 2;
        holding.PaperworkDue = holding.PaperworkEnds = holding.World.Now + left;
    }
}
