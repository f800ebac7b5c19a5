/*
 * Covers buying a free tile from the bank, from its pin on the map through the popup to the buy
 * screen and back. OpenFreeTile is the common way in and returns the land the screen was given
 * along with the map's zoom. Refusals are produced either by changing the offline server's world
 * while the screen is open or by scripting a single answer on the network. The tests about going
 * back count the requests to /get_tiles, which shows whether the map loaded its lands again or
 * drew those it already had.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Quendrix.BuyLand;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Widgets.Sheets;
using Ostrevan.Engine;
using Ostrevan.Engine.Text;
using Ostrevan.OfflineServer.Lands;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;
using static Ostrevan.Journeys.Lands.LandMapSteps;

namespace Ostrevan.Journeys.Lands;

public sealed class LandPurchaseTests
{
    [Fact]
    public void A_free_tile_bought_for_cash_is_the_players_on_the_map_at_the_same_view()
    {
        using var game = OpenBuyLevel();
        var (land, zoom) = OpenFreeTile(game);
        var screen = game.Find<BuyLandScreen>();
        Assert.True(screen.Controller.Sheet!.CanBuyForCash);
        game.AssertShows($"${land.Price:n0}");
        var cash = game.Server.Player.Cash;

        game.Tap("BuyButton");
        game.AssertShows($"Do you want to buy this land for {land.Price:n0}$?");
        game.Tap("ButtonPositive");

        game.AssertShows("The land is yours!");
        var map = game.Find<QuendrixMapScreen>();
        game.Settle();
        // The last argument is a tolerance: for a zoom of 14, coming back at 14.005 passes and
        // 14.02 does not.
        Assert.Equal(zoom, map.Map!.Zoom, 0.01);
        // Single also makes sure that the bought tile is drawn exactly once after the return.
        Assert.Equal(LandState.Owned, map.Map.landsDrawer.Lands.Single(tile => tile.LandID == land.LandID).LandState);
        Assert.Equal(cash - land.Price, game.Server.Player.Cash);
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("land_from_bank_buy"));
    }

    [Fact]
    public void The_buy_sheet_peeks_over_the_land_and_goes_away_as_the_page_is_scrolled_up()
    {
        using var game = OpenBuyLevel();
        OpenFreeTile(game);
        var sheet = game.Find<BuyLandScreen>().GetComponentInChildren<BottomSheetLayout>()!;
        // The sheet has to start collapsed, or finding it hidden after the drag would prove
        // nothing about scrolling.
        Assert.Equal(BottomSheetLayout.State.COLLAPSED, sheet.SheetState);

        game.Drag("LandScrollView", new(0, 300));
        game.Settle();
        Assert.Equal(BottomSheetLayout.State.HIDDEN, sheet.SheetState);
    }

    [Fact]
    public void The_price_with_tax_keeps_its_colour_when_the_screen_is_opened_again()
    {
        using var game = OpenBuyLevel();
        var (land, _) = OpenFreeTile(game);
        // The colour of the first opening serves as the reference, so no fixed value is needed.
        // The same land is opened again by its ID, which keeps a different price from explaining a
        // change.
        var first = PriceColour(game);

        game.Tap("BackButton");
        game.Settle();
        OpenFreeTile(game, land.LandID);

        Assert.Equal(first, PriceColour(game));

        static Ostrevan.Engine.Assets.Color PriceColour(TestGame game) =>
            game.Find("LandValueWithTax").RequireComponent<Label>().Color;
    }

    [Fact]
    public void A_tile_s_card_names_its_country_beside_the_code()
    {
        using var game = OpenBuyLevel();
        var (land, _) = OpenFreeTile(game);

        Assert.Equal("ES", land.CountryCode);
        game.AssertShows("Spain");
    }

    [Fact]
    public void A_tile_sold_meanwhile_or_no_free_slot_is_told_and_back_redraws_without_asking()
    {
        using var game = OpenBuyLevel();
        game.ExpectError("Client Error");
        var (land, _) = OpenFreeTile(game);
        var world = game.Server.World;
        // The deed goes to a rival after the buy screen has opened, so the client still offers the
        // tile and only the server can refuse the purchase.
        world.State<LandRegistry>().Transfer(new Tile((int)land.Row, (int)land.Col), world.Rivals[0], world);

        game.Tap("BuyButton");
        game.Tap("ButtonPositive");
        game.AssertShows("Someone has just bought this land.");
        game.Tap("OK");

        // The tile already belongs to the rival, so the server itself would not complain about
        // slots. This answer takes the place of its reply for one request.
        game.Network.On("POST /buy").Answer(400, """{ "code": "not_enough_slots" }""").Times(1);
        game.Tap("BuyButton");
        game.Tap("ButtonPositive");
        game.AssertShows("You own as many lands as you can.");
        game.Tap("OK");

        // Counted after the refusals and just before going back, so that any further request must
        // come from the return to the map.
        var tiles = game.Network.Sent("/get_tiles").Count;
        game.Tap("BackButton");
        game.Find<QuendrixMapScreen>();
        game.Settle();
        Assert.Equal(tiles, game.Network.Sent("/get_tiles").Count);
        // Without this check, a map that came back with no lands at all would pass as one that
        // asked for nothing.
        Assert.NotEmpty(game.Find<QuendrixMapScreen>().Map!.landsDrawer.Lands);
    }

    [Fact]
    public void Lands_drawn_again_on_the_way_back_are_not_handed_to_the_next_land_so_its_way_back_loads_them()
    {
        using var game = OpenBuyLevel();
        OpenFreeTile(game);
        var tiles = game.Network.Sent("/get_tiles").Count;
        game.Tap("BackButton");
        game.Find<QuendrixMapScreen>();
        game.Settle();
        Assert.Equal(tiles, game.Network.Sent("/get_tiles").Count);
        // The lands kept for the return are used up by drawing them once. Left in place, they
        // would be handed on to the next land opened from here.
        Assert.Null(game.Find<QuendrixMapScreen>().CachedData);

        OpenFreeTile(game);
        game.Tap("BackButton");
        game.Find<QuendrixMapScreen>();
        game.Settle();
        // With nothing kept, the second return has to ask the server once: a count of 3 stays 3
        // after the first return and becomes 4 here.
        Assert.Equal(tiles + 1, game.Network.Sent("/get_tiles").Count);
        Assert.NotEmpty(game.Find<QuendrixMapScreen>().Map!.landsDrawer.Lands);
    }

    [Fact]
    public void A_purchase_the_server_refuses_for_want_of_cash_or_coins_offers_more_of_it()
    {
        using var game = OpenBuyLevel();
        game.ExpectError("Client Error");
        OpenFreeTile(game);

        game.Network.On("POST /buy").Answer(400, """{ "code": "not_enough_cash" }""").Times(1);
        game.Tap("BuyButton");
        game.Tap("ButtonPositive");
        // The popup must be gone before the buy button is tapped again for the refusal over coins.
        game.Find<NotEnoughCashPopup>().ClosePopup();

        game.Network.On("POST /buy").Answer(400, """{ "code": "not_enough_coins" }""").Times(1);
        game.Tap("BuyButton");
        game.Tap("ButtonPositive");
        game.Find<NotEnoughCoinsPopup>();
    }

    [Fact]
    public void Coins_buy_what_cash_cannot_afford()
    {
        using var game = OpenBuyLevel();
        var player = game.Server.Player;
        var (land, _) = OpenFreeTile(game);
        // One below the price is the closest balance that still cannot pay: a land at 1,000 leaves
        // the player 999. The land is then opened again, so that the sheet is judged on a fresh
        // opening.
        player.Cash = land.Price - 1;
        game.Tap("BackButton");
        (land, _) = OpenFreeTile(game, land.LandID);
        var sheet = game.Find<BuyLandScreen>().Controller.Sheet!;
        Assert.False(sheet.CanBuyForCash);
        Assert.True(sheet.CanBuyForCoins);
        // The pin on the card goes by cash alone, and says the land cannot be afforded even though
        // coins would buy it.
        Assert.Equal("lands/tag_cannotafford", game.Find<BuyLandScreen>().Card.Pin?.Name);

        var coins = player.Coins;
        game.Tap("BuyForCoinsButton");
        game.AssertShows($"{land.PriceCoins:n0}");
        game.Tap("ButtonPositive");
        game.AssertShows("The land is yours!");
        Assert.True(player.Coins < coins);
        // The cash is still exactly one below the price, so the coins alone paid for the land.
        Assert.Equal(land.Price - 1, player.Cash);
    }

    [Fact]
    public void A_tile_not_for_sale_for_coins_says_so_beside_the_cash_price()
    {
        using var game = OpenBuyLevel();
        var (land, _) = OpenFreeTile(game);
        var back = game.Find<BuyLandScreen>().Data!;
        // A coin price of zero marks a land as not sold for coins. OpenFreeTile picks only tiles
        // with a positive one, so the value is set by hand.
        land.PriceCoins = 0;
        game.Tap("BackButton");
        game.Find<QuendrixMapScreen>();
        // Opened through the service with the earlier payload, changed only in its land, so the
        // zero price reaches the screen without another search for a tile.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyLand, back with { Land = land });
        game.Settle();

        var sheet = game.Find<BuyLandScreen>().Controller.Sheet!;
        Assert.Equal("Not for sale for coins", sheet.CoinsTax);
        Assert.False(sheet.IsCoinsSectionShown);
        Assert.False(sheet.CanBuyForCoins);
        Assert.True(sheet.CanBuyForCash);
        game.AssertShows("Not for sale for coins");
    }

    /// <summary>Taps a tile that the player can buy, or the one given, and its popup's button.</summary>
    private static (MapLand Land, float Zoom) OpenFreeTile(TestGame game, string? landID = null)
    {
        var map = game.Find<QuendrixMapScreen>().Map!;
        // Without an ID, the first tile that is buyable and has a coin price is taken. With an ID
        // nothing else is compared, so a land that the player can no longer afford opens as well.
        var tile = map.landsDrawer.Lands.First(land =>
            landID is null ? land.LandState == LandState.CanBuy && land.PriceCoins > 0 : land.LandID == landID
        );
        var zoom = map.Zoom;
        TapPin(game, tile.SpawnedPinObject!);
        // This is the popup's button. The buy screen has one of the same name, so a test taps
        // BuyButton once more to buy.
        game.Tap("BuyButton");
        var screen = game.Find<BuyLandScreen>();
        game.Settle();
        return (screen.Data!.Land, zoom);
    }
}
