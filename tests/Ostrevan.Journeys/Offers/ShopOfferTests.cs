/*
 * Takes a player through the shop's offers while campaigns run: free gifts, a chain that changes
 * at midnight, wording in other languages, and bundles that need a store. Every test closes the
 * popups of the start, opens the shop and works from the panes by name. Free offers must add their
 * coins once and leave the tab. Paid ones end at a message that there is no store, and must leave
 * coins and cash as they were.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Offers;

public sealed class ShopOfferTests
{
    [Fact]
    public void A_free_flash_offer_in_the_shop_is_claimed_from_its_pane_and_leaves_the_tab()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        // Noted before the claim, so the gift can be told from what the player already had.
        var coins = game.Server.Player.Coins;
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows("Gift of the day");

        // The gift comes first in the catalogue, so its pane is the first.
        game.Tap("FlashOfferButton");
        game.AssertShows("Ends in");
        game.Tap("BuyButton");
        // The claim is a request to the server, so coins and tab are checked only once it has been
        // answered.
        game.AwaitAnswers();

        Assert.Null(Scene.Current.Find<FlashOfferPopup>());
        Assert.Equal(coins + 15, game.Server.Player.Coins);
        game.AssertHides("Gift of the day");
        // Another offer is still on show, which proves that the gift alone left and not the tab's
        // whole content.
        game.AssertShows("Mogul's bargain");
    }

    [Fact]
    public void A_free_flash_offer_closed_while_its_claim_is_on_the_way_is_still_given_and_leaves_the_tab()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        var coins = game.Server.Player.Coins;
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows("Gift of the day");
        // The delay is set before the claim is made, so that there is a time in which the popup
        // can be closed with the answer still outstanding.
        game.Network.On("/free-bundles/flash.gift").Delay(1);

        game.Tap("FlashOfferButton");
        // Returns without settling, since waiting here could let the answer arrive before the
        // popup is closed.
        game.Tap("BuyButton", settle: false);
        Scene.Current.Find<FlashOfferPopup>()!.ClosePopup();
        // 0.3 seconds is enough for the popup to go but well short of the one-second delay, so the
        // claim is still on its way at the next check. The two seconds after it carry the game
        // past the answer.
        game.Play(0.3);
        Assert.Null(Scene.Current.Find<FlashOfferPopup>());
        game.Play(2);
        game.AwaitAnswers();

        Assert.Equal(coins + 15, game.Server.Player.Coins);
        game.AssertHides("Gift of the day");
        // Nothing may follow the first request: closing the popup must not claim the gift a second
        // time.
        Assert.Empty(game.Network.Sent("/free-bundles/flash.gift").Skip(1));
    }

    [Fact]
    public void Offers_that_run_out_at_midnight_reload_the_tab_which_then_shows_the_next_days_chain_ready_to_open()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows("Ladder of gifts");
        // The chain has the same title on both days, so the title alone cannot prove a reload. The
        // number of bundle requests can.
        var loads = game.Network.Sent("GET /bundles/").Count;
        var now = game.Server.World.Now;

        // Skips to one second past the server's midnight: at 15:00:00 that is nine hours and one
        // second. Using the server's clock keeps the test independent of the hour at which it
        // runs.
        game.Skip(now.Date.AddDays(1).AddSeconds(1) - now);
        game.Play(3);
        game.AwaitAnswers();

        // Asks for more loads, not for exactly one, so several requests for one reload are
        // allowed.
        Assert.True(game.Network.Sent("GET /bundles/").Count > loads);
        game.AssertShows("Ladder of gifts");
        // Tapping the pane and finding the popup shows that the new chain can be used, beyond
        // having its title on the tab.
        game.Tap("ChainOfferButton");
        game.AssertShows("Ends in");
        Assert.NotNull(Scene.Current.Find<Ostrevan.Client.UI.Popups.Shop.ChainOffers.ChainOffersPopup>());
    }

    /// <summary>The shop's header, the server's titles of its offers and their bonuses in the player's language.</summary>
    [Theory]
    [InlineData(
        "de-DE",
        "Shop",
        "Geschenkkette",
        "Fähigkeit Bankier +1",
        "Makler +1",
        "Levelangebot",
        "+1 Fähigkeit Grundbesitzer"
    )]
    [InlineData(
        "ar",
        "المتجر",
        "سلّم الهدايا",
        "مهارة المصرفي +1",
        "وكيل العقارات +1",
        "عرض ترقية المستوى",
        "+1 مهارة مالك الأرض"
    )]
    public void The_shop_and_its_offers_are_worded_in_the_players_language(
        string locale,
        string header,
        string chain,
        string bundleSkill,
        string bundleSlots,
        string title,
        string skill
    )
    {
        // The locale is part of the settings the game starts with, so the shop is worded in it
        // from its first opening.
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns(), new() { Locale = locale });
        game.ClosePopups();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows(header);
        game.AssertShows(chain);
        game.AssertShows(bundleSkill);
        game.AssertShows(bundleSlots);
        // The level-up offer is on the bank tab, while the texts checked so far are on the tab
        // that the shop opens with.
        game.Tap("TabLayoutElement-shop.tab.bank/Button");

        game.Tap("LevelUpOfferButton");
        game.AssertShows(title);
        game.AssertShows(skill);
    }

    [Fact]
    public void The_bank_tabs_offers_open_their_popups_or_the_store_and_credit_nothing()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        // Coins and cash are kept together and compared as a pair at the end, after all the
        // attempts to buy.
        var (coins, cash) = (game.Server.Player.Coins, game.Server.Player.Cash);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows("Ladder of gifts");
        game.Tap("TabLayoutElement-shop.tab.bank/Button");

        game.Tap("LevelUpOfferButton");
        game.AssertShows("level-up offer");
        game.Tap("BuyButton");
        game.AssertShows("No store on this device");
        // The message is dismissed after each attempt, so the next "No store" can only come from
        // the next purchase.
        game.Tap("StandInDismiss");
        game.Tap("HeadStartButton");
        game.AssertShows("Everything a new empire needs, in one bundle.");
        game.Tap("BuyButton");
        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");
        // This bundle has no popup of its own: one tap on the pane leads straight to the store.
        game.Tap("NonPayerBundleButton");
        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");

        // The offer opens once more after the failed purchase, so the attempt has not used it up.
        game.Tap("LevelUpOfferButton");
        game.AssertShows("level-up offer");
        Assert.Equal((coins, cash), (game.Server.Player.Coins, game.Server.Player.Cash));
    }

    [Fact]
    public void The_head_start_pane_with_its_bonus_stripe_is_set_in_at_the_sides_alone()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows("Ladder of gifts");
        game.Tap("TabLayoutElement-shop.tab.bank/Button");

        var pane = game.Find<HeadStartOfferPane>();
        var padding = pane.GetComponent<LayoutGroup>()!.Padding;
        // The order is left, top, right, bottom: 12 at each side and nothing above or below.
        Assert.Equal((12f, 0f, 12f, 0f), (padding.Left, padding.Top, padding.Right, padding.Bottom));
    }

    [Fact]
    public void The_special_sides_offers_open_their_popups_or_the_store_and_credit_nothing()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        var (coins, cash) = (game.Server.Player.Coins, game.Server.Player.Cash);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.AssertShows("Festival bundle");

        game.Tap("SpecialLootboxOfferButton");
        game.AssertShows("What could be inside");
        // The path names the popup too, which ties the tap to its own buy button and not to
        // another of that name.
        game.Tap("SpecialLootboxOfferPopup/BuyButton");
        game.AwaitAnswers();
        // The popup has closed by the time the store's message is read, so that message stands
        // over the shop.
        Assert.Null(Scene.Current.Find<SpecialLootboxOfferPopup>());
        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");
        game.Tap("NonPayerBundleButton");
        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");

        // An offer that was not paid for stays on sale.
        game.AssertShows("Festival bundle");
        Assert.Equal((coins, cash), (game.Server.Player.Coins, game.Server.Player.Cash));
    }
}
