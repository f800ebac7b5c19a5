using Ostrevan.Client.Config;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Journeys.Gallery;

// The folders are test classes of their own, so that they are checked side by side rather than one scene after another.
public sealed class ScreenSceneTests
{
    public static TheoryData<string> Scenes => SceneCheck.In("screens");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_screen_has_no_faults_in_either_colour_mode(string id) => SceneCheck.Run(id);
}

public sealed class PopupSceneTests
{
    public static TheoryData<string> Scenes => SceneCheck.In("popups", "toasts");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_popup_has_no_faults_in_either_colour_mode(string id) => SceneCheck.Run(id);
}

public sealed class SizedSceneTests
{
    public static TheoryData<string> Scenes => SceneCheck.Sized();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_on_a_small_or_a_tall_phone_has_no_faults_in_either_colour_mode(string id) => SceneCheck.Run(id);
}

public sealed class WidgetSceneTests
{
    public static TheoryData<string> Scenes => SceneCheck.In("widgets", "onboarding");

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_widget_sheet_has_no_faults_in_either_colour_mode(string id) => SceneCheck.Run(id);
}

internal static class SceneCheck
{
    /// <summary>Drawing at any size brings out art that cannot be drawn, and a small picture is quick.</summary>
    private const float ThumbnailScale = 0.1f;

    public static readonly string[] Folders = ["screens", "popups", "toasts", "widgets", "onboarding"];

    public static TheoryData<string> In(params string[] folders) =>
        [
            .. GalleryScene
                .All.Where(scene => scene.Device is null && folders.Contains(scene.Folder))
                .Select(scene => scene.Id),
        ];

    public static TheoryData<string> Sized() =>
        [.. GalleryScene.All.Where(scene => scene.Device is not null).Select(scene => scene.Id)];

    public static void Run(string id)
    {
        var scene = GalleryScene.All.Single(scene => scene.Id == id);

        var faults = Enum.GetValues<ColorModeName>()
            .AsParallel()
            .SelectMany(mode => scene.Play(mode, game => game.Picture(ThumbnailScale).Dispose()))
            .Distinct()
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}

public sealed class GalleryTests
{
    [Fact]
    public void Dead_buttons_and_missing_or_spilling_texts_are_faults()
    {
        using var run = new TestRun();
        Scene.Current.Add(
            new Canvas().Holding(
                new Button().Named("Dead"),
                new Button { IsInert = true },
                new Button { Interactable = false },
                new Label { Text = "KEY_NOT_FOUND: a.key" }.Named("Missing"),
                new Label { Text = "Far too many words for so small a box" }
                    .Named("Spilling")
                    .Size(40, 20)
                    .Pin(Anchor.Center)
            )
        );

        Assert.Equal(
            ["Canvas/Missing", "Canvas/Spilling", "Canvas/Dead"],
            SceneInspector.Faults(run).Select(fault => fault.Split(' ')[0])
        );
    }

    [Fact]
    public void Every_screen_and_popup_has_a_scene()
    {
        var screens = Enum.GetValues<ScreenIdentifier>().Except(Unbuilt.Screens).Select(id => ("screens", $"{id}"));
        var popups = Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups).Select(id => ("popups", $"{id}"));

        Assert.Empty(screens.Concat(popups).Except(GalleryScene.All.Select(scene => (scene.Folder, scene.Name))));
        Assert.Empty(GalleryScene.All.Select(scene => scene.Folder).Except(SceneCheck.Folders));
    }
}
