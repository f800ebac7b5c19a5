/*
 * Shows the screens around the game's start: the download splash, registration, guest migration
 * and the error and restart screens. The splash scenes shape the answer to the tech info request
 * in Prepare, while the registration scenes choose an account and tap on from there.
 */
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Testing;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class StartupScenes : IGalleryScenes
{
    /// <summary>
    /// An empty action leaves the game where its start brought it. In the first scene the delayed
    /// answer keeps the splash on show, since a quick one would let the game move on.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.ContentDownload, _ => { }) with
            {
                Prepare = game => game.Network.On("/info/tech").Delay(18),
            },
            // A silent server: past its first time-out, the splash says that it tries again.
            GalleryScene.Screen(ScreenIdentifier.ContentDownload, game => game.Play(23)) with
            {
                State = "trying",
                Prepare = game =>
                {
                    // The timed-out request is logged as an error that holds its route, so that
                    // part of the message is enough to tolerate it.
                    game.ExpectError("/info/tech");
                    game.Network.On("/info/tech").TimeOut();
                },
            },
            GalleryScene.Screen(ScreenIdentifier.Register, _ => { }) with
            {
                Account = Account.None,
            },
            GalleryScene.Screen(ScreenIdentifier.Register) with
            {
                State = "linked",
            },
            GalleryScene.Screen(ScreenIdentifier.Register, game => game.Tap("GuestButton")) with
            {
                State = "terms",
                Account = Account.None,
            },
            GalleryScene.Screen(ScreenIdentifier.Register, AcceptTermsAsGuest) with
            {
                State = "guest",
                Account = Account.None,
            },
            GalleryScene.Screen(ScreenIdentifier.GuestMigration),
            GalleryScene.Screen(ScreenIdentifier.AttInfo),
            GalleryScene.Screen(
                ScreenIdentifier.NetworkError,
                new NetworkErrorScreen.Payload(ScreenIdentifier.ContentDownload, "Error while downloading game assets")
            ),
            GalleryScene.Screen(ScreenIdentifier.ServerMaintenance),
            GalleryScene.Screen(ScreenIdentifier.RestartGame),
        ];

    /// <summary>
    /// Goes on from where the "terms" scene stops after its first tap, so a change to the guest
    /// button affects both.
    /// </summary>
    private static void AcceptTermsAsGuest(TestGame game)
    {
        game.Tap("GuestButton");
        // The terms are ticked before the confirm button is tapped, as confirming is what accepts
        // them.
        game.Tap("TosToggle");
        game.Tap("PopupButton2(Clone)_Confirm");
    }
}
