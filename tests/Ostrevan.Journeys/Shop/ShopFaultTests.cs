/*
 * Makes the shop's loads fail, overlap or come back empty and checks what the player is left with.
 * Two tests put FailingTab alone on a canvas and advance time in small steps to watch its veil;
 * the others go through the real shop and change chosen answers. Where the answer changes after
 * the shop is already open, ExternalRefreshUI is called so that a new load meets it. Expected
 * errors are declared before the step that causes them.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Shop;
using Ostrevan.Client.UI.Screens.Shop.Panes;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Shop;

public sealed class ShopFaultTests
{
    [Fact]
    public void A_reload_that_throws_is_logged_and_lifts_its_veil()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Caught an excetpion while refreshing UI");
        var tab = FailingTab.Template.Instantiate(Scene.Current.Add(new Canvas()));

        // Breaks starts as true, so this reload throws.
        tab.ExternalRefreshUI();
        game.Play(1);

        Assert.False(tab.Overlay.IsActive);
        Assert.False(tab.IsRefreshing);
    }

    [Fact]
    public void A_reload_dropped_for_a_newer_one_leaves_the_newer_one_veiled()
    {
        using var game = TestGame.Start(Account.Established);
        var tab = FailingTab.Template.Instantiate(Scene.Current.Add(new Canvas()));
        // Must be set before the first reload, since Load reads it when called.
        tab.Breaks = false;

        tab.RefreshUI().Forget();
        game.Play(0.1);
        tab.RefreshUI().Forget();
        game.Play(0.1);
        // At 0.2 the first reload has been replaced and the second is 0.1 old. If the dropped one
        // lifted the veil on its way out, this would fail. Load finishes at once here, so the veil
        // does not stay up for its sake.
        Assert.True(tab.Overlay.IsActive);

        game.Play(0.2);
        Assert.False(tab.Overlay.IsActive);
    }

    [Fact]
    public void A_video_left_open_while_the_shop_was_away_does_not_lock_its_button()
    {
        using var game = TestGame.Start(Account.Established);
        var coins = game.Server.Player.Coins;
        OpenBank(game);
        game.Tap("FreeCoinsAdsPane");
        game.Play(1);

        // The shop is left while the video is still up, and the video is dismissed from the
        // dashboard. Its end therefore comes while the pane is away, and a button still locked
        // would bring no StandInChoice after the second tap.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Dashboard);
        game.Tap("StandInDismiss");
        OpenBank(game);
        game.Tap("FreeCoinsAdsPane");
        game.Play(1);
        game.Tap("StandInChoice");

        game.AssertShows("Splendid! You received");
        Assert.True(game.Server.Player.Coins > coins);
    }

    [Fact]
    public void Special_events_emptied_of_lootboxes_say_that_there_is_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Bank");
        game.AssertShows("Merchant's chest");

        game.ExpectError("Client Error");
        game.ExpectError("We couldn't load the lootboxes.");
        // Both sources are cut off: the catalogue is empty and the lootboxes are refused. With
        // either one left, the tab could still have something to offer and the notice would not be
        // due.
        game.Network.On("GET /bundles/").Reply(Array.Empty<object>());
        game.Network.On("GET /lootboxes/ui/config").Refuse("NO");
        game.Find<EventOffersViewPagerTab>().ExternalRefreshUI();
        game.Tap("OK");

        game.AssertShows("No special offers right now");
        game.AssertHides("Merchant's chest");
    }

    [Fact]
    public void Lootboxes_that_fail_to_load_leave_the_special_lootbox_offers_standing()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.OpenFromMenu("Bank");
        // Found before the failure and checked again after it, so the same block has to stay up
        // through the reload.
        var offers = game.Find("SpecialLootboxOffers");
        Assert.True(offers.IsActiveInHierarchy);

        game.ExpectError("Client Error");
        game.ExpectError("We couldn't load the lootboxes.");
        game.Network.On("GET /lootboxes/ui/config").Refuse("NO");
        game.Find<EventOffersViewPagerTab>().ExternalRefreshUI();
        game.Tap("OK");

        game.AssertHides("Merchant's chest");
        Assert.True(offers.IsActiveInHierarchy);
    }

    [Fact]
    public void A_special_lootbox_banner_whose_picture_does_not_come_stays_white()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        game.ExpectError("Failed to download image");
        game.ExpectError("Response: ");
        // Registered before the shop opens, so that the banner's first request for its picture
        // already gets the 404.
        game.Network.On("GET /ostrevan/bundles/lootboxes/").Answer(404);

        game.OpenFromMenu("Bank");

        var banner = game.Find<SpecialLootboxOfferPane>()
            .GetComponentsInChildren<Image>()
            .First(image => image.Object.Name == "Background");
        // A missing sprite alone would not settle the look, since the image still has a colour of
        // its own; both are checked.
        Assert.Null(banner.Sprite);
        Assert.Equal(Color.White, banner.Color);
    }

    private static void OpenBank(TestGame game)
    {
        game.OpenFromMenu("Bank");
        // The menu may land on the special events, as it does while they run. The tab is tapped
        // only when the bank is not already chosen.
        if (game.Find<ShopScreen>().payload?.Tab != ShopScreen.ScreenTab.Bank)
            game.Tap("TabLayoutElement-shop.tab.bank/Button");
        game.AssertShows("Agent tickets");
    }

    /// <summary>A tab whose loads fail in a way that no service reports, as a broken pane would, or load nothing.</summary>
    private sealed class FailingTab : ShopTab<ViewPagerTab.IViewPagerTabListener>
    {
        public static readonly Template<FailingTab> Template = new("FailingTab", tab => ShopPanes.TabPage(tab, out _));

        /// <summary>
        /// The veil and the refresh spinner are inherited from the base tab; these properties let
        /// the tests read them.
        /// </summary>
        public SceneObject Overlay => overlay;
        public bool IsRefreshing => swipeRefresh.IsRefreshing;

        public bool Breaks { get; set; } = true;

        /// <summary>
        /// Not an async method, so with Breaks set the exception leaves the call itself instead of
        /// arriving in a faulted task. The token source is ignored, so cancelling does not change
        /// the outcome.
        /// </summary>
        protected override Task Load(CancellationTokenSource cts) =>
            Breaks ? throw new InvalidOperationException("A pane broke") : Task.CompletedTask;
    }
}
