/*
 * Runs a bottom sheet as a small state machine. Setup fills it and calls RecalculateSheetHeight,
 * which measures the resting places and lets the sheet peek; until then the state is NONE, and
 * moves and drags are ignored. Collapse, Expand and Hide go through Move, which starts a tween and
 * reports the new state only when it ends. Drags on the handle or the list reach DragBy, which
 * sets a target; Update moves the sheet towards it and, once the finger lifts, picks the place to
 * settle.
 */
using System.Numerics;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Widgets.Sheets;

/// <summary>A sheet that rises from the bottom of its area and rests hidden, collapsed or expanded. Lengths are canvas units.</summary>
public sealed partial class BottomSheetLayout : View, IDragHandler
{
    /// <summary>The seconds that a sheet takes to settle where it comes to rest.</summary>
    internal const float ANIM_DURATON = 0.2f;

    /// <summary>The share of the screen's height that a drag's last step must cover to count as a flick.</summary>
    private const float ABSOLUTE_GESTURE_VALUE = 0.05f;
    private const float FollowSpeed = 50;

    /// <summary>
    /// Where the sheet is heading, by tween or by drag; Position trails behind it.
    /// </summary>
    private float _yPosition;
    private float _deltaYposition;
    private float _minValue;
    private float _peakHeight = 300;
    private Tween? _anim;
    private State _preDraggingState;
    private CustomScrollRect? _mainScrollRect;
    private Component? _content;

    public event Action<State>? OnStateChange;

    public enum State
    {
        NONE,
        COLLAPSED,
        EXPANDED,
        DRAGGING,
        HIDDEN,
        SETTLING,
    }

    public State SheetState { get; private set; }

    /// <summary>
    /// This value shouldn't be higher than the size of the viewport. Keep the value low. Around 300-400. Keep in mind
    /// smaller devices.
    /// </summary>
    public float MaxPeekHeight { get; set; } = 300;

    /// <summary>The gap above the expanded sheet.</summary>
    public float TopOffset { get; set; }

    /// <summary>What the hidden sheet shows besides its handle.</summary>
    public float BottomOffset { get; set; }
    public bool AllowExpansion { get; set; } = true;

    /// <summary>The sheet's top edge, measured up from the top of its area.</summary>
    public float Position
    {
        get => sheetContent.Rect.AnchoredPosition.Y;
        private set => sheetContent.Rect.AnchoredPosition = new Vector2(0, value);
    }

    /// <summary>Fills the sheet, the first time, and lets it peek. Scrolling the main view upwards hides it.</summary>
    public async Task<T> Setup<T>(ITemplate<T> layoutToInflate, CustomScrollRect? mainScrollRect = null)
        where T : Component
    {
        await Wait.Frames(2, UntilDestroyed);
        if (_content is null)
        {
            // Kept for later calls, which ignore their template and return this content; asking
            // for an unrelated type then makes the cast below throw.
            _content = layoutToInflate.Instantiate(contentCointainer);
            await Wait.NextFrame(UntilDestroyed);
        }

        RecalculateSheetHeight();
        Follow(mainScrollRect);
        return (T)_content;
    }

    public void RecalculateSheetHeight()
    {
        sheetContent.SetActive(true);
        sheetContent.Rect.Height = Rect.Height - TopOffset;
        // Positions run down from 0 at the top of the area. With an area of 800, a handle of 20,
        // no offsets and content over 300, the sheet hides at -780, peeks at -480 and expands to
        // 0. Shorter content lowers the peek, and content of height 0 counts as the full
        // MaxPeekHeight.
        var handleOnly = TopOffset + handle.Rect.Height - Rect.Height;
        var contentHeight = contentCointainer.Rect.Height;
        _minValue = handleOnly + BottomOffset;
        _peakHeight = handleOnly + (contentHeight == 0 ? MaxPeekHeight : Math.Min(contentHeight, MaxPeekHeight));
        // Has to come first: it leaves NONE, in which Collapse would do nothing, and gives the
        // tween its starting point.
        HideAtOnce();
        Collapse();
    }

    public void Collapse() => Move(State.COLLAPSED);

    public void Expand() => Move(State.EXPANDED);

    public void Hide() => Move(State.HIDDEN);

    public bool WantsDrag(PointerEvent pointer) => !pointer.IsSideways;

    public void OnDrag(PointerEvent pointer) => DragBy(pointer.Delta.Y);

    protected override void OnEnable()
    {
        scrollRect.OnDragging += HandleListDragging;
        WhenDeactivated(() => scrollRect.OnDragging -= HandleListDragging);
    }

    protected override void OnDisable()
    {
        if (SheetState != State.NONE)
            HideAtOnce();
    }

    protected override void OnDestroy() => Follow(null);

