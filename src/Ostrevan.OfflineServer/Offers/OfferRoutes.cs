/*
 * Carries direct share offers from making to closing. An open offer sits in its recipient's
 * ShareOffers: Deliver puts it there, Discard takes it out, and a counteroffer replaces the
 * buyer's offer with one that waits for the buyer. No cash or shares are set aside meanwhile, so
 * CheckDeal runs when an offer is made and again in Close, which moves both. Haggling answers for
 * rivals through the same Deliver, Discard and Close.
 */
using Ostrevan.OfflineServer.Marketplace;
using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.OfflineServer.Tasks;
using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Offers;

/// <summary>Direct offers. A rival answers a little later, as <see cref="Haggling"/> says; a real player in person.</summary>
internal static class OfferRoutes
{
    /// <summary>
    /// Haggling reads this too, so that rivals make offers only to players who can accept them.
    /// </summary>
    internal const int UnlockLevel = 5;
    /// <summary>
    /// Falls on the seller alone: in Close the buyer pays the full amount and the seller gets what
    /// the tax leaves.
    /// </summary>
    private const int TaxPercent = 20;
    private const long OfferFee = 2;

    [Get("/estateagent/offers")]
    public static object Inbox(Player player, World world) =>
        player
            .State<ShareOffers>()
            .Waiting.OrderByDescending(offer => offer.Made)
            .Select(offer => ToWire(offer, world));

    [Get("/estateagent/taxes")]
    public static object Taxes() =>
        new
        {
            sellOfferedTaxMoneyPercentage = TaxPercent,
            counterofferFeeCoins = 0,
            offerFeeCoins = OfferFee,
            offerAcceptanceTaxPercentage = 0,
        };

    [Get("/offer/locked-venues"), Get("/offer/locked-venues/{playerId}")]
    public static object LockedVenues(Player player, World world, string? playerId = null) =>
        from holding in world.Player(playerId ?? player.Id).Holdings
        where holding.IsOfferLocked
        select new { venueId = holding.VenueId, createdDateTime = holding.BoughtAt.AsText() };

    /// <summary>
    /// The fee is charged only after all the checks, so an offer that they refuse costs nothing.
    /// </summary>
    [Post("/estateagent/offer")]
    public static void Make(Player player, World world, string seller, string venueId, long share, long amount)
    {
        var owner = world.Player(seller);
        var offer = new ShareOffer(seller, player.Id, venueId, share, amount, world.Now);
        Refusal.If(player.IsGuest, "ANONYMOUS_SUBMIT_OFFER");
        Refusal.If(player.Level < UnlockLevel, "OFFERS_LOCKED");
        Refusal.If(owner == player || share <= 0 || amount <= 0, "INVALID_OFFER");
        // Besides yielding the holding, this refuses a buyer who lacks the cash now, though the
        // cash is not taken until Close.
        var holding = CheckDeal(offer, world);
        Refusal.If(holding.IsOfferLocked, "INVALID_OFFER");
        Refusal.If(holding.IsInPaperwork, "PROPERTY_UC");
        // Talks already under way can sit in either of two places: the buyer's offer waits with
        // the owner, while the owner's counteroffer waits with the buyer. Both are searched, so a
        // buyer cannot open a second talk with the same seller over the same venue.
        var pending =
            owner.State<ShareOffers>().From(player.Id, venueId, isCounter: false)
            ?? player.State<ShareOffers>().From(seller, venueId, isCounter: true);
        Refusal.If(pending is not null, null, "You already have a pending offer for this venue!");
        player.Pay(coins: VipPerks.Of(player).OffersForFree ? 0 : OfferFee);
        Deliver(offer, world);
    }

    [Post("/estateagent/counteroffer")]
    public static void Counter(Player player, World world, string buyer, string venueId, long demandedMoney)
    {
        var offer = Find(player, buyer, venueId, isCounter: false);
        Refusal.If(IsLocked(player, offer, world), "OFFERS_LOCKED");
        Refusal.If(player.HoldingIn(venueId) is null, "ASSET_ERROR");
        // The demand must be strictly higher: against an offer of 1000, 1000 is refused and 1001
        // passes.
        Refusal.If(demandedMoney <= offer.Amount, "INVALID_OFFER");

        // Discard needs the offer as it was, because setting IsCounter swaps sender and recipient
        // and so points to the other player's list. If the buyer is a rival, Deliver also sets its
        // answer going.
        Discard(offer, world);
        Deliver(
            offer with
            {
                Amount = demandedMoney,
                Made = world.Now,
                IsCounter = true,
                Answered = offer.Amount,
            },
            world
        );
    }

    [Post("/estateagent/accept")]
    public static void Accept(Player player, World world, string buyer, string venueId)
    {
        // The lookup may give null here, and IsLocked treats that as locked. A player below the
        // level therefore hears that offers are locked, and only others hear from Find that there
        // is no such offer.
        Refusal.If(
            IsLocked(player, player.State<ShareOffers>().From(buyer, venueId, isCounter: false), world),
            "OFFERS_LOCKED"
        );
        Close(Find(player, buyer, venueId, isCounter: false), world);
        // Reached only if Close went through. When it refuses, the offer stays in the list and no
        // deed is recorded.
        Deeds.Record(player, Deed.OfferAccepted, subject: venueId);
    }

    [Post("/estateagent/reject")]
    public static void Reject(Player player, World world, string buyer, string venueId)
    {
        TurnDown(Find(player, buyer, venueId, isCounter: false), world);
        Deeds.Record(player, Deed.OfferRejected, subject: venueId);
    }

    [Post("/estateagent/counteroffer/accept")]
    public static void AcceptCounter(Player player, World world, string seller, string venueId)
    {
        Close(Find(player, seller, venueId, isCounter: true), world);
        Deeds.Record(player, Deed.OfferAccepted, subject: venueId);
    }

