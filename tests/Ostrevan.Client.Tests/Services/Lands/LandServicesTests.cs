/*
 * Exercises the land features of the client: tiles, purchases, regional kings, land holdings and
 * offers between players. Apart from the test of the offer constructors, each test starts its own
 * TestGame, takes a service from it, awaits calls through game.Await and compares the typed
 * results with the player on game.Server. Where the simulated server would not give the wanted
 * answer, game.Network.On puts a canned one on a route before the call. Errors a test is going to
 * provoke are announced first with ExpectError, by a fragment of their text.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Engine.Maps;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Lands;

public sealed class LandServicesTests
{
    /// <summary>
    /// The two are passed in differing order: GetTiles and BuyLand take latitude first, while
    /// GetKings, GetPortfolio and GetLandAgregates take longitude first. Swapping them still
    /// compiles, since both are doubles.
    /// </summary>
    private const double Lat = 40.4168;
    private const double Lon = -3.7038;

    [Fact]
    public void A_land_is_bought_valued_and_sold()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (lands, player) = (game.Service<IQuendrixService>(), game.Server.Player);
        // Both corners are the same point, yet the answer holds enough tiles to find a free one as
        // well as owned ones.
        var tiles = LandsResult.ToMapModel_MapLandList(game.Await(lands.GetTiles(Lat, Lon, Lat, Lon, null)).Content!);
        // The tile must be unowned, near enough and cheaper than the player's cash, or the
        // purchase below would be refused for a reason this test is not about.
        var land = tiles.First(tile => tile is { OwnerID: null, LandTooFar: false } && tile.Price < player.Cash);
        // The price on a tile is what the buyer pays, tax included.
        var spent = land.Price;
        // The valuation is taken before the purchase, because the end of the test expects the very
        // same one back once the land is sold.
        var (cash, before) = (player.Cash, game.Await(lands.GetPlayerValuation(player.Id, null)).Content!);
        Assert.True(land.South < land.Lat && land.Lat < land.North && land.West < land.Lon && land.Lon < land.East);
        Assert.Contains(tiles, tile => tile is { OwnerName: not null, TransactionDate: not null, AvatarURL: null });

        var bought = game.Await(lands.BuyLand(Lat, Lon, land.Col, land.Row, BuyLandCurrency.cash, null));
        Assert.Equal(new BuyLandResult(land.LandID, spent), bought.Content);
        Assert.Equal(cash - spent, player.Cash);
        // Paying in coins makes no difference: a tile that has an owner is refused whatever the
        // currency.
        var again = game.Await(lands.BuyLand(Lat, Lon, land.Col, land.Row, BuyLandCurrency.coins, null));
        Assert.Equal(BuyLandErrorCode.TileAlreadyBought, again.ErrorCode);

        // After the restart the service is fetched again, while the player object from the server
        // is still used. Finding the land in the portfolio then shows that the purchase outlives
        // the client session.
        game.Restart();
        lands = game.Service<IQuendrixService>();
        // The box spans the whole earth, given as west, south, east, north, so no land of the
        // player can fall outside it.
        var portfolio = PortfolioLands.PortfolioLandsToMapPortfolioLands(
            game.Await(lands.GetPortfolio(-180, -90, 180, 90, null, null)).Content!
        );
        var owned = portfolio.PortfolioLands.Single(tile => tile.LandID == land.LandID);
        Assert.Equal(before.LandsCount + 1, portfolio.LandsCount);
        Assert.Equal(land.Coordinates, owned.Coordinates);
        // The bank keeps SellBankTax as a fraction of the base value: with a base of 1000 and a
        // tax of 0.1 the sale brings 900. The tolerance lets the paid amount differ by 1 through
        // rounding.
        Assert.Equal(
            owned.BaseValue * (1 - owned.SellBankTax),
            game.Await(lands.SellLand(land.Col, land.Row, null)).Content,
            tolerance: 1
        );
        Assert.Equal(before, game.Await(lands.GetPlayerValuation(player.Id, null)).Content);
    }

    [Fact]
    public void An_offer_without_a_text_it_needs_is_refused_naming_the_first_one_missing()
    {
        // Assert.Throws accepts exactly ArgumentNullException and no derived type, and ParamName
        // tells which argument the constructor stopped at.
        string Refused(Func<object> make) => Assert.Throws<ArgumentNullException>(make).ParamName!;
        LandCounteroffer Counter(string? sellerName, string? buyerID) =>
            new(1, "seller", sellerName, null, null, null, null, buyerID, 7, 3, 52.5, 13.25, "Madrid", 90, 80, default);
        LandOffer Offer(string? buyerName, string? name) =>
            new(1, "seller", "buyer", buyerName, null, null, null, 7, 3, 52.5, 13.25, name, 90, 80, default, null);

        Assert.Equal("sellerName", Refused(() => Counter(null, "buyer")));
        // With both texts missing buyerID is named, although sellerName comes earlier in the
        // parameter list. The order of the checks therefore matters, not only their presence.
        Assert.Equal("buyerID", Refused(() => Counter(null, null)));
        Assert.Equal("buyerName", Refused(() => Offer(null, "Madrid")));
        Assert.Equal("name", Refused(() => Offer("Ada", null)));
        Assert.Equal(("Ada", "Madrid"), (Offer("Ada", "Madrid").BuyerName, Offer("Ada", "Madrid").LocationName));
    }

    [Theory]
    [InlineData(KingsRegionZoomLevel.Mayor)]
    [InlineData(KingsRegionZoomLevel.Governor)]
    [InlineData(KingsRegionZoomLevel.President)]
    public void A_region_in_view_has_a_king_who_leads_its_candidates(KingsRegionZoomLevel level)
    {
        using var game = TestGame.Start(Account.Established);
        var lands = game.Service<IQuendrixService>();
        var kings = game.Await(lands.GetKings(Lon - 1, Lat - 1, Lon + 1, Lat + 1, level, null)).Content!.Kings;
        // The edges are worked out from each shape's own polygons first, since the bounds test and
        // the edge comparison below depend on them.
        kings.ForEach(king => king.SingleShape.SetEdgeCoordinates(king.SingleShape.MultiPolygon));

        // Both corners of these bounds are the same point, so the search picks a region whose
        // bounds take in that spot and not merely some region in the wider view.
        var king = kings.First(king => king.SingleShape.IsShapeInBounds(new GeoBounds(new(Lat, Lon), new(Lat, Lon))));
        // The candidates are asked for by the king's own country and divisions, so both answers
        // speak of the same region. The first candidate must then be the king, with rank 1 and an
        // equal land value.
        var leader = game.Await(lands.GetKingCandidates(king.Country, king.Divisions, null)).Content!.Candidates[0];

        Assert.InRange(king.Centroid.Lat, king.SingleShape.SouthEdge, king.SingleShape.NorthEdge);
        Assert.Equal((1, king.PlayerName, king.Value), (leader.Rank, leader.PlayerName, leader.LandsValue));
    }

    [Fact]
    public void Holdings_come_as_squares_and_only_the_part_of_an_area_on_the_earth_is_asked_for()
    {
        using var game = TestGame.Start(Account.Established);
        var lands = game.Service<IQuendrixService>();

        // West and east are equal here, so the area has no width. The next assertion shows that it
        // is refused before a request goes out.
        Assert.Equal(
            GetKingsLandLevelErrorCode.WrongCoordinates,
            game.Await(lands.GetLandAgregates(Lon, Lat, Lon, Lat + 1, null)).ErrorCode
        );
        Assert.Empty(game.Network.Sent("/land_aggregates"));
        // This area starts at longitude 180.5 and so lies wholly beyond the earth's edge at 180,
        // leaving nothing to ask for.
        Assert.Equal(
            GetKingsLandLevelErrorCode.WrongCoordinates,
            game.Await(lands.GetLandAgregates(180.5, Lat, 181, Lat + 1, null)).ErrorCode
        );
        // Here the box sticks out past 180 in the east and 90 in the north but still overlaps the
        // earth, so the call succeeds where the one above was refused.
        Assert.True(game.Await(lands.GetKings(179.9, 89, 180.3, 90.2, KingsRegionZoomLevel.Mayor, null)).HasNoErrors);

        var holders = game.Await(
            lands.GetLandAgregates(Lon - 0.01, Lat - 0.01, Lon + 0.01, Lat + 0.01, null)
        ).Content!.Kings;
        var own = LandAggregates
            .KingsLandZoomLevelToLandAgregates(holders)
            .Single(holder => holder.ID == game.Server.Player.Id);
        // Four points to a square means that the ring is not closed by repeating its first corner.
        Assert.All(own.MultiPolygonVector2d.Single(), square => Assert.Equal(4, square.Count));
        Assert.True(own.Boosts.Single().BoostValue > 1);
    }

    [Fact]
    public void A_king_without_a_centroid_is_left_out_and_holes_are_kept()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("has no centroid");
        // Builds a region row in which only the centroid varies. Centroid and geometry are JSON
        // packed into strings, as opposed to nested objects, and the geometry has two polygons,
        // the first with a hole.
        static object King(string centroid) =>
            new
            {
                regionPlayerValuation = new { },
                avatar = new { url = "None" },
                region = new { divisions = new { firstLevel = 12 } },
                centroid,
                shapeGeometry = """{"type":"MultiPolygon","coordinates":[[[[0,0],[9,0],[9,5],[0,0]],[[4,1],[6,1],[6,2],[4,1]]],[[[20,20],[21,20],[21,22],[20,20]]]]}""",
            };
        // The LineString carries no point to use as a centroid, so its row is dropped with a
        // logged error. Only the second row reaches the caller, which is why Single holds below.
        game.Network.On("/get_kings")
            .Reply(
                new
                {
                    kings = new[]
                    {
                        King("""{"type":"LineString"}"""),
                        King("""{"type":"Point","coordinates":[7,3]}"""),
                    },
                }
            );

        var king = game.Await(game.Service<IQuendrixService>().GetKings(0, 0, 1, 1, KingsRegionZoomLevel.Mayor, null))
            .Content!.Kings.Single();

        // GeoJSON puts longitude first, so the point [7,3] becomes latitude 3 and longitude 7. The
        // avatar address "None" is read as no avatar at all.
        Assert.Equal(
            (new Coordinates(3, 7), new Divisions(12, null, null), null),
            (king.Centroid, king.Divisions, king.PlayerAvatarURL)
        );
        // The first polygon keeps two rings, its outline and its hole, and the second has an
        // outline only.
        Assert.Equal([2, 1], king.SingleShape.Shape!.Select(polygon => polygon.Count));
        // Indexes run polygon, ring, point: the third point of the first outline is [9,5], turned
        // round to latitude 5, longitude 9.
        Assert.Equal(new Coordinates(5, 9), king.SingleShape.Shape![0][0][2]);
    }

    [Fact]
    public void A_purchase_without_a_payload_fails_and_health_follows_the_last_check()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var lands = game.Service<IQuendrixService>();
        // Times(1) limits the canned answer to a single request, so it cannot also serve the
        // second purchase below.
        game.Network.On("POST /buy").Reply(null).Times(1);
        Assert.False(game.Await(lands.BuyLand(Lat, Lon, 7, 3, BuyLandCurrency.cash, null)).HasNoErrors);
        game.ExpectError("Unexpected character");
        game.ExpectError("Content Parsing Error");
        game.Network.On("POST /buy").Answer(200, "not json").Times(1);
        Assert.Equal(
            BuyLandErrorCode.Unspecified,
            game.Await(lands.BuyLand(Lat, Lon, 7, 3, BuyLandCurrency.cash, null)).ErrorCode
        );

        // The first check gets the simulated server's own answer. The 404 set afterwards then
        // flips the flag, so a healthy result is not kept once a later check fails.
        game.Await(lands.HealthCheck(null));
        Assert.True(lands.IsQuendrixBackendHealthy);
        game.Network.On("/healthcheck").Answer(404, "{}");
        game.Await(lands.HealthCheck(null));
        Assert.False(lands.IsQuendrixBackendHealthy);
    }

    [Fact]
    public void A_player_whom_the_land_server_does_not_know_is_told_so_by_each_land_service()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.ExpectError("status: unauthorized");
        const string Unknown = """{"code":"unauthorized","msg":"who are you"}""";
        game.Network.On("/get_tiles").Answer(401, Unknown);
        game.Network.On("/offers_received").Answer(401, Unknown);

        var tiles = game.Await(game.Service<IQuendrixService>().GetTiles(Lat, Lon, Lat, Lon, null));
        var inbox = game.Await(game.Service<IQuendrixOffersService>().GetLandOffers(null));

        Assert.Equal(
            (GetTilesErrorCode.Unauthorized, GetLandOffersErrorCode.Unauthorized),
            (tiles.ErrorCode, inbox.ErrorCode)
        );
        // Both services must word this refusal alike, although their error codes belong to
        // different enums.
        Assert.All(
            [tiles.UserFacingErrorMessage, inbox.UserFacingErrorMessage],
            message => Assert.Equal("Quendrix doesn't recognise you. Restart the game to sign in again.", message)
        );
    }

    [Fact]
    public void Land_offers_are_made_accepted_and_countered()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.ExpectError("status: offer_");
        var (offers, player) = (game.Service<IQuendrixOffersService>(), game.Server.Player);
        // The inbox mixes two kinds. The test needs at least two plain offers, one to accept and
        // one to counter, and exactly one counteroffer.
        var inbox = game.Await(offers.GetLandOffers(null)).Content!;
        var (received, counter, cash) = (
            inbox.OfType<LandOffer>().ToArray(),
            inbox.OfType<LandCounteroffer>().Single(),
            player.Cash
        );

        Assert.True(game.Await(offers.AcceptLandOffer(received[0].OfferID, null)).HasNoErrors);
        Assert.True(game.Await(offers.AcceptLandOffer(counter.OfferID, null)).HasNoErrors);
        // Accepting an offer sells land and brings money in, while accepting a counteroffer pays
        // for land. From 1000 in cash, a received 300 and a counter of 120 leave 1180.
        Assert.Equal(cash + received[0].OfferValue - counter.OfferValue, player.Cash);
        Assert.True(
            game.Await(offers.MakeLandCounteroffer(received[1].OfferID, 2 * received[1].OfferValue, null)).HasNoErrors
        );
        Assert.Empty(game.Await(offers.GetLandOffers(null)).Content!);
        // The counteroffer was accepted above, so rejecting it now finds nothing.
        Assert.Equal(
            RejectLandOfferErrorCode.OfferNotExist,
            game.Await(offers.RejectLandOffer(counter.OfferID, null)).ErrorCode
        );

        // This land was sold by the first acceptance, so the player can bid for it as an outsider.
        // The first offer succeeds and an identical second one is refused. MakeLandOffer takes the
        // row before the column, unlike BuyLand.
        var sold = received[0];
        Assert.NotNull(
            game.Await(
                offers.MakeLandOffer(null, sold.LandRow, sold.LandCol, sold.MarketValue, sold.Lat, sold.Lon, null)
            ).Content
        );
        var twice = game.Await(
            offers.MakeLandOffer(null, sold.LandRow, sold.LandCol, sold.MarketValue, sold.Lat, sold.Lon, null)
        );
        Assert.Equal(MakeLandOfferErrorCode.AlreadyOffered, twice.ErrorCode);
    }

    [Fact]
    public void The_inbox_leaves_out_broken_rows_and_the_players_own_counteroffers()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("buyerID");
        // A row with counterOfferPrice set is a counteroffer. The seller is also the sender, and
        // offerPrice stays 10 so that it can be told apart from the counter price.
        static object Row(string? buyerId, string sellerId, long? counterOfferPrice) =>
            new
            {
                buyerId,
                sellerId,
                counterOfferPrice,
                offerPrice = 10,
                name = "Elmford",
                position = new { },
                center = new { },
                senderAvatar = new { playerId = sellerId, name = "Noor" },
            };
        var self = game.Server.Player.Id;
        // The first row lacks a buyer and is logged and dropped. In the second the player is the
        // seller who countered, so it is their own. The third is Noor's counter to the player and
        // is the one kept, valued at 30 and not at the offered 10.
        game.Network.On("/offers_received")
            .Reply(new { offers = new[] { Row(null, self, null), Row("noor", self, 20), Row(self, "noor", 30) } });

        var offer = game.Await(game.Service<IQuendrixOffersService>().GetLandOffers(null)).Content!.Single();

        Assert.Equal(("noor", 30), (offer.ContractorID, offer.OfferValue));
    }
}
