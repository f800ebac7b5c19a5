/*
 * Plays through the shop as a player would: which tab opens, how coins, tickets, lootboxes, VIP
 * passes and managers are bought, and how the tabs reload and scroll. Tests start from OpenBank,
 * or from TestGame.Start when an answer, an account or a campaign has to be arranged first. They
 * act by tapping named objects, then compare the screen with the requests sent, the analytics
 * events and the coins held by the offline server. Counts of requests are taken just before the
 * step under test, because opening the shop sends requests of its own.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Screens.Shop;
using Ostrevan.Client.UI.Screens.Shop.Panes;
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Shop;

public sealed class ShopTests
{
    private const string BankTab = "TabLayoutElement-shop.tab.bank/Button";
    private const string BuyTicket = "POST /property-agent/v3/buy-ticket";

    [Fact]
    public void The_menu_opens_the_special_events_while_they_run()
    {
        using var game = TestGame.Start(Account.Established);

        game.OpenFromMenu("Bank");

        game.AssertShows("Lootboxes");
        // No tab is tapped and no payload is given, so the choice of tab is the client's own.
        Assert.Equal(ShopScreen.ScreenTab.SpecialEvents, game.Find<ShopScreen>().payload?.Tab);
        // Single fails on a second event as well as on none, so one opening may be reported only
        // once.
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("display_shop"));
    }

    [Fact]
    public void A_lootbox_that_the_server_names_in_markup_shows_its_name_as_written()
    {
        using var game = TestGame.Start(Account.Established);
        // Puts tags into the name. The label has to show them as characters, so the name expected
        // below still includes the brackets.
        game.Network.On("GET /lootboxes/ui/config")
            .Rewrite(answer => answer.Replace("Merchant's chest", "<b>Merchant's</b> chest"));

        game.OpenFromMenu("Bank");

        game.AssertShows("<b>Merchant's</b> chest");
    }

    [Fact]
    public void Home_s_free_coins_open_the_bank_even_while_special_events_run()
    {
        using var game = TestGame.Start(Account.Established);

        game.Tap("FreeCoinsButtonWrapper");

        game.AssertShows("Free coins");
        Assert.Equal(ShopScreen.ScreenTab.Bank, game.Find<ShopScreen>().payload?.Tab);
        // Guards the premise: without a special event on offer, landing on the bank would say
        // nothing about which tab wins.
        Assert.True(game.Service<IBankService>().IsThereSpecialEventOffer);
    }

    [Fact]
    public void The_way_to_the_lootboxes_scrolls_to_them_after_every_reload_and_across_tabs()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        // Popups open after the start are closed first, so that the steps below reach the screen
        // beneath.
        game.ClosePopups();

        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.Shop,
                new ShopScreen.Payload(ShopScreen.ScreenTab.SpecialEvents, ShopScreen.Payload.ScrollToElement.Lootboxes)
            );
        game.AssertShows("Lootboxes");
        // The tab scrolls a couple of frames after its lootboxes appear.
        game.Settle();
        AssertLootboxesOnTop(game);

        // Position 1 is the far end from the lootboxes, which AssertLootboxesOnTop wants below
        // 0.5. Moving there first means that the reload has to scroll again for the next check to
        // pass.
        game.Find<EventOffersViewPagerTab>().GetComponentInChildren<CustomScrollRect>()!.VerticalNormalizedPosition = 1;
        game.Drag("EventOffersViewPagerTab/Scroll View", new(0, -500));
        game.Play(2);
        AssertLootboxesOnTop(game);

        // Goes to the other tab and back. The payload must keep its scroll target across the
        // switch, or the return would have nothing to scroll to.
        game.Tap(BankTab);
        game.Tap("TabLayoutElement-shop.tab.events/Button");
        game.Play(2);
        Assert.Equal(ShopScreen.Payload.ScrollToElement.Lootboxes, game.Find<ShopScreen>().payload?.ScrollTo);
        AssertLootboxesOnTop(game);
    }

    [Fact]
    public void A_menu_dragged_open_leads_back_to_the_tab_and_the_lootboxes_on_show()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.Shop,
                new ShopScreen.Payload(ShopScreen.ScreenTab.SpecialEvents, ShopScreen.Payload.ScrollToElement.Lootboxes)
            );
        game.AssertShows("Lootboxes");

        // A drag opens the menu without its button, which would hand it the payload itself.
        game.Find<ShopScreen>().Drawer.Open();
        game.Play(30);
        game.Tap("MailboxButton");
        game.Settle();
        Assert.Equal(ScreenIdentifier.Mailbox, game.CurrentScreen());
        game.Tap("BackButton");
        game.Settle();
        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());

        // Both halves of the payload are checked, because a shop reopened with a bare payload
        // could show the right tab and still have lost the scroll target.
        Assert.Equal(ShopScreen.Payload.ScrollToElement.Lootboxes, game.Find<ShopScreen>().payload?.ScrollTo);
        Assert.Equal(ShopScreen.ScreenTab.SpecialEvents, game.Find<ShopScreen>().payload?.Tab);
    }

    [Fact]
    public void A_catalogue_that_answers_after_the_shop_was_left_changes_no_later_visit()
    {
        using var game = TestGame.Start(Account.Established);
        var screens = game.Service<IScreensControllerService>();
        // In played time the shop opens at 0, is left at 1 and opens again at 2, so the first
        // visit's answer, held back by 5, falls into the second visit. The tab is checked at 3,
        // before that answer, and at 13, after it.
        game.Network.On("GET /bundles/").Delay(5);

        screens.OpenScreen(ScreenIdentifier.Shop);
        game.Play(1);
        screens.OpenScreen(ScreenIdentifier.Dashboard);
        game.Play(1);
        screens.OpenScreen(
            ScreenIdentifier.Shop,
            new ShopScreen.Payload(ShopScreen.ScreenTab.SpecialEvents, ShopScreen.Payload.ScrollToElement.Lootboxes)
        );
        game.Play(1);
        Assert.Equal(ShopScreen.ScreenTab.SpecialEvents, game.Find<ShopScreen>().payload?.Tab);
        game.Play(10);

        Assert.Equal(ShopScreen.ScreenTab.SpecialEvents, game.Find<ShopScreen>().payload?.Tab);
    }

    [Fact]
    public void A_failed_catalogue_is_told_and_the_bank_opens()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        // The menu asks for the catalogue as well, as the shop opens, and so does the home screen's balance frame as its
        // portfolio tab is left.
        game.Network.On("GET /bundles/").Refuse("NO").Times(3);

        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.Tap("OK");

        // With the catalogue served, the shop opens on the special events; with it refused, the
        // bank is what remains.
        game.AssertShows("Agent tickets");
        Assert.Equal(ShopScreen.ScreenTab.Bank, game.Find<ShopScreen>().payload?.Tab);
    }

    [Fact]
    public void Too_few_coins_for_a_skill_lead_to_the_shop()
    {
        using var game = TestGame.Start(Account.Established);
        game.Server.Player.Coins = 0;
        game.Tap("TabLayoutElement-dashboard.tab.skills/Button");

        game.Tap("ButtonPositive_BuySkill");
        game.Tap("SkillUpgradePopup/BuyButton");
        // Three popups follow one another: the skill offer, the upgrade, then the notice that
        // coins are short. Only the yes on the last one opens the shop.
        game.Tap("NotEnoughCoinsPopup/YesButton");

        game.AssertShows("Lootboxes");
        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());
    }

    [Fact]
    public void The_coin_packs_carry_the_running_promotion_and_its_countdown()
    {
        using var game = OpenBank();

        // The pack's 100 coins raised by 25% make 125, and the old amount stays beside it struck
        // through.
        game.AssertShows("+25%");
        game.AssertShows("125");
        // Matches a text such as "<sprite=0>5h 12m". The digits are left open because the time
        // remaining depends on the clock.
        Assert.Matches(@"^<sprite=0>\d+h \d+m$", game.Find("PromoTimer").RequireComponent<Label>().Text);
        Assert.Equal("<s>100</s>", game.Find("OldAmount").RequireComponent<Label>().Text);
    }

    [Fact]
    public void A_special_coin_pack_is_promoted_on_the_special_side_alone_and_handed_to_the_store()
    {
        // The catalogue is marked from within the start callback, so that the pack is already
        // special when the shop is first opened.
        using var game = TestGame.Start(
            Account.Established,
            game => game.Network.On("/bundles/").Rewrite(body => MarkedSpecial(body, "coins.festival"))
        );
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);
        game.AssertShows("Agent tickets");
        // The price identifies the pack: it must be missing here and is tapped on the special side
        // below.
        game.AssertHides("$29.99");

        game.Tap("TabLayoutElement-shop.tab.events/Button");
        // Amounts stand in plain digits.
        game.AssertShows("5000");
        // The struck amount is looked for in the raw label text, tags included. The same 25%
        // applies: 4000 becomes 5000.
        Assert.Contains(
            "<s>4000</s>",
            game.Find<EventOffersViewPagerTab>().GetComponentsInChildren<Label>().Select(label => label.Text)
        );
        game.Tap("$29.99");

        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");
    }

    [Fact]
    public void A_ticket_is_confirmed_paid_for_in_coins_and_the_pane_refreshed()
    {
        using var game = OpenBank();
        var coins = game.Server.Player.Coins;

        game.Tap("BuyTicketButton");
        game.AssertShows("Buy a Bronze ticket for 5");
        game.Tap("ButtonPositive_Buy");

        game.AssertShows("You bought a Bronze ticket");
        Assert.Equal(coins - 5, game.Server.Player.Coins);
        game.Tap("OK");
        // The format n0 groups thousands by the current culture, so in an English one a balance of
        // 12340 is looked for as "12,340".
        game.AssertShows($"{coins - 5:n0}");
    }

    /// <summary>
    /// Covers two ways out before a purchase. With 0 coins the buy button is tapped and leads to
    /// the notice of too few coins, which is declined; with 1000 the confirmation itself is
    /// cancelled.
    /// </summary>
    [Theory]
    [InlineData(0L, "NotEnoughCoinsPopup/NoButton")]
    [InlineData(1000L, "ButtonNegative_Cancel")]
    public void A_ticket_refused_or_too_dear_sends_nothing(long coins, string leave)
    {
        using var game = OpenBank(coins);

        game.Tap("BuyTicketButton");
        // Tapping this with 1000 coins would buy the ticket, so only the penniless case goes that
        // far.
        if (coins == 0)
            game.Tap("ButtonPositive_Buy");
        game.Tap(leave);

        game.AssertShows("Agent tickets");
        Assert.Empty(game.Network.Sent(BuyTicket));
    }

    [Fact]
    public void The_daily_reward_button_opens_the_reward_whose_claim_returns_to_the_bank()
    {
        using var game = TestGame.Start(Account.Established);
        // The reward is made due before the bank opens, so that the bank's first load already
        // finds it.
        game.MakeDailyRewardDue(day: 3);
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);

        game.Tap("DailyRewardButton");
        Assert.Equal(ScreenIdentifier.DailyReward, game.CurrentScreen());
        game.Tap("ClaimButton");
        // The way back to the shop comes some time after the claim, so the game is played until
        // the screen changes instead of for a fixed time.
        game.PlayUntil(() => game.CurrentScreen() == ScreenIdentifier.Shop);

        Assert.Single(game.Network.Sent("POST /daily-reward/claim"));
    }

    [Fact]
    public void A_daily_reward_streak_that_fails_is_told_and_leaves_its_button_as_it_was()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Server Error");
        game.Network.On("GET /daily-reward/state").Answer(500);

        game.OpenFromMenu("Bank");
        game.Tap(BankTab);

        var button = game.Find("DailyRewardButton").RequireComponent<Button>();
        game.AssertShows("Server Error (500)");
        // The state that the button depends on never came, and the button must not be left
        // disabled by that.
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_daily_reward_token_that_fails_is_told_and_opens_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        game.MakeDailyRewardDue(day: 3);
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);
        game.ExpectError("Server Error");
        // Registered only once the bank is open, so that the failure meets the tap on the button
        // and not the loading of the tab.
        game.Network.On("GET /video-ads/ad-reward-token/daily-reward").Answer(500);

        game.Tap("DailyRewardButton");

        game.AssertShows("Server Error (500)");
        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());
    }

    [Fact]
    public void The_ticket_info_tells_each_kind_s_saving()
    {
        using var game = OpenBank();

        game.Tap("TicketsInfoButton");

        game.AssertShows("A ticket cuts your agent's journey short by:");
        game.Tap("TicketsPaneInfoPopup/CloseButton");
        game.AssertHides("A ticket cuts");
    }

    [Fact]
    public void The_vip_pane_leads_to_the_vip_screen_and_back()
    {
        using var game = OpenBank();

        game.Tap("VipPane");
        Assert.Equal(ScreenIdentifier.VIP, game.CurrentScreen());
        game.Tap("VIPScreen/CloseButton");
        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());

        // The second visit leaves by the Escape key, the first by the close button; both have to
        // lead back to the shop.
        game.Tap("VipPane");
        game.Press(Key.Escape);
        game.Play(1);
        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());
    }

    [Fact]
    public void The_free_vip_pass_is_claimed_once_from_the_bank_and_leads_back_to_it()
    {
        using var game = TestGame.Start(Account.Guest);
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);

        game.Tap("FreeVIPPassPane");
        Assert.Equal(ScreenIdentifier.VIP, game.CurrentScreen());
        game.Tap("FreeClaimVipButton");

        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());
        // Checks the request as well as the pane: one claim was sent, and the offer is gone from
        // the bank afterwards.
        Assert.Single(game.Network.Sent("POST /free-bundles/onboardingpromo.vip"));
        game.AssertHides("Your free VIP pass");
    }

    [Fact]
    public void A_player_without_a_membership_is_invited_to_the_vip_screen()
    {
        using var game = TestGame.Start(Account.Guest);
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);

        game.Tap("SubscribeButton");

        Assert.Equal(ScreenIdentifier.VIP, game.CurrentScreen());
    }

    [Fact]
    public void The_income_manager_pane_lists_the_managers_for_hire_and_hands_the_choice_to_the_store()
    {
        using var game = TestGame.Start(Account.Established);
        // An empty answer means that no manager is at work. The established account otherwise has
        // one, and the pane's button is then disabled, as the next test shows.
        game.Network.On("GET /revenue/manager").Reply(new { });
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);

        game.Tap("IncomeManagerPane");
        game.AssertShows("Premium manager");
        game.Tap("BuyManagerButton");

        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");
    }

    [Fact]
    public void A_manager_at_work_counts_down_and_can_be_hired_again_once_gone()
    {
        using var game = OpenBank();
        var hire = game.Find("IncomeManagerPane").RequireComponent<Button>();
        Assert.False(hire.Interactable);
        // Counted after the bank has loaded, so that only reads caused by the countdown's end are
        // added.
        var reads = game.Network.Sent("GET /revenue/manager").Count;

        game.Skip(TimeSpan.FromDays(3));
        game.PlayUntil(() => hire.Interactable, "the pane to offer managers again");

        // One read more, not several: the end of the countdown asks the server once, although the
        // game goes on playing until the button is enabled.
        Assert.Equal(reads + 1, game.Network.Sent("GET /revenue/manager").Count);
        game.AssertShows("Collects your rent for you");
    }

    // A size tag read in canvas units rather than in half dps set the long German promotion at 8 dp under a title of 14,
    // and a label that shrank to keep it on one line set both title and promotion smaller still.
    [Fact]
    public void The_promotion_of_the_days_first_video_reads_as_a_caption_under_its_title_in_german()
    {
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On("/video-ads/ad-reward-token/coins")
                    .Rewrite(body => Regex.Replace(body, "\"nextClaimReward\":\\s*\\d+", "\"nextClaimReward\":1500")),
            settings: new() { Locale = "de" }
        );
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);

        var label = game.Find("FreeCoinsAdsPane")
            .GetComponentsInChildren<Label>()
            .Single(label => label.Text.Contains("Das erste Video des Tages"));
        // The label holds the title, a line break and the promotion; this takes what follows the
        // first break, size tags included.
        var promotion = label.Text[(label.Text.IndexOf('\n') + 1)..];
        // Drops the size tags and keeps the words, so "<size=12>Text</size>" becomes "Text" and
        // measures at the label's own size.
        var plain = Regex.Replace(promotion, "</?size[^>]*>", "");

        // Beside the same words at the title's size, the promotion's width tells the size it is set at.
        Assert.InRange(label.PreferredWidth(promotion) / label.PreferredWidth(plain), 0.8f, 0.95f);
        Assert.False(label.IsTruncated);
        // Too long for the card on one line, it wraps under the title instead of shrinking the title with it.
        var titleLine = label.PreferredHeight(label.Text[..label.Text.IndexOf('\n')], label.Rect.Width);
        // Tells wrapping from a single line. With the promotion set at 0.8 of the title's size or
        // more but below 0.95, one line of it gives a total under 2 title lines, while two lines
        // of it give at least about 2.6.
        Assert.True(label.PreferredHeight(label.Text, label.Rect.Width) >= 2 * titleLine);
    }

    [Fact]
    public void A_video_s_reward_is_told_in_plain_digits()
    {
        // The reward is raised to 1500 because a number below a thousand has no separator to leave
        // out; "1,500" would fail the check at the end.
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On("/video-ads/ad-reward-token/coins")
                    .Rewrite(body => Regex.Replace(body, "\"nextClaimReward\":\\s*\\d+", "\"nextClaimReward\":1500"))
        );
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);

        game.Tap("FreeCoinsAdsPane");
        game.Play(1);
        game.Tap("StandInChoice");

        game.AssertShows("Splendid! You received 1500");
    }

    [Fact]
    public void A_video_pays_out_its_coins_and_says_so()
    {
        using var game = OpenBank();
        var coins = game.Server.Player.Coins;

        game.Tap("FreeCoinsAdsPane");
        game.Play(1);
        game.Tap("StandInChoice");

        game.AssertShows("Splendid! You received 10");
        // The amount told and the amount credited are checked apart, since the message alone would
        // not show that the server paid.
        Assert.Equal(coins + 10, game.Server.Player.Coins);
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("video_ad_coins_finish"));
    }

    [Fact]
    public void A_survey_opens_from_the_bank_and_its_close_reloads_the_tab()
    {
        using var game = OpenBank();
        var reloads = game.Network.Sent("GET /bundles/").Count;

        game.Tap("FreeCoinsSurvey");
        game.Play(1);
        game.Tap("StandInChoice");
        game.Play(2);

        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("survey_entering"));
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("suvery_dismissed"));
        // Only a rise is asked for, not an exact number, because the shop's tab is not the only
        // part of the client that reads the catalogue.
        Assert.True(game.Network.Sent("GET /bundles/").Count > reloads);
    }

    [Fact]
    public void Three_coin_lootboxes_are_bought_and_opened()
    {
        using var game = TestGame.Start(Account.Established);
        var coins = game.Server.Player.Coins;
        game.OpenFromMenu("Bank");

        // The popup starts at one, so two taps on the plus make three.
        game.Tap("BuyLootboxButton");
        game.Tap("PlusButton");
        game.Tap("PlusButton");
        game.AssertShows("x3");
        game.Tap("CoinLootboxPickAmountPopup/BuyButton");

        game.AssertShows("Merchant's chest");
        Assert.Equal(coins - 3 * 40, game.Server.Player.Coins);
        var purchase = Runtime.Get<DesktopAnalytics>().Sent("coin_lootbox_purchase").Single();
        // The event's coins_spent holds the price of one lootbox, 40, while the balance above
        // falls by 3 × 40 = 120.
        Assert.Equal((3L, 40L), ((long)purchase["lootboxes_amount"]!, (long)purchase["coins_spent"]!));
    }

    [Fact]
    public void A_lootbox_offer_lays_its_rewards_on_the_colour_the_server_gives()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Bank");

        game.Tap("BuyLootboxButton");

        var popup = game.Find<CoinLootboxPickAmountPopup>();
        var rewards = popup.GetComponentsInChildren<Image>().First(image => image.Object.Name == "Rewards");
        var expected = game.Service<ILootboxService>().LootboxesConfig!.CoinLootboxes[0].PopupBackgroundColor;
        Assert.Equal(expected, rewards.Color);
        // Equality alone would also pass if the configured colour were see-through, so the colour
        // is required to be opaque as well.
        Assert.Equal(1f, rewards.Color.A);
    }

    [Theory]
    [InlineData("BankViewPagerTab", "GET /property-agent/v3/tickets")]
    // Asked for outside the tutorial too, though only a running tutorial waits for it.
    [InlineData("BankViewPagerTab", "GET /onboarding/progress")]
    [InlineData("EventOffersViewPagerTab", "GET /lootboxes/ui/config")]
    public void Each_tab_reloads_when_pulled(string tab, string load)
    {
        using var game = OpenBank();
        if (tab != "BankViewPagerTab")
            game.Tap("TabLayoutElement-shop.tab.events/Button");
        // Lets the tab's own first loads finish before they are counted; a late one would
        // otherwise be taken for the pull's.
        game.Play(2);
        var loads = game.Network.Sent(load).Count;

        game.Drag($"{tab}/Scroll View", new(0, -500));
        game.Play(2);

        // Exactly one more: a pull that loads nothing fails, and so does one that loads twice.
        Assert.Equal(loads + 1, game.Network.Sent(load).Count);
    }

    [Fact]
    public void A_special_events_reload_takes_its_offers_down_as_it_begins_and_puts_them_back_once_loaded()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.Shop, new ShopScreen.Payload(ShopScreen.ScreenTab.SpecialEvents));
        game.Play(2);
        // The block is searched for among inactive objects too, and the reference is kept, so that
        // its state can be read while the reload has it switched off.
        var offers = game.Find<EventOffersViewPagerTab>()
            .Object.SelfAndDescendants(includeInactive: true)
            .First(child => child.Name == "OffersBlock");
        Assert.True(offers.IsActive);

        game.Find<EventOffersViewPagerTab>().ExternalRefreshUI();
        // Long enough for the reload to begin and too short for it to finish; the offers are back
        // only after the longer wait below.
        game.Play(0.1);
        Assert.False(offers.IsActive);

        game.Play(2);
        Assert.True(offers.IsActive);
    }

    [Fact]
    public void The_coin_packs_are_one_list_in_price_order_in_the_bank_and_in_the_get_coins_popup()
    {
        using var game = OpenBank();
        var bank = Packs(game.Find<BankViewPagerTab>().GetComponentInChildren<CoinBundlesPane>()!);
        game.Tap("CoinsButton");
        game.AssertShows("Get\ncoins");
        var popup = Packs(game.Find<PurchaseCoinsPopupContent>().GetComponentInChildren<CoinBundlesPane>()!);

        Assert.Equal(bank, popup);
        // Two empty lists would be equal and in order, so the number is held against the
        // catalogue's own.
        Assert.Equal(game.Find<BalanceFrame>().Iaps!.bundles.Count, bank.Count);
        // OrderBy is stable, so packs of equal price keep their places and the comparison fails
        // only when a dearer pack stands before a cheaper one.
        Assert.Equal(bank.OrderBy(pack => pack.Price), bank);
        Assert.Equal(bank.OrderBy(pack => pack.Coins), bank);
    }

    /// <summary>The catalogue with one of its offers on the special side, which the offline bank leaves empty of coin packs.</summary>
    private static string MarkedSpecial(string catalogue, string offer)
    {
        // Sets extraDetails.special to true on the entry of the given name. Single throws when no
        // entry or more than one has that name, so a renamed offer stops the test instead of
        // leaving the catalogue unchanged.
        var answer = JObject.Parse(catalogue);
        answer["response"]!.Single(entry => (string?)entry["name"] == offer)["extraDetails"]!["special"] = true;
        return answer.ToString();
    }

    /// <summary>
    /// Tuples compare by value, so two of these lists are equal when the same packs stand in the
    /// same order, whichever pane they came from.
    /// </summary>
    private static List<(string Id, decimal Price, long Coins)> Packs(CoinBundlesPane pane) =>
        [.. pane.Packs.Select(pack => (pack.ProductId, pack.Price, pack.Coins))];

    /// <summary>The lootboxes are as near the top as the scroll goes, which the offers after them can hold back.</summary>
    private static void AssertLootboxesOnTop(TestGame game)
    {
        var scroll = game.Find<EventOffersViewPagerTab>().GetComponentInChildren<CustomScrollRect>()!;
        var (view, pane) = (scroll.Rect.WorldBounds, game.Find<LootboxesPane>().Rect.WorldBounds);
        // Both corners of the pane have to lie inside the view, so a pane that is only partly
        // scrolled in does not pass.
        Assert.True(view.Contains(pane.Min) && view.Contains(pane.Max));
        Assert.True(scroll.VerticalNormalizedPosition < 0.5f);
    }

    /// <summary>
    /// Returns a running game that the caller must dispose. The coins are set before the shop
    /// opens; null keeps the account's own balance, while 0 is a real amount and empties it.
    /// </summary>
    private static TestGame OpenBank(long? coins = null)
    {
        var game = TestGame.Start(Account.Established);
        game.Server.Player.Coins = coins ?? game.Server.Player.Coins;
        game.OpenFromMenu("Bank");
        game.Tap(BankTab);
        game.AssertShows("Agent tickets");
        return game;
    }
}
