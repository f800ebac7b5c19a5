/*
 * Plays the screen that lists another player's holdings, with its map, compact rows and way to an
 * offer. Tests reach a rival's profile through OtherPlayerProfileTests, apart from the one that
 * opens the screen with no player, and then call OpenHoldings, which waits until the list is
 * populated. From there they scroll, switch or leave, and compare the screen's PortfolioProperties
 * with the server's holdings and the requests sent. Answers are refused or delayed to check what a
 * failed or late page leaves behind.
 */
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Profiles;

public sealed class PlayerPortfolioTests
{
    [Fact]
    public void Opened_without_a_player_the_holdings_send_the_player_home_and_say_so_without_an_error()
    {
        using var game = TestGame.Start(Account.Established);
        // The screen is opened directly, with no payload to say whose holdings to show. The alert
        // is built from the same text key that the game uses, with the screen's name filled in.
        game.Service<Ostrevan.Client.UI.Navigation.IScreensControllerService>()
            .OpenScreen(Ostrevan.Client.UI.Navigation.ScreenIdentifier.LeaderboardsPlayerPortfolio);
        game.AssertShows(
            Ostrevan.Client.UI.LocaleSystem.Texts.Format(
                "alert.message.wrong.screen.payload",
                "LeaderboardsPlayerPortfolioScreen"
            )
        );
    }

    [Fact]
    public void Their_holdings_come_two_pages_at_a_time_and_the_compact_choice_stays()
    {
        using var game = TestGame.Start(Account.Established);
        // Ranking shareholders by their number of holdings gives a rival with enough of them to
        // leave something beyond the first two pages.
        var rival = OtherPlayerProfileTests.OpenShareholder(game, most => most.Holdings.Count());
        var screen = OpenHoldings(game);
        // AbsolutePath carries no query, so both page requests end in the rival's id, while longer
        // paths below that id are left out.
        Assert.Equal(
            2,
            game.Network.Sent($"GET /portfolio/{rival.Id}").Count(page => page.Uri.AbsolutePath.EndsWith(rival.Id))
        );
        var firstPages = screen.PortfolioProperties.Count;

        // Scrolls until the list grows, giving up after 20 turns so that a list that stays the
        // same fails below and does not hang. The loop ends at the first growth, so that one load
        // must have brought all the rest.
        for (var turn = 0; turn < 20 && screen.PortfolioProperties.Count == firstPages; turn++)
        {
            game.Wheel(TestRun.ScreenCenter, 30);
            game.AwaitAnswers();
        }
        Assert.Equal(rival.Holdings.Count(), screen.PortfolioProperties.Count);

        game.Tap("CompactModeButton");
        Assert.Contains(TestGame.ShownObjects, shown => shown.Name.StartsWith("PortfolioCompactListElement"));
        // Leaving the screen and coming back shows that the choice outlives it: the setting is
        // stored, and the toolbar takes it up again.
        game.Tap("BackButton");
        game.Tap("PortfolioButton");
        OpenHoldings(game);
        Assert.True(
            game.Service<ISettingsService>()
                .GetValue(ISettingsService.IS_LEADERBOARD_PORTFOLIO_COMPACT_MODE_ACTIVE, false)
        );
        Assert.True(game.Find<LeaderboardsPlayerPortfolioToolbar>().IsCompactModeActive);
    }

