/*
 * Turns the state polled in each frame into calls on handler components in the scene;
 * InputState.BeginFrame calls Process on the module in charge. A press starts a PointerEvent, kept
 * in _touch until it is released or cancelled. Movement updates its hit, its hover and a possible
 * drag, and release decides between click and drop. Both endings go through CancelTouch, which
 * sends the closing events still due. The wheel is independent of the touch and gets an event of
 * its own.
 */
using System.Numerics;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Input;

/// <summary>
/// Turns the finger and the wheel into pointer events. The module enabled last is in charge; with none in the scene, a
/// plain one is.
/// </summary>
public class InputModule : Component
{
    /// <summary>Screen pixels that a finger may wander before its touch is a drag.</summary>
    public const float DragThreshold = 20;

    private readonly List<SceneObject> _entered = [];
    private PointerEvent? _touch;
    /// <summary>
    /// Where the press landed. A drag looks for its handler from here, since touch.Hit may have
    /// moved on with the finger by then.
    /// </summary>
    private SceneObject? _origin;
    private bool _hasLeftThreshold;

    /// <summary>The nearest object at or above <paramref name="hit"/> with a working handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? hit, Func<T, bool>? accepts = null)
        where T : class
    {
        while (hit is not null && !Handlers<T>(hit).Exists(handler => accepts?.Invoke(handler) ?? true))
            hit = hit.Parent;
        return hit;
    }

    internal void Process(InputState state)
    {
        // A release counts as a move even when the finger is still, so that Release sees what lies
        // under the pointer now.
        if (state.WentDown)
            Press(state.Position);
        else if (_touch is { } touch && (state.Delta != Vector2.Zero || state.WentUp))
            Move(touch, state);

        if (state.WentUp && _touch is { } ending)
            Release(ending);
        if (state.Wheel != Vector2.Zero)
            Scroll(
                new PointerEvent
                {
                    Position = state.Position,
                    Wheel = state.Wheel,
                    Hit = HitAt(state.Position),
                }
            );
    }

    /// <summary>Ends the touch in progress without a click.</summary>
    internal void CancelTouch()
    {
        if (_touch is not { } touch)
            return;

        _touch = null;
        Send<IPressHandler>(touch.Pressed, handler => handler.OnPointerUp(touch));
        Send<IDragHandler>(touch.Dragged, handler => handler.OnEndDrag(touch));
        touch.Hit = null;
        Hover(touch);
    }

    protected override void OnEnable() => InputState.Current.Modules.Add(this);

    protected override void OnDisable() => InputState.Current.Modules.Remove(this);

    /// <summary>Whether a touch on this ray target may press and click.</summary>
    protected virtual bool MayPress(SceneObject hit) => true;

    /// <summary>Whether a touch or the wheel on this ray target may drag or scroll.</summary>
    protected virtual bool MayDrag(SceneObject hit) => true;

    /// <summary>Called after every touch, with whether it ended in a click or a drop.</summary>
    protected virtual void OnTouchEnded(PointerEvent touch, bool clicked, bool dropped) { }

    private static SceneObject? HitAt(Vector2 point) => Stage.Current.Raycast(point).FirstOrDefault()?.Object;

    /// <summary>
    /// A new list each time, so handlers may add or remove components while Send goes through it; a
    /// null target gives an empty one.
    /// </summary>
    private static List<T> Handlers<T>(SceneObject? target) =>
        [.. target?.Components.Where(component => component.IsActiveAndEnabled).OfType<T>() ?? []];

    private static void Send<T>(SceneObject? target, Action<T> message) =>
        Handlers<T>(target).ForEach(handler => Log.Guard(handler, message));

    private void Press(Vector2 point)
    {
        CancelTouch();
        var touch = _touch = new PointerEvent
        {
            PressPosition = point,
            Position = point,
            Hit = HitAt(point),
        };
        (_origin, _hasLeftThreshold) = (touch.Hit, false);
        // A touch that MayPress refuses stays in _touch and can still become a drag.
        if (touch.Hit is null || !MayPress(touch.Hit))
            return;

        Hover(touch);
        touch.Pressed = FindHandler<IPressHandler>(touch.Hit);
        Send<IPressHandler>(touch.Pressed, handler => handler.OnPointerDown(touch));
    }

    private void Move(PointerEvent touch, InputState state)
    {
        (touch.Position, touch.Delta, touch.Hit) = (state.Position, state.Delta, HitAt(state.Position));
        Hover(touch);
        if (!_hasLeftThreshold && touch.Travel.Length() > DragThreshold)
            BeginDrag(touch);
        if (touch.Delta != Vector2.Zero)
            Send<IDragHandler>(touch.Dragged, handler => handler.OnDrag(touch));
    }

    private void BeginDrag(PointerEvent touch)
    {
        // Set even when nothing takes the drag, so handlers are asked only once per touch. Travel
        // of (12, 16) is exactly 20 and does not get here; (15, 20) is 25 and does.
        _hasLeftThreshold = true;
        if (_origin is null || !MayDrag(_origin))
            return;

        touch.Dragged = FindHandler<IDragHandler>(_origin, handler => handler.WantsDrag(touch));
        // A drag taken by another object ends the press, so no click can follow. If one object has
        // both, its OnPointerUp waits for the release.
        if (touch.Dragged is not null && touch.Dragged != touch.Pressed)
        {
            Send<IPressHandler>(touch.Pressed, handler => handler.OnPointerUp(touch));
            touch.Pressed = null;
        }
        Send<IDragHandler>(touch.Dragged, handler => handler.OnBeginDrag(touch));
    }

    private void Release(PointerEvent touch)
    {
        var (pressed, hit) = (touch.Pressed, touch.Hit);
        // Compares handlers, not hits: pressing a button's label and releasing on its icon still
        // clicks, as both lead up to the button. A drag rules the click out.
        var clicked = pressed is not null && touch.Dragged is null && FindHandler<IPressHandler>(hit) == pressed;
        var dropTarget = touch.Dragged is null ? null : FindHandler<IDropHandler>(hit);

        // Cleared so that CancelTouch below does not send OnPointerUp again. Dragged stays set, so
        // OnEndDrag comes after OnDrop.
        touch.Pressed = null;
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(touch));
        if (clicked)
            Send<IPressHandler>(pressed, handler => handler.OnPointerClick(touch));
        Send<IDropHandler>(dropTarget, handler => handler.OnDrop(touch));
        Log.Guard(() => OnTouchEnded(touch, clicked, dropTarget is not null));
        CancelTouch();
    }

    private void Hover(PointerEvent touch)
    {
        foreach (var left in _entered.Where(item => touch.Hit?.IsWithin(item) != true).ToList())
        {
            _entered.Remove(left);
            Send<IHoverHandler>(left, handler => handler.OnPointerExit(touch));
        }

        // Stops at the first ancestor already entered, as those above it were entered with it.
        // Going from one button to another in the same panel exits the first, enters the second
        // and leaves the panel alone.
        for (var item = touch.Hit; item is not null && !_entered.Contains(item); item = item.Parent)
        {
            _entered.Add(item);
            Send<IHoverHandler>(item, handler => handler.OnPointerEnter(touch));
        }
    }

    private void Scroll(PointerEvent pointer)
    {
        // A handler whose WantsWheel answers false leaves the turn to one further up.
        if (pointer.Hit is not null && MayDrag(pointer.Hit))
            Send<IWheelHandler>(
                FindHandler<IWheelHandler>(pointer.Hit, handler => handler.WantsWheel(pointer)),
                handler => handler.OnWheel(pointer)
            );
    }
}
