/*
 * Plays skill purchases and the membership screens through the real client, with the test server's
 * answers replaced, delayed or refused where a case needs it. The skill tests open the skills tab,
 * confirm a purchase in its popup and then compare coins, requests and the tab's list. The
 * membership tests open the VIP screen through the screens service with a payload that names the
 * way back, and watch what it asks for and shows. Answers and expected errors are set up before
 * the step that triggers them, since a request already sent would miss them.
 */
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Skills;
using Ostrevan.Client.UI.Screens.Skills;
using Ostrevan.Client.UI.Screens.Vip;
using Ostrevan.Client.UI.Widgets.Vip;
using Ostrevan.Engine;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Economy;

public sealed class SkillsAndVipTests
{
    private const string Prices = "GET /skills/upgrade-costs";

    [Fact]
    public void A_skill_is_raised_once_at_its_promotional_price()
    {
        using var game = TestGame.Start(Account.Established);
        var player = game.Server.Player;
        player.Coins = 5000;
        // This item holds the level and the price from before the purchase; the wait and the sum
        // below compare against it.
        var promoted = OpenSkills(game).SortedSkills[0];

        game.Tap("PromoBuyButton");
        // Two quick taps must spend the price once. At a price of 70 the player keeps 4930 coins,
        // while a second purchase would leave 4860 and a second analytics entry, on which Single
        // throws.
        game.DoubleTap("SkillUpgradePopup/BuyButton");
        game.PlayUntil(() => game.Find<SkillsViewPagerTab>().SortedSkills[0].CurrentLevel > promoted.CurrentLevel);

        Assert.Equal(5000 - promoted.SkillPromotion!.PromoPrice, player.Coins);
        Assert.Equal(promoted.ID, Runtime.Get<DesktopAnalytics>().Sent("buy_skill").Single()["skill_id"]);
    }

    [Fact]
    public void A_skill_tapped_again_while_its_purchase_runs_is_bought_once()
    {
        const string Buy = "GET /players/self/skills/buy";
        using var game = TestGame.Start(Account.Established);
        game.Server.Player.Coins = 5000;
        OpenSkills(game);
        // The delay keeps the purchase open long enough for a second tap to fall inside it.
        game.Network.On(Buy).Delay(2);

        game.Tap("ButtonPositive_BuySkill");
        // Without settle: false the tap would wait for the purchase to end, and the next tap would
        // no longer overlap it.
        game.Tap("SkillUpgradePopup/BuyButton", settle: false);
        // Both conditions are needed: an open popup would take the next tap, and without a request
        // sent no purchase would be under way.
        game.PlayUntil(() => !game.HasPopup && game.Network.Sent(Buy).Count == 1, "the purchase under way");
        game.Tap("ButtonPositive_BuySkill", settle: false);
        Assert.False(game.HasPopup);
        game.Settle();

        Assert.Single(game.Network.Sent(Buy));
    }

    [Fact]
    public void Too_few_coins_offer_the_shop_and_buy_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        game.Server.Player.Coins = 0;
        OpenSkills(game);

        game.Tap("ButtonPositive_BuySkill");
        game.Tap("SkillUpgradePopup/BuyButton");
        game.Tap("NotEnoughCoinsPopup/NoButton");

