/*
 * Plays what a player can do on a property's card: read its figures, sell or list shares, buy
 * upgrades, lock it against offers, and open the map, certificate or shareholders. Most tests open
 * the card in a game of their own and compare what is shown with the test server's record of the
 * player. That record can be changed directly, but the client only learns of it with its next
 * request, so changes are made before the load that should bring them. Refusals and delays are set
 * on the network just before the step they should hit, often for one request only.
 */
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Portfolio;
using Ostrevan.Client.UI.Popups.Upgrades;
using Ostrevan.Client.UI.Screens.Certificate;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Screens.Owners;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Engine.Text;
using Ostrevan.OfflineServer.Vip;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Holdings;

public class PropertyCardTests
{
    /// <summary>
    /// Object names by which taps find the buttons. Sell and Upgrades stand on the card; SellToBank
    /// and List stand on the popup that Sell opens.
    /// </summary>
    private const string Sell = "ButtonNegative_Sell";
    private const string SellToBank = "ButtonNegative_SellToBank";
    private const string List = "ButtonPositive_ListOnMarketplace";
    private const string Upgrades = "ButtonPositive_Upgrades";

    /// <summary>
    /// Upgrades are a fraction and the bonus a percentage, and they multiply: 1000 x 1.2 x 1.1 =
    /// 1320, where adding them would give 1300. The product 1102.5 is shown as 1102. In the third
    /// case 1252.5 x 1.05 = 1315.125 gives 1315, while cutting after both steps would give 1314. No
    /// rent stays no rent.
    /// </summary>
    [Theory]
    [InlineData(1000L, 0.2, 10, 1320L)]
    [InlineData(1050L, 0, 5, 1102L)]
    [InlineData(1002L, 0.25, 5, 1315L)]
    [InlineData(null, 0.2, 10, null)]
    public void The_vip_bonus_comes_on_top_of_the_upgrades(long? rent, double upgrades, double vip, long? shown) =>
        Assert.Equal(shown, new DailyFigures(rent, null, upgrades, new VIPConfig.RevenueBoost(vip, 0, null)).Rent);

