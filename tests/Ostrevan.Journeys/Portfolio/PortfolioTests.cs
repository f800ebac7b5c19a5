/*
 * Plays the portfolio screen in a simulated game against an offline server, covering the paged
 * list, its filter, the paperwork rows and the map. A test starts its own game, mostly through
 * Open, acts by taps and then compares what the client holds with the server's player or with the
 * requests the network recorded. Holdings reads the rows that the list has loaded, PageRequests
 * reads what was asked for, and Filter wraps a visit to the filter popup together with the reload
 * it causes. Tests that provoke a refusal announce the expected log errors before the step that
 * raises them.
 */
using System.Numerics;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Portfolio;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Engine.Scenes;
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.Testing;
using Ostrevan.Testing.Network;

namespace Ostrevan.Journeys.Portfolio;

public sealed class PortfolioTests
{
    [Fact]
    public void A_holding_opens_its_card_and_back_returns_to_the_list()
    {
        using var game = Open();

        game.Tap(Holdings(game)[0].Name!);
        game.AssertShows("Estimated daily rent");
        game.Back();

        game.AssertHides("My property");
        game.AssertShows(Holdings(game)[0].Name!);
    }

    // A page that fails ends the paging; the next reload pages the list afresh.
    [Fact]
    public void After_a_failed_page_no_more_are_asked_until_a_reload_which_then_loads_every_holding_once()
    {
        using var game = Open();
        // The first page brings 40 rows, so a count still at 40 later on means that no second page
        // was added.
        Assert.Equal(40, Holdings(game).Count);
        game.ExpectError("Client Error");
        game.ExpectError("Caught an exception while appending next auctions page to list");
        // The refusal matches only page 2 of the list, so the page already loaded is untouched and
        // the first scroll to the end runs into the failure.
        var outage = game
            .Network.On(request => request.Matches("GET /portfolio") && request.Query("page") == "2")
            .Refuse("ANYTHING");
        ScrollDown(game);
        // The server answers again before the second scroll. If page 2 is still not asked for, it
        // is the list that has stopped paging, not the server that keeps failing.
        outage.Lift();
        ScrollDown(game);
        Assert.Equal(40, Holdings(game).Count);
        // One request for page 2 across both scrolls: the first failed and the second sent none.
        Assert.Single(PageRequests(game), request => request.Query("page") == "2");

        Filter(game, () => game.Tap("Purchase date"));
        ScrollDown(game);
        ScrollDown(game);

        // Both sides are sorted because the list has its own order. As whole sequences they differ
        // if a holding is missing and also if one was loaded twice, which a comparison of sets
        // would let through.
        Assert.Equal(
            game.Server.Player.Holdings.Select(holding => holding.VenueId).Order(),
            Holdings(game).Select(holding => holding.ID).Order()
        );
    }

    [Fact]
    public void An_empty_page_ends_the_paging_until_a_reload()
    {
        using var game = Open();
        // An empty array is a successful reply, so no error is expected here, unlike with a
        // refused page.
        var end = game
            .Network.On(request => request.Matches("GET /portfolio") && request.Query("page") == "2")
            .Reply("[]");
        ScrollDown(game);
        end.Lift();
        ScrollDown(game);
        Assert.Equal(40, Holdings(game).Count);

        Filter(game, () => game.Tap("Purchase date"));
        ScrollDown(game);
        Assert.Equal(game.Server.Player.Holdings.Count(), Holdings(game).Count);
    }

