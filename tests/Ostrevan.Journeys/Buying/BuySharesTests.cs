/*
 * Plays the purchase of shares in a venue from the sheet with the amount, through the confirming
 * question, to the certificate and the paperwork screen. A test that needs the client starts its
 * own TestGame, acts by taps or by opening a screen with a payload, and then compares what is
 * shown with the server's state and with the log of requests sent. Failures are arranged on
 * game.Network, and their errors announced with ExpectError, before the step that provokes them.
 * The place where that is done decides which request fails, so moving such a line changes what a
 * test proves.
 */
using System.Numerics;
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.BuyShares;
using Ostrevan.Client.UI.Screens.Certificate;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.OfflineServer.Vip;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Buying;

public class BuySharesTests
{
    /// <summary>
    /// The question is confirmed by two quick taps, yet the log must hold a single request to
    /// /buy/. Holding and cash are read from the server once the purchase is through, and the same
    /// pair is compared again after the restart.
    /// </summary>
    [Fact]
    public void A_purchase_is_paid_once_and_is_still_there_after_a_restart()
    {
        using var game = TestGame.Start(Account.Established);
        var cash = game.Server.Player.Cash;
        var venue = game.OpenVenue();
        // The file starts out as plain text, so the PNG signature can be found in it later only if
        // sharing has written over it.
        var picture = Path.Combine(game.Runtime.DataFolder, "CertificateScreenshot.png");
        File.WriteAllText(picture, "an earlier certificate");

        game.Tap("DecreaseButton");
        game.Tap("BuyButton");
        game.DoubleTap("OK");
        game.AssertShows("Certificate of ownership");
        game.Tap("ButtonPositive_Share");
        game.AssertShows(Path.GetFullPath(picture));
        game.Tap("StandInChoice");
        // A PNG file begins with one byte outside ASCII, followed by the letters P, N and G. The
        // range 1..4 takes the bytes at 1, 2 and 3, as its end is left out.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(picture)[1..4]);
        // The screen as the player sees it.
        using var saved = Texture.Decode(File.ReadAllBytes(picture))!;
        var screen = Stage.Current.ScreenSize;
        Assert.Equal(((int)screen.X, (int)screen.Y), (saved.Width, saved.Height));

        var (shares, left) = (game.Server.Player.HoldingIn(venue.ID)!.Shares, game.Server.Player.Cash);
        Assert.Single(game.Network.Sent("/buy/"));
        Assert.True(left < cash);
        // The venue is opened afresh, so the share shown is the one the screen reads for a holding
        // that already exists. The format 0.## drops trailing zeros: 51.10 would read 51.1%.
        Open(game, venue);
        game.AssertShows($"{shares * 100 / venue.CountOfSharesIn100Percent:0.##}%");

        game.Restart();
        Assert.Equal((shares, left), (game.Server.Player.HoldingIn(venue.ID)!.Shares, game.Server.Player.Cash));
    }

    [Fact]
    public void A_purchase_while_every_lawyer_is_busy_is_refused_at_the_buy_button_before_any_question()
    {
        using var game = TestGame.Start(Account.Established);
        game.Server.Change(world =>
        {
            // Gives as many holdings as the limit allows a paperwork that ends a day from the
            // server's now. The account must own at least that many holdings, or Take yields fewer
            // and the limit is not reached.
            foreach (var holding in game.Server.Player.Holdings.Take(game.Server.Player.PaperworkLimit))
                holding.PaperworkEnds = world.Now.AddDays(1);
        });
        game.OpenVenue();

        game.Tap("BuyButton");

        game.AssertShows("Your lawyers have their hands full");
        Assert.False(game.Shows("Do you want to buy"));
        game.Tap("OK");
        // The log is read after the message is closed with OK, so a purchase set off by that very
        // button would be noticed too.
        Assert.Empty(game.Network.Sent("/buy/"));
    }

    /// <summary>
    /// The request reaches the server and just its answer goes missing, which is why the holding
    /// exists at the end. The client cannot tell this from a request that never arrived, and must
    /// not buy a second time.
    /// </summary>
    [Fact]
    public void A_purchase_whose_answer_is_lost_is_made_once()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("/buy/");
        game.Network.On("/buy/").LoseAnswer();

