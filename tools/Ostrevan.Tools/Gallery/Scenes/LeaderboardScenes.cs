/*
 * Lists the gallery's scenes of the leaderboards screen: as it first opens, with its dropdown
 * unfolded, on the city ranking, scrolled far down, and as a guest account sees it. Looks holds
 * one scene for each of these, and Scenes passes each through InEverySize and flattens the results
 * into one sequence. The scenes that need input open the screen themselves, let it settle, and
 * only then tap or turn the wheel.
 */
using Ostrevan.Client.UI.Screens.Leaderboards;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class LeaderboardScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes => Looks.SelectMany(scene => scene.InEverySize());

    private static IEnumerable<GalleryScene> Looks =>
        [
            GalleryScene.Screen(ScreenIdentifier.Leaderboards),
            GalleryScene.Screen(ScreenIdentifier.Leaderboards, new LeaderboardsScreen.Payload(1, true, false)) with
            {
                State = "dropdown",
                Arrange = game =>
                {
                    // An Arrange set in a with-expression replaces the one the factory made, so
                    // this one has to open the screen itself, with the same payload repeated.
                    game.Service<IScreensControllerService>()
                        .OpenScreen(ScreenIdentifier.Leaderboards, new LeaderboardsScreen.Payload(1, true, false));
                    game.Settle();
                    game.Tap("ActiveOption");
                    game.Play(0.5);
                },
            },
            GalleryScene.Screen(
                ScreenIdentifier.Leaderboards,
                game =>
                {
                    game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Leaderboards);
                    game.Settle();
                    game.Tap("ActiveOption");
                    // Picked by its ranking and not by its place in the list, so the order of the
                    // options doesn't matter; First throws if none is for the city.
                    game.Tap(
                        game.Find("DropdownList")
                            .GetComponentsInChildren<LeaderboardDropdownElement>()
                            .First(option => option.Data!.RankingName == LeaderboardRankingName.City)
                    );
                    game.Play(1);
                    game.Settle();
                }
            ) with
            {
                State = "city",
            },
            GalleryScene.Screen(
                ScreenIdentifier.Leaderboards,
                game =>
                {
                    game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Leaderboards);
                    game.Settle();
                    // Sixty turns of 10 make 600 in all. The count is fixed, so a much longer list
                    // would need more turns to reach its end.
                    for (var i = 0; i < 60; i++)
                        game.Wheel(TestRun.ScreenCenter, 10);
                    game.Play(1);
                }
            ) with
            {
                State = "end",
            },
            GalleryScene.Screen(ScreenIdentifier.Leaderboards, new LeaderboardsScreen.Payload(2, true, false)) with
            {
                State = "guest",
                Account = Account.Guest,
            },
        ];
}
