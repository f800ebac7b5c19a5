/*
 * Lays out tab pages in a row and keeps the scroll position on the active one. SelectTabByIndex or
 * the end of a drag only changes _activeTab, unless the selection is to apply at once; Update then
 * closes the distance a little each frame while no drag is on. The callback given to Setup is
 * invoked for swipes alone, so a caller of SelectTabByIndex updates its own buttons, as TabLayout
 * does.
 */
using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Tabs;

/// <summary>
/// Pages side by side, one of them active, the first at the side the language is read from, as the tabs over them are.
/// It glides to the active one, and a swipe picks a neighbour.
/// </summary>
public sealed partial class ViewPager : Component
{
    /// <summary>
    /// In units of VelocityUnit, so 0.01 * 70 makes a fling start at 0.7 inches a second.
    /// </summary>
    private const float TOUCH_VELOCITY_TRESHOLD = 0.01f;

    /// <summary>Swipe speeds are counted in this many inches a second.</summary>
    private const float VelocityUnit = 70;
    /// <summary>
    /// Share of the remaining distance covered per second: a frame of 0.02 s covers 14% of it, and
    /// one of 1/7 s or longer all of it.
    /// </summary>
    private const float slideSpeed = 7;

    /// <summary>Canvas units from its page at which a glide ends, so that a resting pager draws nothing.</summary>
    private const float SnapDistance = 0.5f;

    private readonly List<ViewPagerTab> _tabs = [];
    private Action<int>? _tabChangedAction;
    private bool _isDragging;
    private float _touchVelocity;
    private float _lastHorizontalScrollPosition;
    private bool _isSwipeEnabled = true;

    private ViewPagerTab? _activeTab;

    public ViewPagerTab? ActiveTab => _activeTab;
    public IReadOnlyList<ViewPagerTab> Tabs => _tabs;
    public ScrollRectHelper ScrollRectHandler => scrollRectHandler;

    /// <summary>
    /// Distance scrolled from the leftmost page. The content moves left as this grows, hence the
    /// sign: in a pager 360 wide, the page at place 2 rests at offset 720 and position -720.
    /// </summary>
    private float Offset
    {
        get => -scrollRect.Position.X;
        set => scrollRect.JumpTo(new Vector2(-value, 0));
    }

    public void Setup(
        ViewPagerTab.IViewPagerTabListener? listener,
        IScreenCanvasCallbackListener? screen,
        Action<int>? tabChangedAction,
        params TabLayout.TabData[] tabs
    )
    {
        _tabChangedAction = tabChangedAction;
        // Anchors are fractions of the parent, so the content becomes as many pager widths wide as
        // there are tabs. Of three pages, the one at place 1 then spans 1/3 to 2/3 of it, exactly
        // one width.
        content.Rect.AnchorMax = new Vector2(tabs.Length, 1);
        foreach (var (index, data) in tabs.Index())
        {
            var tab = data.viewPagerTab.Instantiate(content);
            var place = PlaceOf(index, tabs.Length);
            tab.Rect.AnchorMin = new Vector2((float)place / tabs.Length, 0);
            tab.Rect.AnchorMax = new Vector2((place + 1f) / tabs.Length, 1);
            tab.Setup(listener, screen, index);
            _tabs.Add(tab);
        }
    }

    public void SelectTabByIndex(int index, bool instantApply)
    {
        if (_tabs.ElementAtOrDefault(index) is not { } tab)
        {
            Log.Warning($"{Object.Name}::Trying to SelectTabByIndex:{index} while tabCount:{_tabs.Count}");
            return;
        }

        // The old page leaves before the new one enters; choosing the active page again runs both
        // on it.
        ActiveTab?.OnExit();
        _activeTab = tab;
        tab.OnEnter();
        if (instantApply)
            Offset = OffsetOf(tab);
    }

    /// <summary>A pager that cannot be swiped does not glide either.</summary>
    public void SetIsSwipeEnabled(bool value) => scrollRect.Enabled = _isSwipeEnabled = value;

    protected override void OnEnable()
    {
        scrollRectHandler.OnBeginDragAction += HandleBeginDrag;
        scrollRectHandler.OnEndDragAction += HandleEndDrag;
        WhenDeactivated(() =>
        {
            scrollRectHandler.OnBeginDragAction -= HandleBeginDrag;
            scrollRectHandler.OnEndDragAction -= HandleEndDrag;
        });
    }

    /// <summary>
    /// A drag cut short by disabling must not block the glide once the pager is enabled again.
    /// </summary>
    protected override void OnDisable() => _isDragging = false;

    protected override void Update()
    {
        // Keeps the speed of the latest held frame for FlungTo to judge. The frame of the first
        // touch is skipped, and so is one of zero length, which would divide by zero.
        if (InputState.Current is { IsHeld: true, WentDown: false } finger && Time.Delta > 0)
            _touchVelocity = finger.Delta.X / Time.Delta / VelocityUnit / DeviceProfile.Current.Dpi;

        if (ActiveTab is not { } tab)
            return;

        var remaining = OffsetOf(tab) - Offset;
        // The fade is 0 on the page and 1 a screen width away. It is sent only after the offset
        // has changed, so the move made below is reported in the next frame.
        if (_lastHorizontalScrollPosition != Offset)
        {
            _lastHorizontalScrollPosition = Offset;
            tab.SetTabFade(Math.Abs(remaining) / ScreenWidth);
        }

        // Landing on the exact offset brings the remainder to 0 and ends the glide, which by
        // shares alone would only creep closer.
        if (!_isDragging && _isSwipeEnabled && remaining != 0)
            Offset =
                Math.Abs(remaining) < SnapDistance
                    ? OffsetOf(tab)
                    : Offset + remaining * Math.Min(Time.Delta * slideSpeed, 1);
    }

    private static float ScreenWidth => Stage.Current.ScreenSize.X / DpCanvasScaler.ScaleFactor;

    private void HandleBeginDrag() => _isDragging = true;

    private float OffsetOf(ViewPagerTab tab) => PlaceOf(tab.Index, _tabs.Count) * Rect.Width;

    /// <summary>How many pages stand left of the page of that index.</summary>
    private static int PlaceOf(int index, int count) =>
        ReadingDirection.Current.IsRightToLeft ? count - 1 - index : index;

    private void HandleEndDrag()
    {
        if (!_isDragging)
            return;

        // A fling wins over the nearest page. The speed is cleared only after FlungTo has read it,
        // so it cannot count towards the next drag.
        var chosen = FlungTo() ?? _tabs.MinBy(tab => Math.Abs(OffsetOf(tab) - Offset));
        (_isDragging, _touchVelocity) = (false, 0);
        if (chosen is null || chosen == ActiveTab)
            return;

        var previous = ActiveTab;
        // Set before the callback, so that a listener reading ActiveTab already sees the new page.
        _activeTab = chosen;
        _tabChangedAction?.Invoke(chosen.Index);
        previous?.OnExit();
        chosen.OnEnter();
    }

    /// <summary>
    /// A finger moving left picks the next page when Forward is 1: from index 1 at speed -0.05 the
    /// sign is -1, giving 1 + 1 = 2. Past either end the lookup gives null, and HandleEndDrag falls
    /// back to the nearest page.
    /// </summary>
    private ViewPagerTab? FlungTo() =>
        ActiveTab is not null && Math.Abs(_touchVelocity) >= TOUCH_VELOCITY_TRESHOLD
            ? _tabs.ElementAtOrDefault(ActiveTab.Index - Math.Sign(_touchVelocity * ReadingDirection.Current.Forward))
            : null;
}
