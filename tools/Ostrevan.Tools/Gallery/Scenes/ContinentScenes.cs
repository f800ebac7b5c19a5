/*
 * Sets up the continents screen and the popups for turning country shares into fragments, along
 * with the conversion info and milestone popups. Looks lists the scenes, and Scenes repeats each
 * in every size. Most popups need a real continent, which Europe fetches from the client's service
 * when the scene runs. Scenes with the guest account show the same screen or popup for a player of
 * another standing, and the "soon" and "chosen" scenes act on the game before the picture.
 */
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.OfflineServer.Venues;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class ContinentScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes => Looks.SelectMany(scene => scene.InEverySize());

    private static IEnumerable<GalleryScene> Looks =>
        [
            GalleryScene.Screen(ScreenIdentifier.Continents),
            GalleryScene.Screen(ScreenIdentifier.Continents) with
            {
                State = "new",
                Account = Account.Guest,
            },
            GalleryScene.Screen(
                ScreenIdentifier.Continents,
                game =>
                {
                    // Countries in which the player has bought all the shares they may for a while.
                    var now = game.Server.World.Now;
                    // The locks go into the server's state before the screen opens, so that what
                    // the screen loads already reflects them. Each runs from the server's present
                    // time to an hour later and replaces an earlier lock on that country.
                    foreach (var country in new[] { "country-pt", "country-de", "country-jp" })
                        game.Server.Player.State<ShareLocks>().ByVenue[country] = new(50, now, now.AddHours(1));
                    game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Continents);
                    game.Settle();
                    // Scrolls with the pointer at the middle of the screen, once the screen has
                    // settled.
                    game.Wheel(TestRun.ScreenCenter, 20);
                }
            ) with
            {
                State = "soon",
            },
            GalleryScene.PopupWith(
                PopupIdentifier.ContinentsConvertToFragmentsPopup,
                game => new ContinentsConvertToFragmentsPopup.Payload(Europe(game))
            ),
            GalleryScene.Popup(PopupIdentifier.ContinentsConvertToFragmentsPopup, Chosen) with
            {
                State = "chosen",
            },
            GalleryScene.PopupWith(
                PopupIdentifier.ContinentsConvertToFragmentsPopup,
                game => new ContinentsConvertToFragmentsPopup.Payload(Europe(game))
            ) with
            {
                State = "empty",
                Account = Account.Guest,
            },
            GalleryScene.PopupWith(
                PopupIdentifier.ContinentsConvertConfirmationPopup,
                game =>
                {
                    // Fetched once, so that the countries and the continent in the payload come
                    // from the same answer. Take(2) accepts fewer: with one country owned the
                    // dictionary has one entry of 40, and with none it is empty, as in the "none"
                    // scene.
                    var europe = Europe(game);
                    return new ContinentsConvertConfirmationPopup.Payload(
                        europe.OwnedCountries.Take(2).ToDictionary(country => country, _ => 40L),
                        europe,
                        100
                    );
                }
            ),
            GalleryScene.PopupWith(
                PopupIdentifier.ContinentsConvertConfirmationPopup,
                game => new ContinentsConvertConfirmationPopup.Payload([], Europe(game), 35)
            ) with
            {
                State = "none",
            },
            GalleryScene.Popup(PopupIdentifier.ContinentsConversionInfo, new ContinentsConvertInfoPopup.Payload()),
            GalleryScene.PopupWith(
                PopupIdentifier.RewardsFromMilestonesPopup,
                game =>
                {
                    // The same continent supplies the milestones, so the two arguments agree.
                    var europe = Europe(game);
                    return new RewardsFromMilestonesPopup.Payload(europe, europe.Milestones, 35);
                }
            ),
        ];

    /// <summary>
    /// Picks the continent in which the player owns the most countries; its name is never checked.
    /// On a tie the first one wins, so for a player who owns none it is simply the first in the
    /// list.
    /// </summary>
    private static Continent Europe(TestGame game) =>
        game.Await(game.Service<IContinentsService>().GetContinents(null))
            .Content!.MaxBy(continent => continent.OwnedCountries.Count)!;

    /// <summary>Shares of two countries chosen.</summary>
    private static void Chosen(TestGame game)
    {
        // The popup is queued here by hand, because the taps that follow need it open.
        game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.ContinentsConvertToFragmentsPopup,
                new ContinentsConvertToFragmentsPopup.Payload(Europe(game))
            );
        game.Settle();
        // The buttons that raise the shares are looked for only after the list has been expanded
        // and its movement given time to play.
        game.Tap("ExpandCollapseButton");
        game.Play(0.5);
        // Thirty taps go in without settling after each, and one settle at the end lets the popup
        // catch up with them all.
        for (var i = 0; i < 30; i++)
            game.Tap("IncreaseButton", settle: false);
        game.Settle();
    }
}
