/*
 * Shows the mailbox screen on its different tabs, with the number in the payload choosing the tab:
 * 0 for activity, 2 for announcements, and 1 for the plain scene and the guest's empty one. The
 * last scene changes a setting before it opens the screen, so it brings its own steps.
 */
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Screens.Mailbox;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class MailboxScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(1)),
            GalleryScene.Screen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(1)) with
            {
                State = "empty",
                Account = Account.Guest,
            },
            GalleryScene.Screen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(0)) with
            {
                State = "activity",
            },
            GalleryScene.Screen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(2)) with
            {
                State = "announcements",
            },
            // News that came since the last look, each marked.
            GalleryScene.Screen(
                ScreenIdentifier.Mailbox,
                game =>
                {
                    // The stored time of the last look is deleted before the screen opens, so that
                    // the news counts as unseen when it comes up. The plain announcements scene
                    // leaves that setting alone.
                    game.Service<ISettingsService>()
                        .Delete(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
                    game.Service<IScreensControllerService>()
                        .OpenScreen(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(2));
                }
            ) with
            {
                State = "announcements-new",
            },
        ];
}
