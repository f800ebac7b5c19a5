using Ostrevan.Client.UI.Screens.AddFriends;
using Ostrevan.OfflineServer.Friends;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class CompetitorScenes : IGalleryScenes
{
    private static readonly AddFriendsScreen.Payload FromRankings = new(ScreenIdentifier.Leaderboards, 0);

    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.AddFriends, FromRankings),
            GalleryScene.Screen(ScreenIdentifier.AddFriends, game => Searched(game, CompetitorsName(game)[..3])) with
            {
                State = "found",
            },
            GalleryScene.Screen(ScreenIdentifier.AddFriends, game => Searched(game, "Qzx")) with
            {
                State = "none",
            },
        ];

    private static string CompetitorsName(TestGame game) =>
        game.Server.World.Player(game.Server.Player.State<SocialLife>().CompetitorIds.First()).Nickname;

    /// <summary>The competitors' screen after a search, whose hits include some who are competitors already.</summary>
    private static void Searched(TestGame game, string text)
    {
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.AddFriends, FromRankings);
        game.Settle();
        game.Tap("SearchInputField");
        game.Type(text);
        game.Play(1.5);
        game.Settle();
    }
}
