/*
 * Plays the gallery's scenes in the colour modes and fails on the faults they report. The share
 * classes only choose scenes: each passes itself to the generic base, whose theory reads the ids
 * through it and hands them one by one to SceneCheck.Run. Scenes with a device of their own form
 * one group, and the rest are grouped by folder. Further tests replay chosen scenes in German, try
 * the fault inspector on a canvas built for it, and check that screens and popups have scenes.
 */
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

// Each folder's scenes are shared out over test classes of their own, so that they are checked side by side rather than
// one after another: the cases of one class run in turn.
public interface ISceneShare
{
    /// <summary>
    /// Static and abstract, so that the base class can read it from the type parameter without an
    /// instance.
    /// </summary>
    static abstract TheoryData<string> Scenes { get; }
}

/// <summary>
/// The type parameter gives each subclass a closed base type of its own, and so a Cases of its own.
/// A subclass must name itself, or it would run another class's share.
/// </summary>
public abstract class SceneShare<TShare>
    where TShare : ISceneShare
{
    public static TheoryData<string> Cases => TShare.Scenes;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_scene_has_no_faults_in_either_colour_mode(string id) => SceneCheck.Run(id);
}

/// <summary>
/// The four classes of this group pass the same count and folders, with shares 0 to 3. To add a
/// fifth, the count must change in all of them, or scenes would be checked twice or left out.
/// </summary>
public sealed class ScreenScenesA : SceneShare<ScreenScenesA>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(0, 4, "screens");
}

public sealed class ScreenScenesB : SceneShare<ScreenScenesB>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(1, 4, "screens");
}

public sealed class ScreenScenesC : SceneShare<ScreenScenesC>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(2, 4, "screens");
}

public sealed class ScreenScenesD : SceneShare<ScreenScenesD>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(3, 4, "screens");
}

/// <summary>
/// Popups and toasts are counted through as one list, so a share may hold scenes of both folders.
/// </summary>
public sealed class PopupScenesA : SceneShare<PopupScenesA>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(0, 3, "popups", "toasts");
}

public sealed class PopupScenesB : SceneShare<PopupScenesB>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(1, 3, "popups", "toasts");
}

public sealed class PopupScenesC : SceneShare<PopupScenesC>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(2, 3, "popups", "toasts");
}

/// <summary>
/// Takes the scenes that name a device, whatever their folder; the folder groups leave those out,
/// so no scene is played in both.
/// </summary>
public sealed class SizedScenesA : SceneShare<SizedScenesA>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(0, 2, SceneCheck.Sized);
}

public sealed class SizedScenesB : SceneShare<SizedScenesB>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(1, 2, SceneCheck.Sized);
}

public sealed class WidgetScenesA : SceneShare<WidgetScenesA>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(0, 2, "widgets", "onboarding");
}

public sealed class WidgetScenesB : SceneShare<WidgetScenesB>, ISceneShare
{
    public static TheoryData<string> Scenes => SceneCheck.Share(1, 2, "widgets", "onboarding");
}

internal static class SceneCheck
{
    /// <summary>Drawing at any size brings out art that cannot be drawn, and a small picture is quick.</summary>
    private const float ThumbnailScale = 0.1f;

    /// <summary>
    /// The folders that the share classes cover between them. A new folder needs a share class as
    /// well as an entry here, or its scenes go unchecked.
    /// </summary>
    public static readonly string[] Folders = ["screens", "popups", "toasts", "widgets", "onboarding"];

    /// <summary>Stands for the scenes on other screens than the usual phone's, of whatever folder.</summary>
    public const string Sized = "sized";

    /// <summary>Every <paramref name="of"/>th scene of the folders, from the <paramref name="share"/>th on.</summary>
    public static TheoryData<string> Share(int share, int of, params string[] folders) =>
        [
            .. GalleryScene
                .All.Where(scene =>
                    folders.Contains(Sized)
                        ? scene.Device is not null
                        : scene.Device is null && folders.Contains(scene.Folder)
                )
                .Select(scene => scene.Id)
                .Where((_, index) => index % of == share),
        ];