    [Fact]
    public void Sorting_and_searching_change_the_request_and_the_rows()
    {
        using var game = Open();
        // The name comes from a row loaded before any filter, so the later search is for a holding
        // that exists.
        var name = Holdings(game)[^1].Name!;

        Filter(
            game,
            () =>
            {
                game.Tap("Purchase date");
                game.Tap("Shares owned");
                game.Tap("SharesDescending");
                Search("ab");
            }
        );
        game.AssertShows("3");
        // The two letters typed in the popup do not reach the server, although the sort chosen in
        // the same visit does.
        Assert.Null(LastQuery("search"));
        Assert.Equal(("by-shares", "true"), (LastQuery("sort"), LastQuery("descending")));
        // OrderByDescending is stable, so rows with equal shares keep their places: 5, 3, 3 passes
        // in either order of the two threes, while 3, 5 fails.
        Assert.Equal(Holdings(game).OrderByDescending(holding => holding.OwnedSharesAmount), Holdings(game));

        Filter(game, () => Search(name));
        Assert.All(Holdings(game), holding => Assert.Contains(name, holding.Name));

        // Clearing reloads the list without a tap on AcceptButton, so the Filter helper does not
        // fit here.
        game.Tap("FilterButton");
        game.Tap("ClearButton");
        game.AwaitPortfolio();
        Assert.Equal((40, null), (Holdings(game).Count, LastQuery("sort")));

        // Looks at the last page request recorded at the time of the call, and gives null when
        // that request lacks the key.
        string? LastQuery(string key) => PageRequests(game).Last().Query(key);
        void Search(string text)
        {
            game.Tap("SearchInputField");
            game.Type(text);
        }
    }

    [Fact]
    public void A_category_filter_keeps_only_that_category()
    {
        using var game = Open();

        Filter(
            game,
            () =>
            {
                game.Tap("CategoriesButton");
                game.Tap(game.Find<Client.UI.Widgets.Filters.CategoryFilterListElement>());
            }
        );

        // Single throws if rows of two categories are left, and the one that remains must be the
        // category named in the last request. The test therefore need not know which category it
        // tapped.
        Assert.Equal(
            PageRequests(game).Last().Query("categories"),
            Holdings(game).Select(holding => holding.CategoryId).Distinct().Single()
        );
    }

    [Fact]
    public void A_row_whose_paperwork_ends_becomes_a_plain_one()
    {
        using var game = Open();
        var pending = game.Find<PendingPaperworkController>().PortfolioProperty!;

        // Skips exactly the time left on the game's own clock, and the second played afterwards
        // carries the game past the end.
        game.Skip(pending.PaperworkDetails!.PaperworkFinishTime - game.Clock.GetUtcNow().UtcDateTime);
        game.Play(1);
        game.AwaitPortfolio();

        // Searches by ID, since other holdings may still be in paperwork and keep their widgets.
        Assert.DoesNotContain(
            Scene.Current.FindAll<PendingPaperworkController>(),
            widget => widget.PortfolioProperty!.ID == pending.ID
        );
    }

    [Fact]
    public void A_certificate_shortens_the_paperwork_of_its_row()
    {
        using var game = Open();
        var row = game.Find<PendingPaperworkController>();
        var finish = row.PortfolioProperty!.PaperworkDetails!.PaperworkFinishTime;
        // The backpack is reduced to a single bronze certificate, so the element tapped in the
        // popup can only be that one.
        var certificates = game.Server.Player.State<Backpack>().Certificates;
        certificates.Clear();
        certificates[Backpack.CertificateId("Bronze", 1)] = 1;

        game.Tap(row.GetComponentInChildren<Engine.Controls.Button>()!);
        var countdown = game.Find<ShortenPaperworkPopup>()
            .GetComponentInChildren<Client.UI.Widgets.Timers.TimerController>()!
            .TimerText;
        // The stopwatch sprite carries its colour in its own tag, which has to match the colour of
        // the label around it. Only the start is compared because the remaining time follows.
        Assert.StartsWith($"<sprite name=\"stopwatch\" color=#{countdown.Color.ToHex()}> ", countdown.Text);
        game.Tap(game.Find<PaperworkCertificateElement>());
        game.Tap("UseCertificateButton");
        game.Play(1.5);
        // The row behind the open popup counts down to the new end with it.
        Assert.Equal(Countdown(game.Find<ShortenPaperworkPopup>()), Countdown(row));
        game.Tap("CloseButton");

        // The end time was stored before the certificate was used, while the row's property is
        // read anew, so this compares the old end with the new one.
        Assert.True(row.PortfolioProperty!.PaperworkDetails!.PaperworkFinishTime < finish);
    }

