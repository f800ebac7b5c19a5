using Ostrevan.Client.UI.Popups.Notices;
using Ostrevan.Client.UI.Popups.Portfolio;
using Ostrevan.Client.UI.Screens.BuyShares;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class BuySharesScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.BuyPropertiesBuyShares, game => game.OpenVenue()),
            GalleryScene.Screen(ScreenIdentifier.BuyPropertiesBuyShares, game => game.OpenVenue(isGlobal: true)) with
            {
                State = "global",
            },
            GalleryScene.Screen(
                ScreenIdentifier.BuyPropertiesViewShareholders,
                game =>
                    game.Service<IScreensControllerService>()
                        .OpenScreen(
                            ScreenIdentifier.BuyPropertiesViewShareholders,
                            new BuyPropertiesViewShareholdersScreen.Payload(
                                game.NearbyVenue(venue =>
                                    venue.OthersOwnedSharesAmount >= venue.PropertyInfo.CountOfSharesIn100Percent
                                ),
                                ScreenIdentifier.Dashboard
                            )
                        )
            ),
            GalleryScene.Screen(ScreenIdentifier.CertificateShare, game => game.BuyVenue()),
            GalleryScene.Screen(
                ScreenIdentifier.PropertyBought,
                game =>
                {
                    game.BuyVenue();
                    game.Tap("ButtonPositive_Later");
                }
            ),
            GalleryScene.Popup(
                PopupIdentifier.ShortenPaperwork,
                game =>
                    game.Service<IPopupsControllerService>()
                        .EnqueuePopup(
                            PopupIdentifier.ShortenPaperwork,
                            new ShortenPaperworkPopup.Payload(game.BuyVenue().ID)
                        )
            ),
            GalleryScene.Popup(
                PopupIdentifier.PerksInfo,
                new PerksInfoPopup.Payload("Paperwork is 15% shorter", "The perks of your venues saved you 00:12:30.")
            ),
        ];
}
