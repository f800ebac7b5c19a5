/*
 * Shows the marketplace screen in its list and compact forms and on its tabs, then the popups and
 * the shareholders screen reached from it. Opening turns the names of buttons into a step that
 * opens the marketplace and taps them in turn, so each scene walks there from the start as a
 * player would. The order of the names therefore matters.
 */
using Ostrevan.Client.UI.Screens.Marketplace;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class MarketplaceScenes : IGalleryScenes
{
    private const ScreenIdentifier Screen = ScreenIdentifier.Marketplace;

    /// <summary>
    /// The "bids" and "empty" scenes tap the same tab and differ only in the account. The "own"
    /// scene reaches the bid popup through the listings tab, where the plain one taps the button on
    /// the screen as it opens.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(Screen, Opening()) with
            {
                Payload = _ => null,
            },
            GalleryScene.Screen(Screen, Opening("CompactModeButton")) with
            {
                State = "compact",
            },
            GalleryScene.Screen(Screen, Opening("TabLayoutElement-marketplace.tab.listings/Button")) with
            {
                State = "listings",
            },
            GalleryScene.Screen(Screen, Opening("TabLayoutElement-marketplace.tab.bids/Button")) with
            {
                State = "bids",
            },
            GalleryScene.Screen(Screen, Opening("TabLayoutElement-marketplace.tab.bids/Button")) with
            {
                State = "empty",
                Account = Account.Guest,
            },
            GalleryScene.Popup(PopupIdentifier.MarketplaceSortAndFilter, Opening("FilterButton", "CountriesButton")),
            GalleryScene.Popup(PopupIdentifier.MarketplaceBid, Opening("BidButton")),
            GalleryScene.Popup(PopupIdentifier.MarketplaceBid, Opening("BidButton", "QuickBid10", "InfoButton")) with
            {
                State = "tutorial",
            },
            GalleryScene.Popup(
                PopupIdentifier.MarketplaceBid,
                Opening("TabLayoutElement-marketplace.tab.listings/Button", "BidButton")
            ) with
            {
                State = "own",
            },
            GalleryScene.Screen(ScreenIdentifier.MarketplaceViewShareholders, Opening("SharesButton")) with
            {
                Payload = game => new MarketplaceViewShareholdersScreen.Payload(
                    game.NearbyVenue(_ => true),
                    ScreenIdentifier.Marketplace
                ),
            },
        ];

    private static Action<TestGame> Opening(params string[] taps) =>
        game =>
        {
            game.Service<IScreensControllerService>().OpenScreen(Screen, new MarketplaceScreen.Payload());
            game.Find<AllAuctionsViewPagerTab>();
            game.Play(1.5);
            // Half a second follows each tap, so that what it opens is there for the next one:
            // "QuickBid10" is looked for only after "BidButton" has had time to bring up the
            // popup. With no names the loop does nothing, and the scene is the screen as opened.
            foreach (var tap in taps)
            {
                game.Tap(tap);
                game.Play(0.5);
            }
            game.Settle();
        };
}
