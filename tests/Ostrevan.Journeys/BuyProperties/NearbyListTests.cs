/*
 * Drives the nearby venue list of the buying screen as a player would and checks its order,
 * filters, place, reloads, rows and the screens they lead to. Open starts a game on that screen
 * and is shared with the map tests; its prepare callback sets up network answers or permissions
 * before the list first loads. Listed reads the venues from the pool's data, Reveal scrolls to one
 * and returns its row, and Filter opens the filter sheet and taps through it. Reloads are
 * recognised by counting the search requests sent. Where a check depends on timing, the test plays
 * a set number of seconds or taps without settling.
 */
using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Client.UI.Screens.BuyShares;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Platform.Positioning;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.BuyProperties;

public sealed class NearbyListTests
{
    /// <summary>
    /// The request that fills the list; the number of these sent tells whether the list was loaded
    /// again.
    /// </summary>
    private const string Search = "POST /assets/nearby";

    [Theory]
    [InlineData(Account.Guest, false)]
    [InlineData(Account.Established, true)]
    public void Newcomers_see_the_cheapest_venues_first_and_others_the_dearest(Account account, bool isDescending)
    {
        using var game = Open(account);

        // Valuations are compared rather than venues, so two venues of equal worth may stand in
        // either order.
        var values = Listed(game).ConvertAll(venue => venue.PropertyInfo.Valuation!.TotalValuation);

        Assert.NotEmpty(values);
        Assert.Equal(isDescending ? values.OrderDescending() : values.Order(), values);
    }

    [Fact]
    public void The_default_order_is_chosen_at_the_first_build_even_when_the_venues_fail_to_load()
    {
        // The failing answer has to be in place before the screen opens, or the first search would
        // succeed.
        using var game = Open(prepare: game =>
        {
            game.ExpectError("Server Error");
            game.Network.On(Search).Answer(500);
        });

        Filter(game, "Sort by market value");
        // The button of the order in force cannot be pressed, which is how the choice is read
        // here. An established player gets the descending one.
        Assert.False(game.Find("ValueDescending").RequireComponent<Button>().Interactable);
        Assert.True(game.Find("ValueAscending").RequireComponent<Button>().Interactable);
    }

    [Fact]
    public void The_list_is_narrowed_by_category_or_name_sorted_and_cleared_again()
    {
        using var game = Open();
        var all = Listed(game);

        Filter(game, "CategoriesButton", "CategoryFilterListElement", "AcceptButton");
        // One distinct category means that the list is not empty and that no other category
        // slipped in.
        Assert.Single(Listed(game).DistinctBy(venue => venue.CategoryId));
        Filter(game, "ClearButton");
        Assert.Equal(all, Listed(game));

        // Two letters are one short of the minimum, so the text is refused with a message while
        // the new sort order still takes effect on the full list.
        Filter(game, "Sort by shares sold", "SharesAscending", "SearchInputField");
        game.Type("ab");
        game.Tap("AcceptButton");
        game.AssertShows("at least 3 characters");
        Assert.Equal(
            all.Select(venue => venue.OwnedSharesAmount).Order(),
            Listed(game).Select(venue => venue.OwnedSharesAmount)
        );

        game.Play(3);
        Filter(game, "SearchInputField");
        // Upper case shows that the search ignores case. Other venues may match too, so the list
        // need only contain this one and hold nothing without its name.
        game.Type(all[3].PropertyName!.ToUpperInvariant());
        game.Tap("AcceptButton");
        Assert.Contains(all[3], Listed(game));
        Assert.All(Listed(game), venue => Assert.Contains(all[3].PropertyName!, venue.PropertyName));
    }