    [Fact]
    public void With_a_full_cash_tank_a_change_of_colour_mode_paints_the_rent_until_the_card_is_filled_again()
    {
        using var game = TestGame.Start(Account.Established);
        // The cash is set on the server, so the profile is fetched again before the card opens;
        // otherwise the client would still hold the old amount.
        game.Server.Player.Cash = 900_000_000;
        game.Await(game.Service<Client.Services.Player.IUserProfileService>().GetPlayerSelf(null));
        game.OpenCard();
        // Looks the label up afresh on each call, because the card is left and opened again; null
        // means that the label follows no colour.
        string? RentKey() =>
            game.Find("EstimatedDailyRent").GetComponent<Client.UI.ColorModes.ColorModeFollower>()?.ColorKey;
        Assert.Equal(Client.UI.ColorModes.Role.Positive, RentKey());

        game.Service<Client.UI.ColorModes.IColorModesManagerService>().SetColorMode(Client.Config.ColorModeName.Dark);
        game.Settle();
        // Filling the card paints the rent as positive even with a full tank, and the change of
        // mode repaints it as negative. Filling it again below brings the first colour back.
        Assert.Equal(Client.UI.ColorModes.Role.Negative, RentKey());

        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Dashboard);
        game.Settle();
        game.OpenCard();
        Assert.Equal(Client.UI.ColorModes.Role.Positive, RentKey());
    }

    /// <summary>When the holding cannot be loaded afresh, the card shows the one it was opened with.</summary>
    [Fact]
    public void A_refresh_that_brings_no_rent_writes_a_dash_and_leaves_the_full_tank_notice_as_it_was()
    {
        using var game = TestGame.Start(Account.Established);
        game.Server.Player.Cash = 900_000_000;
        game.Await(game.Service<Client.Services.Player.IUserProfileService>().GetPlayerSelf(null));
        var holding = game.OpenCard();
        game.AssertShowsText("property.card.cash.tank.full");

        game.GoHome();
        // The missing rent is set on the client's copy, and it lasts only because the fresh load
        // is refused. The refusal is set after the first opening, which would otherwise have used
        // it up.
        holding.EstimatedDailyRent = null;
        game.ExpectError("Client Error");
        game.Network.On("/portfolio?venueId=").Refuse("ASSET_ERROR").Times(1);
        game.OpenCard(holding);
        game.Tap("OK");

        Assert.Equal("-", game.Find("EstimatedDailyRent").GetComponent<Label>()!.PlainText);
        game.AssertShowsText("property.card.cash.tank.full");
    }

    [Fact]
    public void A_holdings_daily_costs_under_vip_read_the_same_on_its_card_as_in_its_portfolio_cell()
    {
        using var game = TestGame.Start(Account.Established);
        var saving = VipPerks.Of(game.Server.Player).Costs;
        // Without a saving the product below is 0 for every holding, and none would pass the
        // filter. An example with a saving of 10 percent: costs of 157 give 1570, a remainder of
        // 70, so a saving of 15.70 that is cut to 15 but rounded to 16.
        Assert.True(saving > 0);
        // Where the saving leaves more than half a dollar, cutting it off and rounding it part ways.
        var venueId = game
            .Server.Player.Holdings.First(holding => !holding.IsInPaperwork && holding.DailyCosts * saving % 100 > 50)
            .VenueId;
        var holding = game.Await(
            game.Service<IPortfolioService>().GetPortfolioSingleProperty(venueId, cts: null)
        ).Content!;

        game.OpenCard(holding);

        // This is the sum as the portfolio cell works it out, from the two fields of the holding
        // that the server sent.
        game.AssertShows(Numbers.Cash(holding.CostLast24Hours - holding.CostLast24HoursVipDecrease));
    }

    /// <summary>Upgrades, a skill that strengthens them and the VIP's share: one rent, whichever screen shows it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_holdings_rent_with_upgrades_and_vip_reads_the_same_on_its_card_as_in_its_portfolio_cell(int innovator)
    {
        using var game = TestGame.Start(Account.Established);
        // The skill is set before any holding is requested, so that the rents sent already take it
        // into account.
        game.Server.Player.Skills["innovator"] = innovator;
        var portfolio = game.Service<IPortfolioService>();
        // Differences are gathered rather than asserted one by one, so that a failure names every
        // holding that is off and by how much.
        var mismatches = new List<string>();
        foreach (var held in game.Server.Player.Holdings.Where(holding => !holding.IsInPaperwork).Take(12))
        {
            // Makes sure that upgrades play a part in each comparison; it has to happen before the
            // holding is requested.
            if (held.Upgrades.Count == 0)
                held.Upgrades.AddRange(["fresh_paint", "billboard"]);
            var holding = game.Await(portfolio.GetPortfolioSingleProperty(held.VenueId, cts: null)).Content!;
            var cell = Numbers.Cash(holding.RentLast24Hours + holding.RentLast24HoursVipBonus);
            game.OpenCard(holding);
            var card = game.Find("EstimatedDailyRent").GetComponent<Label>()!.PlainText;
            if (card != cell)
                mismatches.Add($"{held.Venue.Name}: card {card}, cell {cell}");
            // Leaves the card, so that the next one is entered and filled anew.
            game.GoHome();
        }

        Assert.Empty(mismatches);
    }

    // The costs' badge stands in the right-hand column, where the bubble has room to stand out as far as it is told.
    [Fact]
    public void A_vip_badges_breakdown_stands_out_past_its_right_side()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenCard();

        game.Tap("CostsVipBadge");

        // The bounds are in world units and the offset in layout units, so the bubble's two widths
        // give the scale. If a bubble 300 wide covers 150 in the world, a unit is 0.5 and the 20
        // units past the badge come to 10.
        var (badge, bubble) = (game.Find("CostsVipBadge").Rect.WorldBounds, game.Find("TooltipBubble").Rect);
        var unit = bubble.WorldBounds.Width / bubble.Width;
        Assert.Equal(badge.Max.X + 20 * unit, bubble.WorldBounds.Max.X, 1);
        game.AssertShows(" - $");
    }

    [Fact]
    public void The_certificate_opens_from_a_card_that_is_still_loading() =>
        OpensWhileLoading<CertificateShareScreenCanvas>("CameraButton");

    [Fact]
    public void The_map_opens_from_a_card_that_is_still_loading() => OpensWhileLoading<PropertyMapScreen>("PinButton");

    [Fact]
    public void The_map_opens_from_the_owners_of_a_venue_that_are_still_loading() =>
        OpensWhileLoading<PropertyMapScreen>(
            "PinButton",
            holding => (ScreenIdentifier.Owners, new OwnersScreenCanvas.Payload(holding, ScreenIdentifier.PropertyCard))
        );

    // The card stands still a moment after its slide before it has entered, and a tap there reaches its toolbar.
    [Fact]
    public void The_toolbar_of_a_card_that_has_just_slid_in_serves_the_holding_it_came_with()
    {
        using var game = TestGame.Start(Account.Established);
        var screens = game.Service<IScreensControllerService>();
        var first = game.SharedHolding();
        // A second holding at another venue, so that a toolbar still serving the first would show
        // the wrong name on the second pass.
        var second = game.Await(
            game.Service<IPortfolioService>()
                .GetPortfolioSingleProperty(
                    game.Server.Player.Holdings.First(holding =>
                        !holding.IsInPaperwork && holding.VenueId != first.ID
                    ).VenueId,
                    cts: null
                )
        ).Content!;

        foreach (var holding in new[] { first, second })
        {
            // Slides in without waiting for the card to finish loading, so the tap meets it as
            // early as it can be tapped.
            screens.SlideTo(ScreenIdentifier.PropertyCard, game.CardPayload(holding));
            game.Tap("CameraButton");
            game.Find<CertificateShareScreenCanvas>();
            game.AssertShows(holding.PropertyName!);
            game.GoHome();
        }

        // A continent has no pin, from the moment its card stands.
        game.OpenContinentCard();
        // The continent's payload is kept for later. A property's card is opened in between, so
        // that the pin is showing from it when the continent slides in.
        var continent = game.Find<PropertyCardScreenCanvas>().GetScreenPayload!;
        game.GoHome();
        game.OpenCard(first);
        game.GoHome();
        screens.SlideTo(ScreenIdentifier.PropertyCard, continent);
        game.PlayUntil(() => TestRun.CanTap("CameraButton"), "the card to stand");
        Assert.False(TestRun.IsShown("PinButton"));
    }

    /// <summary>
    /// Opens a screen whose owners answer late, taps a button on it after a short while, and
    /// expects the target screen. Without a choice of screen it opens the card itself; a caller can
    /// turn the holding into another screen and payload instead.
    /// </summary>
    private static void OpensWhileLoading<TScreen>(
        string button,
        Func<PortfolioProperty, (ScreenIdentifier, IScreenPayload)>? screen = null
    )
        where TScreen : class
    {
        using var game = TestGame.Start(Account.Established);
        var payload = game.CardPayload();
        var (opened, given) = screen?.Invoke(payload.PortfolioProperty) ?? (ScreenIdentifier.PropertyCard, payload);
        // The delay is far longer than the time played before the tap, so the owners are still on
        // their way when the button is used.
        game.Network.On("/owners").Delay(10).Times(1);
        game.Service<IScreensControllerService>().OpenScreen(opened, given);
        game.Play(1);

        game.Tap(button);

        game.Find<TScreen>();
    }

    [Fact]
    public void Shares_are_sold_to_the_bank_and_listed_and_a_refusal_can_be_tried_again()
    {
        using var game = TestGame.Start(Account.Established);
        // This is the server's own record, so the counts read from it later are those after the
        // sale, while the line below keeps the old ones.
        var holding = game.Server.Player.HoldingIn(game.OpenCard().ID)!;
        var (shares, cash) = (holding.Shares, game.Server.Player.Cash);

        game.Tap(Sell);
        game.Tap("IncreaseButton");
        game.ExpectError("Client Error");
        // Only the first order is refused. Of the taps on OK, the first confirms the sale and the
        // second closes the refusal, after which the same popup must sell.
        game.Network.On("/sell/").Refuse("ASSET_ERROR").Times(1);
        game.Tap(SellToBank);
        game.Tap("OK");
        game.Tap("OK");
        game.Tap(SellToBank);
        game.Tap("OK");
        game.AssertShows("Sold!");
        game.Tap("OK");
        Assert.Equal(shares - 1, holding.Shares);
        Assert.True(game.Server.Player.Cash > cash);
        // A share is a tenth of a percent: with 50 shares, one sold leaves 49, shown as 4.9%.
        game.AssertShows($"{(shares - 1) / 10d}%");

        game.Tap(Sell);
        game.Tap("IncreaseButton");
        game.Tap(List);
        game.AssertShows("The marketplace keeps 20% of the winning bid as tax.");
        game.Tap("OK");
        game.AssertShows("Your shares are on the marketplace");
        Assert.Equal(1, holding.SharesListed);
    }

    [Fact]
    public void The_bank_shows_what_it_pays_after_its_tax_and_that_is_the_cash_that_arrives()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenCard();
        // Taken before the sale, so that the difference afterwards is exactly what the bank paid.
        var cash = game.Server.Player.Cash;

        game.Tap(Sell);
        game.Tap("IncreaseButton");
        game.AssertShows("after 10% tax");
        game.AssertShows("before 20% tax");
        // The texts are copied now, because this popup is gone by the time the amount paid is
        // known; the question below is copied for the same reason.
        var route = TestRun.ShownLabels.Select(label => label.PlainText).ToList();
        game.Tap(SellToBank);
        game.AssertShows("is what you receive, after the bank's tax of 10%.");
        var question = TestRun.ShownLabels.Select(label => label.PlainText).ToList();
        game.Tap("OK");
        game.AssertShows("Sold!");

        // The expected text comes from the cash that arrived, not from the tax rate, so all three
        // places are held to the real payment.
        var paid = Numbers.Cash(game.Server.Player.Cash - cash);
        game.AssertShows($"The bank paid you {paid}.");
        Assert.Contains(paid, route);
        Assert.Contains(question, text => text.Contains($"to the bank for {paid}?"));
        Assert.Contains(question, text => text.Contains($"{paid} is what you receive"));
    }

    /// <summary>
    /// The same steps serve both ways of selling; only the button and the request that breaks
    /// differ.
    /// </summary>
    [Theory]
    [InlineData(SellToBank, "/sell/")]
    [InlineData(List, "POST /auction")]
    public void A_sale_or_listing_that_breaks_says_so_and_can_be_tried_again(string button, string route)
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.Server.Player.HoldingIn(game.OpenCard().ID)!;
        var (shares, listed) = (holding.Shares, holding.SharesListed);
        game.BreakBeforeSending(route, "The order could not be sent.");

        game.Tap(Sell);
        game.Tap("IncreaseButton");
        game.Tap(button);
        game.Tap("OK");
        game.AssertShows("Something went wrong");
        game.Tap("OK");
        // A broken order must leave both counts as they were.
        Assert.Equal((shares, listed), (holding.Shares, holding.SharesListed));

        game.Tap(button);
        game.Tap("OK");
        game.Tap("OK");
        // One sum for both cases: a bank sale takes one from the shares (1 + 0), a listing adds
        // one to those listed (0 + 1). An order carried out twice would give 2.
        Assert.Equal(1, shares - holding.Shares + holding.SharesListed - listed);
    }

    [Fact]
    public void The_hints_of_the_sale_close_with_a_tap_beside_them()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenCard();
        game.Tap(Sell);
        game.Tap("IncreaseButton");

        game.Tap("InfoButton");
        game.AssertShows("The bank pays at once");
        // Taps a place on the screen rather than a button, since the point is to hit something
        // beside the hints.
        game.Tap(game.Find("How much to sell").Rect.WorldBounds.Center);
        game.AssertHides("The bank pays at once");
        game.AssertHides("Players bid for your shares");
        // The sale must still work after the hints close, so nothing may be left lying over the
        // popup.
        game.Tap(SellToBank);
        game.AssertShows("to the bank for");
    }

    [Fact]
    public void Selling_every_share_leaves_the_card()
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.OpenCard();

        game.Tap(Sell);
        // The bar is set to all shares held, where the other tests raise the amount by one.
        game.Find<SeekBar>().SetValue(holding.SharesHeld);
        game.Tap(SellToBank);
        game.Tap("OK");

        // A holding without shares is gone from the server's record, and the card has nothing left
        // to show.
        Assert.Null(game.Server.Player.HoldingIn(holding.ID));
        game.AssertHides("My property");
    }

    [Fact]
    public void An_upgrade_is_paid_once_and_raises_the_rent_and_too_few_coins_send_no_order()
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.Server.Player.HoldingIn(game.SharedHolding().ID)!;
        // Starts without upgrades, so that exactly one can be counted after the purchase.
        holding.Upgrades.Clear();
        var card = game.OpenCard();

        game.Tap(Upgrades);
        game.Tap("BuyButton");
        // The second tap is the test: it must not place another order.
        game.DoubleTap("OK");
        game.AssertShows("Owned");
        game.Tap("CloseButton");
        game.AssertShows("+$");
        Assert.Single(holding.Upgrades);
        // The card adds the upgrades to the rent that it is sent, so a card opened afresh must not count them twice.
        Assert.Equal(card.EstimatedDailyRent, game.SharedHolding().EstimatedDailyRent);

        game.Server.Player.Coins = 0;
        game.Tap(Upgrades);
        // The upgrade already owned has a disabled button, so the first enabled one belongs to an
        // upgrade that can still be bought.
        game.Tap(game.Find<UpgradesPopup>().GetComponentsInChildren<TextButton>().First(buy => buy.Interactable));
        game.Tap("OK");
        game.Find<NotEnoughCoinsPopup>();
        // The one request is that of the first purchase; with no coins the popup steps in before
        // anything is sent.
        Assert.Single(game.Network.Sent("/buy"));
    }

    [Fact]
    public void Upgrades_brought_back_from_under_another_list_show_what_was_bought_above_them()
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.Server.Player.HoldingIn(game.SharedHolding().ID)!;
        holding.Upgrades.Clear();
        game.OpenCard();
        game.Tap(Upgrades);
        // Taken before the second list covers it, so that it surely means the lower one.
        var below = game.Find<UpgradesPopup>();
        game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.PropertyUpgrades, new UpgradesPopup.Payload(game.SharedHolding()));
        game.Settle();

        game.Tap("BuyButton");
        game.DoubleTap("OK");
        game.Tap("CloseButton");
        game.Settle();

        Assert.True(below.Object.IsActiveInHierarchy);
        Assert.Single(holding.Upgrades);
        // Exactly one disabled button in the lower list: it has learnt of the purchase made in the
        // list above it.
        Assert.Single(below.GetComponentsInChildren<TextButton>(), button => !button.Interactable);
    }

    [Fact]
    public void A_lock_is_confirmed_for_a_while_and_one_over_the_limit_is_refused()
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.Server.Player.HoldingIn(game.OpenCard().ID)!;

        game.Tap("LockButton");
        Assert.True(holding.IsOfferLocked);
        // The second tap comes while the first notice may still be counting down. Three more units
        // later the new notice must still stand, so the old countdown may not close it; after 4.5
        // it must be gone.
        game.Play(2);
        game.Tap("LockButton");
        game.Play(3);
        game.AssertShows("Unlocked.");
        game.Play(1.5f);
        game.AssertHides("Unlocked.");

        game.ExpectError("Client Error");
        // Locks every other holding and leaves this one open, so the next lock is one too many.
        foreach (var other in game.Server.Player.Holdings)
            other.IsOfferLocked = other != holding;
        game.Tap("LockButton");
        game.Tap("OK");
        game.Tap("LockButton");
        Assert.False(holding.IsOfferLocked);
        Assert.Equal(3, game.Network.Sent("POST /offer/lock").Count);
    }

    [Fact]
    public void The_lock_waits_for_the_shareholders_that_follow_it_before_it_can_be_tapped_again()
    {
        using var game = TestGame.Start(Account.Established);
        var holding = game.Server.Player.HoldingIn(game.OpenCard().ID)!;
        // Set after the card has opened, because the opening requests the owners too and would use
        // up the single delay.
        game.Network.On("/owners").Delay(3).Times(1);

        // Without settling, so that the test can look in while the owners are still awaited:
        // closed after 1, open after 4, with the answer due at 3.
        game.Tap("LockButton", settle: false);
        game.Play(1);
        Assert.False(game.Find("LockButton").RequireComponent<Ostrevan.Engine.Controls.Button>().Interactable);

        game.Play(3);
        Assert.True(game.Find("LockButton").RequireComponent<Ostrevan.Engine.Controls.Button>().Interactable);
        Assert.True(holding.IsOfferLocked);
    }

    [Fact]
    public void Going_back_from_the_shareholders_as_they_slide_in_returns_to_the_card()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenCard();

        game.Tap("SeeAllButton", settle: false);
        // Only a few steps are played, so going back happens in the middle of the slide.
        game.Step(5);
        game.Back();

        Assert.Equal(ScreenIdentifier.PropertyCard, game.CurrentScreen());
    }

    [Fact]
    public void The_card_works_after_a_visit_to_the_shareholders_or_the_map()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenCard();

        game.Tap("SeeAllButton");
        // The list fills in place, with no spinner of its own.
        Assert.Null(game.Find<ShareholdersScreen>().GetComponentInChildren<Loader>(includeInactive: true));
        // The rows are put in the order of their place in the list, since the order in which the
        // hierarchy yields them need not be the one shown.
        var rows = game.Find<ShareholdersScreen>()
            .GetComponentsInChildren<PropertyCardOwnerListElement>()
            .OrderBy(row => row.PoolElementIndex);
        var shares = rows.Select(row => row.PropertyShareholder!.SharesAmount).ToList();
        // With only a few rows, a falling order would prove little.
        Assert.True(shares.Count > 3);
        Assert.Equal(shares.OrderDescending(), shares);
        game.Back();

        game.Tap("PinButton");
        // Counted while the map is open, so that the check at the end covers the way back:
        // returning to the card must not load the upgrades again.
        var requests = game.Network.Sent("/upgrades").Count;
        game.Back();
        game.Tap(Sell);
        game.Find<SellPropertyPopup>();
        Assert.Equal(requests, game.Network.Sent("/upgrades").Count);
    }

    [Fact]
    public void A_card_entered_without_a_holding_is_pulled_to_refresh_without_harm()
    {
        using var game = TestGame.Start(Account.Established);
        // No payload is given, so the card has no holding to refresh.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.PropertyCard);
        game.Play(1);
        var refresh = game.Find<PropertyCardScreenCanvas>().GetComponentInChildren<SwipeRefresh>()!;

        refresh.RefreshProgrammatically();
        game.Play(1);

        // The refresh must come to an end even with nothing to load, or the spinner would turn for
        // ever.
        Assert.False(refresh.IsRefreshing);
    }

    [Fact]
    public void A_failed_venue_request_does_not_leave_the_previous_venue_to_be_sold()
    {
        using var game = TestGame.Start(Account.Established);
        // The first opening succeeds, so there is an earlier venue that could wrongly be left
        // over.
        var holding = game.OpenCard();
        game.Tap("PinButton");

        game.ExpectError("Client Error");
        // Refused without a limit on the number of times, so no later attempt can bring the venue
        // in before the sale is tried.
        game.Network.On("POST /venues").Refuse("VENUE_ERROR");
        game.OpenCard(holding);
        game.Tap("OK");
        game.AssertShows("Your stake");

        game.Tap(Sell);
        // The stake comes from the holding and still shows, but the sale needs the venue's value,
        // so it is answered with a message.
        game.AssertShows("We couldn't load this property's value");
    }
}
