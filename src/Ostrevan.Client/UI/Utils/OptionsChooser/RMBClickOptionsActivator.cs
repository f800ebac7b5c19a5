/*
 * Turns a press with O held into a toggle for the chooser, and closes an open one after a press
 * without O. OnPointerDown opens through the static method, so a chooser open elsewhere closes
 * first.
 */
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Utils.OptionsChooser;

/// <summary>Opens a button's options when it is pressed with the O key held, instead of clicking it.</summary>
public sealed class RMBClickOptionsActivator : OptionsActivator, IPressHandler
{
    private const float CloseDelaySeconds = 0.5f;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!InputState.Current.IsKeyHeld(Key.O))
            return;

        // Keeps the press from also clicking the button; OnPointerUp makes it touchable again.
        RequireComponent<Graphic>().IsRayTarget = false;
        if (State == ChooserState.OPEN)
            CloseOptionChooser();
        else
            OpenOptionsChooser(this);
    }

    public void OnPointerUp(PointerEvent pointer) => this.Touchable();

    protected override void Update()
    {
        // The delay leaves the rows in place long enough for a press on one to become a click.
        if (State == ChooserState.OPEN && InputState.Current.WentDown && !InputState.Current.IsKeyHeld(Key.O))
            Tween.Pause(CloseDelaySeconds).OnComplete(CloseOptionChooser);
    }
}
