using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Menu;

/// <summary>
/// Lets a sideways drag move the side menu: from the edge it stands at while it is closed, from anywhere while it is
/// open.
/// </summary>
internal sealed class DrawerGesture(NavigationDrawer drawer) : Component, IDragHandler
{
    private const float FollowRate = 50;

    /// <summary>In inches a second.</summary>
    private const float TOUCH_VELOCITY_TRESHOLD = 0.01f;

    private bool _isDraging;
    private float _touchVelocity;

    /// <summary>While a drag moves the menu, a tap on the fade layer leaves it be.</summary>
    internal bool IsDragging => _isDraging;

    public bool WantsDrag(PointerEvent pointer) =>
        drawer.CanBeDragged
        && pointer.IsSideways
        && (drawer.State == NavigationDrawer.DrawerState.OPEN || CustomScrollRect.IsInEdgeZone(pointer.PressPosition));

    public void OnBeginDrag(PointerEvent pointer) => (_isDraging, _touchVelocity) = (true, 0);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDraging)
            return;

        _isDraging = false;
        var velocity = _touchVelocity;
        _touchVelocity = 0;
        if (drawer.State is not (NavigationDrawer.DrawerState.OPEN or NavigationDrawer.DrawerState.COLLAPSED))
            return;

        var pastHalf = drawer.Openness > 0.5f;
        var open = velocity >= TOUCH_VELOCITY_TRESHOLD || (pastHalf && velocity >= 0);
        drawer.Slide(open);
        if (!open && pastHalf)
            drawer.HideShadow();
    }

    // A drag that loses its screen never hears of its end.
    protected override void OnDisable()
    {
        if (_isDraging)
            drawer.Slide(open: false);
        _isDraging = false;
    }

    protected override void Update()
    {
        if (!_isDraging || !drawer.CanBeDragged || Time.Delta <= 0)
            return;

        var speed =
            InputState.Current.Delta.X * ReadingDirection.Current.Forward / Time.Delta / drawer.touchSensitivity;
        _touchVelocity = speed / DeviceProfile.Current.Dpi;
        var target = Math.Clamp(drawer.Openness + speed / drawer.Rect.Width, 0, 1);
        drawer.Openness = float.Lerp(drawer.Openness, target, Math.Min(Time.Delta * FollowRate, 1));
    }
}
