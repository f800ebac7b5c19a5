using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Menu;

/// <summary>
/// Lets a sideways drag move the side menu: from the edge it stands at while it is closed, from anywhere while it is
/// open.
/// </summary>
internal sealed class DrawerGesture(NavigationDrawer drawer) : Component, IDragHandler
{
    private const float TouchSensitivity = 2;
    private const float FollowRate = 50;

    /// <summary>In inches a second.</summary>
    private const float TOUCH_VELOCITY_TRESHOLD = 0.01f;

    private bool _isDragging;
    private float _velocity;

    public bool WantsDrag(PointerEvent pointer) =>
        drawer.CanBeDragged
        && pointer.IsSideways
        && (drawer.State == NavigationDrawer.DrawerState.OPEN || CustomScrollRect.IsInEdgeZone(pointer.PressPosition));

    public void OnBeginDrag(PointerEvent pointer) => (_isDragging, _velocity) = (true, 0);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        _isDragging = false;
        if (drawer.State is NavigationDrawer.DrawerState.OPEN or NavigationDrawer.DrawerState.COLLAPSED)
            drawer.Slide(open: _velocity >= TOUCH_VELOCITY_TRESHOLD || (drawer.Openness > 0.5f && _velocity >= 0));
    }

    // A drag that loses its screen never hears of its end.
    protected override void OnDisable()
    {
        if (_isDragging)
            drawer.Slide(open: false);
        _isDragging = false;
    }

    protected override void Update()
    {
        if (!_isDragging || !drawer.CanBeDragged || Time.Delta <= 0)
            return;

        var speed = InputState.Current.Delta.X * ReadingDirection.Current.Forward / Time.Delta / TouchSensitivity;
        _velocity = speed / DeviceProfile.Current.Dpi;
        var target = Math.Clamp(drawer.Openness + speed / drawer.Rect.Width, 0, 1);
        drawer.Openness = float.Lerp(drawer.Openness, target, Math.Min(Time.Delta * FollowRate, 1));
    }
}
