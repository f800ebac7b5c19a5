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
    private const float MOVE_TO_CANCEL_PRESS_TRESHOLD_X = 0.01f;
    private const float MOVE_TO_CANCEL_PRESS_TRESHOLD_Y = 0.01f;

    private PointerEvent? _press;
    private double _longPressStartTime;

    public event Action? OnLongPressStart;
    public event Action? OnLongPressDone;
    public event Action? OnLongPressReleased;

    public bool Interactable { get; set; } = true;
    public bool LongPressStarted { get; private set; }

    public void StopLongPress() => (_press, LongPressStarted) = (null, false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!Interactable || !InputState.Current.WentDown)
            return;

        (_press, _longPressStartTime, LongPressStarted) = (pointer, Time.Seconds, false);
        OnLongPressStart?.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        StopLongPress();
        OnLongPressReleased?.Invoke();
    }

    protected override void OnAttach() => this.Touchable();

    protected override void OnDisable() => StopLongPress();

    protected override void Update()
    {
        if (!Interactable || _press is null)
            return;

        var inches = Vector2.Abs(_press.Travel) / DeviceProfile.Current.Dpi;
        if (
            inches.X > MOVE_TO_CANCEL_PRESS_TRESHOLD_X
            && inches.Y > MOVE_TO_CANCEL_PRESS_TRESHOLD_Y
            && !Service<ITestsService>().TestsLogic
        )
        {
            StopLongPress();
            return;
        }

        var held = (Time.Seconds - _longPressStartTime) * 1000;
        LongPressStarted = held > START_LONG_PRESS_AFTER_MS;
        if (held > LONG_PRESS_ACTIVATE_DURATION_MS - START_LONG_PRESS_AFTER_MS)
        {
            _press = null;
            OnLongPressDone?.Invoke();
        }
    }
}
