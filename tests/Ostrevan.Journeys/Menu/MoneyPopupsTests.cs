/*
 * Journeys through the money popups opened from the main menu: trading coins for cash, buying coin
 * packs in the store, and the balance frame that leads to both. Most tests call Start, which gives
 * the server's player a balance, has the client read it and opens the menu. They then tap by
 * object name and check what is on screen against the server, the analytics or the popup stack.
 * Store purchases stay pending until a test completes them through DesktopStore, so the tap on a
 * pack comes before Complete.
 */
using System.Numerics;
using Material.Icons;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Platform.Reporting;
using Ostrevan.Platform.Store;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Menu;

public sealed class MoneyPopupsTests
{
    private const string Convert = "ButtonPositive_RefillCash";
    private const string Ok = "PopupButton2(Clone)_OK";

    [Fact]
    public void A_refill_trades_the_chosen_coins_for_cash()
    {
        using var game = Start(cash: 1000, coins: 3);

        game.Tap("CashButton");
        game.AssertShows("Refill\ncash");
        // The popup opens with one coin chosen, so one minus leaves nothing to convert and the
        // button goes dead. The drag then runs the slider up to all three coins and the second
        // minus leaves two, which is why 3 - 2 = 1 coin remains at the end.
        game.Tap("RefillMinusButton");
        Assert.False(game.Find(Convert).RequireComponent<Button>().Interactable);
        game.Drag("Slider", new Vector2(400, 0));
        game.Tap("RefillMinusButton");
        game.Tap(Convert);
        game.Tap(Ok);
        game.AwaitAnswers();

        var player = game.Server.Player;
        Assert.Equal(1, player.Coins);
        game.AssertHides("Coins to convert");
        game.AssertShows($"${player.Cash:n0}");
        // Compares the amount reported to analytics with what the server really added to the
        // opening 1000. A missing or non-numeric value reads as 0 and so fails against any real
        // gain.
        Assert.Equal(
            player.Cash - 1000m,
            Runtime.Get<DesktopAnalytics>().Sent("refill_cash").Single()["cash_earned"] is IConvertible earned
                ? earned.ToDecimal(null)
                : 0
        );
    }

    [Fact]
    public void Coins_that_the_server_misses_bring_the_coins_popup_over_the_refill()
    {
        using var game = Start(cash: 1000, coins: 3);
        game.Service<IPopupsControllerService>().ShowNotEnoughCash();
        game.Tap("RefillButton");
        // The coins vanish on the server only after the popup has opened, so the client still
        // believes in three and lets the player convert. The refusal therefore comes from the
        // server's answer, not from a check in the popup.
        game.Server.Player.Coins = 0;
        game.ExpectError("/refill/coin-cash/1");

        game.Tap(Convert);
        game.Tap(Ok);

        game.AssertShows("Not enough coins");
        game.Tap("NoButton");
        game.AssertShows("Coins to convert");
    }

    [Fact]
    public void The_refill_offered_for_want_of_cash_fills_the_tank_to_its_whole_dollars()
    {
        using var game = Start(cash: 1000, coins: 3);
        // Gives the level a bonus with a fraction, so that the tank's limit may not be a whole
        // number of dollars. It is set before the popup asks, and the assert on 0.9 below proves
        // that the rewritten answer reached the profile.
        game.Network.On("/players/self/level")
            .Rewrite(body =>
                System.Text.RegularExpressions.Regex.Replace(
                    body,
                    "\"cashTankBonusFromVip\":[0-9.]+",
                    "\"cashTankBonusFromVip\":0.9"
                )
            );
        game.Service<IPopupsControllerService>().ShowNotEnoughCash();
        game.AwaitAnswers();

        game.Tap("RefillButton");

        // The popup must round down: a limit of 5000.9 has to read $5,000, and the second screen
        // check rules out $5,001.
        var tank = decimal.Truncate(game.Service<IUserProfileService>().PlayerLevel!.CashLimit);
        Assert.Equal(0.9m, game.Service<IUserProfileService>().PlayerLevel!.CashTankBonusFromVip);
        game.AssertShows($"${tank:n0}");
        game.AssertHides($"${tank + 1:n0}");
    }

    [Fact]
    public void A_fixed_price_refill_promises_a_full_tank_and_still_takes_a_coin()
    {
        // With a fixed price the offer is the room left in the tank, 5000 - 1000 = 4000, and not
        // coins times the ratio, which for all ten coins would be only 10 x 100 = 1000. The player
        // owns no coins, yet Convert must still work.
        using var game = Start(cash: 1000, coins: 0);
        CashRefillPopup.Open(
            new(1000, 0, new() { MaxCoins = 10, CoinCashRatio = 100 }, 5000),
            payload: new(isFixedPrice: true, fixedPrice: 0)
        );

        game.Tap("RefillPlusButton");
        game.Tap(Convert);
        game.AssertShows("Add $4,000");
        game.Tap(Ok);

        game.Tap("NoButton");
        game.AssertHides("Coins to convert");
    }