    /// <summary>
    /// Compares what a reader sees: PlainText leaves out the sprite tag, whose colour may differ
    /// between popup and row, and Trim drops the blank after it.
    /// </summary>
    private static string Countdown(Engine.Scenes.Component view) =>
        view.GetComponentInChildren<Client.UI.Widgets.Timers.TimerController>()!.TimerText.PlainText.Trim();

    [Fact]
    public void A_certificate_used_after_the_paperwork_ended_is_refused_and_kept()
    {
        using var game = Open();
        game.ExpectError("Client Error");
        game.ExpectErrorExactly("Failed");
        var row = game.Find<PendingPaperworkController>();
        var certificates = game.Server.Player.State<Backpack>().Certificates;
        certificates.Clear();
        var bronze = certificates[Backpack.CertificateId("Bronze", 1)] = 1;

        game.Tap(row.GetComponentInChildren<Engine.Controls.Button>()!);
        // The server's paperwork ends while the popup still counts down, as it may with a clock that runs behind.
        game.Server.Change(world =>
            game.Server.Player.HoldingIn(row.PortfolioProperty!.VenueID)!.PaperworkEnds = world.Now
        );
        game.Tap(game.Find<PaperworkCertificateElement>());
        game.Tap("UseCertificateButton");
        game.Tap("OK");

        // The sole entry must still count 1. Single also fails if the certificate was removed from
        // the backpack altogether.
        Assert.Equal(bronze, certificates.Values.Single());
        // The lookup is itself the check: the button must still be there, so the popup has stayed
        // open after the refusal.
        game.Find("UseCertificateButton");
    }

    [Fact]
    public void Paperwork_is_finished_for_coins_from_its_row_and_ordered_once()
    {
        using var game = Open();
        // The delayed answer keeps the first order under way when the second tap of the double tap
        // lands, which is when a repeated order could go out.
        game.Network.On("GET /complete").Delay(1);
        var row = game.Find<PendingPaperworkController>();
        var pending = row.PortfolioProperty!;

        game.Tap(row.GetComponentInChildren<Engine.Controls.Button>()!);
        game.Tap("InstantFinish_ButtonPromoGold");
        game.DoubleTap("Yes_ButtonPositive");
        game.Play(1);
        game.AwaitPortfolio();

        Assert.Single(game.Network.Sent("GET /complete"));
        // The end of the paperwork is checked on the server and then in the reloaded list, as
        // either could be right without the other.
        Assert.False(game.Server.Player.HoldingIn(pending.ID)!.IsInPaperwork);
        Assert.False(Holdings(game).Single(holding => holding.ID == pending.ID).PaperworkDetails!.IsPending);
    }

    [Fact]
    public void Paperwork_is_shortened_by_a_video_and_coins_that_ran_out_offer_more()
    {
        using var game = Open();
        var row = game.Find<PendingPaperworkController>();
        // The coins are spent elsewhere after the game last heard of them.
        game.Server.Player.Coins = 0;
        game.ExpectError("Client Error");
        var finish = game.Server.Player.HoldingIn(row.PortfolioProperty!.ID)!.PaperworkEnds;

        game.Tap(row.GetComponentInChildren<Engine.Controls.Button>()!);
        game.Tap("InstantFinish_ButtonPromoGold");
        game.Tap("Yes_ButtonPositive");
        // The parent's name in the path picks this popup's button, because the popup for finishing
        // with coins is still open beneath it and is only declined further down.
        game.Tap("NotEnoughCoinsPopup/NoButton");
        Assert.True(game.Server.Player.HoldingIn(row.PortfolioProperty!.ID)!.IsInPaperwork);

        game.Tap("No_ButtonNegative");
        game.Tap("WatchAd_ButtonPositive");
        game.Play(3);
        game.Tap("StandInChoice");
        game.Play(2);
        // Compares end times held by the server, so a countdown changed only on the client would
        // not pass.
        Assert.True(game.Server.Player.HoldingIn(row.PortfolioProperty!.ID)!.PaperworkEnds < finish);
    }

