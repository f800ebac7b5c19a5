using System.Numerics;
using Ostrevan.Client.UI.Widgets.Sheets;
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Kit;

/// <summary>
/// Lets a sheet popup be pulled down by its top, the handle and the title row, while lists and controls inside it keep
/// their own drags. Let go far enough down, or flicked down, it slides away and its close button is clicked, so that
/// it closes just as a tap on the cross closes it; let go short, it settles back.
/// </summary>
public sealed class SheetDrag(UiRect titleRow, Button closeButton) : Component, IDragHandler
{
    /// <summary>The share of the sheet's height that it must be pulled down to close when let go.</summary>
    private const float ClosingShare = 1 / 3f;

    /// <summary>How fast the finger must be going down when it lets go for the sheet to close however far it came.</summary>
    private const float FlickInchesPerSecond = 3;

    private float _grabY;
    private float _speed;
    private bool _isDragging;
    private bool _isClosing;
    private Tween? _settling;

    /// <summary>How far below its resting place the sheet is, in its parent's units.</summary>
    public float Pulled => -Rect.Shift.Y;

    public bool WantsDrag(PointerEvent pointer) =>
        !_isClosing
        && !pointer.IsSideways
        && pointer.Travel.Y < 0
        && pointer.PressPosition.Y >= titleRow.WorldBounds.Min.Y
        && closeButton.CanInteract;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _settling?.Kill();
        (_isDragging, _speed) = (true, 0);
        _grabY = HeightOf(pointer.Position - pointer.Delta) + Pulled;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        Rect.Shift = new Vector2(0, Math.Min(HeightOf(pointer.Position) - _grabY, 0));
        _speed = pointer.Delta.Y / Math.Max(Time.Delta, 0.001f);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        _isDragging = false;
        var flick = FlickInchesPerSecond * DeviceProfile.Current.Dpi;
        var isFlungDown = _speed < -flick;
        var isFlungUp = _speed > flick;
        if (closeButton.CanInteract && (isFlungDown || (Pulled > Rect.Height * ClosingShare && !isFlungUp)))
            SlideAway();
        else
            _settling = this.ShiftTo(Vector2.Zero, BottomSheetLayout.ANIM_DURATON);
    }

    protected override void Update()
    {
        // A finger that rests before it lets go has not flicked.
        if (_isDragging && InputState.Current.Delta == Vector2.Zero)
            _speed = 0;
    }

    protected override void OnEnable()
    {
        // It was hidden behind another popup on its way out.
        if (_isClosing)
            closeButton.Click();
    }

    protected override void OnDisable()
    {
        _settling?.Kill();
        _isDragging = false;
        if (!_isClosing)
            Rect.Shift = Vector2.Zero;
    }

    private float HeightOf(Vector2 screenPoint) => Rect.Parent!.ToLocal(screenPoint).Y;

    private void SlideAway()
    {
        _isClosing = true;
        GetComponent<CanvasGroup>()?.Interactable = false;
        _settling = this.ShiftTo(new Vector2(0, -Rect.Height), BottomSheetLayout.ANIM_DURATON)
            .OnComplete(closeButton.Click);
    }
}
