using Ostrevan.Client.Services.Analytics;
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Kit;

public sealed class Switch : Toggle
{
    private const float Travel = 18;
    private const float SlideSeconds = 0.15f;

    private readonly Image _knob = Ui.Box(Role.OnDark, 11).Size(22).Pin(Anchor.Left, x: 3);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract)
            Track.Event("dark_mode_switch", ("dark_mode", IsOn ? 0 : 1));
        base.OnPointerClick(pointer);
    }

    internal static Switch Create()
    {
        var toggle = new Switch();
        return Ui.Box(Role.Well, 14)
            .Named("Switch")
            .Size(46, 28)
            .Set(track => track.HitSlop = Ui.Gap * Ui.Dp)
            .Holding(toggle._knob)
            .Object.Add(toggle);
    }

    protected override void ShowState()
    {
        base.ShowState();
        this.Colored(IsOn ? Role.Positive : Role.SecondaryText, IsOn ? 1 : 0.4f);
        _knob.KillTweens();
        // The knob starts at the side the language is read from, and travels away from it.
        var shift = _knob.Rect.Shift with
        {
            X = IsOn ? Travel * Ui.Dp * ReadingDirection.Current.Forward : 0,
        };
        if (IsActiveAndEnabled)
            _knob.ShiftTo(shift, SlideSeconds);
        else
            _knob.Rect.Shift = shift;
    }
}
