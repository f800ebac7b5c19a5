/*
 * Shows the shop's two tabs and the popups that open from them, each in the states worth a
 * picture. A look is a screen or popup identifier plus a chain of actions joined with +, which run
 * from left to right on the same game: open a tab, then tap or scroll. Looks that need particular
 * server answers set them in Prepare. The public list repeats each look in the gallery's sizes.
 */
using Ostrevan.Client.UI.Screens.Shop;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class ShopScenes : IGalleryScenes
{
    private const ShopScreen.ScreenTab BankTab = ShopScreen.ScreenTab.Bank;
    private const ShopScreen.ScreenTab EventsTab = ShopScreen.ScreenTab.SpecialEvents;

    // Each also on a small and a tall phone, where the long tabs and tall popups are most at risk.
    public IEnumerable<GalleryScene> Scenes => Looks.SelectMany(scene => scene.InEverySize());

    /// <summary>
    /// Several looks share an identifier, so State tells them apart: CoinLootboxAmount comes plain,
    /// as "three" after two taps on PlusButton, and as "odds" after one on InfoButton.
    /// </summary>
    private static IEnumerable<GalleryScene> Looks =>
        [
            GalleryScene.Screen(ScreenIdentifier.Shop, Open(BankTab)) with
            {
                Payload = _ => null,
            },
            // A guest still has the tutorial's free pass, whose pill fits its word in each language.
            GalleryScene.Screen(ScreenIdentifier.Shop, Open(BankTab)) with
            {
                State = "guest",
                Account = Account.Guest,
            },
            GalleryScene.Screen(ScreenIdentifier.Shop, Open(BankTab) + ScrollDown) with
            {
                State = "bottom",
            },
            // The free coins' pane at the foot of the bank, with the day's first video promoted.
            GalleryScene.Screen(ScreenIdentifier.Shop, Open(BankTab) + ScrollToEnd) with
            {
                State = "videos",
            },
            GalleryScene.Screen(ScreenIdentifier.Shop, Open(EventsTab)) with
            {
                State = "special",
            },
            GalleryScene.Screen(ScreenIdentifier.Shop, Open(EventsTab)) with
            {
                State = "special.empty",
                Prepare = game =>
                {
                    // The tab's offers come from this route and the next, so both must answer with
                    // nothing for the tab to be empty.
                    game.Network.On("GET /bundles/").Reply(Array.Empty<object>());
                    // The lists are present but empty, which keeps the reply an object with its
                    // three fields, where the bundles route replies with a bare array.
                    game.Network.On("GET /lootboxes/ui/config")
                        .Reply(
                            new
                            {
                                nearbyLootboxes = Array.Empty<object>(),
                                coinLootboxes = Array.Empty<object>(),
                                iapLootboxes = Array.Empty<object>(),
                            }
                        );
                },
            },
            GalleryScene.Popup(PopupIdentifier.TicketPurchaseConfirmation, Open(BankTab) + Tap("BuyTicketButton")),
            GalleryScene.Popup(PopupIdentifier.Content, Open(BankTab) + Tap("TicketsInfoButton")) with
            {
                State = "tickets",
            },
            GalleryScene.Popup(PopupIdentifier.BuyIncomeManager, Open(BankTab) + Tap("IncomeManagerPane")) with
            {
                State = "shop",
                Prepare = game => game.Network.On("GET /revenue/manager").Reply(new { }),
            },
            GalleryScene.Popup(PopupIdentifier.CoinLootboxAmount, Open(EventsTab) + Tap("BuyLootboxButton")),
            GalleryScene.Popup(
                PopupIdentifier.CoinLootboxAmount,
                Open(EventsTab) + Tap("BuyLootboxButton") + Tap("PlusButton") + Tap("PlusButton")
            ) with
            {
                State = "three",
            },
            GalleryScene.Popup(
                PopupIdentifier.CoinLootboxAmount,
                Open(EventsTab) + Tap("BuyLootboxButton") + Tap("InfoButton")
            ) with
            {
                State = "odds",
            },
            GalleryScene.Popup(PopupIdentifier.IapLootboxBuy, Open(EventsTab) + Tap("ViewLootboxButton")),
        ];

    /// <summary>
    /// Returns an action instead of acting at once, so that taps and scrolls can be added to it
    /// with +. If opening fails with an exception, the actions added after it do not run.
    /// </summary>
    private static Action<TestGame> Open(ShopScreen.ScreenTab tab) =>
        game =>
        {
            game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
            // A second of game time lets the screen come up before Find looks for it.
            game.Play(1);
            // The button is tapped only if the payload does not already name the wanted tab. A
            // missing payload compares as null, which differs from both tabs, so even the bank's
            // button is tapped then. Any tab other than the bank leads to the events button.
            if (game.Find<ShopScreen>().payload?.Tab != tab)
                game.Tap($"TabLayoutElement-{(tab == BankTab ? "shop.tab.bank" : "shop.tab.events")}/Button");
            // Played whether or not a tab was tapped, so that the next action in the chain meets a
            // tab that has had time to appear.
            game.Play(1);
        };

    private static Action<TestGame> Tap(string target) => game => game.Tap(target);

    /// <summary>
    /// Fits Action&lt;TestGame&gt; as it stands, so it is added to Open without being called,
    /// unlike Tap, which first needs its target.
    /// </summary>
    private static void ScrollDown(TestGame game) => game.Drag("BankViewPagerTab/Scroll View", new(0, 1400));

    /// <summary>
    /// Over four times the distance of ScrollDown. It has to exceed the bank's length on each phone
    /// size, or the videos at its foot stay out of the picture.
    /// </summary>
    private static void ScrollToEnd(TestGame game) => game.Drag("BankViewPagerTab/Scroll View", new(0, 6000));
}
