/*
 * Shows the debug screen at three scroll positions: as it opens, part of the way down, and at the
 * end. Every scene builds a fresh screen from the template and adds it to the current scene.
 */
using Ostrevan.Client.DebugScreen;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class DebugScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            new("screens", "DebugScreen", game => Open(game)),
            new("screens", "DebugScreen", game => Scrolled(Open(game), 0.55f)) { State = "cards" },
            new("screens", "DebugScreen", game => Scrolled(Open(game), 0)) { State = "end" },
        ];

    private static DebugScreen Open(TestGame game) => Scene.Current.Add(DebugScreen.Template.Build());

    /// <summary>
    /// The position is a fraction of the scroll range, and 0 is the end of the content.
    /// </summary>
    private static void Scrolled(DebugScreen screen, float position) =>
        screen.Object.GetComponentInChildren<CustomScrollRect>()!.VerticalNormalizedPosition = position;
}