    [Fact]
    public void A_vip_badge_splits_the_figure_and_leaves_the_row_closed()
    {
        using var game = Open();

        game.Tap("RentVipBadge");

        game.AssertShows(" + $");
        // Active rows show that the list is still on screen and that the tap on the badge did not
        // also open the row's card.
        Assert.NotEmpty(List(game).GetActiveElements());
        // The bubble reaches past the badge's right side, its arrow near its own right end.
        Assert.Equal(
            game.Find("RentVipBadge").Rect.WorldBounds.Max.X + 20,
            game.Find("TooltipBubble").Rect.WorldBounds.Max.X,
            1
        );
    }

    [Fact]
    public void A_paperwork_rows_finish_now_panel_answers_once_and_a_cleared_compact_row_hides_it()
    {
        using var game = Open();
        game.Tap("CompactModeButton");
        var cell = List(game)
            .GetActiveElements()
            .OfType<PortfolioCompactListElement>()
            .First(cell => cell.GetComponentInChildren<PendingPaperworkController>() is not null);
        // The panel starts hidden, so the search has to include inactive nodes. Single also holds
        // the row to one such panel.
        var panel = cell
            .Object.SelfAndDescendants(includeInactive: true)
            .Select(node => node.GetComponent<FinishNowConfirmationController>())
            .Single(panel => panel is not null)!;
        Assert.False(panel.Object.IsActive);
        List<bool> answers = [];

        // Asks twice before answering. The first callback would record false whatever was tapped,
        // so a list of just true proves that the second question replaced the first.
        panel.AskForResult(_ => answers.Add(false));
        panel.AskForResult(answers.Add);
        game.Tap(panel.Object.SelfAndDescendants().First(node => node.Name == "Yes"));
        Assert.Equal([true], answers);
        Assert.False(panel.Object.IsActive);

        // Opens the panel again without answering, so that clearing the row is what hides it. The
        // paperwork widget must survive the same clearing.
        panel.AskForResult(answers.Add);
        cell.ClearUI();
        Assert.False(panel.Object.IsActive);
        Assert.True(cell.GetComponentInChildren<PendingPaperworkController>()!.Object.IsActive);
    }

    [Fact]
    public void Compact_mode_keeps_the_rows_and_asks_the_server_nothing()
    {
        using var game = Open();
        // Counted before the switch, since opening the portfolio has already sent requests of this
        // kind.
        var requests = game.Network.Sent("GET /portfolio").Count();

        game.Tap("CompactModeButton");

        Assert.All(List(game).GetActiveElements(), cell => Assert.IsType<PortfolioCompactListElement>(cell));
        Assert.Equal((40, requests), (Holdings(game).Count, game.Network.Sent("GET /portfolio").Count()));
    }

    [Fact]
    public void The_map_pins_every_holding_and_its_sheet_knows_the_offer_lock()
    {
        // Locks every holding while the game is being prepared, because the pin tapped later is
        // not chosen by venue and any of them must show the lock.
        using var game = Open(game =>
        {
            foreach (var holding in game.Server.Player.Holdings)
                holding.IsOfferLocked = true;
        });

        game.OpenPortfolioMap();
        game.TapPortfolioPin();

        // Inactive markers count too, so the total does not depend on which pins the map is
        // showing at the moment.
        Assert.Equal(
            game.Server.Player.Holdings.Count(),
            Scene.Current.FindAll<SimpleMarker>(includeInactive: true).Count()
        );
        Assert.True(game.Find<PortfolioMapBottomSheet>().Holding!.IsOfferLocked);
    }

    [Theory]
    [InlineData("country-fr", "France", 6)]
    [InlineData("country-it", "Italy", 6)]
    [InlineData("country-es", "Spain", 10)]
    public void A_held_country_has_a_pin_of_its_own_beside_its_capital(string venueId, string name, float zoom)
    {
        using var game = Open();
        game.OpenPortfolioMap();
        var country = game.Server.Player.HoldingIn(venueId)!.Venue.Position;

        // Centres the map on the country's own position at a zoom given for each country, so that
        // its pin can be tapped. The name on the sheet then tells the country from its capital.
        Scene
            .Current.FindAll<PropertyMapController>()
            .Single()
            .CenterMapToPoint(country.Lat, country.Lon, zoom, MapController.Mode.INSTANT);
        game.Play(1);
        game.TapPortfolioPin(venueId);

        Assert.Equal(name, game.Find<PortfolioMapBottomSheet>().Holding!.Name);
    }

