/*
 * Covers what players do with land they already own: selling it to the bank, finding it on the map
 * and adding slots, along with the screen of a king's candidates. Most tests start from
 * OpenPortfolioList, which brings a game to the list of owned lands, and open a land by tapping
 * its element there. Sales are confirmed in the server's registry, where a land given back to the
 * bank has no deed. Several tests act while one screen gives way to another, to check that data
 * from the earlier one is not used.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.UI.Quendrix.KingCandidates;
using Ostrevan.Client.UI.Quendrix.OwnedLand;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Engine;
using Ostrevan.OfflineServer.Lands;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;
using static Ostrevan.Journeys.Lands.LandMapSteps;

namespace Ostrevan.Journeys.Lands;

public sealed class OwnedLandTests
{
    [Fact]
    public void A_land_from_the_portfolio_list_is_sold_to_the_bank_and_the_list_is_one_shorter()
    {
        using var game = OpenPortfolioList();
        var list = game.Find<PortfolioMapScreen>().List;
        // Both are taken before the sale, since the list must end one shorter and the cash higher.
        var (count, cash) = (list.ShownLands.Count, game.Server.Player.Cash);
        game.Tap(game.Find<PortfolioLandElement>());
        var screen = game.Find<OwnedLandScreen>();
        var land = screen.Data!.Land;
        Assert.True(screen.Controller.CanSell);
        // The tax is a fraction of the base value: 10,000 at 0.1 gives 10,000 - 1,000 = 9,000, and
        // the label then reads 10%.
        Assert.Equal($"${land.BaseValue - land.SellBankTax * land.BaseValue:n0}", screen.Controller.SellPrice);
        // The bank's figure comes from the base value, not from the current value shown beside it.
        game.AssertShows($"Base value, less {land.SellBankTax * 100:0.##}% tax");
        game.AssertShows($"${land.BaseValue:n0}");
        // Coordinates have six decimals and a point whatever the machine's culture, so 40.4 is
        // shown as "40.400000".
        Assert.Equal(
            $"{land.Lat.ToString("f6", System.Globalization.CultureInfo.InvariantCulture)}, {land.Lon.ToString("f6", System.Globalization.CultureInfo.InvariantCulture)}",
            screen.Controller.Card.Coordinates
        );
        Assert.NotEqual("", screen.Controller.OwnedFor);

        game.Tap("SellToBankButton");
        game.AssertShows(
            $"Do you want to sell this land to the bank for {land.BaseValue - land.SellBankTax * land.BaseValue:n0}$?"
        );
        game.Tap("ButtonPositive");

        game.AssertShows("Land sold.");
        game.Find<QuendrixMapScreen>();
        game.Settle();
        Assert.Equal(count - 1, game.Find<PortfolioMapScreen>().List.ShownLands.Count);
        Assert.True(game.Server.Player.Cash > cash);
        // The bank is not recorded as an owner: after the sale the tile simply has no deed.
        Assert.Null(
            game.Server.World.State<LandRegistry>().DeedOf(new Tile((int)land.Row, (int)land.Col), game.Server.World)
        );
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("land_to_bank_sell"));
    }

    [Fact]
    public void A_sale_tapped_while_the_next_land_opens_never_sells_the_land_shown_before()
    {
        using var game = OpenPortfolioList();
        game.Tap(game.Find<PortfolioLandElement>());
        var before = game.Find<OwnedLandScreen>().Data!.Land;
        game.Back();
        // The first element is the land opened before, so the second is taken. The row and column
        // comparison further down fails if both turn out to be the same land.
        var next = Engine.Scenes.Scene.Current.FindAll<PortfolioLandElement>().Skip(1).First();

        // The screen is left unsettled, so the sale is tapped while the payload is changing from
        // one land to the next.
        game.Tap(next, settle: false);
        var screen = game.Find<OwnedLandScreen>();
        game.Tap("SellToBankButton");
        game.Tap("ButtonPositive");

        game.AssertShows("Land sold.");
        // Read from the payload after the sale, this is the land the screen was opened for. It
        // must have lost its deed, while the earlier land must still have one.
        var land = screen.Data!.Land;
        Assert.NotEqual((before.Row, before.Col), (land.Row, land.Col));
        var (registry, world) = (game.Server.World.State<LandRegistry>(), game.Server.World);
        Assert.Null(registry.DeedOf(new Tile((int)land.Row, (int)land.Col), world));
        Assert.NotNull(registry.DeedOf(new Tile((int)before.Row, (int)before.Col), world));
    }

    [Fact]
    public void The_pin_finds_the_land_on_the_map_and_back_keeps_the_list()
    {
        using var game = OpenPortfolioList();
        game.Tap(game.Find<PortfolioLandElement>());
        var land = game.Find<OwnedLandScreen>().Data!.Land;

        game.Tap("PinButton");
        var map = game.Find<QuendrixMapScreen>().Map!;
        game.Settle();
        Assert.Equal(16, map.Zoom, 0.01);
        // The centre may be off by 0.0001 degrees of latitude, which is about 11 metres on the
        // ground.
        Assert.InRange(Math.Abs(map.GetMapCenter().Lat - land.Lat), 0, 1e-4);
    }

    [Fact]
    public void The_pin_stays_put_when_the_map_handed_over_no_setting_of_its_own()
    {
        using var game = OpenPortfolioList();
        game.Tap(game.Find<PortfolioLandElement>());
        var land = game.Find<OwnedLandScreen>().Data!.Land;
        game.Back();
        game.Find<QuendrixMapScreen>();
        // Opened through the service because a land tapped in the list brings a filled payload.
        // Here the map's payload carries nulls, so the pin has no map setting to return with.
        game.Service<Client.UI.Navigation.IScreensControllerService>()
            .OpenScreen(
                Client.UI.Navigation.ScreenIdentifier.OwnedLand,
                new OwnedLandScreen.ScreenPayload(
                    land,
                    Client.UI.Navigation.ScreenIdentifier.QuendrixMap,
                    new QuendrixMapScreen.ScreenPayload(null!, null)
                )
            );
        game.Settle();

        game.Tap("PinButton");

        game.Find<OwnedLandScreen>();
        // Staying on the screen is not enough: an exception that was caught and logged must fail
        // the test too.
        Assert.Null(game.Log.Find(entry => entry.Exception is not null));
    }

    [Fact]
    public void Land_slots_are_added_with_the_skill_or_the_player_is_told_to_get_coins()
    {
        using var game = OpenPortfolio();
        var tab = game.Find<PortfolioMapScreen>();
        // The label reads as owned lands, a slash and the limit, so "3/20" gives 20. One purchase
        // must raise that to 30.
        var limit = int.Parse(tab.LandsOwned.Split('/')[1]);

        game.Tap("AddLandsButton");
        game.Tap("BuyButton");
        game.Settle();
        Assert.Equal(limit + 10, int.Parse(tab.LandsOwned.Split('/')[1]));

        game.ExpectError("Client Error");
        // Emptied after the first purchase, so that the same taps now end in the popup about
        // coins.
        game.Server.Player.Coins = 0;
        game.Tap("AddLandsButton");
        game.Tap("BuyButton");
        game.Find<Client.UI.Popups.Money.NotEnoughCoinsPopup>();
    }

    [Fact]
    public void A_kings_candidates_show_ranks_two_and_three_or_that_nobody_follows()
    {
        using var game = OpenMap();
        var screen = game.Find<QuendrixMapScreen>();
        var king = Central(screen.Map!.regionKingAvatarOnMapController.Spawned);
        game.Tap(king.Object.FindChild("Content")!.Children[0]);
        game.Settle();
        game.Tap("ShowCandidatesButton");

        var candidates = game.Find<KingCandidatesScreen>();
        game.Settle();
        Assert.StartsWith("President of", candidates.King.KingOf);
        Assert.Equal("Close behind", candidates.Controller.CandidatesTitle);
        Assert.True(candidates.Controller.Second.Object.IsActive);
        Assert.NotEqual("", candidates.Controller.Second.PlayerName);
        Assert.True(candidates.Controller.Third.Object.IsActive);

        game.Tap("BackButton");
        game.Find<QuendrixMapScreen>();
        // Leaving the screen resets the king's card to dashes, so the next opening cannot briefly
        // show the king seen before.
        Assert.Equal(("-", "-"), (candidates.King.PlayerName, candidates.King.KingOf));
        // Scripted only after the first visit, which needed the server's own candidates. From here
        // the list comes back empty.
        game.Network.On("/get_king_candidates").Reply(new { candidates = Array.Empty<object>() });
        game.Settle();
        // The avatars are looked up again, because the map has been left and reopened since the
        // first king was found.
        king = Central(game.Find<QuendrixMapScreen>().Map!.regionKingAvatarOnMapController.Spawned);
        game.Tap(king.Object.FindChild("Content")!.Children[0]);
        game.Settle();
        game.Tap("ShowCandidatesButton");
        game.AssertShows("Nobody is close behind yet.");
        Assert.False(game.Find<KingCandidatesScreen>().Controller.Second.Object.IsActive);
        Assert.False(game.Shows("Buy land in this region"));
    }

    [Fact]
    public void The_buy_tab_chosen_as_the_map_comes_back_from_a_land_loads_its_own_lands()
    {
        using var game = OpenPortfolioList();
        game.Tap(game.Find<PortfolioLandElement>());
        game.Find<OwnedLandScreen>();
        game.Settle();

        game.Press(Ostrevan.Engine.Input.Key.Escape);
        // Two steps leave the return to the map unfinished, which is the moment this test is
        // about.
        game.Step(2);
        // Tapped by position and without settling, so the tab is chosen while the map is still
        // coming back.
        game.Tap(game.Find("BuyTab/Button").Rect.WorldBounds.Center, settle: false);
        game.Settle();

        // If the portfolio's lands were still held here, the buy tab could draw the player's own
        // lands in place of those for sale.
        Assert.IsNotType<PortfolioLands>(game.Find<QuendrixMapScreen>().CachedData);
    }

    /// <summary>
    /// The order matters: the wheel changes the view, GetDataButton then asks for its data, and the
    /// list is opened only once that has settled. The game is returned undisposed, so the caller
    /// must hold it in a using declaration.
    /// </summary>
    private static TestGame OpenPortfolioList()
    {
        var game = OpenPortfolio();
        game.Wheel(MapPoint(), 8);
        game.Tap("GetDataButton");
        game.Settle();
        game.Tap("ListButton");
        game.Settle();
        return game;
    }
}