    [Fact]
    public void The_last_venue_scrolls_well_clear_of_the_floating_buttons()
    {
        using var game = Open();
        var list = List(game);
        // There is one gap fewer than there are rows: three rows of 100 with gaps of 10 take 320.
        var rows = list.Items.Sum(item => item.Height) + list.spaceBetweenListElements * (list.Items.Count - 1);

        // What is left of the content below the top margin and the rows is the free room under the
        // last one.
        var room = list.ScrollRect.Content.Height - list.topMargin - rows;
        Assert.Equal(Ui.RoomForFloatingButtons * Ui.Dp + 200, room, 0.5f);
    }

    [Fact]
    public void Compact_rows_and_the_way_back_from_a_venue_keep_the_lists_place()
    {
        using var game = Open();
        // A positive Y moves on down the list; the pull that reloads uses a negative one.
        game.Drag(TestRun.ScreenCenter, new Vector2(0, 900));
        var cursor = List(game).GetCursorPosition();
        Assert.True(cursor > 0);

        game.Tap("CompactModeButton");
        Assert.Equal(cursor, List(game).GetCursorPosition());

        var searches = game.Network.Sent(Search).Count();
        // Two rows past the cursor, so that the row is in view. IsType also proves that the
        // compact layout is in use.
        game.Tap(Assert.IsType<BuyPropertiesListElementCompact>(List(game).ElementAt(cursor + 2)));
        game.Back();
        game.Play(1);

        Assert.Equal(cursor, List(game).GetCursorPosition());
        // Coming back must not search again: a reload would hide whether the place was kept or
        // only restored.
        Assert.Equal(searches, game.Network.Sent(Search).Count());

        // A later reload, as a share lock running out brings, keeps the place the way back gave.
        game.Find<NearbyPropertiesViewPagerTab>().HandleOnSharelockEnded();
        game.Play(2);
        Assert.Equal(searches + 1, game.Network.Sent(Search).Count());
        Assert.Equal(cursor, List(game).GetCursorPosition());
    }

    [Theory]
    [InlineData(false, ScreenIdentifier.BuyPropertiesBuyShares)]
    [InlineData(true, ScreenIdentifier.BuyPropertiesViewShareholders)]
    public void A_row_opens_the_shares_or_for_a_sold_venue_the_shareholders(bool isSold, ScreenIdentifier expected)
    {
        using var game = Open();
        // Continents are passed over, so that only the sale decides which button and screen are
        // expected.
        var row = Reveal(game, venue => venue.IsSold == isSold && !venue.IsContinent);

        // A sold venue's row offers to its holders with a button of its own; the way to buy is hidden.
        Assert.Equal(isSold ? "MakeOfferButton" : "BuyButton", row.Button.Object.Name);
        game.Tap(row.Button);

        Assert.Equal(expected, game.CurrentScreen());
    }

    [Fact]
    public void A_sold_venue_tells_of_a_failed_read_only_once_all_its_four_answers_are_in()
    {
        using var game = Open();
        var row = Reveal(game, venue => venue.IsSold && !venue.IsContinent);
        game.ExpectError("Client Error");
        game.Network.On("/owners").Answer(400);
        // One answer fails at once while another takes five seconds. After two seconds nothing may
        // be told; after six the last answer is in and the error shows.
        game.Network.On("/portfolio?venueId=").Delay(5);
        // Settling here could use up the delay, so the seconds are counted from the tap itself.
        game.Tap(row.Button, settle: false);

        game.Play(2);
        Assert.False(game.Shows("Client Error (400)"));
        game.Play(4);
        game.AssertShows("Client Error (400)");
        Assert.False(game.Find<BuyPropertiesViewShareholdersScreen>().IsPopulated);
    }

