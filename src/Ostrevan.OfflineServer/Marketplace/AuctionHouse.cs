/*
 * Holds the world's auctions and carries a listing from its opening to its settlement. Open
 * records the listing, marks the holding and plans the end with Auctioneers, which later calls
 * Close to move shares and cash. Visitors come in through VisitedBy, which tops up the rivals'
 * listings before anyone reads them. A real player's bid is paid when it is made, so whoever
 * replaces or cancels a leader must first call ReturnLeadingBid.
 */
using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Marketplace;

public sealed class AuctionHouse
{
    public const int TaxPercent = 20;
    public const double ReserveRatio = 0.9;

    /// <summary>Short, so that an hour's play sees an auction to its end.</summary>
    public static readonly TimeSpan Duration = TimeSpan.FromMinutes(30);

    /// <summary>What a bid leaves on the clock at the least.</summary>
    public static readonly TimeSpan Extension = TimeSpan.FromMinutes(1);

    private const int RivalListings = 48;

    public List<Listing> Listings { get; } = [];
    /// <summary>
    /// Only grows, so a number up to this one was given out once, even if its listing is gone.
    /// MarketplaceRoutes.Single relies on that to tell closed from unknown.
    /// </summary>
    public long LastId { get; set; }

    /// <summary>The house as a visitor finds it, with the rivals' ended listings replaced.</summary>
    public static AuctionHouse VisitedBy(Player player)
    {
        // Asked for only so that its Seed runs; the value itself isn't used.
        player.State<SampleListings>();
        var house = player.World.State<AuctionHouse>();
        house.Restock(player.World);
        return house;
    }

    public Listing? Of(Holding holding) =>
        Listings.Find(listing => listing.SellerId == holding.OwnerId && listing.VenueId == holding.VenueId);

    /// <summary>
    /// Checks nothing itself: callers make sure that the holding isn't listed yet and that shares
    /// lies between 1 and what it holds.
    /// </summary>
    public Listing Open(Holding holding, long shares, TimeSpan duration)
    {
        // The cast drops the fraction: shares worth 1,999 give 1,799. The floor of 1 matters
        // because bids are capped at a multiple of the highest, and from zero no bid would fit.
        var reserve = Math.Max(1, (long)(holding.Venue.PriceOf(shares) * ReserveRatio));
        var listing = new Listing
        {
            Id = ++LastId,
            SellerId = holding.OwnerId,
            VenueId = holding.VenueId,
            Shares = shares,
            ReservePrice = reserve,
            HighestBid = reserve,
            Created = holding.World.Now,
            Ends = holding.World.Now + duration,
        };
        holding.SharesListed = shares;
        Listings.Add(listing);
        Auctioneers.PlanEnd(listing, holding.World);
        return listing;
    }

    /// <summary>Shares go to the highest bidder and cash to the seller; without a bid the shares stay where they were.</summary>
    public void Close(Listing listing, World world)
    {
        // Removed first, so a later planned end finds no listing and does nothing.
        Listings.Remove(listing);
        world.MarkChanged();
        // Invented bids set no leader, so a listing that has only those ends here without a winner
        // and expires.
        var (seller, winner) = (world.Player(listing.SellerId), world.FindPlayer(listing.LeaderId));
        var holding = seller.HoldingIn(listing.VenueId);
        holding?.SharesListed = 0;
        var venue = world.Venue(listing.VenueId);
        // Runs before the outcome is known, so those who were outbid hear of it however the
        // auction ends. OfType drops ids that no longer lead to a player.
        foreach (var loser in listing.BidderIds.Where(id => id != winner?.Id).Select(world.FindPlayer).OfType<Player>())
            Diary.Note(loser, Activity.Deal("auction_lost", venue, listing.Shares, listing.HighestBid));
        if (winner is null)
        {
            Diary.Note(seller, Activity.Deal("auction_expired", venue, listing.Shares, 0));
            return;
        }
        // The seller may have parted with the shares meanwhile. The sale is then dropped and the
        // leader's cash goes back.
        if (holding is null || holding.Shares < listing.Shares)
        {
            ReturnLeadingBid(listing, world);
            return;
        }

        // The winner isn't charged here, because a real player's cash left at bidding time.
        world.Ledger.Take(holding, listing.Shares);
        seller.Cash += Ledger.AfterTax(listing.HighestBid, TaxPercent);
        Diary.Note(seller, Activity.Deal("property_sold_auction", venue, listing.Shares, listing.HighestBid, winner));
        world.Ledger.Give(winner, venue, listing.Shares, listing.HighestBid);
        Diary.Note(winner, Activity.Deal("auction_won", venue, listing.Shares, listing.HighestBid, seller));
        Deeds.Record(seller, Deed.SoldOnAuction, subject: venue.Id, category: venue.CategoryId);
        if (seller.HoldingIn(venue.Id) is null)
            Deeds.Record(seller, Deed.SoldOut, subject: venue.Id);
        Deeds.Record(winner, Deed.AuctionWon, subject: venue.Id, category: venue.CategoryId);
    }

