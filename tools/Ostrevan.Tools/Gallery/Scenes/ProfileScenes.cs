using Ostrevan.Client.UI.Screens.Profiles;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class ProfileScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.ScreenWith(ScreenIdentifier.OtherPlayerProfile, Rival),
            GalleryScene.ScreenWith(ScreenIdentifier.OtherPlayerProfile, Rival) with
            {
                State = "options",
                Arrange = game =>
                {
                    game.Service<IScreensControllerService>()
                        .OpenScreen(ScreenIdentifier.OtherPlayerProfile, Rival(game));
                    game.PlayUntil(() => game.Find<OtherPlayerProfileScreen>().IsPopulated);
                    game.Tap("FriendOptionsButton");
                },
            },
            GalleryScene.ScreenWith(ScreenIdentifier.OtherPlayerProfile, Rival) with
            {
                State = "guest",
                Account = Account.Guest,
            },
        ];

    /// <summary>An invented player with a bio, seen from the home screen.</summary>
    private static OtherPlayerProfileScreen.Payload Rival(TestGame game) =>
        new(
            game.Server.World.Rivals.First(rival => rival.Bio.Length > 0).Id,
            ScreenIdentifier.Dashboard,
            new Client.UI.Screens.Dashboard.DashboardScreenCanvas.Payload(default)
        );
}
