/*
 * The tables that turn the land server's refusal codes into error enums and texts for the player.
 * Each operation in the other half of this class passes its own table to ToResult as the last step
 * of the call. A table is created with the key of its general error text, and its entries pair a
 * server code with an enum value and a more exact text key. The codes are matched as strings, so
 * they must stay exactly as the server spells them.
 */
namespace Ostrevan.Client.Services.Lands;

public sealed partial class QuendrixOffersService
{
    /// <summary>
    /// LandApi.Unauthorized already carries its server code and text key, so a table only picks the
    /// enum value for it. Nothing else about the list has a text of its own.
    /// </summary>
    private static readonly ErrorTable<GetLandOffersErrorCode> InboxErrors = new(
        "service.offers.get.land.offers.unknown.error"
    )
    {
        [LandApi.Unauthorized] = GetLandOffersErrorCode.Unauthorized,
    };

    /// <summary>
    /// Three server codes end in MaxRangeExceded: player_self_owner, distance_limit_exceeded and
    /// tile_not_found. Each has its own text, so a caller that needs to tell them apart can do so
    /// only by the message. An offer on one's own land, for instance, gives MaxRangeExceded with
    /// the text about offering to yourself.
    /// </summary>
    private static readonly ErrorTable<MakeLandOfferErrorCode> OfferErrors = new(
        "service.offers.make.land.offer.unknown.error"
    )
    {
        [LandApi.Unauthorized] = MakeLandOfferErrorCode.Unauthorized,
        ["offer_already_exists"] = (
            MakeLandOfferErrorCode.AlreadyOffered,
            "service.offers.make.land.offer.already.offered"
        ),
        ["player_self_owner"] = (
            MakeLandOfferErrorCode.MaxRangeExceded,
            "server.make.land.offer.cannot.make.offer.yourself"
        ),
        ["offer_price_low"] = (MakeLandOfferErrorCode.OfferPriceLow, "service.offers.make.land.offer.offer.price.low"),
        ["distance_limit_exceeded"] = (
            MakeLandOfferErrorCode.MaxRangeExceded,
            "service.offers.make.land.offer.max.range.exceeded"
        ),
        ["not_enough_coins"] = (
            MakeLandOfferErrorCode.NotEnoughCoins,
            "service.offers.make.land.offer.not.enough.coins"
        ),
        ["tile_not_found"] = (MakeLandOfferErrorCode.MaxRangeExceded, "service.make.land.offer.not.found.tile"),
        ["not_enough_cash"] = (
            MakeLandOfferErrorCode.NotEnoughCash,
            "service.marketplace.bid.on.auction.not.enough.cash"
        ),
    };

    /// <summary>
    /// Some text keys are shared with other screens, as the one for too little cash is with
    /// accepting a counteroffer, so rewording such a text changes it there too.
    /// </summary>
    private static readonly ErrorTable<MakeLandCounterofferErrorCode> CounterofferErrors = new(
        "service.offers.make.land.counteroffer.unknown.error"
    )
    {
        [LandApi.Unauthorized] = MakeLandCounterofferErrorCode.Unauthorized,
        ["offer_not_found"] = (
            MakeLandCounterofferErrorCode.OfferNotExist,
            "service.offers.make.land.counteroffer.offer.does.not.exist"
        ),
        ["offer_price_low"] = (
            MakeLandCounterofferErrorCode.OfferPriceLow,
            "service.offers.make.land.counteroffer.price.too.low"
        ),
        ["not_enough_cash"] = (
            MakeLandCounterofferErrorCode.NotEnoughCash,
            "alert.message.failed.accept.counter.offer.not.enough.cash"
        ),
        ["not_enough_coins"] = (
            MakeLandCounterofferErrorCode.NotEnoughCoins,
            "service.offers.make.land.counteroffer.not.enough.coins"
        ),
    };

    /// <summary>
    /// Money refusals carry the prefix sender_ here, unlike in the tables for making offers. A
    /// plain not_enough_cash would match no entry in this table.
    /// </summary>
    private static readonly ErrorTable<AcceptLandOfferErrorCode> AcceptErrors = new(
        "service.offers.accept.land.offer.unknown.error"
    )
    {
        [LandApi.Unauthorized] = AcceptLandOfferErrorCode.Unauthorized,
        ["offer_not_found"] = (
            AcceptLandOfferErrorCode.OfferNotExist,
            "service.offers.accept.land.offer.does.not.exist"
        ),
        ["not_enough_slots"] = (
            AcceptLandOfferErrorCode.NotEnoughSlots,
            "service.offers.accept.land.offer.not.enough.slots"
        ),
        ["sender_not_enough_cash"] = (
            AcceptLandOfferErrorCode.NotEnoughCash,
            "service.offers.accept.land.offer.not.enough.cash"
        ),
        ["sender_not_enough_coins"] = (AcceptLandOfferErrorCode.NotEnoughCoins, "not.enough.coins"),
        ["not_reached_min_level"] = (AcceptLandOfferErrorCode.LevelTooLow, "dont.have.required.level"),
    };

    /// <summary>
    /// Rejecting moves no money and needs no slot, so a vanished offer is the only refusal with a
    /// text of its own besides an unknown player.
    /// </summary>
    private static readonly ErrorTable<RejectLandOfferErrorCode> RejectErrors = new(
        "service.offers.reject.land.offer.unknown.error"
    )
    {
        [LandApi.Unauthorized] = RejectLandOfferErrorCode.Unauthorized,
        ["offer_not_found"] = (
            RejectLandOfferErrorCode.OfferNotExist,
            "service.offers.reject.land.offer.offer.does.not.exist"
        ),
    };
}
