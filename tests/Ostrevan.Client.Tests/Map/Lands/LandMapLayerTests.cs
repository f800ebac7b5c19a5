using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.World;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Map.Lands;

public sealed class LandMapLayerTests
{
    private static readonly GeoPoint Home = new(40.4168, -3.7038);

    [Theory]
    [InlineData(0, 10, 10, 20, true)] // its east edge on the view's west edge
    [InlineData(-10, 10, 10, 40, true)] // round the whole view, no edge inside it
    [InlineData(50, 0, 60, 40, false)] // north of the view
    [InlineData(-10, 15, 10, 18, false)] // west of the view
    [InlineData(2, 160, 4, 171, true)] // against a view across the date line, by its span
    public void A_shape_is_in_view_when_its_box_meets_the_view_s(
        double south,
        double west,
        double north,
        double east,
        bool isInView
    )
    {
        var shape = new MapLandAggregate
        {
            MultiPolygon =
            [
                [
                    [new Coordinates(south, west), new Coordinates(north, east)],
                ],
            ],
        };
        shape.SetEdgeCoordinates(shape.MultiPolygon);
        var view = new GeoBounds(new(0, 20), new(5, 30));
        var acrossTheDateLine = new GeoBounds(new(0, 170), new(5, -170));

        Assert.Equal(isInView, shape.IsShapeInBounds(west < 100 ? view : acrossTheDateLine));
    }

    [Theory]
    [InlineData(1000, LandState.CanBuy, 1.2f, "tag_canbuy")]
    [InlineData(500, LandState.CanBuy, 1.0f, "tag_canbuy")]
    [InlineData(9000, LandState.TooFar, 1.5f, "tag_big_toofar")]
    [InlineData(10, LandState.Sold, 1.5f, "tag_big_sold")]
    [InlineData(9000, LandState.TaxOverload, 1.0f, "tag_default")]
    public void A_pin_is_sized_by_its_price_band_and_state(long coins, LandState state, float size, string sprite)
    {
        using var game = TestGame.Start(Account.Established);
        var pin = Pin(game, [new(0, 1), new(500, 1.2f), new(5000, 1.5f)], new("1_1", coins, state, 100, 0));

        Assert.Equal(size, pin.SizeMultiplier);
        Assert.Equal(Sprite.Load($"lands/{sprite}"), pin.PinSprite);
        Assert.Equal(state != LandState.Sold, pin.IsLabelShown);
    }

    [Fact]
    public void Without_price_bands_a_pin_takes_the_standard_size_and_sprite()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Price tresholds are null or empty");
        var sold = Pin(game, [], new("1_1", 100, LandState.Sold, 100, 0));
        var free = Pin(game, [], new("1_2", 100, LandState.CanBuy, 100, 0));