    /// <param name="language">Plays the scene in this language rather than in its own.</param>
    public static void Run(string id, string? language = null)
    {
        // Single throws on an unknown or doubled id, so a renamed scene fails here rather than
        // being passed over.
        var scene = GalleryScene.All.Single(scene => scene.Id == id);
        // The with expression makes a copy, so the gallery's own scene keeps its language for
        // other tests.
        if (language is not null)
            scene = scene with { Language = language };

        // The modes are played in parallel, and the picture is thrown away because drawing it is
        // the whole check. Distinct then reports a fault found in several modes once.
        var faults = Enum.GetValues<ColorModeName>()
            .AsParallel()
            .SelectMany(mode => scene.Play(mode, game => game.Picture(ThumbnailScale).Dispose()))
            .Distinct()
            .ToList();

        // The faults are joined into the message, so one failed run names them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}

/// <summary>The scenes whose German words once were too long for them, played in German.</summary>
public sealed class TranslatedScenes
{
    /// <summary>
    /// These ids are also checked in their own language by the share classes; here only the
    /// language differs.
    /// </summary>
    [Theory]
    [InlineData("widgets/PortfolioCells")]
    [InlineData("screens/Tasks.event.small")]
    [InlineData("screens/BuyLand.small")]
    [InlineData("screens/DebugScreen")]
    [InlineData("popups/InventoryPopup")]
    [InlineData("popups/PropertyAgentSlotsPopup")]
    [InlineData("popups/StPatrickEnough")]
    [InlineData("popups/ContinentsConvertToFragmentsPopup.small")]
    [InlineData("popups/BuyIncomeManager.shop.small")]
    [InlineData("onboarding/Tutorial.skills.small")]
    public void A_scene_fits_its_German_words(string id) => SceneCheck.Run(id, "de");
}

public sealed class GalleryTests
{
    [Fact]
    public void Dead_buttons_and_missing_spilling_or_cut_texts_are_faults()
    {
        using var run = new TestRun();
        // Seven controls, four of them faulty. The inert and the disabled button are left alone,
        // and Cut and Name have the same box and line limit, so only the origin of their words
        // sets them apart.
        Scene.Current.Add(
            new Canvas().Holding(
                new Button().Named("Dead"),
                new Button { IsInert = true },
                new Button { Interactable = false },
                new Label { Text = "KEY_NOT_FOUND: a.key" }.Named("Missing"),
                new Label { Text = "Far too many words for so small a box" }
                    .Named("Spilling")
                    .Size(40, 20)
                    .Pin(Anchor.Center),
                // Words of the game's own may not lose their end; a name from the server may.
                new Label { Text = "Reset consents", MaxLines = 1 }
                    .Named("Cut")
                    .Size(80, 60)
                    .Pin(Anchor.Center),
                new Label { Text = "The Grand Compass Restaurant", MaxLines = 1 }
                    .Named("Name")
                    .Size(80, 60)
                    .Pin(Anchor.Center)
            )
        );

        // The order counts: faults of texts come before those of buttons, though the dead button
        // was added first. Each fault starts with the object's path and a space, so the names used
        // here must hold no space.
        Assert.Equal(
            ["Canvas/Missing", "Canvas/Spilling", "Canvas/Cut", "Canvas/Dead"],
            SceneInspector.Faults(run).Select(fault => fault.Split(' ')[0])
        );
    }

    [Fact]
    public void Every_screen_and_popup_has_a_scene()
    {
        // Pairs of folder and name compare by value, so a scene covers a screen only if its name
        // matches the enum member exactly.
        var screens = Enum.GetValues<ScreenIdentifier>().Except(Unbuilt.Screens).Select(id => ("screens", $"{id}"));
        var popups = Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups).Select(id => ("popups", $"{id}"));

        Assert.Empty(screens.Concat(popups).Except(GalleryScene.All.Select(scene => (scene.Folder, scene.Name))));
        // A scene in a folder outside the list would be picked by no folder group, and so might
        // never be played.
        Assert.Empty(GalleryScene.All.Select(scene => scene.Folder).Except(SceneCheck.Folders));
    }
}