    /// <summary>
    /// With 20 seconds left the end moves to a minute from now; with five minutes left it stays.
    /// The planned act isn't moved: it finds the later end and plans itself again.
    /// </summary>
    public static void ExtendForLateBid(Listing listing, World world)
    {
        if (listing.Ends < world.Now + Extension)
            listing.Ends = world.Now + Extension;
    }

    /// <summary>Only a real player's cash is held while it leads; the rivals' bids are figures.</summary>
    public static void ReturnLeadingBid(Listing listing, World world)
    {
        // Reads the leader and the highest bid, so call it before overwriting either. Without a
        // leader it does nothing.
        if (world.FindPlayer(listing.LeaderId) is { IsRival: false } leader)
            leader.Cash += listing.HighestBid;
    }

    private void Restock(World world)
    {
        var wanted = RivalListings - Listings.Count(listing => world.Player(listing.SellerId).IsRival);
        if (wanted <= 0)
            return;

        world.MarkChanged();
        // Seeded by the last id, so the draw changes once a listing has been opened.
        var dice = new Dice($"listings after {LastId}");
        var stakes = world
            .Rivals.SelectMany(rival => rival.Holdings)
            .Where(holding => holding.Venue.CategoryId != Landmarks.Continent && Of(holding) is null);
        foreach (var holding in dice.Shuffled(stakes).DistinctBy(holding => holding.VenueId).Take(wanted))
        {
            // Turns a sum of cash into shares, multiplying first to keep precision: 30,000 in a
            // venue of 1,000 shares priced at 200,000 buys 150.
            var affordable = dice.Between(3_000, 150_000) * holding.Venue.MaxShares / holding.Venue.Price;
            var listing = Open(
                holding,
                Math.Clamp(affordable, 1, holding.Shares),
                TimeSpan.FromSeconds(dice.Between(240, 6 * 3600))
            );
            // Rolls below zero count as none, so a good part of the listings start without bids.
            InventBids(listing, Math.Max(0, dice.Between(-3, 9)));
        }
    }

    /// <summary>Bids of invented players, which raise the highest bid above the starting price as real ones would.</summary>
    private static void InventBids(Listing listing, int bids)
    {
        listing.Bids = bids;
        // Adds a fortieth of the reserve per bid: 4,000 with 6 bids becomes 4,600.
        listing.HighestBid = listing.ReservePrice + listing.ReservePrice * bids / 40;
    }

    /// <summary>Gives the established account three listings, one of them a wonder's, a bid that leads and one that was beaten.</summary>
    private sealed class SampleListings : ISeeded
    {
        public void Seed(World world, Player? owner)
        {
            if (owner is not { IsSample: true })
                return;

            var house = world.State<AuctionHouse>();
            // Restocks directly, since VisitedBy would ask for this very state again.
            house.Restock(world);
            var bidOn = house
                .Listings.Where(listing => listing.Bids > 1 && listing.LeaderId is null)
                .TakeLast(2)
                .ToList();
            bidOn.ForEach(listing => listing.BidderIds.Add(owner.Id));
            // The owner is a bidder on both but leads only the first, so the second shows as
            // beaten.
            bidOn.FirstOrDefault()?.LeaderId = owner.Id;

            var spare = owner.Holdings.Where(holding =>
                holding is { IsInPaperwork: false, Shares: > 1, SharesListed: 0 }
            );
            // The first gets two hours and no bids, the second seven hours and three bids.
            // Holdings of a single share were left out above, so half is at least one.
            foreach (var (index, holding) in spare.Skip(4).Take(2).Index())
                InventBids(house.Open(holding, holding.Shares / 2, TimeSpan.FromHours(2 + 5 * index)), 3 * index);

            // A wonder too, whose bonus shows beside its listing.
            var wonder = owner.Holdings.FirstOrDefault(holding =>
                holding is { IsInPaperwork: false, SharesListed: 0, Venue.Bonus: not null }
            );
            if (wonder is not null)
                InventBids(house.Open(wonder, Math.Max(1, wonder.Shares / 2), TimeSpan.FromHours(20)), 1);
        }
    }
}