        Assert.Equal((1, 1), (sold.SizeMultiplier, free.SizeMultiplier));
        Assert.Equal(Sprite.Load("lands/tag_sold"), sold.PinSprite);
        Assert.Equal(Sprite.Load("lands/tag_canbuy"), free.PinSprite);
    }

    [Theory]
    [InlineData("en-US", 0.125, "1.5K", "12.5% Tax")]
    [InlineData("en-US", 0.1, "1.5K", "10% Tax")]
    [InlineData("en-US", 0.12346, "1.5K", "12.35% Tax")]
    [InlineData("de-DE", 0.125, "1,5K", "12,5% Tax")]
    public void A_pin_writes_its_value_and_its_tax_on_a_smaller_line(
        string locale,
        double tax,
        string value,
        string words
    )
    {
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = locale });
        game.AwaitAnswers();

        Assert.Equal($"<size=3.5><b>{value}</b></size>\n<size=2.5>{words}</size>", LandPinPrefab.LabelOf(1500, tax));
        Assert.Equal($"<size=3.5><b>{value}</b></size>", LandPinPrefab.LabelOf(1500, 0));
    }

    [Fact]
    public void A_pin_is_sized_against_its_land_and_then_grows_and_shrinks_with_the_ground()
    {
        using var game = TestGame.Start(Account.Established);
        var map = LandMap(game, 16.5f);
        map.SetupBuyLands(Lands(game));
        var land = map.landsDrawer.Lands[0];
        var pin = land.SpawnedPinObject!;

        var scale = pin.baseParentScaleValue / land.Node!.Transform.LocalScale.X * pin.baseLandScaleValue;
        Assert.Equal(new Vector3(scale, scale, 0), pin.Transform.LocalScale);
        Assert.Equal(pin.baseLandScaleValue, pin.Transform.Placement.Scale.X, 3);

        map.CenterMapToPoint(Home, 17, MapController.Mode.INSTANT);
        game.Settle();
        Assert.Equal(MathF.Sqrt(2) * pin.baseLandScaleValue, pin.Transform.Placement.Scale.X, 3);
    }

    [Theory]
    [InlineData("me", false, 100, true, LandState.TooFar)]
    [InlineData("me", true, 100, false, LandState.Owned)]
    [InlineData("rival", true, 100, false, LandState.Sold)]
    [InlineData("", true, 100, false, LandState.Null)]
    [InlineData("me", false, 1000, false, LandState.CanBuy)]
    [InlineData(null, false, 1001, false, LandState.CannotAfford)]
    public void A_land_is_what_it_is_to_the_player(string? owner, bool bought, long price, bool far, LandState state)
    {
        using var game = TestGame.Start(Account.Established);
        game.AwaitAnswers();
        var profile = game.Service<IUserProfileService>();
        profile.BalanceObservable.Set(new PlayerSelfBalance(1000, 0));
        var ownerID = owner == "me" ? profile.ID : owner;

        var land = new BuyLandsMapScreen().SetLandType(ownerID, bought ? DateTime.UnixEpoch : null, price, far, 0.5);

        Assert.Equal(state, land);
    }

    [Theory]
    [InlineData(13.99f, 10 / 405.0, 15 / 405.0)]
    [InlineData(6f, 2, 3)]
    [InlineData(6.0001f, 0.5, 0.75)]
    [InlineData(4f, 2, 3)]
    public void The_portfolio_cells_shrink_as_the_map_zooms_in(float zoom, double height, double width)
    {
        var cell = PortfolioLandsDrawer.CellSize(zoom);
        Assert.Equal(height, cell.Height, 6);
        Assert.Equal(width, cell.Width, 6);
    }

    [Fact]
    public void The_portfolio_grid_covers_the_bounds_and_counts_no_land_on_an_edge()
    {
        var drawer = new PortfolioLandsDrawer();
        var cells = drawer.GetLandGroupRegions(new(new(40, -10), new(50, 10)), 5.5f);

        Assert.Equal(72, cells.Count);
        Assert.Equal((-12, 38), (cells[0].W, cells[0].S));
        Assert.Equal((15, 54), (cells[^1].E, cells[^1].N));
        Assert.False(PortfolioLandsDrawer.IsPointInRegion(cells[0], new(38, -11)));
        Assert.True(PortfolioLandsDrawer.IsPointInRegion(cells[0], new(39, -11)));
    }

    [Fact]
    public void A_land_keeps_its_first_copy_until_it_is_culled_its_quad_first_and_then_leaves_no_object_behind()
    {
        using var game = TestGame.Start(Account.Established);
        var map = LandMap(game, 16.5f);
        var lands = Lands(game);
        map.SetupBuyLands(lands);
        var land = map.landsDrawer.Lands[0];
        var again = Lands(game).Find(copy => copy.LandID == land.LandID)!;
        again.Price = 1;
        map.SetupBuyLands([again]);
        Assert.NotSame(again, map.CachedLands[land.LandID]);
        bool? quadGoneWhenReported = null;
        map.landsDrawer.OnLandDestroy += id =>
            quadGoneWhenReported ??= id == land.LandID ? land.Node!.GetComponent<WorldMesh>() is null : null;

        map.CenterMapToPoint(new GeoPoint(Home.Latitude + 1, Home.Longitude), 16.5f, MapController.Mode.INSTANT);
        map.SetupBuyLands([]);

        Assert.Empty(map.landsDrawer.Lands);
        Assert.Empty(map.CachedLands);
        Assert.True(land.Node!.IsDestroyed);
        Assert.Empty(Scene.Current.FindAll<LandPinPrefab>());
        Assert.Empty(map.landsDrawer.Object.Children);
        Assert.True(quadGoneWhenReported);
    }

    [Fact]
    public void A_portfolio_land_loses_its_quad_before_it_is_reported_gone_and_leaves_no_pin_behind()
    {
        using var game = TestGame.Start(Account.Established);
        var map = LandMap(game, 16.5f);
        map.SetupPortfolioLands(Lands(game));
        var land = map.portfolioLandsDrawer.Lands[0];
        bool? quadGoneWhenReported = null;
        map.portfolioLandsDrawer.OnLandDestroy += id =>
            quadGoneWhenReported ??= id == land.LandID ? land.Node!.GetComponent<WorldMesh>() is null : null;

        map.ClearPortfolioLands();

        Assert.True(quadGoneWhenReported);
        Assert.True(land.Node!.IsDestroyed);
        Assert.Empty(Scene.Current.FindAll<PortfolioLandPinPrefab>());
    }

    [Fact]
    public void An_offer_popup_wears_the_default_frame_and_a_picture_for_another_land_leaves_it_alone()
    {
        using var game = TestGame.Start(Account.Established);
        var map = LandMap(game, 16.5f);
        var lands = Lands(game);
        lands.ForEach(land => land.LandState = land.OwnerID is null ? LandState.CanBuy : LandState.Sold);
        map.SetupBuyLands(lands);
        var sold = map.CachedLands.Values.Where(land => land.LandState == LandState.Sold).Take(2).ToList();
        map.quendrixPopupsController.ShowMakeOfferLandPopup(MapLand.MapLandToMapPopupMakeOffer(sold[0]));
        var picture = Sprite.Load("avatars/banker");
        Assert.Equal(
            (Sprite.Load("common/avatar"), Sprite.Load("frame_parts/level_1")),
            (
                map.quendrixPopupsController.makeOfferLandPopup.Avatar,
                map.quendrixPopupsController.makeOfferLandPopup.Frame
            )
        );

        map.UpdateBuyLandsAvatar(sold[1].LandID, picture);
        Assert.Equal(sold[0].LandID, map.quendrixPopupsController.makeOfferLandPopup.ID);
        Assert.NotEqual(picture, map.quendrixPopupsController.makeOfferLandPopup.Avatar);

        map.UpdateBuyLandsAvatar(sold[0].LandID, picture);
        Assert.Equal(picture, map.quendrixPopupsController.makeOfferLandPopup.Avatar);
    }

    [Fact]
    public void A_region_polygon_without_a_ring_is_passed_over_and_the_rest_is_drawn()
    {
        using var game = TestGame.Start(Account.Established);
        var map = LandMap(game, 8);
        var kings = game.Await(
            game.Service<IQuendrixService>().GetKings(-5, 39, -2, 42, KingsRegionZoomLevel.Governor, null)
        ).Content!;
        var shape = kings.Kings[0].SingleShape;
        var broken = new SingleShape
        {
            ShapeID = shape.ShapeID,
            Shape =
            [
                [],
                .. shape.Shape!,
            ],
        };
        map.DrawRegion([broken], Drawer.GovernorRegionDrawer);

        map.mapRegionDrawer.SelectRegion(broken.ID);

        Assert.Single(map.mapRegionDrawer.ActiveRegion!.SpawnedRegionShapes);
        Assert.True(game.HasLogged("has a polygon without an outline"));
    }

    [Fact]
    public void A_second_tap_on_what_a_popup_shows_closes_it_and_another_replaces_it()
    {
        using var game = TestGame.Start(Account.Established);
        var map = LandMap(game, 16.5f);
        var lands = Lands(game).Where(land => land.OwnerID is null).Take(2).ToList();
        var popups = map.quendrixPopupsController;

        popups.ShowBuyLandPopup(lands[0]);
        popups.ShowBuyLandPopup(lands[1]);
        Assert.Equal(lands[1].LandID, popups._activePopup?.ID);
        popups.ShowOwnedLandPopup(MapLand.MapLandToMapPortfolioLandPopup(lands[1]));
        Assert.Null(popups._activePopup);
        Assert.False(popups.buyLandPopup.Object.IsActive);
    }

    [Fact]
    public void A_holder_shows_once_and_a_reused_avatar_wears_the_default_pictures_where_its_owner_has_none()
    {
        using var game = TestGame.Start(Account.Established);
        var holders = LandMap(game, 15).holderAvatarOnMapController;
        var royal = Sprite.Load("frames/royal");

        holders.SpawnAvatar(
            new()
            {
                ID = "a",
                Position = Home,
                FrameSprite = royal,
            }
        );
        holders.SpawnAvatar(new() { ID = "a", Position = new(0, 0) });
        var first = Assert.Single(holders.Spawned);
        Assert.Equal((Home.Latitude, royal), (first.Lat, first.FrameSprite));

        holders.RemoveHolderAvatar("a");
        holders.SpawnAvatar(new() { ID = "b", Position = Home });
        var reused = Assert.Single(holders.Spawned);
        Assert.Same(first, reused);
        Assert.Equal(Sprite.Load("frame_parts/level_1"), reused.FrameSprite);
        Assert.Equal(Sprite.Load("common/avatar"), reused.AvatarSprite);
    }

    [Theory]
    [InlineData(5.5f, ZoomLevel.President)]
    [InlineData(5.6f, ZoomLevel.Governor)]
    [InlineData(12, ZoomLevel.Mayor)]
    [InlineData(15, ZoomLevel.LandsOwner)]
    [InlineData(40, ZoomLevel.BuyLand)]
    public void A_zoom_belongs_to_the_first_level_that_it_does_not_pass(float zoom, ZoomLevel level)
    {
        using var game = TestGame.Start(Account.Established);
        var slider = ZoomLevelSliderController.Create();
        slider.SetZoomLevelsFromConfig(game.Config<QuendrixConfig>());
        Assert.Equal(level, slider.GetZoomLevelByZoomValue(zoom));
    }

    private static LandPinPrefab Pin(TestGame game, List<LandPinPrefab.PriceTreshold> bands, MapBuyLandPin land)
    {
        var pin = LandPinPrefab.Template.Instantiate();
        pin.PriceTresholds = bands;
        pin.SetupLand(land, 1);
        return pin;
    }

    private static MapQuendrixController LandMap(TestGame game, float zoom)
    {
        MapQuendrixController.SetLocalesMethod(key => key);
        var map = game.Service<IMapQuendrixService>().GetMapInstance("sample");
        map.EnableMap();
        map.SetupMap(new Viewport(default));
        map.CenterMapToPoint(Home, zoom, MapController.Mode.INSTANT);
        return map;
    }

    private static List<MapLand> Lands(TestGame game) =>
        LandsResult.ToMapModel_MapLandList(
            game.Await(
                game.Service<IQuendrixService>()
                    .GetTiles(Home.Latitude, Home.Longitude, Home.Latitude, Home.Longitude, null)
            ).Content!
        );
}
