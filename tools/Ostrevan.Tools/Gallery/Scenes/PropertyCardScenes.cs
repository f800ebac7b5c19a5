/*
 * Lists the gallery scenes of the property card and of the screens and popups that lead on from
 * it. Card opens the card and taps its way to the state wanted, while other scenes pass a payload
 * or open their card directly.
 */
using Ostrevan.Client.UI.Screens.Owners;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class PropertyCardScenes : IGalleryScenes
{
    private const string Sell = "ButtonNegative_Sell";
    private const string Upgrades = "ButtonPositive_Upgrades";

    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.ScreenWith(ScreenIdentifier.PropertyCard, game => game.CardPayload()),
            GalleryScene.Screen(
                ScreenIdentifier.PropertyCard,
                Card(Upgrades, "BuyButton", "PopupButton2(Clone)_OK", "CloseButton", "LockButton", "RentVipBadge")
            ) with
            {
                State = "upgraded",
            },
            GalleryScene.Screen(ScreenIdentifier.PropertyCard, game => game.OpenContinentCard()) with
            {
                State = "continent",
            },
            GalleryScene.Screen(ScreenIdentifier.Shareholders, Card("SeeAllButton")) with
            {
                Payload = game =>
                {
                    // Taken once and used throughout, so that the shareholders shown and the card
                    // passed along with them belong to the same property.
                    var card = game.CardPayload();
                    return new ShareholdersScreen.Payload(
                        card.PortfolioProperty,
                        card.PortfolioProperty,
                        ScreenIdentifier.PropertyCard,
                        card
                    );
                },
            },
            GalleryScene.ScreenWith(
                ScreenIdentifier.Owners,
                game => new OwnersScreenCanvas.Payload(game.SharedHolding(), ScreenIdentifier.PropertyCard)
            ),
            GalleryScene.Popup(PopupIdentifier.PropertyUpgrades, Card(Upgrades, "BuyButton", "PopupButton2(Clone)_OK")),
            GalleryScene.Popup(PopupIdentifier.SellProperty, Card(Sell, "Slider")),
            GalleryScene.Popup(PopupIdentifier.SellProperty, Card(Sell, "InfoButton")) with
            {
                State = "explained",
            },
        ];

    /// <summary>
    /// Taps run strictly in the order given, each on what the earlier ones left on the screen. The
    /// upgraded card, for one, buys and confirms an upgrade, closes the popup, and only then can
    /// tap the lock and the rent badge.
    /// </summary>
    private static Action<TestGame> Card(params string[] taps) =>
        game =>
        {
            game.OpenCard();
            foreach (var target in taps)
                game.Tap(target);
        };
}
