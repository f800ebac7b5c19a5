/*
 * Shows the tasks screen in its states, from freshly opened to the monthly reward claimed, each in
 * the gallery's sizes. Every look replaces Arrange with its own steps, which begin by opening the
 * screen through the shared helper and then tap, drag or set what the state needs. The two last
 * monthly looks build on one another, as the claimed one first fills the month.
 */
using Ostrevan.Client.UI.Screens.Tasks;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class TaskScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes => Looks.SelectMany(scene => scene.InEverySize());

    private static IEnumerable<GalleryScene> Looks =>
        [
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                Arrange = Open(),
                Payload = _ => null,
            },
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                State = "scrolled",
                Arrange = game =>
                {
                    // Open() only returns the action; the second pair of parentheses runs it on
                    // this game.
                    Open()(game);
                    game.Drag("TasksScrollView", new System.Numerics.Vector2(0, 300));
                    game.Play(1);
                },
            },
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                State = "video-loading",
                Arrange = game =>
                {
                    Open()(game);
                    // The tab exists only once the screen is open, so the flag is set after that.
                    // It overrides whatever readiness the ad service has reported by then.
                    game.Find<TasksViewPagerTab>().IsAdReady.Set(false);
                    // Half a second lets the button change before the picture.
                    game.Play(0.5);
                },
            },
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                State = "event",
                Arrange = Open("TabLayoutElement-tasks.tab.event/Button"),
            },
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                State = "empty",
                Arrange = Open(),
                Prepare = game =>
                    game.Network.On("GET /tasks")
                        .Reply(new { canDrawNewTasks = false, cycleDetails = Array.Empty<object>() }),
            },
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                State = "monthly",
                Arrange = game =>
                {
                    Open()(game);
                    // Tapping the count of completed tasks is what brings up the monthly view.
                    game.Tap("TasksCompletedText");
                    game.Play(0.5);
                },
            },
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                State = "monthly-done",
                Arrange = FillTheMonth,
            },
            GalleryScene.Screen(ScreenIdentifier.Tasks) with
            {
                State = "monthly-claimed",
                Arrange = game =>
                {
                    // The monthly claim needs a full month, so the last task is claimed first.
                    FillTheMonth(game);
                    game.Tap("MonthlyClaimButton");
                    // Claiming takes two taps: the button on the monthly view, then the one that
                    // confirms it. FillTheMonth claims its gift in the same two steps.
                    game.Tap("ClaimButton");
                    game.Play(3);
                },
            },
        ];

    // The gift on the house is the one task that the month still lacks.
    private static void FillTheMonth(TestGame game)
    {
        Open()(game);
        game.Tap("ClaimButtonMain");
        game.Tap("ClaimButton");
        // Three seconds let the claim and its animation finish, so that the month counts as full
        // before a caller goes on.
        game.Play(3);
    }

    /// <summary>
    /// Without a tab the screen stays on the one it opens with, after three seconds of play. With
    /// one, the tab is tapped and gets three seconds more, six in all.
    /// </summary>
    private static Action<TestGame> Open(string? tab = null) =>
        game =>
        {
            game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Tasks);
            // The tab buttons have to be on show before one can be tapped, so this wait comes
            // first.
            game.Play(3);
            if (tab is null)
                return;

            game.Tap(tab);
            game.Play(3);
        };
}