    [Fact]
    public void A_balance_spoiled_below_zero_leaves_the_coin_slider_at_nothing_to_convert()
    {
        using var game = Start(cash: 1000, coins: 0);
        // A balance of -1 gives the slider an upper end below its lower one unless it is held at
        // zero. The popup must still open, with nothing to convert.
        CashRefillPopup.Open(new(1000, -1, new() { MaxCoins = 10, CoinCashRatio = 100 }, 5000));

        game.AssertShows("Coins to convert");
        Assert.False(game.Find(Convert).RequireComponent<Button>().Interactable);
    }

    [Fact]
    public void A_full_tank_takes_no_refill()
    {
        // 900 million lies above the tank's limit. Both ways in are checked: the balance button is
        // dead, and a direct call to the popup service shows a message in place of the refill.
        using var game = Start(cash: 900_000_000, coins: 5);
        Assert.False(game.Find("CashButton").RequireComponent<Button>().Interactable);

        game.Service<IPopupsControllerService>().ShowNotEnoughCash();

        game.AssertShows("Your cash tank is full");
        game.AssertHides("Refill\ncash");
    }

    [Fact]
    public void The_coin_button_wears_a_lock_while_the_tutorial_keeps_the_bank_shut()
    {
        using var game = Start(cash: 1000, coins: 0);
        var flow = new OnboardingMainFlow(game.Config<OnboardingConfig>(), default);
        game.Service<IOnboardingService>().MainFlow.Set(flow);
        // A new set of restrictions starts with the bank shut, as the first assert shows, so only
        // the lifting has to be spelled out.
        var features = new RestrictedFeatures();
        var button = game.Find("BalanceFrame/CoinsButton").RequireComponent<Button>();
        // The glyph sits on the button's first child, so this helper breaks if another child is
        // put before it.
        bool Wears(MaterialIconKind glyph) =>
            button.Object.Children[0].RequireComponent<Image>().Sprite == Sprite.Glyph(glyph);

        flow.RestrictedFeatures.Set(features);
        game.Settle();
        Assert.True(!button.Interactable && Wears(MaterialIconKind.Lock));

        features.SetFeature(RestrictedFeatureId.BankFeature, restricted: false);
        flow.RestrictedFeatures.Set(features);
        game.Settle();
        Assert.True(button.Interactable && Wears(MaterialIconKind.Plus));
        game.Tap("BalanceFrame/CoinsButton");
        game.Find<PurchaseCoinsPopupContent>();
    }

    [Fact]
    public void The_coin_packs_close_when_the_store_has_answered()
    {
        using var game = Start(cash: 1000, coins: 0);
        // The tap below goes by an object name that the packs share and lands on the smallest
        // pack. The product completed in the store must be that same one.
        var pack = game.Find<BalanceFrame>().Iaps!.bundles.MinBy(bundle => bundle.Coins)!;
        game.Tap("CoinsButton");
        game.AssertShows("Get\ncoins");
        game.Tap("CoinBundle");

        Runtime.Get<DesktopStore>().Complete(pack.ProductId);

        game.AssertShows($"You bought {pack.Coins:n0}");
        game.AwaitAnswers();
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
    }

    [Fact]
    public void The_pack_with_a_follow_up_offers_it_with_twice_the_coins_and_buys_that_in_the_store()
    {
        using var game = Start(cash: 1000, coins: 0);
        var pack = game.Find<BalanceFrame>().Iaps!.bundles.First(bundle => bundle.FollowUpIAP is not null);
        var doubled = pack.FollowUpIAP!;
        var store = Runtime.Get<DesktopStore>();
        game.Tap("CoinsButton");
        // Tapped by its price, as this pack is picked for its follow-up and not for its place in
        // the list.
        game.Tap(pack.LocalizedPriceString);
        store.Complete(pack.ProductId);
        game.Tap("Close");

        game.AssertShows("Double coins");
        game.AssertShows(doubled.LocalizedPriceString);
        game.Tap("DoubleOfferPopup/BuyButton");
        store.Complete(doubled.ProductId);

        // The follow-up is a product of its own, so the amount comes from its coin reward and not
        // from the first pack.
        game.AssertShows($"You bought {doubled.GetRewardOfType(RewardType.coin)!.Coins:n0}");
        Assert.Null(Scene.Current.Find<DoubleOfferPopup>());
    }

    [Fact]
    public void The_pinned_frame_shows_only_while_the_lists_own_is_scrolled_away()
    {
        using var game = SideMenuTests.Start();
        var pinned = game.Find<FloatingBalanceFrame>().RequireComponent<CanvasGroup>();
        Assert.Equal(0, pinned.Alpha);

        game.Drag(TestRun.ScreenCenter, new Vector2(0, 300));
        Assert.Equal(1, pinned.Alpha);
        // Drags back further than the 300 scrolled before, so the list surely ends at its top,
        // where its own frame is visible again.
        game.Drag(TestRun.ScreenCenter, new Vector2(0, -500));
        Assert.Equal(0, pinned.Alpha);
    }

    /// <summary>
    /// Sets the balance on the server after the client has started, so the player must be read
    /// again before the menu opens; otherwise the menu would show the account's earlier balance.
    /// </summary>
    private static TestGame Start(long cash, long coins)
    {
        var game = TestGame.Start(Account.Established, MenuHost.Install);
        (game.Server.Player.Cash, game.Server.Player.Coins) = (cash, coins);
        game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null));
        MenuHost.Open(game);
        return game;
    }
}
