using Ostrevan.Client.Config;
using Ostrevan.Client.UI.Navigation;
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
    public void Every_screen_and_popup_has_a_scene()
    {
        var screens = Enum.GetValues<ScreenIdentifier>().Except(Unbuilt.Screens).Select(id => ("screens", $"{id}"));
        var popups = Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups).Select(id => ("popups", $"{id}"));

        Assert.Empty(screens.Concat(popups).Except(GalleryScene.All.Select(scene => (scene.Folder, scene.Name))));
    }
}
