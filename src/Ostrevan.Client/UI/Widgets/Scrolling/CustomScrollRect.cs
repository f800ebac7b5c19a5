using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Scrolling;

/// <summary>The game's scroll view: others can take over its drags, and a resting finger stops its fling.</summary>
public class CustomScrollRect : ScrollView
{
    private const float scrollSpeed = 2;
    private const float EdgeZone = 0.08f;
    private const float RestingInches = 0.001f;
    private const float SlightestFling = 0.01f;
    private static readonly Vector2 ReferenceScreen = new(1080, 1920);

    /// <summary>Hears each step of a drag, in screen pixels. The last listener consumes it by answering true.</summary>
    public event Func<Vector2, bool>? OnDragging;
    public event Action? OnBeginDragging;
    public event Action? OnEndDragging;

    /// <summary>The normalized position at each change, heard after the listeners of <see cref="ScrollView.ValueChanged"/>.</summary>
    public event Action<Vector2>? OnScrollValueChanged;

    public bool FollowsWheel { get; init; } = true;

    /// <summary>The strip along the edge of the screen where the side menu stands, where a drag belongs to the menu.</summary>
    public static bool IsInEdgeZone(Vector2 point) =>
        ReadingDirection.Current.Mirrored(point / DeviceProfile.Current.Width).X <= EdgeZone;

    public static bool IsMenuDrag(PointerEvent pointer) => pointer.IsSideways && IsInEdgeZone(pointer.PressPosition);

    protected override void OnValueChanged(Vector2 normalizedPosition)
    {
        base.OnValueChanged(normalizedPosition);
        OnScrollValueChanged?.Invoke(normalizedPosition);
    }

    public override bool WantsDrag(PointerEvent pointer) => !IsMenuDrag(pointer) && base.WantsDrag(pointer);

    public override bool WantsWheel(PointerEvent pointer) => FollowsWheel && base.WantsWheel(pointer);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (IsInEdgeZone(pointer.Position))
            return;

        base.OnBeginDrag(pointer);
        OnBeginDragging?.Invoke();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (OnDragging?.Invoke(pointer.Delta) != true)
        {
            base.OnDrag(pointer);
            return;
        }

        JumpTo(Vector2.Zero);
        Regrab(pointer.Position);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        OnEndDragging?.Invoke();
    }

    /// <summary>A drag that moved the content too little to measure, on the reference screen, is not sped up.</summary>
    protected override float FlingFactor(Vector2 travel)
    {
        var screen = new Vector2(DeviceProfile.Current.Width, DeviceProfile.Current.Height);
        return (travel * screen / ReferenceScreen).Length() > SlightestFling ? scrollSpeed : 1;
    }

    protected override void Update()
    {
        var finger = InputState.Current;
        if (!finger.IsHeld)
            return;

        var travel = Vertical ? finger.Delta.Y : finger.Delta.X;
        if (Math.Abs(travel) / DeviceProfile.Current.Dpi < RestingInches)
            StopMovement();
    }
}
