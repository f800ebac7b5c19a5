/*
 * Adds up the heights of the active siblings that are not excluded and moves the element's top
 * down by that much. It runs on enabling, so call RefreshFitter after a sibling changes.
 */
namespace Ostrevan.Client.UI.Utils;

/// <summary>Puts an anchored element below its visible siblings.</summary>
public sealed class ScreenContentFitter(params Node[] exclude) : Component
{
    public bool preserveSize { get; init; } = true;
    public bool fitLeftSpace { get; init; }

    public void RefreshFitter()
    {
        if (Object.Parent is not { } parent)
            return;

        var taken = parent
            .Children.Where(child => child != Object && child.IsActive)
            .Except(exclude.Select(node => node.Object))
            .Sum(child => child.Rect.Height);
        // Taken before anything changes, because moving the top edge can alter the size.
        var size = Rect.Size;
        if (fitLeftSpace)
            Rect.Height = parent.Rect.Height - taken;
        Rect.OffsetMax = Rect.OffsetMax with { Y = -taken };
        if (preserveSize)
            Rect.Size = size;
        // Set again because restoring the size undoes it: a parent of 800 with siblings of 100 and
        // 60 leaves 640.
        if (fitLeftSpace)
            Rect.Height = parent.Rect.Height - taken;
    }

    protected override void OnEnable() => RefreshFitter();
}
