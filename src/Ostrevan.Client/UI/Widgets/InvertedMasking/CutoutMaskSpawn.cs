/*
 * Holds the elements and paddings given at construction, and hands them to each mask it creates.
 */
namespace Ostrevan.Client.UI.Widgets.InvertedMasking;

/// <summary>Switches a cut-out overlay over fixed elements on and off.</summary>
public sealed class CutoutMaskSpawn(params (UiRect? Element, Insets Padding)[] rtToCutout) : Component
{
    private InvertedMaskController? _spawned;

    /// <summary>
    /// The first call creates the mask and the next destroys it; if the mask was already destroyed
    /// elsewhere, a call creates a new one.
    /// </summary>
    public void SpawnMask()
    {
        if (_spawned.IsAlive())
        {
            _spawned.Object.Destroy();
            return;
        }

        _spawned = InvertedMaskController.Template.Instantiate();
        _spawned.SetCutoutRectTransforms(rtToCutout);
    }
}
