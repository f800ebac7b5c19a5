/*
 * Lays out small widgets on two pages, so that they can be judged side by side without the screens
 * that use them. The avatars page takes its pictures and frames from the game's config, while the
 * controls page needs nothing from the game and sets each widget to a fixed, telling state.
 */
using Material.Icons;
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Labels;
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class WidgetScenes : IGalleryScenes
{
    /// <summary>
    /// Controls takes no game, so a lambda drops the argument, while Avatars already has the shape
    /// that Widgets asks for.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [GalleryScene.Widgets("Avatars", Avatars), GalleryScene.Widgets("Controls", _ => Controls())];

    // One digit to three, as the circle must hold them all.
    private static readonly int[] Levels = [3, 8, 13, 27, 142, 999];

    private static SceneObject Avatars(TestGame game)
    {
        // Frames are matched to avatars by position, so their order in the config decides which
        // pairs are shown.
        var frames = game.Config<PlayerFramesConfig>().Frames;
        // The two lists may differ in length: an avatar past the last frame gets a null frame, and
        // the levels start over after six. With five frames, the avatar at index 7 has no frame
        // and level 8, as 7 % 6 is 1. The query is lazy, so no widget is created yet.
        var avatars = game.Config<PlayerAvatarsConfig>()
            .Avatars.Select(
                (avatar, index) =>
                    AvatarWithFrame
                        .Create(72)
                        .Set(widget =>
                            widget.Setup(
                                new PlayerAvatar(null, avatar.AvatarID),
                                frames.ElementAtOrDefault(index)?.FrameID,
                                Levels[index % Levels.Length]
                            )
                        )
            );
        // Spreading the query runs it, once, and that is when the avatars are created. Running it
        // a second time would create a second set.
        return Ui.Screen(Ui.Page(Ui.Card(Ui.Grid(3, [.. avatars]).Gap(24))));
    }

    /// <summary>
    /// Widgets are created and then set up in the same expression, so each is ready when its card
    /// receives it. Times are relative to now, so the pictures look alike whenever they are taken:
    /// the timer has five hours left, and the paperwork bar runs from an hour ago to two hours
    /// ahead, a third of its three hours. The sorting row is expanded before its ascending option
    /// is chosen, so that both options can be seen.
    /// </summary>
    private static SceneObject Controls() =>
        Ui.Screen(
            Ui.Page(
                Ui.Card(
                    SearchInputField.Create(),
                    SeekBar.Template.Build().Set(bar => bar.SetupAndSetToValue(0, 100, 30, 64))
                ),
                Ui.Card(
                    SortingElement
                        .Create(
                            MaterialIconKind.Cash,
                            "filter.sort.market.value",
                            (SortingElement.SortOption.ValueAscending, "filter.lowest.first"),
                            (SortingElement.SortOption.ValueDescending, "filter.highest.first")
                        )
                        .Set(row => row.SetElementCollapsed(false))
                        .Set(row => row.SetActiveSortingOption(row.AscendingOption))
                ),
                Ui.Card(
                    Ui.Row(
                        AnimatedClock.Create(),
                        NewAnimatedClock.Create(),
                        TimerController
                            .Create(TextStyle.Strong)
                            .Grow()
                            .Set(timer => timer.Setup(Time.UtcNow.AddHours(5))),
                        LabelNewAnimation.Create(),
                        NotificationDot.Create().Set(dot => dot.Show())
                    ),
                    AnimatedPaperworkSlider
                        .Create()
                        .Set(bar =>
                            bar.Setup(Time.UtcNow.AddHours(-1), Time.UtcNow.AddHours(2), Time.UtcNow.AddHours(2))
                        )
                        .Set(bar => bar.SetShortenPaperworkTime(TimeSpan.FromHours(1)))
                ),
                FloatingActionButton.Create(MaterialIconKind.Map).Set(button => button.IsInert = true)
            )
        );
}