    [Fact]
    public void A_sold_venues_shareholder_opens_on_the_picture_that_the_profile_itself_gives()
    {
        using var game = Open();
        game.Tap(Reveal(game, venue => venue.IsSold && !venue.IsContinent).Button);
        game.PlayUntil(() => game.Find<BuyPropertiesViewShareholdersScreen>().IsPopulated, "the shareholders");
        // The row needs an avatar id, or there would be no picture to look for, and must not be
        // the player's own, as the test expects another player's profile.
        var row = game.Find<BuyPropertiesViewShareholdersScreen>()
            .GetComponentsInChildren<PropertyCardOwnerListElement>()
            .First(row =>
                row.PropertyShareholder is { Avatar.AvatarID.Length: > 0 } owner && owner.ID != game.Server.Player.Id
            );
        var owner = row.PropertyShareholder!;
        // The answer names no avatar. The row's picture could therefore reach the profile only by
        // being carried over from the row.
        game.Network.On($"/player/details/{owner.ID}").Reply(new { playerId = owner.ID, nickname = owner.Nickname });

        game.Tap(row.GetComponentInChildren<AvatarWithFrame>()!);
        game.PlayUntil(() => game.Find<OtherPlayerProfileScreen>().IsPopulated, "the profile");

        var picture = game.Config<PlayerAvatarsConfigBridge>().GetAvatarSpriteByID(owner.Avatar!.AvatarID!);
        Assert.DoesNotContain(
            game.Find<OtherPlayerProfileScreen>().GetComponentsInChildren<Ostrevan.Engine.UI.Image>(),
            image => image.Sprite == picture
        );
    }

    /// <summary>
    /// Null means the system's back press instead of a button on the screen.
    /// </summary>
    [Theory]
    [InlineData("BackButton")]
    [InlineData(null)]
    public void After_buying_from_the_list_the_way_back_leads_to_the_list(string? backButton)
    {
        using var game = Open();
        BuyFromTheList(game);

        game.Tap("ButtonPositive_Later");
        if (backButton is null)
            game.Back();
        else
            game.Tap(backButton);
        game.Play(1);

        Assert.Equal(ScreenIdentifier.BuyProperties, game.CurrentScreen());
    }

    [Fact]
    public void A_back_press_while_the_bought_venue_still_slides_in_leads_to_buying_as_it_has_no_purchase_yet()
    {
        using var game = Open();
        BuyFromTheList(game);

        // Without settling, the back press arrives while the screen is still moving in; settling
        // first would make this the same case as the test above.
        game.Tap("ButtonPositive_Later", settle: false);
        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal(ScreenIdentifier.BuyPropertiesBuyShares, game.CurrentScreen());
    }

    /// <summary>
    /// Buys a share of an unsold venue of which the player holds none and which costs no share
    /// coins, and ends on the certificate. The back press at the end must change nothing there, so
    /// callers leave with ButtonPositive_Later.
    /// </summary>
    private static void BuyFromTheList(TestGame game)
    {
        game.Tap(
            Reveal(
                game,
                venue =>
                    venue is { IsSold: false, IsContinent: false, SelfOwnedSharesAmount: 0 }
                    && venue.PropertyInfo.ShareCoinsPrice == 0
            ).Button
        );
        game.Tap("BuyButton");
        game.Tap("PopupButton2(Clone)_OK");
        game.AwaitScreen(ScreenIdentifier.CertificateShare);
        game.Back();
        Assert.Equal(ScreenIdentifier.CertificateShare, game.CurrentScreen());
    }

    [Fact]
    public void A_row_shows_the_share_held_as_its_percentage_alone()
    {
        using var game = Open();
        var venue = Listed(game).First(listed => !listed.IsContinent && listed.OwnedSharesAmount > 0);

        Reveal(game, listed => listed.PropertyId == venue.PropertyId);

        // The whole label has to match, so nothing may stand beside the figure. The format drops
        // idle zeros: 12.50 reads 12.5% and 3.00 reads 3%.
        Assert.Contains(TestRun.ShownLabels, label => label.Text == $"{venue.OwnedPercent:0.##}%");
    }

