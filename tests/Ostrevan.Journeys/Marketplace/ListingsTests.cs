/*
 * Follows listings through the marketplace: putting shares up for sale, paging, filtering and
 * sorting, the row layouts, and the ways out to other screens and back. Most tests start an
 * established account, call Open to reach a tab, act through taps and flings, then compare Rows,
 * which reads the list's data, with the requests recorded by the network. The paging tests call
 * MoreListings after Open, so the client already holds its first 40 rows when the server's list
 * grows. Pages are numbered from 0, and the first append asks for page 2.
 */
using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Screens.Marketplace;
using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.OfflineServer.Marketplace;
using Ostrevan.Testing;
using Ostrevan.Testing.Network;

namespace Ostrevan.Journeys.Marketplace;

public sealed class ListingsTests
{
    [Fact]
    public void Below_the_marketplace_level_listing_names_the_level_and_asks_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        // Replaces the level the server would give with 3, below the 5 that the marketplace asks
        // for. The rule has to stand before the level is read.
        game.Network.On("GET /players/self/level")
            .Reply(
                new
                {
                    currentLevel = 3,
                    nextThreshold = 1_000_000_000,
                    moneyLimit = 10_000_000,
                    levelBonus = 16,
                }
            );
        // Reads the level now, so the client knows the replaced one before the sell dialog is
        // used.
        game.Await(game.Service<IUserProfileService>().GetPlayerLevel(null));
        game.OpenCard();
        game.Tap("ButtonNegative_Sell");
        game.Tap("IncreaseButton");

        game.Tap("ButtonPositive_ListOnMarketplace");

