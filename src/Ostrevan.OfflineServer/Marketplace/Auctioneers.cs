using System.Globalization;
using Newtonsoft.Json;
using Ostrevan.OfflineServer.Society;

namespace Ostrevan.OfflineServer.Marketplace;

/// <summary>The rivals at auction: they bid on the real players' listings, outbid them now and then, and see auctions close.</summary>
internal static class Auctioneers
{
    private const string EndAct = "auction ends";

    /// <summary>How likely a rival is to bid on a listing in one round, by how it stands.</summary>
    private const double UnbidChance = 0.8;
    private const double BidChance = 0.45;
    private const double OutbidChance = 0.3;

    /// <summary>A rival's bid raises the highest by this many percent, at least by one.</summary>
    private const int LeastRaise = 2;
    private const int MostRaise = 12;

    /// <summary>The kind of push message by which a player who led an auction hears that a rival went above.</summary>
    private const string OutbidTopic = "Marketplace";

    public static void PlanEnd(Listing listing, World world) =>
        world
            .State<Agenda>()
            .Plan(world, listing.Ends - world.Now, EndAct, listing.Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>A bid in the last minute moves the end, so the act comes back for the later one.</summary>
    [Act(EndAct)]
    private static void End(World world, Plan plan)
    {
        var house = world.State<AuctionHouse>();
        var listing = house.Listings.Find(listing => listing.Id.ToString(CultureInfo.InvariantCulture) == plan.Subject);
        if (listing is null)
            return;

        if (listing.Ends > world.Now)
            PlanEnd(listing, world);
        else
            house.Close(listing, world);
    }

    /// <summary>Rivals bid only where a real player sells or leads; among themselves their bids are only figures.</summary>
    [Habit("rivals bid at auction", leastHours: 0.08, mostHours: 0.3)]
    private static void Bid(World world, Dice dice)
    {
        var house = world.State<AuctionHouse>();
        // Listings saved before their ends were planned close here.
        house.Listings.FindAll(listing => listing.Ends <= world.Now).ForEach(listing => house.Close(listing, world));
        foreach (var listing in house.Listings)
        {
            var chance = (world.Player(listing.SellerId).IsRival, world.FindPlayer(listing.LeaderId)) switch
            {
                (false, null) => UnbidChance,
                (false, { IsRival: true }) => BidChance,
                (_, { IsRival: false }) => OutbidChance,
                _ => 0,
            };
            if (!dice.Chance(chance))
                continue;

            var bidders = world.Rivals.Where(rival => rival.Id != listing.SellerId && rival.Id != listing.LeaderId);
            Outbid(listing, dice.Pick(bidders.ToList()), dice, world);
        }
    }

    private static void Outbid(Listing listing, Player rival, Dice dice, World world)
    {
        if (world.FindPlayer(listing.LeaderId) is { IsRival: false } beaten)
            PushTopics.Send(beaten, OutbidTopic, Outbid(rival, world.Venue(listing.VenueId)));
        AuctionHouse.ReturnLeadingBid(listing, world);
        var raise = Math.Max(1, listing.HighestBid * dice.Between(LeastRaise, MostRaise) / 100);
        (listing.LeaderId, listing.HighestBid) = (rival.Id, listing.HighestBid + raise);
        listing.Bids++;
        listing.BidderIds.Add(rival.Id);
        AuctionHouse.ExtendForLateBid(listing, world);
    }

    private static Dictionary<string, string> Outbid(Player rival, Venue venue) =>
        new()
        {
            ["key"] = "marketplace.outbid.toast",
            ["args"] = JsonConvert.SerializeObject(new[] { rival.Nickname, venue.Name }),
        };
}