    protected override void Update()
    {
        if (SheetState != State.DRAGGING)
            return;

        // Covers half the remaining way in a frame of 0.01 s and all of it from 0.02 s on; the cap
        // at 1 prevents overshoot.
        Position = float.Lerp(Position, _yPosition, Math.Min(Time.Delta * FollowSpeed, 1));
        if (InputState.Current.IsHeld)
            return;

        // SETTLING makes DragBy ignore input until the tween has ended.
        Become(State.SETTLING);
        Move(RestingStateAfterDrag());
    }

    private State RestingStateAfterDrag()
    {
        // Only the last step of the drag gives the direction, and a last step of 0 sends the sheet
        // back to where it came from. A collapsed sheet goes by direction alone; from the other
        // two, skipping the peek also takes a flick or enough distance.
        var (isUp, isDown) = (_deltaYposition > 0, _deltaYposition < 0);
        var isFlick = Math.Abs(_deltaYposition) / DeviceProfile.Current.Height > ABSOLUTE_GESTURE_VALUE;
        return _preDraggingState switch
        {
            State.HIDDEN or State.EXPANDED when isUp && AllowExpansion && PassesPeekFor(0) => State.EXPANDED,
            State.EXPANDED when isDown => PassesPeekFor(_minValue) ? State.HIDDEN : State.COLLAPSED,
            State.COLLAPSED when isUp && AllowExpansion => State.EXPANDED,
            State.COLLAPSED when isDown => State.HIDDEN,
            State.HIDDEN when isUp => State.COLLAPSED,
            _ => _preDraggingState,
        };

        // With the peek at -480, a sheet let go at -200 is 200 from the top and 280 from the peek,
        // so it passes; at -300 it needs a flick.
        bool PassesPeekFor(float end) => isFlick || Math.Abs(_yPosition - end) < Math.Abs(_yPosition - _peakHeight);
    }

    private void Move(State rest)
    {
        // SheetState keeps its old value until a tween ends, so a running tween must let the call
        // through: Expand can then turn back an expanded sheet that is on its way down.
        if (SheetState == State.NONE || (SheetState == rest && _anim is not { IsActive: true }))
            return;

        _anim?.Kill();
        _yPosition = rest switch
        {
            State.EXPANDED => -TopOffset,
            State.COLLAPSED => _peakHeight,
            _ => _minValue,
        };
        _anim = sheetContent.MoveYTo(_yPosition, ANIM_DURATON).OnComplete(() => Become(rest));
    }

    private void HideAtOnce()
    {
        _anim?.Kill();
        Position = _yPosition = _minValue;
        Become(State.HIDDEN);
    }

    private void DragBy(float pixels)
    {
        if (SheetState is State.NONE or State.SETTLING)
            return;

        if (SheetState != State.DRAGGING)
        {
            _anim?.Kill();
            (_preDraggingState, _yPosition) = (SheetState, Position);
        }

        Become(State.DRAGGING);
        // Screen pixels become canvas units: 30 pixels at a scale of 3 are 10. The inner Min keeps
        // the lower bound from rising above 0, where Clamp would throw.
        var target = Math.Clamp(_yPosition + pixels / DpCanvasScaler.ScaleFactor, Math.Min(_minValue, 0), 0);
        (_deltaYposition, _yPosition) = (target - _yPosition, target);
    }

    private bool HandleListDragging(Vector2 delta)
    {
        // An expanded sheet leaves the list its upward steps, and the downward ones while the list
        // is not yet back at its top. The other steps go to DragBy.
        var canScrollBack =
            scrollRect.VerticalNormalizedPosition < 1 && contentCointainer.Rect.Height > sheetContent.Rect.Height;
        if (SheetState == State.EXPANDED && (delta.Y >= 0 || canScrollBack))
        {
            _deltaYposition = 0;
            return false;
        }

        DragBy(delta.Y);
        return true;
    }

    private void Follow(CustomScrollRect? mainScrollRect)
    {
        // Unsubscribes first, so that a repeated Setup with the same view is not heard twice; null
        // just stops the following.
        _mainScrollRect?.OnDragging -= HandleMainDragging;
        _mainScrollRect = mainScrollRect;
        _mainScrollRect?.OnDragging += HandleMainDragging;
    }

    private bool HandleMainDragging(Vector2 delta)
    {
        // Without this check each further step would restart the tween, as SheetState does not
        // change until it ends.
        var isOnItsWayDown = _yPosition == _minValue;
        if (delta.Y > 0 && SheetState is State.COLLAPSED or State.EXPANDED && !isOnItsWayDown)
            Hide();
        return false;
    }

    private void Become(State state)
    {
        SheetState = state;
        OnStateChange?.Invoke(state);
    }
}
