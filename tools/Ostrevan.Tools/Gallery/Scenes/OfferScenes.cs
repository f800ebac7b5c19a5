/*
 * Shows the screen for making an offer and the one for an offer received, first as they open and
 * then partway through a choice. Plain looks need only a payload from the test game. For the
 * others, Offer and Received each build a step that opens its screen with that payload, lets it
 * settle and taps the named buttons in order.
 */
using Ostrevan.Client.Models.Offers;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class OfferScenes : IGalleryScenes
{
    /// <summary>
    /// Only the "chosen" scene is shown in every size. Its parentheses are needed so that State is
    /// set before InEverySize makes the variants, which are then spread into the list.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.ScreenWith(ScreenIdentifier.MakeAnOffer, game => game.OfferPayload()),
            .. (
                GalleryScene.Screen(ScreenIdentifier.MakeAnOffer, Offer("IncreaseButton", "IncreaseButton")) with
                {
                    State = "chosen",
                }
            ).InEverySize(),
            GalleryScene.Screen(
                ScreenIdentifier.MakeAnOffer,
                game =>
                {
                    // Offer returns a step, which is run at once by the second pair of brackets.
                    // "CashInput" is tapped last so that the typed amount goes into it, and the
                    // offer is sent only after that.
                    Offer("IncreaseButton", "CashInput")(game);
                    game.Type("25000");
                    game.Tap("MakeAnOfferButton");
                }
            ) with
            {
                State = "confirming",
            },
            GalleryScene.ScreenWith(ScreenIdentifier.PropertyOffer, game => game.ReceivedOfferPayload<PropertyOffer>()),
            GalleryScene.ScreenWith(
                ScreenIdentifier.PropertyOffer,
                game => game.ReceivedOfferPayload<PropertyCounteroffer>()
            ) with
            {
                State = "counteroffer",
            },
            GalleryScene.Screen(ScreenIdentifier.PropertyOffer, Received("CounterofferButton")) with
            {
                State = "countering",
            },
            GalleryScene.Screen(ScreenIdentifier.PropertyOffer, Received("AcceptOfferButton")) with
            {
                State = "accepting",
            },
        ];

    /// <summary>
    /// A name given twice is tapped twice, as with "IncreaseButton". No time is played between
    /// taps, so each target must be there already or appear as soon as the one before it is tapped.
    /// </summary>
    private static Action<TestGame> Offer(params string[] taps) =>
        game =>
        {
            game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.MakeAnOffer, game.OfferPayload());
            game.Settle();
            foreach (var target in taps)
                game.Tap(target);
        };

    /// <summary>
    /// Opens a first offer, not a counteroffer, so the countering and accepting scenes both start
    /// from the same look as the plain one.
    /// </summary>
    private static Action<TestGame> Received(params string[] taps) =>
        game =>
        {
            game.Service<IScreensControllerService>()
                .OpenScreen(ScreenIdentifier.PropertyOffer, game.ReceivedOfferPayload<PropertyOffer>());
            game.Settle();
            foreach (var target in taps)
                game.Tap(target);
        };
}
