/*
 * Describes the scenes of buying shares in a venue, from the purchase screen through the
 * certificate to the paperwork popup. Those made by ScreenWith or PopupWith work out a payload
 * from the running game and open directly, while the others get there by the game's own steps.
 * Where such a scene also has a Payload, Opening uses it to open the same screen without those
 * steps.
 */
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Popups.Notices;
using Ostrevan.Client.UI.Popups.Portfolio;
using Ostrevan.Client.UI.Screens.BuyShares;
using Ostrevan.Client.UI.Screens.Certificate;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class BuySharesScenes : IGalleryScenes
{
    /// <summary>
    /// Payloads are worked out when a scene is played, not when it is listed, so they see that
    /// game's venues. The shareholders scene needs a venue where others hold at least the count
    /// that makes 100 percent, and the paperwork popup needs a purchase first, as it is opened with
    /// its ID. InEverySize turns PropertyBought into three scenes: the plain one,
    /// screens/PropertyBought.small and screens/PropertyBought.tall.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.ScreenWith(ScreenIdentifier.BuyPropertiesBuyShares, game => game.VenuePayload()),
            GalleryScene.Screen(ScreenIdentifier.BuyPropertiesBuyShares, game => game.OpenVenue(isGlobal: true)) with
            {
                State = "global",
            },
            // A wonder, whose badge wears a ring of its own.
            GalleryScene.ScreenWith(
                ScreenIdentifier.BuyPropertiesBuyShares,
                game => new BuyPropertiesBuySharesScreen.Payload(
                    game.NearbyVenue(venue => venue.PropertyInfo.CategoryId == "wonder"),
                    ScreenIdentifier.Dashboard,
                    BuyPropertiesBuySharesScreen.Payload.EnterFrom.BUY_PROPERTIES
                )
            ) with
            {
                State = "wonder",
            },
            GalleryScene.ScreenWith(
                ScreenIdentifier.BuyPropertiesViewShareholders,
                game => new BuyPropertiesViewShareholdersScreen.Payload(
                    game.NearbyVenue(venue =>
                        venue.OthersOwnedSharesAmount >= venue.PropertyInfo.CountOfSharesIn100Percent
                    ),
                    ScreenIdentifier.Dashboard
                )
            ),
            GalleryScene.Screen(ScreenIdentifier.CertificateShare, game => game.BuyVenue()) with
            {
                Payload = game =>
                {
                    // The same holding fills both of the first two arguments.
                    var holding = game.SharedHolding();
                    return new CertificateShareScreenCanvas.Payload(holding, holding, ScreenIdentifier.PropertyCard);
                },
            },
            .. (
                GalleryScene.Screen(
                    ScreenIdentifier.PropertyBought,
                    game =>
                    {
                        // The purchase ends on the certificate, as in the scene above, so the tap
                        // on Later must follow it to reach this screen.
                        game.BuyVenue();
                        game.Tap("ButtonPositive_Later");
                    }
                ) with
                {
                    Payload = game =>
                    {
                        // The small and tall scenes carry this payload too, since they are copies
                        // that change only state and device.
                        var holding = game.SharedHolding();
                        return new PropertyBoughtScreenCanvas.Payload(holding, holding, ScreenIdentifier.Dashboard);
                    },
                }
            ).InEverySize(),
            GalleryScene.PopupWith(
                PopupIdentifier.ShortenPaperwork,
                game => new ShortenPaperworkPopup.Payload(game.BuyVenue().ID)
            ),
            GalleryScene.Popup(
                PopupIdentifier.ShortenPaperwork,
                game => game.PlayOutPaperwork(game.OpenPaperworkSpeedUp())
            ) with
            {
                State = "finished",
            },
            GalleryScene.PopupWith(
                PopupIdentifier.PerksInfo,
                _ => new PerksInfoPopup.Payload(
                    Texts.Format("perks.title.paperworks.are.shortened", 15),
                    Texts.Format("perks.content.time.reduced", TimeSpan.FromSeconds(750).ToDDHHMMSS())
                )
            ),
        ];
}
