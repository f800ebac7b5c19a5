using Ostrevan.Client.Services.Analytics;
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Kit;

public sealed class Switch : Toggle
{
    private const float Travel = 18;
    private const float SlideSeconds = 0.15f;

    private readonly Image _knob = Ui.Box(Role.OnDark, 11).Size(22).Pin(Anchor.Left, x: 3);

    /// <summary>Raised by a tap alone, with the new state.</summary>
    public event Action<bool>? OnCheck;

    /// <summary>Shows a new state it is given, silently; the state it already shows is left as it is, slide and all.</summary>
    public bool IsChecked
    {
        get => IsOn;
        set
        {
            if (value != IsOn)
                SetSilently(value);
        }
    }

    // Every switch's tap is logged under the one event, whatever the switch stands for.
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!CanInteract)
            return;

        IsChecked = !IsChecked;
        Track.Event("dark_mode_switch", ("dark_mode", IsChecked ? 1 : 0));
        OnCheck?.Invoke(IsChecked);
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