        var venue = game.OpenVenue();
        game.Tap("BuyButton");
        game.Tap("PopupButton2(Clone)_OK");
        // Leaves time for a repeated request to go out. Without this wait a single entry in the
        // log would prove nothing, as a second could still follow.
        game.AwaitRetries();

        Assert.Single(game.Network.Sent("/buy/"));
        Assert.NotNull(game.Server.Player.HoldingIn(venue.ID));
    }

    [Fact]
    public void Paperwork_is_shortened_by_a_video_and_finished_for_coins()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.OpenPaperworkSpeedUp();

        game.Tap("WatchAd_ButtonPositive");
        game.Tap("StandInChoice");
        game.AssertShows("(2/3)");

        // The video has already shortened the paperwork here, so the price is read from the
        // server's holding at this point and not noted earlier. The format n0 groups thousands and
        // shows no decimals, as in 1,234.
        game.Tap("InstantFinish_ButtonPromoGold");
        // The question names the price that the button showed.
        game.AssertShows($"Spend {game.Server.Player.HoldingIn(venue.ID)!.CoinsToFinish:n0}");
        game.Tap("Yes_ButtonPositive");
        Assert.False(game.Server.Player.HoldingIn(venue.ID)!.IsInPaperwork);
    }

    [Fact]
    public void The_speed_up_button_of_a_bought_venue_is_in_sight_on_a_small_phone()
    {
        using var game = TestGame.Start(Account.Established, device: new DeviceProfile(480, 800, 240));
        game.BuyVenue();
        game.Tap("ButtonPositive_Later");

        // Height is measured from 0 to the screen's own height in the same units as the bounds.
        // Both edges are checked, so a button that is cut off halfway fails as well, and its
        // bounds are printed.
        var button = game.Find("ShortenPaperworkButton").Rect.WorldBounds;
        Assert.True(button.Min.Y >= 0 && button.Max.Y <= Stage.Current.ScreenSize.Y, $"{button}");
    }

    [Fact]
    public void The_speed_up_says_when_the_paperwork_is_done_and_offers_nothing_more()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.OpenPaperworkSpeedUp();
        game.AssertShows("Speed up paperwork");

        game.PlayOutPaperwork(venue);

        game.AssertShowsText("paperwork.finished");
        // The option's name is passed as the message of the assertion, so a failure tells which of
        // the three can still be tapped.
        foreach (
            var option in new[] { "InstantFinish_ButtonPromoGold", "WatchAd_ButtonPositive", "UseCertificateButton" }
        )
            Assert.False(TestGame.CanTap(option), option);
        // The paperwork ran out with time, so the client has no reason to ask the server to
        // complete it.
        Assert.Empty(game.Network.Sent("/complete"));
    }

    /// <summary>
    /// The screen is opened directly with a holding made by WithoutShares, with no purchase before
    /// it. That separates this case from a bought holding whose paperwork ran out, which leads on
    /// to the dashboard.
    /// </summary>
    [Fact]
    public void A_holding_without_paperwork_reads_finished_and_stays_on_the_screen_whose_map_opens_on_a_tap()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.VenuePayload().Property;
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.PropertyBought,
                new PropertyBoughtScreenCanvas.Payload(
                    PortfolioProperty.WithoutShares(venue),
                    venue,
                    ScreenIdentifier.Dashboard
                )
            );
        // Lets the game run on for a while, so that a screen which leaves by itself would be gone
        // before the checks below.
        game.Play(3);

        game.AssertShows("Finished!");
        game.Find<PropertyBoughtScreenCanvas>();
        game.Tap("VenueBackdrop");
        game.Find<PropertyMapScreen>();
    }

    [Fact]
    public void Paperwork_over_before_its_screen_opens_reads_finished_and_leads_to_the_portfolio()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.BuyVenue();
        // Skips exactly what is left of the paperwork, its end less the server's now, while the
        // certificate is still open. The paperwork is therefore already over when the next tap
        // leaves the certificate.
        game.Skip(game.Server.Player.HoldingIn(venue.ID)!.PaperworkEnds - game.Server.World.Now);

        game.Tap("ButtonPositive_Later");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.Find("PortfolioViewPagerTab");
    }

    [Fact]
    public void A_certificate_that_could_not_be_used_says_so()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.OpenPaperworkSpeedUp();
        // Both announced errors belong to the one failed use of the certificate: one is matched by
        // its route, the other by the word Failed.
        game.ExpectError("/inventory/paperwork-certificate/use");
        game.ExpectError("Failed");
        game.Network.On("POST /inventory/paperwork-certificate/use").Answer(500);

        game.Tap("PaperworkCertificateElement");
        game.Tap("UseCertificateButton");

        game.AssertShows("We couldn't use this certificate. Please try again.");
        // The server's holding must still be in its paperwork, so the message is not shown over a
        // certificate that did its work after all.
        Assert.True(game.Server.Player.HoldingIn(venue.ID)!.IsInPaperwork);
    }

    [Fact]
    public void Only_paperwork_perks_count_as_shortening_the_paperwork()
    {
        // Two perks of different kinds, each with one share owned. Just the 20 of the first may
        // reach the text; adding the 5 of the second would make it 25.
        object[] perks =
        [
            new
            {
                id = "a",
                constructionDecreasePercentage = 20,
                sharesOwned = 1,
            },
            new
            {
                id = "b",
                agentTravelTimeDecreasePercentage = 5,
                sharesOwned = 1,
            },
        ];
        // The reply is arranged in the callback of Start, ahead of play, because the bonuses are
        // asked for once and then kept.
        using var game = TestGame.Start(Account.Established, game => game.Network.On("/assets/bonuses").Reply(perks));
        game.BuyVenue();
        game.Tap("ButtonPositive_Later");

        game.Tap("PerksButton");

        game.AssertShows("Paperwork is 20% shorter");
    }

    /// <summary>
    /// Both rows expect the error, the costs and the map, and differ in whether the screen fills:
    /// it does without the bonuses, but not without the balance. The flag also chooses when the
    /// failure begins, from the start for the bonuses and after the purchase for the balance.
    /// </summary>
    [Theory]
    [InlineData("/assets/bonuses", true)]
    [InlineData("/players/self/balance", false)]
    public void A_failed_request_of_the_paperwork_screen_is_shown_only_the_balance_stops_it_and_the_map_opens_all_the_same(
        string route,
        bool fills
    )
    {
        // The bonuses are asked for once and kept, so that request fails from the start.
        using var game = TestGame.Start(
            Account.Established,
            game =>
            {
                // The balance is left to answer normally here, so that the start and the purchase
                // go through. Its failure is arranged further down, just before the paperwork
                // screen opens.
                if (!fills)
                    return;
                game.ExpectError("Server Error");
                game.Network.On(route).Answer(500);
            }
        );
        game.OpenVenue();
        // A venue that the player holds nothing of still asks for the bonuses, which keep failing meanwhile.
        if (fills)
        {
            // Waits for the message to come and then to go. Waiting just for its absence could
            // succeed before it had appeared, and it would then turn up during the purchase.
            game.PlayUntil(() => game.Shows("The server answered with an error"));
            game.PlayUntil(() => !game.Shows("The server answered with an error"));
        }
        game.Tap("BuyButton");
        game.Tap("PopupButton2(Clone)_OK");
        game.ExpectError("Server Error");
        game.Network.On(route).Answer(500);
        game.Tap("ButtonPositive_Later");

        game.Find<PropertyBoughtScreenCanvas>();
        game.AssertShows("Server Error (500)");
        // One assertion serves both rows, as the flag is true for the bonuses and false for the
        // balance.
        Assert.Equal(fills, game.Find<PropertyBoughtScreenCanvas>().IsPopulated);
        // The costs are told before anything is asked.
        game.AssertShows("a day");

        // The error is still open at this point and has to go before the pin beneath it is tapped.
        game.ClosePopups();
        game.Tap("PinButton");
        game.Find<PropertyMapScreen>();
    }

    /// <summary>
    /// The failure is set before the venue opens and stays in force, so both the venue and the
    /// paperwork screen meet it. Each must tell of it and still fill.
    /// </summary>
    [Fact]
    public void A_failed_vip_read_is_told_once_and_the_venue_and_its_paperwork_still_fill()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Server Error");
        game.Network.On("/vip/status").Answer(500);

        game.OpenVenue();
        game.AssertShows("Server Error (500)");
        // Counts the popups that are open, since AssertShows alone would also pass with the same
        // error stacked twice.
        Assert.Single(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
        Assert.True(game.Find<BuyPropertiesBuySharesScreen>().IsPopulated);

        // Clearing the first error makes the later check meaningful: the same words can then come
        // only from a new message.
        game.ClosePopups();
        game.Tap("BuyButton");
        game.Tap("PopupButton2(Clone)_OK");
        game.Tap("ButtonPositive_Later");
        game.AssertShows("Server Error (500)");
        Assert.True(game.Find<PropertyBoughtScreenCanvas>().IsPopulated);
    }

    [Fact]
    public void A_holding_that_fails_to_reload_after_the_purchase_is_told_and_the_certificate_still_follows()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenVenue();
        // Arranged once the venue is open, so its own loading is not disturbed and the failure
        // falls on the reload that follows the purchase.
        game.ExpectError("Server Error");
        game.Network.On("/portfolio").Answer(500);
        game.Tap("BuyButton");
        game.Tap("PopupButton2(Clone)_OK");

        game.AssertShows("Server Error (500)");
        game.Find<CertificateShareScreenCanvas>();
    }

    [Fact]
    public void A_price_above_the_cash_disables_buying()
    {
        using var game = TestGame.Start(Account.Established);
        // Set before the venue opens, so the sheet is built with a cash of 1, and the drag then
        // raises the amount until its price lies above that.
        game.Server.Player.Cash = 1;
        game.OpenVenue();

        game.Drag("Slider", new Vector2(300, 0));

        Assert.False(game.Find("BuyButton").RequireComponent<Button>().Interactable);
    }

    [Fact]
    public void The_rent_and_costs_bought_are_those_earned_with_the_vip_s_part_and_the_profit_is_what_they_leave()
    {
        using var game = TestGame.Start(Account.Established);
        game.Server.Player.Skills.Remove("ostrevan");
        // A precondition of the test: if VIP took nothing off the costs, the figures with and
        // without its part would be equal, and showing the wrong one would go unnoticed.
        Assert.True(VipPerks.Of(game.Server.Player).Costs > 0);
        var venue = game.OpenVenue();
        // An amount whose share of the costs is no whole dollar.
        game.Tap("DecreaseButton");
        game.Tap("DecreaseButton");
        // The texts are copied while the sheet is still open. ToList matters here: without it the
        // query would run at the assertions, after the purchase has changed the screen.
        var order = game.Find<BuySharesController>()
            .GetComponentsInChildren<Label>()
            .Select(label => label.Text)
            .ToList();

        game.Tap("BuyButton");
        game.DoubleTap("OK");
        game.AssertShows("Certificate of ownership");

        var holding = game.Server.Player.HoldingIn(venue.ID)!;
        // The expected figures come from the server's own reckoning for the holding that was
        // really bought, so the sheet's forecast is held against what will be charged and earned.
        var (rent, costs) = (RentAccount.DailyRent(holding), RentAccount.DailyCosts(holding));
        Assert.Contains(Numbers.Cash(rent), order);
        Assert.Contains(Numbers.Cash(costs), order);
        // The profit is subtracted first and formatted afterwards, so it need not equal the
        // difference of the two figures as they are shown.
        Assert.Contains(Numbers.Cash(rent - costs), order);
        game.Tap("ButtonPositive_Later");
        game.Find<PropertyBoughtScreenCanvas>();
        game.AssertShows($"you pay {Numbers.Cash(costs)} a day");
    }

    [Fact]
    public void A_holding_in_its_paperwork_costs_in_the_portfolio_what_its_paperwork_screen_says_it_costs()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.BuyVenue();
        game.Tap("ButtonPositive_Later");
        game.Find<PropertyBoughtScreenCanvas>();
        var holding = game.Server.Player.HoldingIn(venue.ID)!;
        Assert.True(holding.IsInPaperwork);
        var costs = RentAccount.DailyCosts(holding);
        game.AssertShows($"you pay {Numbers.Cash(costs)} a day");

        // Asks through the client's portfolio service, so the figures have passed through the
        // answer that the portfolio is built from.
        var cell = game.Await(
            game.Service<IPortfolioService>().GetPortfolioSingleProperty(venue.ID, cts: null)
        ).Content!;
        // The portfolio gives the full costs and VIP's part separately, and what is paid is their
        // difference: 100 with a decrease of 20 would leave 80. The rent is 0 for as long as the
        // paperwork runs.
        Assert.Equal(costs, cell.CostLast24Hours - cell.CostLast24HoursVipDecrease);
        Assert.Equal(0, cell.RentLast24Hours);
    }

    /// <summary>
    /// The rows differ in the decimal sign, a point in English and a comma in German. The chosen
    /// share is a whole number, which reads the same in both.
    /// </summary>
    [Theory]
    [InlineData("en", "51.1%", "51%")]
    [InlineData("de", "51,1%", "51%")]
    public void The_slider_shows_its_most_as_a_share_in_the_language_and_inside_its_own_room(
        string language,
        string most,
        string chosen
    )
    {
        using var game = TestGame.Start(Account.Established);
        game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        game.OpenVenue();

        // One step down takes the choice from 51.1% to 51%, so the chosen share and the slider's
        // most have different texts and cannot be mistaken for each other.
        game.Tap("DecreaseButton");

        var label = game.Find("MaxPercent");
        Assert.Equal(most, label.RequireComponent<Label>().Text);
        game.AssertShows(chosen);
        // Nothing under the slider covers it: it stands within the slider's own bounds.
        var (bar, text) = (game.Find<SeekBar>().Rect.WorldBounds, label.Rect.WorldBounds);
        Assert.True(text.Min.Y >= bar.Min.Y && text.Max.Y <= bar.Max.Y, $"{text} lies outside {bar}");
    }

    /// <summary>
    /// Needs no game, as the order reckons its price by itself. A whole of 80,000 split into 1,000
    /// shares makes 80 a share, so 3 shares cost 240. The comparison has no tolerance, so a
    /// rounding error at any of the thousand amounts fails.
    /// </summary>
    [Fact]
    public void A_price_in_whole_dollars_is_exact_for_every_amount()
    {
        var order = new ShareOrder(
            new Property { CountOfSharesIn100Percent = 1000 },
            new Valuation { MoneyPriceForWhole = 80_000 },
            0
        );

        // The with expression makes a copy for each amount and leaves the shared order as it was.
        Assert.All(
            Enumerable.Range(1, 1000),
            shares => Assert.Equal(80.0 * shares, (order with { SharesToBuy = shares }).CashPrice)
        );
    }

    /// <summary>
    /// Cash and coins are raised far above what is needed, so that the lock and not the price is
    /// what refuses.
    /// </summary>
    [Fact]
    public void More_shares_than_the_lock_allows_are_refused_without_a_request()
    {
        using var game = TestGame.Start(Account.Established);
        (game.Server.Player.Cash, game.Server.Player.Coins) = (900_000_000_000, 1_000_000);
        var rules = game.Await(game.Service<IPropertiesService>().GetSharesPurchasingCooldowns(null)).Content!;
        // Looks for a venue with more shares left than the lock allows: with 1,000 in all, 0 owned
        // and 300 allowed, 1,000 > 300 holds. Where no rule applies, the right side is null and
        // the comparison is false, so such a venue is passed over.
        var venue = game.NearbyVenue(found =>
            !found.IsContinent
            && found.PropertyInfo.CountOfSharesIn100Percent - found.OwnedSharesAmount
                > rules.RuleFor(found.PropertyInfo)?.PurchasableSharesDuringCooldown
        );
        Open(game, venue);

        game.Tap("BuyButton", settle: false);

        game.AssertShows("The share lock does not allow");
        Assert.Empty(game.Network.Sent("/buy/"));
    }

    [Fact]
    public void A_full_portfolio_is_explained_and_the_venue_stays_open()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        // The refusal carries a code, and the client has to turn it into words of its own for the
        // player.
        game.Network.On("/buy/").Refuse("PORTFOLIO_LIMIT");

        game.BuyVenue();

        game.AssertShows("Your portfolio is full");
        game.Find<BuyPropertiesBuySharesScreen>();
    }

    [Fact]
    public void More_shares_while_the_paperwork_runs_are_refused_at_the_buy_button_with_the_reason()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.OpenVenue();
        game.Tap("DecreaseButton");
        game.Tap("BuyButton");
        game.Tap("PopupButton2(Clone)_OK");
        var shares = game.Server.Player.HoldingIn(venue.ID)!.Shares;
        // Rules out a lack of cash as the reason for the refusal, after the first purchase has
        // been paid.
        game.Server.Player.Cash = 10_000_000;
        Open(game, venue);

        // Refused at the button, before a question that would only lead to the server's refusal.
        game.Tap("BuyButton");

        game.AssertShows("You can buy more once this property's paperwork is done.");
        Assert.False(game.Shows("Do you want to buy"));
        game.Find<BuyPropertiesBuySharesScreen>();
        // The one request is that of the first purchase; the second try adds none and leaves the
        // number of shares as it was.
        Assert.Single(game.Network.Sent("/buy/"));
        Assert.Equal(shares, game.Server.Player.HoldingIn(venue.ID)!.Shares);
    }

    [Fact]
    public void A_global_venue_leads_to_the_lootboxes_only_during_an_event_and_from_their_level()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenVenue(isGlobal: true);
        var sheet = game.Find<BuySharesGlobalPropertyBottomSheet>();
        var button = game.Find("LootboxButton").RequireComponent<Button>();
        game.AssertShows("Not available");
        Assert.False(button.Interactable);

        // The sheet is set up by hand to reach states that the opened venue is not in. Level 9 of
        // 10 stays locked and level 10 of 10 unlocks, so the required level itself counts as
        // reached.
        sheet.Setup(playerLevel: 9, lootboxMinLevel: 10, isLootboxEventActive: true);
        game.AssertShows("Unlocks at level 10");
        Assert.False(button.Interactable);

        sheet.Setup(playerLevel: 10, lootboxMinLevel: 10, isLootboxEventActive: true);
        game.AssertShows("Open a lootbox");
        Assert.True(button.Interactable);
    }

    [Fact]
    public void The_screen_holds_only_the_sheet_of_the_venue_s_kind_and_keeps_it_for_the_next_venue_of_that_kind()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenVenue();
        // The reference is kept so that its destruction can be checked after the other kind of
        // sheet has taken its place.
        var amount = game.Find<BuySharesBottomSheet>();

        game.Back();
        game.OpenVenue(isGlobal: true);
        var lootbox = game.Find<BuySharesGlobalPropertyBottomSheet>();
        Assert.True(amount.IsDestroyed);
        Assert.DoesNotContain(TestRun.ShownObjects, item => item.Name == "BuyButton");

        game.Back();
        game.OpenVenue();
        var again = game.Find<BuySharesBottomSheet>();
        Assert.True(lootbox.IsDestroyed);
        game.Back();
        game.OpenVenue();
        // Compares the object itself and not its contents: a new sheet with equal values would
        // fail. The tap that follows shows that the kept sheet still leads to the question.
        Assert.Same(again, game.Find<BuySharesBottomSheet>());
        game.Tap("BuyButton");
        game.Find("PopupButton2(Clone)_OK");
    }

    [Fact]
    public void The_server_refusing_for_cash_offers_a_refill()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.OpenVenue();
        // The cash is taken away behind the client's back, after the screen has loaded. The button
        // thus still lets the purchase through, and the refusal comes from the server.
        game.Server.Player.Cash = 0;

        game.Tap("BuyButton");
        game.Tap("OK");

        game.Find<NotEnoughCashPopup>();
    }

    [Fact]
    public void The_certificate_is_shared_once_its_own_picture_is_written()
    {
        using var game = TestGame.Start(Account.Established);
        game.BuyVenue();
        game.AssertShows("Certificate of ownership");
        var picture = Path.Combine(game.Runtime.DataFolder, "CertificateScreenshot.png");
        File.WriteAllText(picture, "the certificate of another holding");

        var pressed = game.Clock.GetUtcNow();
        // The tap does not wait for the game to settle, as that could move the clock on and spoil
        // the time measured.
        game.Tap("ButtonPositive_Share", settle: false);
        game.AssertShows(Path.GetFullPath(picture));

        // The picture is written as the frame ends, and found at the next look, half a second on.
        Assert.InRange(game.Clock.GetUtcNow() - pressed, TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(0.6));
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(picture)[1..4]);
    }

    [Fact]
    public void A_certificate_of_a_holding_without_its_icon_fetches_it_for_the_holding_and_its_other_viewers()
    {
        using var game = TestGame.Start(Account.Established);
        // The icon list is emptied and an address given instead, so the screen has to fetch the
        // picture. The test keeps the same object that goes into the payload, which is how it sees
        // the icon arrive.
        var holding = game.SharedHolding();
        const string icon = "https://assets.ostrevan.example/art/common/avatar.png";
        (holding.PropertyIcon, holding.CategoryIconURL) = ([], icon);

        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.CertificateShare,
                new CertificateShareScreenCanvas.Payload(holding, holding, ScreenIdentifier.PropertyCard)
            );
        game.AssertShows("Certificate of ownership");
        game.AwaitAnswers();
        // The share button becoming usable is taken as the sign that the certificate is filled;
        // the text names the wait should it fail.
        game.PlayUntil(
            () => game.Find("ButtonPositive_Share").GetComponent<Ostrevan.Engine.Controls.Button>()!.Interactable,
            "the certificate is filled"
        );

        // The one picture is now the holding's icon, for every screen that shows the holding.
        Assert.NotNull(Assert.Single(holding.PropertyIcon!));
    }

    [Fact]
    public void A_bought_venue_without_its_icon_fetches_it_for_its_card()
    {
        using var game = TestGame.Start(Account.Established);
        var venue = game.VenuePayload().Property;
        // Here the icon list is null, where the certificate's test has an empty one, so between
        // them both forms of a missing icon are covered.
        var holding = PortfolioProperty.WithoutShares(venue);
        (holding.PropertyIcon, holding.CategoryIconURL) = (
            null,
            "https://assets.ostrevan.example/art/common/avatar.png"
        );

        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.PropertyBought,
                new PropertyBoughtScreenCanvas.Payload(holding, venue, ScreenIdentifier.Dashboard)
            );
        game.PlayUntil(() => game.Find<PropertyBoughtScreenCanvas>().IsPopulated, "the screen is filled");

        Assert.NotNull(Assert.Single(holding.PropertyIcon!));
    }

    [Fact]
    public void A_certificate_that_cannot_be_filled_can_still_be_left()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        // Refused before the purchase, so the certificate that follows it cannot get the player's
        // details. Closing the error with OK must leave a working way on to the paperwork screen.
        game.Network.On("/player/details").Refuse("NO");
        game.BuyVenue();
        game.Find<CertificateShareScreenCanvas>();

        game.Tap("OK");
        game.Tap("ButtonPositive_Later");

        game.Find<PropertyBoughtScreenCanvas>();
    }

    /// <summary>
    /// Opens the sheet for a given venue by its payload, which lets a test return to a venue it has
    /// already bought. It settles before returning, so the caller can tap at once.
    /// </summary>
    private static void Open(TestGame game, Property venue)
    {
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.BuyPropertiesBuyShares,
                new BuyPropertiesBuySharesScreen.Payload(
                    venue,
                    ScreenIdentifier.Dashboard,
                    BuyPropertiesBuySharesScreen.Payload.EnterFrom.BUY_PROPERTIES
                )
            );
        game.Settle();
    }
}
