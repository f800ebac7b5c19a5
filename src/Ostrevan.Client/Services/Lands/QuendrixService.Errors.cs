/*
 * The tables that turn the land server's refusal codes into error enums and texts for the
 * operations of QuendrixService. Each method passes its table to ToResult, and GetKings also takes
 * a ready failure from its table when the zoom level is invalid. Most operations name only the
 * unknown player and leave the rest to the general text; buying has refusals that the player can
 * act on, so it lists them one by one.
 */
namespace Ostrevan.Client.Services.Lands;

public sealed partial class QuendrixService
{
    /// <summary>
    /// No code is singled out, so an unauthorized health check gets the general text as well.
    /// </summary>
    private static readonly ErrorTable<HealthCheckErrorCode> HealthErrors = new(
        "service.quendrix.health.check.unknown.error"
    );

    private static readonly ErrorTable<GetTilesErrorCode> TilesErrors = new("service.quendrix.get.tiles.unknown.error")
    {
        [LandApi.Unauthorized] = GetTilesErrorCode.Unauthorized,
    };

    /// <summary>
    /// WrongCoordinates has no entry because the server does not report it: Refuse sets it before a
    /// request is made. The same holds for the kings and portfolio tables.
    /// </summary>
    private static readonly ErrorTable<GetKingsLandLevelErrorCode> AggregatesErrors = new(
        "service.quendrix.get.kings.land.level.unknown.error"
    )
    {
        [LandApi.Unauthorized] = GetKingsLandLevelErrorCode.Unauthorized,
    };

    private static readonly ErrorTable<GetKingsRegionLevelErrorCode> KingsErrors = new(
        "service.quendrix.get.kings.region.level.unknown.error"
    )
    {
        [LandApi.Unauthorized] = GetKingsRegionLevelErrorCode.Unauthorized,
    };

    private static readonly ErrorTable<GetPortfolioErrorCode> PortfolioErrors = new(
        "service.quendrix.get.portfolio.unknown.error"
    )
    {
        [LandApi.Unauthorized] = GetPortfolioErrorCode.Unauthorized,
    };

    private static readonly ErrorTable<SellLandErrorCode> SellErrors = new("services.quendrix.sell.land.unknown.error")
    {
        [LandApi.Unauthorized] = SellLandErrorCode.Unauthorized,
    };

    private static readonly ErrorTable<GetKingCandidatesErrorCode> CandidatesErrors = new(
        "service.quendrix.get.king.candidates.unknown.error"
    )
    {
        [LandApi.Unauthorized] = GetKingCandidatesErrorCode.Unauthorized,
    };

    private static readonly ErrorTable<RefreshPlayerProfileErrorCode> RefreshErrors = new(
        "services.quendrix.refresh.player.profile.unknown.error"
    )
    {
        [LandApi.Unauthorized] = RefreshPlayerProfileErrorCode.Unauthorized,
    };

    /// <summary>
    /// There is no text key; the general message is a fixed English sentence supplied by the
    /// delegate, so it does not follow the player's language.
    /// </summary>
    private static readonly ErrorTable<GetPlayerValuationErrorCode> ValuationErrors = new(null)
    {
        UnknownErrorText = () => "There was an error",
        [LandApi.Unauthorized] = GetPlayerValuationErrorCode.Unauthorized,
    };

    /// <summary>
    /// Each entry pairs the server's code with the enum value and the text shown. For example,
    /// not_enough_slots gives NotEnoughSlots with its own message. The level refusal borrows a
    /// marketplace text, so a change to that text shows up in both places.
    /// </summary>
    private static readonly ErrorTable<BuyLandErrorCode> BuyErrors = new("service.quendrix.buy.land.unknown.error")
    {
        [LandApi.Unauthorized] = BuyLandErrorCode.Unauthorized,
        ["tile_already_bought"] = (BuyLandErrorCode.TileAlreadyBought, "ervice.quendrix.buy.land.already.sold"),
        ["not_reached_min_level"] = (
            BuyLandErrorCode.NotReachedMinLevel,
            "service.marketplace.create.auction.marketplace.locked"
        ),
        ["not_enough_slots"] = (BuyLandErrorCode.NotEnoughSlots, "service.quendrix.buy.land.not.enough.slots"),
        ["not_enough_cash"] = (BuyLandErrorCode.NotEnoughCash, "service.quendrix.buy.land.not.enough.cash"),
        ["not_enough_coins"] = (BuyLandErrorCode.NotEnoughCoins, "service.quendrix.buy.land.not.enough.coins"),
    };
}
