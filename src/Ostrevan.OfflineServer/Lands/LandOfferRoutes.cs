/*
 * Handles the land offers between a player and the other owners, all kept in the player's own
 * LandMail. Make files a new offer, and Counter swaps in a copy with a higher price; when the
 * other side is a rival, both hand the offer to LandHaggling, which later changes the same mail.
 * Counter, Accept and Reject look an offer up through Inbox, so they only reach offers that wait
 * on this player's answer.
 */
using Ostrevan.OfflineServer.Languages;

namespace Ostrevan.OfflineServer.Lands;

internal static class LandOfferRoutes
{
    /// <summary>
    /// Charged once the offer passes its checks. The offered cash is not set aside, so it may be
    /// spent before the answer comes.
    /// </summary>
    private const long FeeCoins = 2;

    [Post("/offers_received", On = Host.Land)]
    public static object Received(Player player, World world) =>
        new
        {
            offers = Inbox(player)
                .Select(offer => new
                {
                    offerId = offer.Id,
                    position = offer.Tile,
                    name = PlaceOf(world, offer.Tile),
                    buyerId = offer.BuyerId,
                    sellerId = offer.SellerId,
                    startDate = offer.Made.AsText(),
                    offerPrice = offer.Price,
                    basePrice = offer.Tile.BaseValueIn(world),
                    counterOfferPrice = offer.CounterPrice,
                    senderAvatar = LandRoutes.Face(world.Player(offer.SenderId)),
                    center = offer.Tile.Centre.ToWire(),
                }),
        };

    /// <summary>
    /// The country's code and its name in the device's language, as every other land screen names a tile, so that the
    /// land's card shows its flag beside the same name.
    /// </summary>
    private static string PlaceOf(World world, Tile tile)
    {
        var country = Gazetteer.CountryAt(tile.Centre);
        return $"{country.Code} {world.CountryName(country.Code, country.Name)}";
    }

    [Post("/make_offer", On = Host.Land)]
    public static object Make(
        Player player,
        World world,
        Tile position,
        long offerPrice,
        [LatLon("playerLat", "playerLon")] Position buyer
    )
    {
        // The owner is null both for land nobody holds and for land sold back to the bank, so
        // neither can receive an offer.
        var (mail, ownerId) = (player.State<LandMail>(), world.State<LandRegistry>().DeedOf(position, world)?.OwnerId);
        Refusal.If(ownerId is null, "tile_not_found");
        Refusal.If(ownerId == player.Id, "player_self_owner");
        // A countered offer still counts here, so the player must answer it before bidding on the
        // same tile again.
        Refusal.If(
            mail.Offers.Exists(offer => offer.Tile == position && offer.BuyerId == player.Id),
            "offer_already_exists"
        );
        Refusal.If(!LandRoutes.IsInReach(position, buyer), "distance_limit_exceeded");
        // The floor is the bare base value, without the multiplier for neighbouring tiles that a
        // rival owner reckons with.
        Refusal.If(offerPrice < position.BaseValueIn(world), "offer_price_low");
        Refusal.If(player.Cash < offerPrice, "not_enough_cash");
        Refusal.If(player.Coins < FeeCoins, "not_enough_coins");
        // Every refusal comes before this payment, so a refused offer costs nothing.
        player.Pay(coins: FeeCoins);
        var offer = new LandOffer(++mail.LastId, position, player.Id, ownerId, offerPrice, world.Now);
        mail.Offers.Add(offer);
        if (world.Player(ownerId).IsRival)
            LandHaggling.Consider(offer, player, world);
        return new { offerId = offer.Id };
    }

    [Post("/make_counter_offer", On = Host.Land)]
    public static void Counter(Player player, World world, long offerId, long counterPrice)
    {
        var (offers, offer) = (player.State<LandMail>().Offers, Find(player, offerId));
        // The inbox also holds counteroffers in which this player is the buyer; those can be
        // accepted or rejected but not countered again.
        Refusal.If(offer.SellerId != player.Id, "offer_not_found");
        Refusal.If(counterPrice <= offer.Price, "offer_price_low");
        var countered = offer with { CounterPrice = counterPrice };
        // The copy takes the old offer's place under the same Id. Its sender is now this player,
        // so it leaves their inbox until the buyer answers.
        offers[offers.IndexOf(offer)] = countered;
        if (world.Player(offer.BuyerId).IsRival)
            LandHaggling.Consider(countered, player, world);
    }

    [Post("/accept_offer", On = Host.Land)]
    public static void Accept(Player player, World world, long offerId)
    {
        var offer = Find(player, offerId);
        // An offer in the inbox was sent by the other side, so a counter price means that this
        // player is the buyer and pays it. Without one they are the seller and receive the offered
        // price.
        if (offer.CounterPrice is { } price)
        {
            // Buying needs the same level and free slot as a purchase from the bank, checked
            // before any cash moves.
            LandRoutes.RequireRoom(player);
            Refusal.If(player.Cash < price, "sender_not_enough_cash");
            player.Pay(price);
        }
        else
        {
            player.Cash += offer.Price;
        }
        // The buyer gets the tile in both cases, whichever side the player is on.
        world.State<LandRegistry>().Transfer(offer.Tile, world.Player(offer.BuyerId), world);
        player.State<LandMail>().Offers.Remove(offer);
    }

    [Post("/reject_offer", On = Host.Land)]
    public static void Reject(Player player, long offerId) =>
        player.State<LandMail>().Offers.Remove(Find(player, offerId));

    // An offer lapses when its seller no longer has the tile.
    private static IEnumerable<LandOffer> Inbox(Player player) =>
        player
            .State<LandMail>()
            .Offers.Where(offer =>
                offer.SenderId != player.Id
                && player.World.State<LandRegistry>().DeedOf(offer.Tile, player.World)?.OwnerId == offer.SellerId
            );

    /// <summary>
    /// Offers that the player sent, or that have lapsed, are refused just like an unknown Id.
    /// </summary>
    private static LandOffer Find(Player player, long id) =>
        Inbox(player).FirstOrDefault(offer => offer.Id == id) ?? throw new Refusal("offer_not_found");
}
