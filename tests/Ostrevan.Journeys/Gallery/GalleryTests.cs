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

public sealed class GalleryTests
{
    /// <summary>Drawing at any size brings out art that cannot be drawn, and a small picture is quick.</summary>
    private const float ThumbnailScale = 0.1f;

    public static TheoryData<string> Scenes => [.. GalleryScene.All.Select(scene => scene.Id)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_has_no_faults_in_either_colour_mode(string id)
    {
        var scene = GalleryScene.All.Single(scene => scene.Id == id);

        var faults = Enum.GetValues<ColorModeName>()
            .AsParallel()
            .SelectMany(mode => scene.Play(mode, game => game.Picture(ThumbnailScale)))
            .Distinct()
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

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
    }
}
