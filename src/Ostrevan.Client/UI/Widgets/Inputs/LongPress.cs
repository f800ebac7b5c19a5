/*
 * Times a press from the moment the pointer enters while going down. OnPointerEnter records time
 * and place, and Update then checks movement and elapsed time until the press fires, is cancelled
 * or the pointer leaves. OnLongPressStart comes at touch, LongPressStarted turns true after 200
 * ms, and OnLongPressDone is raised once per press.
 */
using System.Numerics;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>Detects a finger that rests on its object or on anything below it.</summary>
public sealed class LongPress : Component, IHoverHandler
{
    private const int START_LONG_PRESS_AFTER_MS = 200;
    private const int LONG_PRESS_ACTIVATE_DURATION_MS = 700;

    /// <summary>In inches, on each axis: a press ends only once the finger has moved this far both ways.</summary>
    public float MOVE_TO_CANCEL_PRESS_TRESHOLD_X = 0.01f;
    public float MOVE_TO_CANCEL_PRESS_TRESHOLD_Y = 0.01f;

    private bool _isPressing;

    /// <summary>True once the press has fired.</summary>
    private bool _changedState;

    /// <summary>On the device's own clock.</summary>
    private DateTime _longPressStartTime;
    private Vector2 _startPressPoint;

    public event Action? OnLongPressStart;
    public event Action? OnLongPressDone;
    public event Action? OnLongPressReleased;

    public bool Interactable { get; set; } = true;
    public bool LongPressStarted { get; private set; }

    public void StopLongPress() => (_isPressing, _changedState, LongPressStarted) = (false, false, false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        // A finger that went down elsewhere and slides in starts no press.
        if (!Interactable || !InputState.Current.WentDown)
            return;

        (_longPressStartTime, _startPressPoint) = (Time.Now, pointer.Position);
        (_isPressing, _changedState, LongPressStarted) = (true, false, false);
        OnLongPressStart?.Invoke();
    }

    /// <summary>
    /// Raises the release event whether or not the press had fired; cancelling by movement or
    /// disabling raises none.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer)
    {
        StopLongPress();
        OnLongPressReleased?.Invoke();
    }

    protected override void OnAttach() => this.Touchable();

    protected override void OnDisable() => StopLongPress();

    protected override void Update()
    {
        if (!Interactable || !_isPressing || _changedState)
            return;

        if (!Service<ITestsService>().TestsLogic)
        {
            var moved = Vector2.Abs(InputState.Current.Position - _startPressPoint);
            var dpi = DeviceProfile.Current.Dpi;
            // At 400 dpi the limit is 4 pixels: a move of 50 across and 2 down keeps the press, 5
            // and 5 ends it.
            if (moved.X > MOVE_TO_CANCEL_PRESS_TRESHOLD_X * dpi && moved.Y > MOVE_TO_CANCEL_PRESS_TRESHOLD_Y * dpi)
            {
                StopLongPress();
                return;
            }
        }

        var held = (Time.Now - _longPressStartTime).TotalMilliseconds;
        if (held <= START_LONG_PRESS_AFTER_MS)
            return;

        LongPressStarted = true;
        // Counted from touch, this is 700 - 200 = 500 ms: at 300 ms the press has only started, at
        // 510 ms it fires. Setting _changedState before the event stops later frames from firing
        // again.
        if (held > LONG_PRESS_ACTIVATE_DURATION_MS - START_LONG_PRESS_AFTER_MS)
        {
            _changedState = true;
            OnLongPressDone?.Invoke();
        }
    }
}
