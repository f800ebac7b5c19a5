using Ostrevan.Client.UI.Screens.Marketplace;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class MarketplaceScenes : IGalleryScenes
{
    private const ScreenIdentifier Screen = ScreenIdentifier.Marketplace;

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
            GalleryScene.Screen(Screen, Opening("My listings")) with
            {
                State = "listings",
            },
            GalleryScene.Screen(Screen, Opening("My bids")) with
            {
                State = "bids",
            },
            GalleryScene.Screen(Screen, Opening("My bids")) with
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
            GalleryScene.Popup(PopupIdentifier.MarketplaceBid, Opening("My listings", "Details")) with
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
            foreach (var tap in taps)
            {
                game.Tap(tap);
                game.Play(0.5);
            }
            game.Settle();
        };
}