        game.AssertShows("Shares go on the marketplace from level 5.");
        Assert.Empty(game.Network.Sent("POST /auction"));
    }

    [Fact]
    public void Shares_listed_from_the_card_draw_bids_and_at_the_end_the_cash_arrives_and_the_shares_go()
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.Server.Player.HoldingIn(game.OpenCard().ID)!;
        // Copied as a number before the sale, because the holding itself may change when shares
        // are sold.
        var shares = holding.Shares;
        game.Tap("ButtonNegative_Sell");
        game.Tap("IncreaseButton");
        game.Tap("ButtonPositive_ListOnMarketplace");
        game.Tap("OK");
        game.AssertShows("Your shares are on the marketplace");
        game.Tap("OK");
        game.Back();

        Open(game, "My listings");
        var listing = Assert.Single(Rows(game), row => row.Property.ID == holding.VenueId);
        // Before its first bid, the listing's figure is its starting price.
        game.AssertShows("Starting bid");
        // Twenty minutes give rivals time to bid while the listing still runs. Going to another
        // tab and back makes the list show the new state.
        game.Skip(TimeSpan.FromMinutes(20));
        game.Tap("My bids");
        game.Tap("My listings");
        Assert.True(Assert.Single(Rows(game), row => row.ID == listing.ID).Bids > 0);

        var cash = game.Server.Player.Cash;
        // Another hour takes the listing past its end. The cash is read just before, so the rise
        // measured is the sale's.
        game.Skip(TimeSpan.FromHours(1));
        game.Tap("My bids");
        game.Tap("My listings");
        Assert.DoesNotContain(Rows(game), row => row.ID == listing.ID);
        Assert.True(game.Server.Player.Cash > cash);
        // Looked up afresh, with 0 for a missing holding, since selling the last share may leave
        // none.
        Assert.True((game.Server.Player.HoldingIn(holding.VenueId)?.Shares ?? 0) < shares);
    }

    [Fact]
    public void Shares_of_a_property_already_listed_are_not_offered_again_and_a_second_listing_is_refused_at_once()
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.Server.Player.HoldingIn(game.OpenCard().ID)!;
        game.Tap("ButtonNegative_Sell");
        game.Tap("IncreaseButton");
        game.Tap("ButtonPositive_ListOnMarketplace");
        game.Tap("OK");
        game.AssertShows("Your shares are on the marketplace");
        game.Tap("OK");

        game.Tap("ButtonNegative_Sell");
        // One tap on IncreaseButton listed one share, which is no longer free. Holding 5 of 200,
        // for example, leaves 4 * 100.0 / 200, shown as 2%; the 100.0 keeps the division from
        // dropping the fraction.
        var free = (holding.Shares - 1) * 100.0 / holding.Venue.MaxShares;
        game.AssertShows($"{free:0.##}%");
        game.Tap("ButtonPositive_ListOnMarketplace");

        game.AssertShows("You already have a listing for this property.");
        Assert.False(game.Shows("Do you want to list"));
        // The one request is the first listing's, so the second was refused without asking the
        // server.
        Assert.Single(game.Network.Sent("POST /auction"));
    }

    [Fact]
    public void Scrolling_appends_one_page_of_new_listings_from_two_pages_asked_one_after_the_other()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        MoreListings(game);
        // Holding back page 2 makes the order visible: were both pages asked at once, the request
        // for page 3 would already be there after the scroll.
        game.Network.On(request => request.Matches("GET /auction?") && request.Query("page") == "2").Delay(4);

        ScrollDown(game);
        Assert.Empty(AskedFor(game, "3"));
        game.Play(4);

        var ids = Rows(game).Select(row => row.ID).ToList();
        // The 40 rows loaded at the start and one page of 20. Comparing with Distinct then shows
        // that no listing came in twice.
        Assert.Equal(60, ids.Count);
        Assert.Equal(ids.Distinct(), ids);
        Assert.Single(AskedFor(game, "3"));
    }

    // A page that fails adds nothing and tells nothing, and the next append would ask for the pages after it; an empty
    // page ends the paging. Either way the list asks no further while it holds these rows, and a reload pages it afresh.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_failed_or_an_empty_page_the_list_asks_no_further_until_a_reload(bool pageFails)
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        MoreListings(game);
        game.ExpectError("Client Error");
        // The pattern covers both pages of one append: it reads as page is 2 or page is 3, and the
        // path must match in either case.
        var outage = game.Network.On(request =>
            request.Matches("GET /auction?") && request.Query("page") is "2" or "3"
        );
        if (pageFails)
            outage.Refuse("ANYTHING");
        else
            outage.Reply("[]");

        ScrollDown(game);
        // Lifted before the second scroll, so a further request would succeed and add rows.
        // Staying at 40 therefore shows that the list itself has stopped asking.
        outage.Lift();
        ScrollDown(game);
        Assert.Equal(40, Rows(game).Count);
        Assert.False(game.HasPopup);
        Assert.Single(AskedFor(game, "2"));

        Reload(game);
        ScrollDown(game);
        Assert.Equal(60, Rows(game).Count);
    }

    [Fact]
    public void Filters_sort_and_search_change_the_request_and_a_short_search_is_refused()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        // Taken from a row on show, so the country is in the filter's list and has at least one
        // listing.
        var country = Rows(game)[0].Property.Country!;
        Assert.False(FiltersOnDotShows(game));

        game.Tap("FilterButton");
        game.Tap("Sort by bids");
        game.Tap("AmountOfBidsDescending");
        game.Tap("CountriesButton");
        game.Tap(country);
        game.Tap("SearchInputField");
        // Two characters, one short of the minimum. The search is left out of the request while
        // the sort and the country still apply.
        game.Type("ab");
        game.Tap("AcceptButton");
        game.Settle();

        game.AssertShows("Type at least 3 characters to search.");
        var query = game.Network.Sent("GET /auction").Last();
        Assert.Equal(
            ("bid-count", "true", null),
            (query.Query("sort"), query.Query("descending"), query.Query("search"))
        );
        Assert.All(Rows(game), row => Assert.Equal(country, row.Property.Country));
        // Compares the bid counts and not the listings, because rows with equal counts may stand
        // in any order.
        Assert.Equal(
            Rows(game).OrderByDescending(row => row.Bids).Select(row => row.Bids),
            Rows(game).Select(row => row.Bids)
        );
        Assert.True(FiltersOnDotShows(game));

        // Accepting the filters unchanged must send nothing, so the count is taken before the
        // panel opens again.
        var requests = game.Network.Sent("GET /auction").Count;
        game.Tap("FilterButton");
        game.Tap("AcceptButton");
        Assert.Equal(requests, game.Network.Sent("GET /auction").Count);
    }

    [Fact]
    public void Of_two_refreshes_under_way_the_later_one_fills_the_list()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        // Holds back the first refresh alone. Its answer arrives after that of the refresh by
        // value, and playing 6 outlasts the delay of 5.
        game.Network.On(request => request.Matches("GET /auction") && request.Query("sort") == "bid-count").Delay(5);

        SortBy(game, "Sort by bids", "AmountOfBidsDescending");
        SortBy(game, "Sort by market value", "ValueDescending");
        game.Play(6);

        var values = Rows(game).Select(row => row.Property.Valuation!.TotalValuation * row.SharesAmount).ToList();
        Assert.NotEmpty(values);
        Assert.Equal("valuation", game.Network.Sent("GET /auction").Last().Query("sort"));
        // Rows in order of bids would mean that the late answer had overwritten the newer one.
        Assert.NotEqual(Rows(game).Select(row => row.Bids).OrderDescending(), Rows(game).Select(row => row.Bids));
    }

    [Fact]
    public void The_menu_opened_by_a_drag_leads_back_to_the_tab_on_show()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game, "My bids");

        // A drag opens the menu without its button, which would hand it the payload itself.
        game.Find<MarketplaceScreen>().Drawer.Open();
        game.Play(30);
        game.Tap("MailboxButton");
        game.Settle();
        Assert.Equal(ScreenIdentifier.Mailbox, game.CurrentScreen());
        game.Tap("BackButton");
        game.Settle();

        Assert.Equal(ScreenIdentifier.Marketplace, game.CurrentScreen());
        Assert.True(game.Find<MyBidsViewPagerTab>().IsOnShow);
    }

    [Fact]
    public void The_shareholders_link_shows_the_venues_owners_and_back_returns_to_all_auctions()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game, "My bids");
        // Kept before leaving, as the row is gone from the screen once the shareholders are shown.
        var venue = Rows(game)[0].Property;

        game.Tap("SharesButton");
        game.AssertShows("Shareholders");
        game.AssertShows(venue.Name!);
        game.Back();

        Assert.True(game.Find<AllAuctionsViewPagerTab>().IsOnShow);
        Assert.NotEmpty(Rows(game));
    }

    [Fact]
    public void From_a_listings_shareholders_the_toolbar_opens_the_venues_map_and_leads_back_to_all_auctions()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game, "My bids");
        var venue = Rows(game)[0].Property;
        game.Tap("SharesButton");

        game.Tap("PinButton");
        Assert.NotNull(game.Find<PropertyMapScreen>());
        // Leads from the map to the shareholders, as the venue's name shows; the BackButton after
        // it leaves these for the marketplace.
        game.Back();
        game.AssertShows(venue.Name!);
        game.Tap("BackButton");

        Assert.True(game.Find<AllAuctionsViewPagerTab>().IsOnShow);
    }

    [Fact]
    public void Back_at_a_listings_shareholders_the_map_opens_on_the_venue_held_while_it_is_read_again()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game, "My bids");
        game.Tap("SharesButton");
        game.Tap("PinButton");
        // Set after the first visit has read the owners, so it holds back the second read alone.
        // During those 60 seconds the pin button has just the venue already held to go by.
        game.Network.On(request => request.Matches("GET /assets/") && request.Uri.AbsolutePath.EndsWith("/owners"))
            .Delay(60);
        game.Back();

        game.Tap("PinButton");

        Assert.NotNull(game.Find<PropertyMapScreen>());
    }

    // The way back spares the tab's second clearing only: coming back, it reads its first pages from the top again.
    [Fact]
    public void Back_from_a_listings_shareholders_the_list_loads_again_from_its_top()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        ScrollDown(game);
        // Makes sure that scrolling did append rows; otherwise 40 at the end would prove nothing.
        Assert.True(Rows(game).Count > 40);

        game.Tap("SharesButton");
        game.AssertShows("Shareholders");
        game.Back();

        Assert.Equal(40, Rows(game).Count);
    }

    [Fact]
    public void The_event_button_hides_the_events_categories_and_shows_them_again()
    {
        using var game = TestGame.Start(Account.Established);
        game.Service<IColorModesManagerService>().SetColorMode(ColorModeName.Dark);
        Open(game);

        game.Tap("EventFilterButton");
        game.Settle();
        // The request names the category to leave out while the event is hidden; once it is shown
        // again, the parameter is missing and Query gives null.
        Assert.NotNull(game.Network.Sent("GET /auction").Last().Query("excludeCategoryId"));
        AssertShowsTheEventsOwnColours(game);

        game.Tap("EventFilterButton");
        game.Settle();
        Assert.Null(game.Network.Sent("GET /auction").Last().Query("excludeCategoryId"));
        AssertShowsTheEventsOwnColours(game);
    }

    /// <summary>The event's icons are pictures, which the dark mode's ink on the button would blacken.</summary>
    private static void AssertShowsTheEventsOwnColours(TestGame game)
    {
        // Single also demands that the icon is the button's one child.
        var icon = game.Find("EventFilterButton").Children.Single().RequireComponent<Image>();
        Assert.DoesNotContain("glyph:", icon.Sprite!.Name);
        Assert.Equal(Color.White, icon.Color);
    }

    [Fact]
    public void Pulled_at_its_top_the_list_and_its_counts_load_again()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        // The question mark limits the first count to reads of listings, since the path of the
        // categories also begins with /auction.
        var (pages, counts) = (
            game.Network.Sent("GET /auction?").Count,
            game.Network.Sent("/auction/categories").Count
        );

        // Negative y pulls the list down from its top, the opposite way to the flings in
        // ScrollDown.
        game.Drag(TestRun.ScreenCenter, new Vector2(0, -700));
        game.Settle();

        Assert.True(game.Network.Sent("/auction/categories").Count > counts);
        Assert.True(game.Network.Sent("GET /auction?").Count > pages);
        Assert.Equal(40, Rows(game).Count);
    }

    [Fact]
    public void Compact_mode_is_kept_across_a_restart()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        game.Tap("CompactModeButton");
        Assert.NotEmpty(Shown<AuctionListCompactElement>(game));

        game.Restart();
        // Opens another tab than the one where the mode was switched, so the choice has to hold
        // for both.
        Open(game, "My bids");
        Assert.NotEmpty(Shown<AuctionListCompactElement>(game));
        Assert.Empty(Shown<AuctionListElement>(game));
    }

    [Fact]
    public void The_filters_country_list_opens_as_tall_as_its_category_list()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        game.Tap("FilterButton");
        game.Play(0.5);

        game.Tap("CountriesButton");

        // The second child of each section is the part whose height limit is compared.
        var (countries, categories) = (
            game.Find<CountryFilterSection>().Object.Children[1].Rect.MaxHeight,
            game.Find<CategoriesFilterSection>().Object.Children[1].Rect.MaxHeight
        );
        Assert.Equal(categories, countries);
        // Equal heights could both be too small, so a lower bound of 230 dp is checked as well.
        // The message gives the height found.
        Assert.True(countries > 230 * Ui.Dp, $"{countries}");
    }

    // Clearing hands on an empty search where there was none, which counts as a change.
    [Fact]
    public void Clearing_filters_that_were_never_set_reads_the_listings_again()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        var pages = game.Network.Sent("GET /auction?").Count;
        game.Tap("FilterButton");
        game.Play(0.5);

        game.Tap("ClearButton");
        game.Settle();

        Assert.True(game.Network.Sent("GET /auction?").Count > pages);
    }

    [Fact]
    public void A_compact_row_counts_down_the_time_left_of_a_listing_already_known_to_have_ended()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game);
        game.Tap("CompactModeButton");
        var listing = Rows(game)[0];
        // Set on the client's model alone; the server's listing still runs, so there is time left
        // to count down.
        listing.HasEnded = true;

        // Compact mode is already on: the first tap leaves it and the second returns to it, so the
        // compact rows are filled again from a listing now marked as ended.
        game.Tap("CompactModeButton");
        game.Tap("CompactModeButton");
        game.Play(1);

        var row = Assert.Single(Shown<AuctionListCompactElement>(game), row => row.Auction == listing);
        Assert.True(row.IsAuctionFinished);
        // The label has to begin with the stopwatch and must not end in a hyphen, so some time has
        // to follow the icon.
        Assert.Contains(
            row.GetComponentsInChildren<Label>(),
            label =>
                label.Text is { } text
                && text.StartsWith("<sprite name=\"stopwatch\">", StringComparison.Ordinal)
                && !text.EndsWith('-')
        );
    }

    /// <summary>
    /// Accepts without settling and plays just half a second, so a delayed refresh is still under
    /// way when the caller starts the next.
    /// </summary>
    private static void SortBy(TestGame game, string element, string option)
    {
        game.Tap("FilterButton");
        game.Tap(element);
        game.Tap(option);
        game.Tap("AcceptButton", settle: false);
        game.Play(0.5);
    }

    /// <summary>
    /// Without a tab it stays on all auctions. The tab is tapped before settling, so its rows are
    /// loaded on return.
    /// </summary>
    private static void Open(TestGame game, string? tab = null)
    {
        game.OpenFromMenu("Marketplace");
        game.Find<AllAuctionsViewPagerTab>();
        if (tab is not null)
            game.Tap(tab);
        game.Settle();
    }

    /// <summary>
    /// Reads the items behind the list, not the row objects on screen, so a count such as 60 does
    /// not depend on what is scrolled into view. Several tabs may have a list, hence the search for
    /// the active one whose tab is on show; First throws if there is none. The result is a copy and
    /// does not follow later loads.
    /// </summary>
    private static List<Auction> Rows(TestGame game) =>
        [
            .. game.Find<MarketplaceScreen>()
                .GetComponentsInChildren<CustomObjectPool>()
                .First(list =>
                    list.Object.IsActiveInHierarchy && list.GetComponentInParents<MarketplaceViewPagerTab>()!.IsOnShow
                )
                .Items.Select(item => ((MarketplaceViewPagerTab.PoolData)item).Auction),
        ];

    /// <summary>
    /// The dot's object has to exist even with no filter set; whether its image is enabled tells
    /// the two states apart.
    /// </summary>
    private static bool FiltersOnDotShows(TestGame game) =>
        game.Find("FilterButton")!.FindChild("NotificationDot")!.RequireComponent<Image>().Enabled;

    /// <summary>
    /// Looks at the row objects themselves, unlike Rows, because the type of the row is what tells
    /// compact mode from the full one. Inactive rows are left out.
    /// </summary>
    private static List<T> Shown<T>(TestGame game)
        where T : AuctionRow =>
        [.. game.Find<MarketplaceScreen>().GetComponentsInChildren<T>().Where(row => row.Object.IsActiveInHierarchy)];

    /// <summary>Lists again each venue listed so far, so that the pages after the first two are full.</summary>
    private static void MoreListings(TestGame game)
    {
        var house = game.Server.World.State<AuctionHouse>();
        // The spread is read to its end before AddRange runs, so the list is not changed while it
        // is being enumerated. Each copy takes the next id: with LastId at 50 the first gets 51,
        // which keeps ids distinct.
        house.Listings.AddRange([
            .. house.Listings.Select(listing => new Listing
            {
                Id = ++house.LastId,
                SellerId = listing.SellerId,
                VenueId = listing.VenueId,
                Shares = listing.Shares,
                ReservePrice = listing.ReservePrice,
                HighestBid = listing.HighestBid,
                Created = listing.Created,
                Ends = listing.Ends,
            }),
        ]);
    }

    /// <summary>
    /// Clearing filters that were never set counts as a change and so reloads the list. The check
    /// for exactly one more read of page 0 makes sure that the reload took place, and just once.
    /// </summary>
    private static void Reload(TestGame game)
    {
        var firstPages = AskedFor(game, "0").Count;
        game.Tap("FilterButton");
        game.Play(0.5);
        game.Tap("ClearButton");
        game.Settle();
        Assert.Equal(firstPages + 1, AskedFor(game, "0").Count);
    }

    /// <summary>
    /// The page is compared as the text in the query, so "0" stands for the first page.
    /// </summary>
    private static List<SentRequest> AskedFor(TestGame game, string page) =>
        [.. game.Network.Sent("GET /auction?").Where(request => request.Query("page") == page)];

    /// <summary>
    /// Six flings carry the list far enough to ask for more rows. It ends with a fixed 2 seconds
    /// and not with Settle, so a page held back for longer can still be on its way when the caller
    /// looks.
    /// </summary>
    private static void ScrollDown(TestGame game)
    {
        for (var swipe = 0; swipe < 6; swipe++)
            game.Fling(TestRun.ScreenCenter - new Vector2(0, 500), new Vector2(0, 900));
        game.Play(2);
    }
}