        // Declining the shop leads back to the list with its offers, and the missing coins are
        // noticed before any buy request is made.
        game.AssertShows("level for");
        Assert.Empty(game.Network.Sent("GET /players/self/skills/buy"));
    }

    [Fact]
    public void A_confirmation_without_a_purchase_says_so_and_closes()
    {
        using var game = TestGame.Start(Account.Established);
        game.GoHome();
        // The popup is queued directly, since the last argument, a null in place of the purchase,
        // is not what a tap on the list would hand over.
        game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.SkillUpgrade,
                new SkillUpgradePopup.Payload("Banker", null, "More rent.", 100, null!),
                PopupPriority.Regular
            );
        game.Settle();

        game.Tap("SkillUpgradePopup/BuyButton");

        game.AssertShows(Client.UI.LocaleSystem.Texts.Get("service.skills.upgrade.skill.unknown.error"));
        // The error alone is not enough: the popup must also be gone, or the player would be left
        // with a question that cannot be answered.
        Assert.Empty(Scene.Current.FindAll<SkillUpgradePopup>());
    }

    [Fact]
    public void A_promotion_that_the_server_keeps_listing_refreshes_the_list_only_once()
    {
        using var game = TestGame.Start(Account.Established);
        // The end is a fixed moment eight seconds ahead, in Unix milliseconds. The canned reply
        // repeats it on later requests, so after a refresh the promotion is still listed although
        // it is over.
        var till = new DateTimeOffset(Time.UtcNow.AddSeconds(8)).ToUnixTimeMilliseconds();
        game.Network.On(Prices)
            .Reply(
                new[]
                {
                    new
                    {
                        // At level 5 of 5 the banker yields the "Top level" label. Its promoPrice
                        // and till of 0 mean no promotion, so the lawyer, second in the reply, is
                        // sorted first.
                        skill = "banker",
                        currentLevel = 5,
                        maxLevel = 5,
                        basicPrice = 100,
                        promoPrice = 0,
                        discount = 0.0,
                        till = 0L,
                    },
                    new
                    {
                        skill = "lawyer",
                        currentLevel = 1,
                        maxLevel = 5,
                        basicPrice = 100,
                        promoPrice = 70,
                        discount = 0.7,
                        till,
                    },
                }
            );
        Assert.Equal("lawyer", OpenSkills(game).SortedSkills[0].ID);
        // The discount is the share of the price still to pay: 100 at 0.7 costs 70, which is shown
        // as 30% off.
        game.AssertShows("-30%");
        game.AssertShows("Top level");
        var before = game.Find<SkillsViewPagerTab>().SortedSkills;

        // Ten seconds pass the end at eight and give the list time to refresh. The five after that
        // would reveal a second refresh, which an expired promotion still listed could set off
        // again and again.
        game.Play(10);
        var refreshed = game.Find<SkillsViewPagerTab>().SortedSkills;
        game.Play(5);

        // A refresh replaces the list, so a changed reference proves that one took place and an
        // unchanged one that no other followed.
        Assert.NotSame(before, refreshed);
        Assert.Same(refreshed, game.Find<SkillsViewPagerTab>().SortedSkills);
    }

    [Fact]
    public void A_skill_price_is_plain_on_its_buttons_and_grouped_in_the_question()
    {
        using var game = TestGame.Start(Account.Established);
        game.Network.On(Prices)
            .Reply(
                new[]
                {
                    new
                    {
                        // The banker has no promotion and shows one price. The lawyer costs 24000
                        // at 0.7, so 16800 appears on the button and 24000 struck through.
                        skill = "banker",
                        currentLevel = 1,
                        maxLevel = 5,
                        basicPrice = 12500,
                        promoPrice = 0,
                        discount = 0.0,
                        till = 0L,
                    },
                    new
                    {
                        skill = "lawyer",
                        currentLevel = 1,
                        maxLevel = 5,
                        basicPrice = 24000,
                        promoPrice = 16800,
                        discount = 0.7,
                        till = new DateTimeOffset(Time.UtcNow.AddDays(1)).ToUnixTimeMilliseconds(),
                    },
                }
            );
        OpenSkills(game);

        var shown = TestRun.ShownLabels.Select(label => label.Text).ToList();
        Assert.Contains("<sprite=0>12500", shown);
        Assert.Contains("<sprite=0>16800", shown);
        Assert.Contains("<s>24000</s>", shown);

        // The question groups the price; its button does not.
        game.Tap("ButtonPositive_BuySkill");
        // Only labels within the popup count, because the list's own button carries the same plain
        // price and would satisfy the first check by itself.
        var asked = TestRun.ShownLabels.Where(label => label.Object.IsWithin(game.Find<SkillUpgradePopup>())).ToList();
        Assert.Contains(asked, label => label.Text == "<sprite=0>12500");
        // Contains is used here and equality above: the grouped price stands inside a sentence,
        // the plain one is the button's whole text.
        Assert.Contains(asked, label => label.Text.Contains("<sprite=0>12,500", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null stands for the run in which nothing is refused; the other two refuse either the claim
    /// of the pass or the configuration that the screen reads.
    /// </summary>
    [Theory]
    [InlineData(null, "You're a VIP!")]
    [InlineData("POST /free-bundles", "That didn't work")]
    [InlineData("GET /vip/config", "That didn't work")]
    public void The_free_pass_shows_its_benefits_only_when_all_went_well(string? refused, string title)
    {
        using var game = Quiet.Start();
        if (refused is not null)
        {
            game.ExpectError("Client Error");
            game.Network.On(refused).Refuse("NO");
        }

        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.VIP,
                new VIPScreen.Payload("", ScreenIdentifier.Dashboard, "onboardingpromo.vip")
            );
        game.AssertShows(title);

        // The claim goes out exactly once in the three cases, also when the claim itself or the
        // configuration is refused, so a failure does not lead to a silent retry.
        Assert.Single(game.Network.Sent("POST /free-bundles"));
        if (refused is null)
            return;

        // After a failure the player must still get out, back to the screen named in the payload.
        game.Tap("OK");
        game.Tap("LeaveButton");
        Assert.Equal(ScreenIdentifier.Dashboard, game.CurrentScreen());
    }

    [Fact]
    public void The_way_back_taken_while_the_pass_opens_is_the_one_it_was_opened_with()
    {
        using var game = Quiet.Start();
        var screens = game.Service<IScreensControllerService>();
        // The first visit leaves Dashboard behind as the way back. If the second visit used that
        // leftover, the test would end on Dashboard and not on Shop.
        screens.SlideTo(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.Dashboard));
        game.Settle();
        game.Back();

        screens.SlideTo(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.Shop));
        // A few steps without settling put the key press in the middle of the opening, before the
        // screen has finished setting itself up.
        game.Step(4);
        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());
    }

    [Fact]
    public void The_membership_screen_asks_for_the_tutorial_progress_also_outside_the_tutorial()
    {
        using var game = Quiet.Start();
        Assert.False(game.Service<IOnboardingService>().IsOnboardingActive.Value);
        // Starting the game may already have asked for the progress, so the test compares with
        // this count and not with 1.
        var asked = game.Network.Sent("GET /onboarding/progress").Count;

        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.Dashboard));
        game.PlayUntil(() => game.Find<VIPScreen>().IsPopulated);

        Assert.Equal(asked + 1, game.Network.Sent("GET /onboarding/progress").Count);
        game.AssertShowsText("vip.screen.no.thanks");
    }

    [Fact]
    public void A_visit_to_the_membership_screen_shows_no_loader_and_keeps_its_buttons_back_until_the_membership_is_read()
    {
        using var game = Quiet.Start();
        var screens = game.Service<IScreensControllerService>();
        screens.OpenScreen(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.Dashboard));
        // A full first visit comes before the one under test, so the second shows that buttons
        // once shown are held back again while the status is read.
        game.PlayUntil(() => game.Find<VIPScreen>().IsPopulated);
        game.Tap("NoThanksButton");
        game.Settle();

        game.Network.On("GET /vip/status").Delay(3);
        screens.OpenScreen(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.Dashboard));
        game.Step(60);
        var screen = game.Find<VIPScreen>();
        // Inactive parts are searched too: a hidden ButtonsWrapper would otherwise not be found,
        // and Single would throw where false is wanted.
        bool ButtonsShown() =>
            screen
                .Object.SelfAndDescendants(includeInactive: true)
                .Single(part => part.Name == "ButtonsWrapper")
                .IsActive;

        Assert.False(screen.IsPopulated);
        // Loaders may exist in the screen; the rule is only that none is active together with its
        // parents.
        Assert.DoesNotContain(
            screen.Object.GetComponentsInChildren<Loader>(),
            loader => loader.Object.IsActiveInHierarchy
        );
        Assert.False(ButtonsShown());
        game.PlayUntil(() => screen.IsPopulated);
        Assert.True(ButtonsShown());
    }

    [Fact]
    public void A_membership_that_cannot_be_read_is_told_and_leaves_only_the_close_button()
    {
        using var game = Quiet.Start();
        game.ExpectError("Client Error");
        game.Network.On("GET /vip/status").Refuse("NO");

        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.VIP, new VIPScreen.Payload("", ScreenIdentifier.Dashboard));
        // IsPopulated turns true after a refusal as well, so it means that loading has ended, not
        // that the membership is known.
        game.PlayUntil(() => game.Find<VIPScreen>().IsPopulated);

        game.AssertShows("Client Error");
        game.Tap("OK");
        game.AssertShowsText("vip.screen.close");
        game.AssertHides(Client.UI.LocaleSystem.Texts.Get("vip.screen.no.thanks"));
    }

    [Fact]
    public void The_vip_bar_reports_the_end_of_a_membership_once_and_hides()
    {
        using var game = Quiet.Start();
        var (pane, ends) = (VipPaneController.Template.Instantiate(), 0);
        var status = new VIPStatus
        {
            IsVipActive = true,
            StartedDateTime = Time.UtcNow,
            ExpiryDateTime = Time.UtcNow.AddSeconds(2),
        };
        pane.OnTimeEnded += () => ends++;

        pane.Setup(status);
        // The second Setup is deliberate: if it started another countdown beside the first,
        // OnTimeEnded would be raised twice and ends would be 2.
        pane.Setup(status);
        // Four seconds pass the expiry at two and leave time for a second report to show up.
        game.Play(4);

        Assert.Equal((1, false), (ends, pane.Object.IsActive));
    }

    /// <summary>
    /// Waits for the list to be populated, since SortedSkills is read straight from the result, but
    /// does not let the game settle further.
    /// </summary>
    private static SkillsViewPagerTab OpenSkills(TestGame game)
    {
        game.Tap("TabLayoutElement-dashboard.tab.skills/Button");
        var tab = game.Find<SkillsViewPagerTab>();
        game.PlayUntil(() => tab.IsPopulated);
        return tab;
    }
}