    [Fact]
    public void A_venue_the_player_owns_whole_offers_no_offer_to_anyone()
    {
        using var game = Open();
        var world = game.Server.World;
        // All shares of the venue must still be free, or the player could not be given the whole
        // of it.
        var venue = Listed(game)
            .Where(listed => !listed.IsContinent)
            .Select(listed => world.Venue(listed.PropertyId!))
            .First(venue => world.Ledger.FreeShares(venue, world) == venue.MaxShares);
        world.Ledger.Give(game.Server.Player, venue, venue.MaxShares);
        // The shares were given on the server behind the client's back, so the list has to be
        // fetched again to know of them.
        game.Await(game.Find<NearbyPropertiesViewPagerTab>().RefreshUI());
        game.Settle();

        var row = Reveal(game, listed => listed.PropertyId == venue.Id);
        game.AssertShows("All yours");
        game.Tap(row.Button);

        game.AssertShows("Every share of this venue is yours.");
        game.AssertHides("Tap a player to make an offer");
    }

    [Fact]
    public void A_pull_reloads_and_a_share_lock_counts_down_explains_itself_and_reloads_at_its_end()
    {
        using var game = Open();
        var service = game.Service<IPropertiesService>();
        var rules = game.Await(service.GetSharesPurchasingCooldowns(null)).Content!;
        // The venue must be unsold and fall under a cooldown rule, as the lock comes from that
        // rule.
        var venue = Listed(game).FindLast(venue => !venue.IsSold && rules.RuleFor(venue.PropertyInfo) is not null)!;
        var rule = rules.RuleFor(venue.PropertyInfo)!;
        // Ample cash, so that the price cannot stop the purchase.
        game.Server.Player.Cash = 900_000_000;
        Assert.True(
            game.Await(
                service.BuyPropertyShares(venue.PropertyId, rule.PurchasableSharesDuringCooldown, false, null)
            ).HasNoErrors
        );

        game.Drag(TestRun.ScreenCenter, new Vector2(0, -700));
        game.AwaitAnswers();
        var row = Reveal(game, listed => listed.PropertyId == venue.PropertyId);
        Assert.Contains(TestRun.ShownLabels, label => label.Text.StartsWith("<sprite name=shares_chart_final> "));
        Assert.Equal("SharelockButton", row.Button.Object.Name);
        game.Tap(row.Button);
        game.AssertShows("You can buy up to");
        // The pull loads the list a second time but must not report the visit again.
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("properties_nearby_list"));