    [Fact]
    public void A_pin_of_their_main_country_leads_to_an_offer_with_vip_and_to_a_toast_without()
    {
        using var game = TestGame.Start(Account.Established);
        OtherPlayerProfileTests.OpenShareholder(game);
        var screen = OpenHoldings(game);

        game.OpenPortfolioMap();
        var main = LeaderboardsPlayerPortfolioMapView.GetCenterOfCountry(screen.PortfolioProperties);
        // The map centres on a point taken from one of the holdings, so matching its latitude
        // finds the holding whose pin to tap.
        var held = screen.PortfolioProperties.First(holding => holding.Latitude == main[0].Latitude);
        game.TapPortfolioPin(held.ID);
        var sheet = game.Find<LeaderboardsPortfolioMapBottomSheet>();
        var shown = sheet.PortfolioListElement.Property;
        // With several points in the main country, the sheet may show a neighbour, so the country
        // is compared. With a single point it must be exactly the tapped holding.
        Assert.Equal(main.Length > 1 ? held.Country : held.ID, main.Length > 1 ? shown?.Country : shown?.ID);
        game.Tap(sheet.PortfolioListElement);
        game.PlayUntil(
            () => TestGame.ShownObjects.Any(shown => shown.Name == "MakeAnOfferScreenCanvas(Clone)"),
            "the offer"
        );
        var name = shown!.Name!;
        // The first eight characters are enough to recognise a name that may be cut short on
        // screen. Min guards shorter names: one of four letters is used whole.
        game.AssertShows(name[..Math.Min(8, name.Length)]);

        game.Back();
        // Ending the membership at the server's present moment makes it lapse at once, with the
        // rest of the account untouched.
        game.Server.Change(world => game.Server.Player.State<Ostrevan.OfflineServer.Vip.Membership>().Ends = world.Now);
        // The membership is read again once the last answer is out of date.
        game.Skip(TimeSpan.FromMinutes(6));
        game.Tap("BackButton");
        game.Tap("PortfolioButton");
        OpenHoldings(game);
        game.Tap(
            game.Find<LeaderboardsPlayerPortfolioListView>().GetComponentsInChildren<PortfolioListElement>().First()
        );
        game.AssertShows("Offers from a player's portfolio come with VIP.");
    }

    [Fact]
    public void A_holding_closed_to_offers_says_so_at_the_tap_and_opens_no_offer()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = OtherPlayerProfileTests.OpenShareholder(game);
        game.Server.Change(_ =>
        {
            // Locking the rival's whole portfolio means that the first row of the list is closed
            // to offers, whichever it is.
            foreach (var holding in rival.Holdings)
                holding.IsOfferLocked = true;
        });
        OpenHoldings(game);

        game.Tap(
            game.Find<LeaderboardsPlayerPortfolioListView>().GetComponentsInChildren<PortfolioListElement>().First()
        );

