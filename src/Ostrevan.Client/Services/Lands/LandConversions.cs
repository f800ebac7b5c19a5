/*
 * Turns the land server's answers into the models that the map and the player's screens use.
 * QuendrixService passes the public methods as converters to its API calls, and each of them hands
 * its rows to a private method through ConvertEach. Tiles and their owners arrive in separate
 * lists, so the owners are indexed first and joined to the tiles by player id. Names go through
 * SupportRTL and photo addresses through Photo or PhotoUnlessAvatar, so that every model follows
 * the same display rules. Nothing here keeps state between calls.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Lands.Wire;

namespace Ostrevan.Client.Services.Lands;

/// <summary>From the land-tile server's records to models. A row that cannot be read is logged and left out.</summary>
internal static class LandConversions
{
    /// <summary>
    /// Joins three lists into one: the avatars become a lookup by player id, then free tiles and
    /// owned tiles are converted. An owned tile whose owner has no avatar entry is still returned,
    /// with its OwnerID but without a picture and with level 0.
    /// </summary>
    public static LandsResult ToGetTilesResult(GetTilesResponse answer)
    {
        // An owner named twice is shown as first named.
        var owners = new Dictionary<string, LandOwnerAvatarData>();
        // A missing list counts as empty, and an entry that is null or has no player id is
        // skipped, since a null key would make the dictionary throw.
        foreach (var avatar in answer.avatars ?? [])
            if (avatar?.playerId is { } playerId)
                owners.TryAdd(
                    playerId,
                    new(
                        avatar.name,
                        avatar.avatarId,
                        PhotoUnlessAvatar(avatar.url, avatar.avatarId),
                        avatar.frame,
                        avatar.level
                    )
                );
        // Free lands come before owned ones: three free tiles and two owned ones give five lands,
        // with the owned ones last.
        return new([
            .. answer.freeTiles.ConvertEach(ToFreeLand),
            .. answer.assets.ConvertEach(tile =>
                ToOwnedLand(tile, tile.owner is { } owner ? owners.GetValueOrDefault(owner) : null)
            ),
        ]);
    }

    /// <summary>What a land shows of its owner.</summary>
    private sealed record LandOwnerAvatarData(
        string? Name,
        string? AvatarID,
        string? AvatarURL,
        string? FrameID,
        long Level
    );

    /// <summary>
    /// The id is computed from the position in the answer, column first, whereas ToLand takes the
    /// id that the server sends.
    /// </summary>
    public static BuyLandResult ToBuyLandResult(BuyLandResponse answer) =>
        new(new LandRowCol(answer.position.col, answer.position.row).LandID, answer.amount);

    public static PlayerValuation ToPlayerValuation(GetPlayerValuation.Response answer) =>
        new(answer.TilesCount, answer.TilesValue);

    public static LandAggregates ToLandAggregates(GetLandAggregatesResponse answer) =>
        new([.. answer.aggregates.ConvertEach(ToAggregate)]);

    public static KingsRegionLevel ToKingsRegionLevel(GetKingsResponse answer) =>
        new([.. answer.kings.ConvertEach(ToKing)]);

    /// <summary>
    /// The total is the server's own figure and is not recounted. If it says 5 and one of five rows
    /// cannot be read, the model holds four lands and a total of 5.
    /// </summary>
    public static PortfolioLands ToPortfolioLands(GetPortfolioResponse answer) =>
        new([.. answer.items.ConvertEach(ToPortfolioLand)], answer.totalCount);

    public static KingCandidates ToKingCandidates(KingCandidatesResponse answer) =>
        new([.. answer.candidates.ConvertEach(ToCandidate)]);

    /// <summary>
    /// Fills what free and owned tiles share. The two callers add their own fields with a "with"
    /// expression, so a field set here reaches both kinds.
    /// </summary>
    private static Land ToLand(Tile tile) =>
        new()
        {
            LandID = tile.id,
            Col = tile.position.col,
            Row = tile.position.row,
            CountryCode = tile.countryCode,
            BaseValue = tile.baseValue,
            RentSevenDays = tile.rent7Days,
            Center = tile.center.ToModel(),
            Coordinates = tile.coordinates.ToCorners(),
        };

    /// <summary>
    /// The server says whether the tile is within range, and the model says whether the range is
    /// exceeded, so the flag is inverted: true from the server becomes false here.
    /// </summary>
    private static Land ToFreeLand(FreeTile tile) =>
        ToLand(tile) with
        {
            Price = tile.price,
            PriceCoins = tile.priceCoins,
            Tax = tile.tax,
            BuyTaxCoins = tile.taxCoins,
            MaxBuyRangeMetersExceeded = !tile.withinPurchaseDistanceLimit,
        };

    /// <summary>
    /// The range counts as exceeded only when the server's flag is exactly false. A null owner
    /// leaves the name and picture fields without owner data and the level at 0, while OwnerID
    /// still comes from the tile itself.
    /// </summary>
    private static Land ToOwnedLand(OwnedTile tile, LandOwnerAvatarData? owner) =>
        ToLand(tile) with
        {
            OwnerID = tile.owner,
            Value = tile.value,
            Multiplier = tile.multiplier,
            SellBankTax = tile.sellBankTax,
            TransactionDate = DateAndTime.DateTimeFromStringDate(tile.transactionDate, "land's sale date"),
            MaxBuyRangeMetersExceeded = tile.withinPurchaseDistanceLimit == false,
            OwnerName = SupportRTL(owner?.Name),
            AvatarURL = owner?.AvatarURL,
            AvatarID = owner?.AvatarID,
            FrameID = owner?.FrameID,
            PlayerLevel = owner?.Level ?? 0,
        };

    /// <summary>
    /// Built apart from ToLand because this model keeps the centre as separate Lat and Lon values;
    /// a field added to ToLand does not appear here by itself.
    /// </summary>
    private static PortfolioLand ToPortfolioLand(PortfolioItem tile) =>
        new()
        {
            ID = tile.id,
            Col = tile.position.col,
            Row = tile.position.row,
            CountryCode = tile.countryCode,
            Value = tile.value,
            BaseValue = tile.baseValue,
            Multiplier = tile.multiplier,
            SellBankTax = tile.sellBankTax,
            RentSevenDays = tile.rent7Days,
            TransactionDate = DateAndTime.DateTimeFromStringDate(tile.transactionDate, "land's sale date"),
            Lat = tile.center.lat,
            Lon = tile.center.lon,
            Coordinates = tile.coordinates.ToCorners(),
        };

    /// <summary>
    /// Shapes is nested one level deeper than the row: its single outer entry holds all the
    /// squares. A row with four squares gives one entry with four corner lists, not four entries.
    /// </summary>
    private static SingleLandAggregate ToAggregate(LandAggregate row) =>
        new()
        {
            Boosts =
            [
                .. row.centers.ConvertEach(center => new Boost(
                    center.multiplier,
                    center.position.lat,
                    center.position.lon
                )),
            ],
            Shapes =
            [
                [.. row.shapes.ConvertEach(square => square.ToCorners().ToList())],
            ],
            PlayerID = row.playerId,
            PlayerName = SupportRTL(row.avatar.name),
            PlayerTotalValue = row.playerValuation.value,
            PlayerAvatarID = row.avatar.avatarId,
            PlayerAvatarURL = PhotoUnlessAvatar(row.avatar.url, row.avatar.avatarId),
            PlayerFrameID = row.avatar.frame,
            PlayerLevel = row.avatar.level,
        };

    /// <summary>
    /// The centroid must read as exactly two numbers, latitude first. Anything else throws a
    /// FormatException naming the region, because a king without a position cannot be placed;
    /// ConvertEach then drops that region and keeps the rest.
    /// </summary>
    private static SingleKingRegionLevel ToKing(King king) =>
        new()
        {
            FromDate = DateAndTime.DateTimeFromStringDate(king.since, "king's reign's start"),
            Centroid = Shape.GetPoint(king.centroid) is [var lat, var lon]
                ? new(lat, lon)
                : throw new FormatException($"Region {king.shapeId} has no centroid."),
            PlayerID = king.avatar.playerId,
            PlayerName = SupportRTL(king.avatar.name),
            PlayerFrameID = king.avatar.frame,
            PlayerLevel = king.avatar.level,
            PlayerAvatarID = king.avatar.avatarId,
            PlayerAvatarURL = PhotoUnlessAvatar(king.avatar.url, king.avatar.avatarId),
            Country = king.region.countryCode,
            Divisions = king.region.divisions.ToModel(),
            PlayerLands = king.regionPlayerValuation.count,
            Value = king.regionPlayerValuation.value,
            PlayerTotalValue = king.playerTotalValuation,
            SingleShape = new()
            {
                ShapeID = king.shapeId,
                RegionName = king.shapeName,
                Shape = Coordinates.MultiPolygonToCoordinates(Shape.GetShapes(king.shapeGeometry)),
            },
        };

    /// <summary>
    /// The photo and the avatar id are both handed to PlayerAvatar. With a photo address and avatar
    /// id "a7", this candidate keeps both, whereas PhotoUnlessAvatar would give a null address.
    /// </summary>
    private static KingCandidate ToCandidate(SingleKingCandidateResponse row) =>
        new(
            SupportRTL(row.avatar.name),
            row.rank,
            row.valuation.value,
            row.avatar.frame,
            new PlayerAvatar(Photo(row.avatar.url), row.avatar.avatarId),
            row.avatar.level
        );

    /// <summary>The server writes "None" for a player without a photo.</summary>
    private static string? Photo(string? url) => url is null or "" or "None" ? null : url;

    /// <summary>A player's own avatar is shown before a photo.</summary>
    private static string? PhotoUnlessAvatar(string? url, string? avatarId) =>
        string.IsNullOrEmpty(avatarId) ? Photo(url) : null;

    /// <summary>A player's name as the server gives it, made fit to be shown in a right-to-left language too.</summary>
    private static string? SupportRTL(string? name) => Service<ILocalizationService>().SupportRTL(name);
}