        var searches = game.Network.Sent(Search).Count();
        // CooldownDuration is in milliseconds. The clock jumps by the whole of it, and the two
        // seconds after let the lock run out and the reload go out.
        game.Skip(TimeSpan.FromMilliseconds(rule.CooldownDuration));
        game.Play(2);
        Assert.True(game.Network.Sent(Search).Count() > searches);
    }

    [Fact]
    public void A_move_time_that_has_passed_reloads_once_and_not_for_ever()
    {
        // The move time given is long past, so it is still past after the reload and could set off
        // another without end.
        using var game = Open(prepare: game => game.Network.On("GET /pinned-points").Reply(new { expiresAt = 1000 }));

        game.Play(10);

        // The first load and a single reload; ten seconds would leave room for many more.
        Assert.Equal(2, game.Network.Sent(Search).Count());
    }

    [Fact]
    public void Without_the_location_only_the_counters_load_until_it_is_allowed_in_the_settings()
    {
        // Refused before the screen opens, so the first load already runs without a location.
        using var game = Open(prepare: _ => Runtime.Get<DesktopLocationAccess>().Permission = PermissionState.Refused);
        game.AssertShows("Where are you?");
        Assert.Empty(game.Network.Sent(Search));

        game.Tap("SettingsButton");
        game.Tap("StandInChoice");
        game.Play(2);

        Assert.NotEmpty(Listed(game));
    }

    [Fact]
    public void The_first_load_runs_on_after_the_pull_loader_with_no_loader_of_the_tabs_own()
    {
        // The search takes four seconds. The screen is opened by hand instead of through Open, so
        // that the tab can be looked at while the answer is on its way.
        using var game = TestGame.Start(Account.Established, game => game.Network.On(Search).Delay(4));
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        var tab = game.Find<NearbyPropertiesViewPagerTab>();
        game.Play(2);

        // Two seconds in, the list is still empty, yet neither the pull loader nor a loader inside
        // the tab may be seen.
        Assert.Empty(Listed(game));
        Assert.False(tab.GetComponentInChildren<SwipeRefresh>()!.IsRefreshing);
        Assert.DoesNotContain(tab.GetComponentsInChildren<Loader>(), loader => loader.Object.IsActiveInHierarchy);

        // Two and four seconds make six, past the delay of four.
        game.Play(4);
        game.AwaitAnswers();
        Assert.NotEmpty(Listed(game));
    }

    [Fact]
    public void A_failed_load_of_the_counters_is_told()
    {
        using var game = Open(prepare: game =>
        {
            game.ExpectError("Server Error");
            game.Network.On("GET /assets/limits").Answer(500);
        });

        game.AssertShows("Server Error (500)");
        // The counters fail on their own: the venues come from another request and must still be
        // listed.
        Assert.NotEmpty(Listed(game));
    }

    [Fact]
    public void Every_apply_and_clear_closes_the_sheet_at_once()
    {
        using var game = Open();
        // The rounds run in one game, so each starts from the filters the last one left: applying
        // unchanged filters and clearing an untouched search must close the sheet too.
        string[][] rounds =
        [
            ["Sort by shares sold", "SharesAscending", "AcceptButton"],
            ["ClearButton"],
            ["AcceptButton"],
            ["SearchInputField", "ClearButton"],
            ["AcceptButton"],
        ];
        foreach (var taps in rounds)
        {
            Filter(game, taps);
            Assert.False(game.HasPopup, string.Join(", ", taps));
        }
    }

    /// <summary>
    /// Starts a game, opens the buying screen and plays until it has settled. Whatever must hold
    /// during the first load belongs in prepare, as that load is over on return. The caller
    /// disposes of the game.
    /// </summary>
    internal static TestGame Open(Account account = Account.Established, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Start(account, prepare);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        game.Find<NearbyPropertiesViewPagerTab>();
        game.Play(1.5);
        game.Settle();
        return game;
    }

    private static CustomObjectPool List(TestGame game) =>
        game.Find("PropertiesScrollView").RequireComponent<CustomObjectPool>();

    /// <summary>
    /// Reads the data behind the list, in list order, so venues scrolled out of view are included.
    /// </summary>
    private static List<NearbyProperty> Listed(TestGame game) =>
        [.. List(game).Items.Cast<NearbyListView.PoolData>().Select(item => item.NearbyProperty)];

    /// <summary>
    /// Scrolls to the first venue that fits and returns its row. One must be listed: with no match
    /// FindIndex gives -1, which names no row.
    /// </summary>
    private static VenueListing Reveal(TestGame game, Predicate<NearbyProperty> isWanted)
    {
        var index = Listed(game).FindIndex(isWanted);
        var list = List(game);
        // The offset is the height of the rows before it, each with its gap: for index 3, rows of
        // 100 and gaps of 10 give 330.
        list.ScrollTo(new(0, list.Items.Take(index).Sum(item => item.Height + list.spaceBetweenListElements)));
        // The pool has to place the row after the scroll before ElementAt can hand it out.
        game.Step(2);
        return (VenueListing)list.ElementAt(index)!;
    }

    /// <summary>
    /// Taps the targets in the order given. The sheet stays open unless one of them closes it, as
    /// AcceptButton and ClearButton do.
    /// </summary>
    private static void Filter(TestGame game, params string[] taps)
    {
        game.Tap("FilterButton");
        foreach (var target in taps)
            game.Tap(target);
    }
}