    [Post("/estateagent/counteroffer/reject")]
    public static void RejectCounter(Player player, World world, string seller, string venueId)
    {
        TurnDown(Find(player, seller, venueId, isCounter: true), world);
        Deeds.Record(player, Deed.OfferRejected, subject: venueId);
    }

    /// <summary>Offers open at a level, but the tutorial's own may be answered before.</summary>
    private static bool IsLocked(Player player, ShareOffer? offer, World world) =>
        player.Level < UnlockLevel && (offer is null || !OnboardingRoutes.IsAboutTheTower(offer, world));

    /// <summary>
    /// Turns a missing offer into a refusal. The isCounter flag keeps an offer from being answered
    /// through a counteroffer's route, and the other way round.
    /// </summary>
    private static ShareOffer Find(Player player, string senderId, string venueId, bool isCounter) =>
        player.State<ShareOffers>().From(senderId, venueId, isCounter) ?? throw new Refusal(null, "No such offer!");

    /// <summary>Puts the offer before its recipient. A rival is going to answer it.</summary>
    internal static void Deliver(ShareOffer offer, World world)
    {
        // For a counteroffer the recipient is the buyer, so the same method serves both
        // directions.
        var recipient = world.Player(offer.RecipientId);
        recipient.State<ShareOffers>().Waiting.Add(offer);
        if (recipient.IsRival)
            Haggling.Consider(offer, world);
    }

    /// <summary>The player's no to an offer or a counteroffer, which the player's activity keeps.</summary>
    private static void TurnDown(ShareOffer offer, World world)
    {
        // The entry goes to the recipient, who said no. Haggling has its own TurnDown, which
        // writes to the sender instead.
        Discard(offer, world);
        Diary.Note(
            world.Player(offer.RecipientId),
            Activity.Deal("property_offer_player_rejected", world.Venue(offer.VenueId), offer.Shares, offer.Amount)
        );
    }

    /// <summary>
    /// Records compare by value, so the offer passed must equal the stored one in every field. If
    /// none matches, nothing happens.
    /// </summary>
    internal static void Discard(ShareOffer offer, World world) =>
        world.Player(offer.RecipientId).State<ShareOffers>().Waiting.Remove(offer);

    /// <summary>The seller's holding, provided that both sides can keep their word. A rival's purse never runs dry.</summary>
    internal static Holding CheckDeal(ShareOffer offer, World world)
    {
        // This must be checked for null first, since the later checks read the holding.
        var holding = world.Player(offer.SellerId).HoldingIn(offer.VenueId);
        Refusal.If(holding is null, null, "Sorry, you don't own this property!");
        Refusal.If(offer.Shares > holding.Shares, null, "Sorry, you don't own that many shares!");
        // With 10 shares held and 4 listed, 6 are free, so an offer for 7 is refused. Without a
        // listing the subtraction gives null, the comparison is false and nothing is refused.
        Refusal.If(
            offer.Shares > holding.Shares - world.State<AuctionHouse>().Of(holding)?.Shares,
            null,
            "You can't sell that many shares because you have an active listing on the Marketplace!"
        );

        var buyer = world.Player(offer.BuyerId);
        Refusal.If(!buyer.IsRival && buyer.Cash < offer.Amount, "NOT_ENOUGH_CASH", "Buyer doesn't have enough money.");
        return holding;
    }

    internal static void Close(ShareOffer offer, World world)
    {
        // CheckDeal comes before any change, so a refusal leaves cash, shares and the offer
        // untouched. Haggling counts on that when it catches the refusal and turns the offer down.
        var (holding, buyer) = (CheckDeal(offer, world), world.Player(offer.BuyerId));
        // A rival passes CheckDeal without enough cash, hence the floor: 300 in hand and a price
        // of 500 leave 0, not -200.
        buyer.Cash = Math.Max(0, buyer.Cash - offer.Amount);
        holding.Owner.Cash += Ledger.AfterTax(offer.Amount, TaxPercent);
        world.Ledger.Take(holding, offer.Shares);
        world.Ledger.Give(buyer, holding.Venue, offer.Shares, offer.Amount);
        Diary.Note(
            holding.Owner,
            Activity.Deal("property_sold_offers", holding.Venue, offer.Shares, offer.Amount, buyer)
        );
        Diary.Note(
            buyer,
            Activity.Deal("property_bought_offers", holding.Venue, offer.Shares, offer.Amount, holding.Owner)
        );
        Discard(offer, world);
    }

    /// <summary>
    /// The amount is for all the offered shares together, and the timestamp is when this offer or
    /// counteroffer was made.
    /// </summary>
    private static object ToWire(ShareOffer offer, World world)
    {
        var (seller, buyer, venue) = (
            world.Player(offer.SellerId),
            world.Player(offer.BuyerId),
            world.Venue(offer.VenueId)
        );
        return new
        {
            type = offer.IsCounter ? "CounterOfferInfo" : "EstateOfferInfo",
            sellerId = seller.Id,
            sellerName = seller.Nickname,
            sellerAvatarId = seller.AvatarId,
            sellerFrameId = seller.FrameId,
            sellerLevel = seller.Level,
            buyerId = buyer.Id,
            buyerName = buyer.Nickname,
            buyerAvatarId = buyer.AvatarId,
            buyerFrameId = buyer.FrameId,
            buyerLevel = buyer.Level,
            venueId = venue.Id,
            venue = venue.ToWire(world),
            marketValuation = venue.Price,
            maxShares = venue.MaxShares,
            amount = offer.Amount,
            share = offer.Shares,
            timestamp = offer.Made,
        };
    }
}