    [Fact]
    public void A_holding_s_sheet_open_on_the_map_is_still_open_when_the_map_comes_back_from_the_list()
    {
        using var game = Open();
        game.OpenPortfolioMap();
        game.TapPortfolioPin();
        var shown = game.Find<PortfolioMapBottomSheet>().Holding!.ID;

        game.Tap("ListButton");
        game.OpenPortfolioMap();

        var sheet = game.Find<PortfolioMapBottomSheet>();
        Assert.True(sheet.IsShown);
        Assert.Equal(shown, sheet.Holding!.ID);
    }

    [Fact]
    public void A_failed_map_still_leads_back_to_the_list()
    {
        using var game = Open();
        game.ExpectError("Client Error");
        // Set only after the list has loaded, so the refusal hits the map's request. It stays in
        // force on the way back, where the rows must still be present.
        game.Network.On("GET /portfolio").Refuse("ANYTHING");

        game.OpenPortfolioMap();
        game.Tap("OK");
        game.Tap("ListButton");

        Assert.NotEmpty(List(game).GetActiveElements());
    }

    [Fact]
    public void A_first_visit_marks_every_holding_new_and_the_next_only_what_was_bought_since()
    {
        using var game = TestGame.Start(Account.Established);
        game.GoHome();
        game.Tap("Portfolio");
        game.AwaitPortfolio();
        // Compared with the active rows rather than all loaded holdings, because Marked sees only
        // decorations that are active in the scene.
        Assert.Equal(List(game).GetActiveElements().Count, Marked().Count());

        var bought = game.BuyVenue();
        game.GoHome();
        game.Tap("Portfolio");
        game.AwaitPortfolio();
        Assert.Equal([bought.VenueID], Marked());

        // Reads the scene afresh on each call. The decoration must be a direct child of its cell,
        // since the venue is taken from the parent object.
        static IEnumerable<string?> Marked() =>
            Scene
                .Current.FindAll<NewHoldingDecoration>()
                .Where(border => border.Object.IsActiveInHierarchy)
                .Select(border => border.Object.Parent!.GetComponent<PortfolioCell>()!.Property!.VenueID);
    }

    /// <summary>
    /// Runs prepare as part of the start, so changes made there are in place before the portfolio
    /// opens.
    /// </summary>
    private static TestGame Open(Action<TestGame>? prepare = null)
    {
        var game = TestGame.Start(Account.Established, prepare);
        game.OpenPortfolio();
        return game;
    }

    /// <summary>
    /// Leaves out portfolio requests that carry no page number, so callers can rely on the page
    /// query being present.
    /// </summary>
    private static IEnumerable<SentRequest> PageRequests(TestGame game) =>
        game.Network.Sent("GET /portfolio").Where(request => request.Query("page") is not null);

    private static CustomObjectPool List(TestGame game) =>
        game.Find<PortfolioListView>().GetComponentInChildren<CustomObjectPool>()!;

    /// <summary>
    /// Takes the pool's data items, not its active elements, so loaded rows that are scrolled out
    /// of view are included. The result is a new list, and a count taken from it does not grow with
    /// later pages.
    /// </summary>
    private static List<PortfolioProperty> Holdings(TestGame game) =>
        [.. List(game).Items.Select(row => ((PoolData<PortfolioProperty>)row).Value)];

    /// <summary>
    /// Flings six times to get to the end of the loaded rows, where the next page is asked for,
    /// then plays two seconds so that its answer can arrive.
    /// </summary>
    private static void ScrollDown(TestGame game)
    {
        for (var swipe = 0; swipe < 6; swipe++)
            game.Fling(TestRun.ScreenCenter - new Vector2(0, 500), new Vector2(0, 900));
        game.Play(2);
    }

    /// <summary>
    /// The choices must be made between opening the popup and accepting it. The wait at the end
    /// means that callers read the reloaded rows, not the old ones.
    /// </summary>
    private static void Filter(TestGame game, Action choose)
    {
        game.Tap("FilterButton");
        choose();
        game.Tap("AcceptButton");
        game.AwaitPortfolio();
    }
}
