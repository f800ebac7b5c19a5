/*
 * Plays the rent side of the home from taps to server: collecting rent, hiring and naming
 * managers, refills, boosts, reports and the daily reward. Each test that needs a game starts its
 * own, and the set-up callback given to Start changes the server's player or the network's replies
 * before the first checks run. Taps then lead through the popups, and the checks read the labels
 * shown, the requests sent, the log or the analytics. The tests share no fields, but Runtime and
 * TestRun are reached statically, so they are read only while the test's own game is alive. A
 * reply changed inside the callback affects the start itself, while one changed after Start
 * affects only later requests.
 */
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Rent;
using Ostrevan.Client.UI.Screens.Dashboard.Sections;
using Ostrevan.Engine;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.Platform.Ads;
using Ostrevan.Platform.Reporting;
using Ostrevan.Platform.Store;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Home;

public sealed class RentTests
{
    /// <summary>
    /// With the purchase completed, the count of prepare requests grows by 1 + 1 = 2; with the
    /// store closed unbought, it grows by 0 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_manager_hired_at_collection_goes_through_the_store_before_the_rent_is_collected(
        bool isBought,
        int preparedAgain
    )
    {
        // Without a manager at work, the popup offers to hire one; the missing end date of a manager is noted.
        using var game = TestGame.Start(
            Account.Established,
            game => game.Server.Player.State<RentAccount>().ManagerLeaves = game.Server.World.Now
        );
        game.Tap("ClaimIncomeButton");
        Assert.True(game.HasLogged("Date is null"));
        // Kept so that the purchase can be completed below by the product id of the very bundle on
        // offer.
        var manager = game.Catalogue().rentManagerBundles[0];
        // The start and the popup have prepared rent already, so the final count is compared with
        // this one and not with a fixed number.
        var prepared = game.Network.Sent("/revenue/prepare").Count;

        game.Tap("ButtonPositive_CollectIncomeAndHireManager");
        game.Tap(game.Find("BuyManagerButton"));
        // The store has not answered yet, so a confirm sent by now would mean that the rent was
        // collected ahead of the purchase.
        Assert.Empty(game.Network.Sent("/revenue/confirm"));
        // In the other case nothing completes the purchase, and closing the popup alone has to
        // lead on to the collection.
        if (isBought)
            ((DesktopStore)Runtime.Get<IStore>()).Complete(manager.ProductId);
        game.Tap("Close");

        // The home counts the next rent once this is collected, which is one more.
        Assert.Equal(prepared + preparedAgain + 1, game.Network.Sent("/revenue/prepare").Count);
        // One confirm in both cases: giving up the purchase still collects, and buying does not
        // collect twice.
        Assert.Single(game.Network.Sent("/revenue/confirm"));
    }

    [Fact]
    public void The_costs_of_an_hour_are_the_day_s_shared_out_and_rounded_not_cut()
    {
        // Filled inside the set-up callback and read after Start; the lambda captures the variable
        // itself, so the last sum is still here.
        long daily = 0;
        using var game = TestGame.Start(
            Account.Established,
            game =>
            {
                var player = game.Server.Player;
                // An accountant whose saving leaves more than half an hour's dollar over, where cutting and rounding part.
                foreach (var level in Enumerable.Range(0, 10))
                {
                    player.Skills["accountant"] = level;
                    // Those still in their paperwork count too: their upkeep is paid from the purchase on.
                    Assert.Contains(player.Holdings, holding => holding.IsInPaperwork);
                    // Summed anew at each level, because the skill set above changes what the
                    // costs come to.
                    daily = player.Holdings.Sum(RentAccount.DailyCosts);
                    // A sum of 1,000 leaves 16: 1,000 / 24 is 41.67, which rounds to 42 but cuts
                    // to 41. The remainder must be above 12, not equal to it, since Math.Round
                    // takes a half to the even neighbour: 60 / 24 is 2.5 and gives 2, just as
                    // cutting does.
                    if (daily % 24 > 12)
                        break;
                }
            }
        );
        // If none of the ten levels fits, the loop ends quietly with the last sum; this stops the
        // test from passing on a figure that cutting would give as well.
        Assert.True(daily % 24 > 12);

        // Dividing by 24.0 keeps the fraction; a division of whole numbers would cut before
        // Math.Round saw anything.
        game.AssertShows(Numbers.Cash((long)Math.Round(daily / 24.0)));
    }

    [Fact]
    public void The_rent_popup_names_the_manager_at_work_as_the_home_does()
    {
        using var game = TestGame.Start(Account.Established);
        // The established account has this manager at work from the start, so the same name is
        // looked for on the home and again in the popup.
        game.AssertShows("Silver manager");

        game.Tap("ClaimIncomeButton");

        game.AssertShows("Collect\nrent");
        game.AssertShows("Your manager keeps the rent coming");
        game.AssertShows("Silver manager");
        game.AssertHides("Gold manager");
    }

    // A gold manager whose time is up counts as none.
    [Theory]
    [InlineData("gold", "Earn more with a Premium manager", "Gold manager")]
    [InlineData("premium", "Earn more with a Gold manager", "Your manager keeps the rent coming")]
    public void The_rent_popup_offers_the_next_better_manager(string manager, string offered, string notShown)
    {
        using var game = TestGame.Start(
            Account.Established,
            game =>
            {
                var rent = game.Server.Player.State<RentAccount>();
                rent.ManagerName = manager;
                // Premium has no end date and stays at work, so the step up from it is gold. The
                // gold manager leaves at the server's present moment, so the offer starts again
                // from Premium.
                rent.ManagerLeaves = manager == "premium" ? null : game.Server.World.Now;
            }
        );

        game.Tap("ClaimIncomeButton");

        game.AssertShows(offered);
        game.AssertHides(notShown);
        game.AssertShows("Collect and hire");
    }

    [Fact]
    public void The_manager_at_work_is_named_by_a_grade_in_the_players_language()
    {
        using var game = TestGame.Start(Account.Established);
        // The change is awaited before the restart, so that the home read below comes up in the
        // language already chosen.
        game.Await(game.Service<ILocalizationService>().SetLanguage("de", new()));
        game.Restart();

        game.AssertShows("Silber-Verwalter");
        game.Tap("ClaimIncomeButton");
        game.AssertShows("Silber-Verwalter");
    }

    [Fact]
    public void A_manager_at_work_of_a_kind_that_home_cannot_picture_goes_by_its_name_in_the_code()
    {
        // A premium manager with an end date is no kind that the game knows.
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On("GET /revenue/manager").Reply(new { to = "2040-01-01T00:00:00Z", typeName = "premium" })
        );

        // The unknown kind does not stop the home: a label is still made, from the name Null, and
        // the cause is left in the log.
        game.AssertShows("Null manager");
        Assert.True(game.HasLogged("Uknown type of rent manager"));
    }

    [Fact]
    public void The_refill_tapped_twice_quickly_asks_for_its_terms_once_and_opens_one_popup()
    {
        // One constant serves both the delay and the count, so the two cannot come to speak of
        // different routes.
        const string Terms = "GET /refill/coin-cash";
        using var game = TestGame.Start(Account.Established);
        // Holds the first answer back so that the second tap arrives while the terms are still
        // under way, which is the moment that this test is about.
        game.Network.On(Terms).Delay(1);

        game.DoubleTap("RefillCashButton");
        game.Settle();

        Assert.Single(game.Network.Sent(Terms));
        // Counts by identifier, so another popup in the stack would not disturb the check.
        Assert.Single(
            game.Service<IPopupsControllerService>().InstantiatedPopupsStack,
            popup => popup.Identifer == PopupIdentifier.RefillCash
        );
    }

    [Fact]
    public void Rent_is_collected_once_and_a_failed_confirm_can_be_tried_again()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var player = game.Server.Player;
        game.Tap("ClaimIncomeButton");
        // Worked out before the collection, as the player's cash changes with it. The rent must be
        // prepared by now, which is why the popup is opened first.
        var expected = player.Cash + player.State<RentAccount>().Prepared!.Earned;
        // Refuses the first confirm only; the next one reaches the server and succeeds.
        game.Network.On("/revenue/confirm").Refuse("NO").Times(1);

        game.Tap("ButtonPositive_CollectIncome");
        game.Tap("OK");
        // The second of these quick taps must not send a confirm of its own.
        game.DoubleTap("ButtonPositive_CollectIncome");

        game.AssertShows($"${expected:n0}");
        // The refused confirm and the successful one make two; a third would come from the double
        // tap.
        Assert.Equal(2, game.Network.Sent("/revenue/confirm").Count);
        // Only the beginning of the countdown is compared, because the exact second depends on how
        // many frames have been played.
        game.AssertShows("0m 5");
        // Less than a minute is left on the countdown, so this runs it out, and the frames played
        // next let the home notice.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Play(3);
        game.AssertShows("Collect rent");
    }

    [Fact]
    public void A_collection_shows_the_empires_new_value_on_the_player_card_and_in_the_details_alike()
    {
        using var game = TestGame.Start(Account.Established);
        var player = game.Server.Player;
        game.Tap("ClaimIncomeButton");
        // Raised on the server once the popup is open, so the client can learn of it only by
        // asking again after the collection.
        player.LandsValue += 7_500;

        game.Tap("ButtonPositive_CollectIncome");
        // The new figures come with requests that follow the collection, so the labels are not
        // ready until those are answered.
        game.AwaitAnswers();

        var value = Numbers.Cash(player.EmpireValue);
        // Each pane is searched through its own labels; the right value in one of them cannot
        // cover for an old one in the other.
        Assert.All(
            new Component[] { game.Find<UserPaneController>(), game.Find<DashboardDetailsSectionController>() },
            pane => Assert.Contains(value, pane.GetComponentsInChildren<Label>().Select(label => label.PlainText))
        );
    }

    [Fact]
    public void A_video_closed_early_or_not_shown_frees_the_buttons_and_a_finished_one_pays_its_bonus()
    {
        using var game = TestGame.Start(Account.Established);
        var player = game.Server.Player;
        game.Tap("ClaimIncomeButton");
        var claim = player.State<RentAccount>().Prepared!;
        // The bonus comes on top of the rent, so a finished video has to pay both amounts in one
        // go.
        var expected = player.Cash + claim.Earned + claim.VideoBonus;

        var videos = Runtime.Get<DesktopAdMediation>();
        // First way to fail: the video is never shown. The popup has to release its claim, or its
        // buttons would stay blocked.
        videos.ShowError = new(1, "The video is broken");
        game.Tap("WatchAdButton");
        Assert.False(game.Find<ClaimIncomePopup>().IsClaimClicked);
        // Taken back before the next tap, or the following videos would fail in the same way.
        videos.ShowError = null;

        game.Tap("WatchAdButton");
        // Second way to fail: the video is shown but dismissed before its end, which earns nothing
        // and frees the buttons again.
        game.Tap("StandInDismiss");
        Assert.False(game.Find<ClaimIncomePopup>().IsClaimClicked);

        game.Tap("WatchAdButton");
        // Gives the video time to run to its end before the choice that earns the bonus is tapped.
        game.Play(3);
        game.Tap("StandInChoice");

        game.AssertShows($"${expected:n0}");
        // Three videos were asked for, but only the finished one may claim. The claim replaces the
        // usual confirm, so the rent is not paid a second time.
        Assert.Single(game.Network.Sent("/ad-reward-claim/"));
        Assert.Empty(game.Network.Sent("/revenue/confirm"));
    }

    [Fact]
    public void Rent_can_be_collected_when_only_the_second_attempt_to_prepare_it_succeeds()
    {
        // Set in the callback because the home prepares rent by itself during the start, and that
        // first attempt is the one to fail.
        using var game = TestGame.Start(
            Account.Established,
            game => game.Network.On("/revenue/prepare").Refuse("NO").Times(1)
        );
        game.ExpectError("Client Error");
        game.ExpectError("Revenue prepare request failed");

        game.Tap("OK");
        game.Tap("ClaimIncomeButton");

        Assert.NotNull(game.Find<ClaimIncomePopup>());
        // The refused attempt of the start and the one made by the tap.
        Assert.Equal(2, game.Network.Sent("/revenue/prepare").Count);
    }

    [Fact]
    public void The_expenses_report_opens_from_the_rent_card()
    {
        using var game = TestGame.Start(Account.Established);

        game.Tap("ViewReportButton");

        game.AssertShows("Since you last collected");
    }

    [Fact]
    public void Between_two_collections_the_report_says_when_it_comes_rather_than_that_there_are_no_expenses()
    {
        using var game = TestGame.Start(Account.Established);
        // Collecting first puts the game between two collections; the countdown checked below
        // shows that it has got there before the report is opened.
        game.Tap("ClaimIncomeButton");
        game.Tap("ButtonPositive_CollectIncome");
        game.AssertShows("0m 5");

        game.Tap("ViewReportButton");

        game.AssertShows("The report of your expenses comes with the next rent that you can collect.");
    }

    [Fact]
    public void Figures_that_cannot_be_read_after_a_collection_keep_their_values()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.Tap("ClaimIncomeButton");
        // Set after the home has loaded its figures, and without a limit, so each later reading of
        // the player is refused.
        game.Network.On("GET /players/self").Refuse("NO");

        game.Tap("ButtonPositive_CollectIncome");

        // Compares whole texts: both labels that carry the empire's value must still show it,
        // neither emptied nor set to zero.
        Assert.Equal(2, TestRun.ShownLabels.Count(label => label.Text == $"${game.Server.Player.EmpireValue:n0}"));
    }

    [Fact]
    public void Without_holdings_the_player_is_sent_to_buy_one()
    {
        // The guest account has no holdings, so the same button leads to a purchase and not to the
        // rent popup.
        using var game = TestGame.Start(Account.Guest);

        game.Tap("ClaimIncomeButton");

        game.AssertShows("Buy your first property");
    }

    [Fact]
    public void A_figure_that_fails_to_reload_after_a_collection_is_told_and_keeps_its_value()
    {
        using var game = TestGame.Start(Account.Established);
        game.Tap("ClaimIncomeButton");
        game.ExpectError("Server Error");
        // Set after the first figures have arrived, so there is a value on the home that the
        // failed reload could wipe out.
        game.Network.On("GET /players/self/revenue").Answer(500);

        game.Tap("ButtonPositive_CollectIncome");

        game.AssertShows("Server Error (500)");
        // A failed answer must not be taken for an income of zero.
        game.AssertHides("$0");
    }

    /// <summary>
    /// The home asks each of these routes again when it refreshes, and a failure of any single one
    /// has to reach the player.
    /// </summary>
    [Theory]
    [InlineData("POST /revenue/prepare")]
    [InlineData("GET /revenue/canClaim")]
    [InlineData("GET /revenue/config")]
    [InlineData("GET /video-ads/ad-reward-token/regenerate-lost-rent")]
    public void A_failed_rent_request_is_told(string route)
    {
        using var game = TestGame.Start(Account.Established);
        // The three expectations are shared by the four rows, whichever route is the one that
        // fails.
        game.ExpectError("Server Error");
        game.ExpectError("Refresh - Get Can Claim Rent response");
        game.ExpectError("PrepareRent - Revenue prepare request failed");
        game.Network.On(route).Answer(500);

        game.RefreshHome();

        game.AssertShows("Server Error (500)");
    }

    [Theory]
    [InlineData("manager", "Income\nmanager")]
    [InlineData("expired", "Manager\nhas left")]
    [InlineData("report", "Expenses\nreport")]
    [InlineData("explanation", "About\nrent")]
    public void The_rent_popups_break_their_titles_after_the_first_word(string popup, string title)
    {
        using var game = TestGame.Start(Account.Established);
        var popups = game.Service<IPopupsControllerService>();
        // A word that matches none of the three named branches falls to the expired popup, so a
        // new row needs a branch of its own.
        if (popup == "explanation")
            popups.EnqueuePopup(PopupIdentifier.IncomeExplanation, new IncomeExplanationPopup.Payload(4, 20));
        else if (popup == "report")
            popups.EnqueuePopup(PopupIdentifier.ExpensesReport, new ExpensesReportPopup.Payload(1234));
        else if (popup == "manager")
            popups.EnqueuePopup(
                PopupIdentifier.IncomeManager,
                new IncomeManagerInfoPopup.Payload(4, 8, RevenueManagerGold: null, RevenueManagerPremium: null)
            );
        else
            popups.EnqueuePopup(
                PopupIdentifier.IncomeManagerTimeExpired,
                new IncomeManagerTimeExpiredPopup.Payload("gold")
            );
        game.Settle();

        game.AssertShows(title);
    }

    [Fact]
    public void The_manager_popup_leads_to_the_shop_in_words_that_fit_a_manager_already_at_work()
    {
        using var game = TestGame.Start(Account.Established);
        game.AssertShows("Silver manager");

        game.Tap("IncomeManagerButton");

        // A manager is at work, so the button may not promise to hire one: it leads to the managers in the bank.
        game.AssertShows("Managers in the shop");
        Assert.False(game.Shows("Hire a manager"));
        game.Tap("HireButton");
        game.AwaitScreen(ScreenIdentifier.Shop);
    }

    [Fact]
    public void The_boost_is_offered_once_however_quickly_it_is_tapped_and_its_cross_closes_it()
    {
        using var game = TestGame.Start(Account.Established);

        game.DoubleTap("BoostRevenueButtonWrapper");
        game.AssertShows("Boost\nrent");
        game.Tap("ButtonPositive_BoostRevenueWeek");
        // Does not wait for the popups to settle, so the next tap on the boost falls while the
        // first round is still closing.
        game.Tap("Cancel", settle: false);
        game.Tap("BoostRevenueButtonWrapper");

        var popups = game.Service<IPopupsControllerService>().InstantiatedPopupsStack;
        // The double tap and the tap made during the closing must together leave a single boost
        // popup.
        Assert.Single(popups, popup => popup.Identifer == PopupIdentifier.BoostRevenue);
        game.Tap("CloseButton");
        // Reads the same reference as the check before it, which works because the stack is live
        // and loses the popup on closing.
        Assert.DoesNotContain(popups, popup => popup.Identifer == PopupIdentifier.BoostRevenue);
    }

    [Fact]
    public void A_boost_needs_the_coins_and_then_shows_its_timer()
    {
        using var game = TestGame.Start(Account.Established);
        // Sets the balance on the server and then goes through the whole purchase, so both
        // attempts differ in nothing but the coins.
        void Buy(long withCoins)
        {
            game.Server.Player.Coins = withCoins;
            game.Tap("BoostRevenueButtonWrapper");
            game.Tap("ButtonPositive_BoostRevenue");
            game.Tap("OK");
        }

        Buy(withCoins: 1);
        // The result is not used: finding the popup is the check.
        game.Find("NotEnoughCoinsPopup(Clone)");
        // The client turns the purchase down by itself, without asking the server.
        Assert.Empty(game.Network.Sent("/boost/buy"));
        game.ClosePopups();

        Buy(withCoins: 500);
        game.AssertShows("Active for");
        // The price is not written here but taken from the balance: if 460 of the 500 coins were
        // left, the event would have to report 40.
        Assert.Equal(
            500 - game.Server.Player.Coins,
            Runtime.Get<DesktopAnalytics>().Sent("boost_rent").Single()["coins_spent"]
        );
    }

    [Fact]
    public void A_managers_end_is_announced_once()
    {
        using var game = TestGame.Start(Account.Established);
        // Set after the start, so the client still believes the manager to be at work and learns
        // of the end only by the refresh.
        game.Server.Player.State<RentAccount>().ManagerLeaves = game.Clock.GetUtcNow();

        game.RefreshHome();
        game.AssertShows("Your Silver manager's time is up.");
        game.Tap("Not now");
        // The end date is still in the past at this second refresh, so only the client's memory of
        // the announcement keeps it from coming back.
        game.RefreshHome();

        game.AssertHides("time is up");
        game.AssertHides("At work");
    }

    /// <summary>
    /// The part after the point is in sixtieths: 8.05 hours are 8 hours and 0.05 x 60 = 3 minutes.
    /// Minutes are rounded and may carry over: 0.999 x 60 is 59.94, which makes 60 and turns 2.999
    /// into a plain 3.
    /// </summary>
    [Theory]
    [InlineData(8, "8")]
    [InlineData(1.5f, "1:30")]
    [InlineData(8.05f, "8:03")]
    [InlineData(2.999f, "3")]
    public void Hours_are_written_like_a_clock(float hours, string expected) =>
        Assert.Equal(expected, IncomeExplanationPopup.HoursToHoursAndMinutesString(hours));

    [Fact]
    public void A_video_doubles_the_daily_reward_which_then_leads_home()
    {
        using var game = TestGame.Start(Account.Established, game => game.MakeDailyRewardDue(day: 3));
        // Read before the claim, since the last check adds the doubled reward to it.
        var cash = game.Server.Player.Cash;

        game.Tap("AdsButton");
        game.Play(3);
        game.Tap("StandInChoice");
        game.AssertShows("30,000");
        // A second claim would add the reward twice and miss the sum expected below.
        game.DoubleTap("ClaimButton");

        game.AssertShows($"${cash + 30_000:n0}");
        Assert.Equal("double", Runtime.Get<DesktopAnalytics>().Sent("daily_reward").Single()["claim"]);
    }

    [Fact]
    public void A_second_video_for_the_daily_reward_is_counted_but_doubles_nothing_more()
    {
        using var game = TestGame.Start(Account.Established, game => game.MakeDailyRewardDue(day: 3));

        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Tap("AdsButton");
            game.Play(3);
            game.Tap("StandInChoice");
            // Checked in both rounds: after the second video the reward must still be 30,000 and
            // not 60,000.
            game.AssertShows("30,000");
        }

        Assert.Equal(2, Runtime.Get<DesktopAnalytics>().Sent("ad_double_completed").Count());
    }

    [Fact]
    public void The_daily_reward_is_claimed_once_however_often_the_claim_is_tapped()
    {
        using var game = TestGame.Start(Account.Established, game => game.MakeDailyRewardDue(day: 3));
        // The place is noted while the button is there; by the second tap the button may be gone,
        // and looking it up by name could fail.
        var claim = game.Find("ClaimButton").Rect.WorldBounds.Center;

        // Without settling, the claim is still under way eight frames later, when the second tap
        // hits the same spot.
        game.Tap(claim, settle: false);
        game.Step(8);
        game.Tap(claim);

        Assert.Single(game.Network.Sent("POST /daily-reward/claim"));
    }
}