        game.AssertShows("This player is not taking offers for these shares.");
        Assert.DoesNotContain(TestGame.ShownObjects, shown => shown.Name == "MakeAnOfferScreenCanvas(Clone)");
    }

    [Fact]
    public void An_offer_from_their_portfolio_names_as_the_players_own_only_the_shares_the_player_holds()
    {
        using var game = TestGame.Start(Account.Established);
        OtherPlayerProfileTests.OpenShareholder(game);
        OpenHoldings(game);
        var player = game.Server.Player;
        // A cell is usable when its property takes offers, has no pending paperwork and is not a
        // continent. The cell must also be active, which leaves out hidden ones. A cell without a
        // property fails the pattern.
        bool IsOpen(PortfolioCell cell) =>
            cell.Property is { IsOfferLocked: false, PaperworkDetails.IsPending: false, CategoryId: not "continent" }
            && cell.Object.IsActive;
        // A method and not a stored list, because the cells are looked up again after the screen
        // has been left and reopened.
        IEnumerable<PortfolioCell> Cells() =>
            game.Find<LeaderboardsPlayerPortfolioListView>().GetComponentsInChildren<PortfolioCell>();
        // Starts from a venue the player has no share in, so that the same venue can serve both
        // rounds.
        var venue = game.Server.World.Venue(
            Cells().First(cell => IsOpen(cell) && player.HoldingIn(cell.Property!.ID) is null).Property!.ID
        );

        // The order counts: the first round needs the player without shares, and the second gives
        // them one. "Your shares" must appear in the second round and be absent in the first.
        foreach (var held in new[] { false, true })
        {
            if (held)
                game.Server.Change(world => world.Ledger.Give(player, venue, 1));
            game.Tap(Cells().First(cell => IsOpen(cell) && cell.Property!.ID == venue.Id));
            var screen = game.Find<Client.UI.Screens.Offers.MakeAnOfferScreenCanvas>();
            game.PlayUntil(() => screen.IsPopulated, "the offer");

            Assert.Equal(held, game.Shows("Your shares"));
            game.Back();
            OpenHoldings(game);
            game.Skip(TimeSpan.FromSeconds(4));
        }
    }

    [Fact]
    public void A_failed_page_gives_the_switch_back_and_the_map_left_gives_the_compact_button_back()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = OtherPlayerProfileTests.OpenShareholder(game);
        OpenHoldings(game);
        // Just page 1 is refused. The list is already open by now, so the failure strikes when the
        // map asks for more.
        game.Network.On($"/portfolio/{rival.Id}?page=1").Refuse("ANYTHING");
        game.ExpectError($"/portfolio/{rival.Id}?page=1', reason: 'Client Error");

        game.OpenPortfolioMap();
        game.ClosePopups();
        // A loader that has been switched off is inactive, so the search must include inactive
        // objects to find it at all.
        Assert.False(
            game.Find<LeaderboardsPlayerPortfolioMapView>()
                .GetComponentInChildren<Loader>(includeInactive: true)!
                .Object.IsActive
        );
        // Tapping the map button again leads back to the list, where the filter must take taps
        // despite the failure.
        game.Tap("MapButton");
        Assert.True(TestGame.CanTap("FilterButton"));

        // With answers restored, the screen is left while the map is open. On return the compact
        // button must work, and comparing with its earlier state keeps the check independent of
        // the stored setting.
        game.Network.Mend();
        game.OpenPortfolioMap();
        game.Tap("BackButton");
        OpenHoldings(game);
        var toolbar = game.Find<LeaderboardsPlayerPortfolioToolbar>();
        var wasCompact = toolbar.IsCompactModeActive;
        game.Tap("CompactModeButton");
        Assert.NotEqual(wasCompact, toolbar.IsCompactModeActive);
    }

    [Fact]
    public void The_map_switched_on_again_while_the_screen_slides_away_keeps_the_one_map_it_has()
    {
        using var game = TestGame.Start(Account.Established);
        OtherPlayerProfileTests.OpenShareholder(game);
        OpenHoldings(game);
        game.OpenPortfolioMap();

        // The button's position is read while the screen stands still. The later tap goes to that
        // point, because the button is moving by then.
        var mapButton = TestRun.PointOn(game.Find("MapButton"))!.Value;

        // Neither tap settles, so the second one lands during the slide. Two seconds later the
        // screen must be gone, not held back by the map.
        game.Tap("BackButton", settle: false);
        game.Tap(mapButton, settle: false);
        game.Play(2);

        Assert.DoesNotContain(TestGame.ShownObjects, shown => shown.Name == "LeaderboardsPlayerPortfolioScreen(Clone)");
    }

    [Fact]
    public void A_page_that_comes_after_the_player_has_left_their_holdings_is_dropped()
    {
        using var game = TestGame.Start(Account.Established);
        var rival = OtherPlayerProfileTests.OpenShareholder(game, most => most.Holdings.Count());
        var screen = OpenHoldings(game);
        var pages = game.Network.Sent($"/portfolio/{rival.Id}?page=").Count;
        game.Network.On($"/portfolio/{rival.Id}?page=").Delay(0.8);

        // Scrolls, for 20 turns at most, until one more page has been asked for. Waiting for the
        // answer here would defeat the test.
        for (var turn = 0; turn < 20 && game.Network.Sent($"/portfolio/{rival.Id}?page=").Count == pages; turn++)
            game.Wheel(TestRun.ScreenCenter, 30);
        // Proves that the answer is still held back when the player leaves.
        Assert.True(game.Network.Held > 0);
        game.Tap("BackButton", settle: false);
        // Four seconds outlast the delay of 0.8, so the page does arrive after the screen has
        // closed. The emptied list must stay empty.
        game.Play(4);

        Assert.Empty(screen.PortfolioProperties);
    }

    /// <summary>
    /// Taps the portfolio button unless the screen is already shown, as it is after coming back
    /// from an offer. It returns the screen once it is populated and still, so callers can read the
    /// list at once.
    /// </summary>
    private static LeaderboardsPlayerPortfolioScreen OpenHoldings(TestGame game)
    {
        if (!TestGame.ShownObjects.Any(shown => shown.Name == "LeaderboardsPlayerPortfolioScreen(Clone)"))
            game.Tap("PortfolioButton");
        var screen = game.Find<LeaderboardsPlayerPortfolioScreen>();
        game.PlayUntil(() => screen.IsPopulated, "their portfolio");
        game.Settle();
        return screen;
    }
}
