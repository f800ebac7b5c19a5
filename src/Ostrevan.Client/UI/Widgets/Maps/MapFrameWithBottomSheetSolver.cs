using System.Numerics;
using Ostrevan.Client.UI.Widgets.Sheets;

namespace Ostrevan.Client.UI.Widgets.Maps;

/// <summary>
/// The unseen touch area of a viewport that lies over a map frame. While the sheet is down, its top band lets taps
/// through to the map.
/// </summary>
public sealed class MapFrameWithBottomSheetSolver : Image
{
    private float _openBand;

    public MapFrameWithBottomSheetSolver() => (Color, IsRayTarget) = (Color.Clear, true);

    public BottomSheetLayout? bottomSheetLayout { get; set; }

    /// <summary>In canvas units.</summary>
    public float viewportTopPadding { get; init; } = 400;

    public override bool IsHit(Vector2 local) => base.IsHit(local) && local.Y <= Rect.LocalBounds.Max.Y - _openBand;

    protected override void OnEnable()
    {
        bottomSheetLayout?.OnStateChange += FollowSheet;
        WhenDeactivated(() => bottomSheetLayout?.OnStateChange -= FollowSheet);
    }

    private void FollowSheet(BottomSheetLayout.State state) =>
        _openBand = state switch
        {
            BottomSheetLayout.State.COLLAPSED or BottomSheetLayout.State.HIDDEN => viewportTopPadding,
            BottomSheetLayout.State.EXPANDED => 0,
            _ => _openBand,
        };
}
