/*
 * Builds the seek bar's row of minus button, slider and plus button with the maximum label
 * beneath, and fills the fields that the bar's logic reads. Both buttons go through Step, which
 * moves the slider by one if the range allows. The slider's ValueChanged leads to HandleValue,
 * which refreshes the buttons and notifies listeners.
 */
namespace Ostrevan.Client.UI.Widgets.Inputs;

public sealed partial class SeekBar
{
    public static readonly Template<SeekBar> Template = new(
        "SeekBar",
        bar =>
            Ui.Lines(
                Ui.Row(
                        Ui.RoundButton(Glyph.Minus, Role.Well)
                            .Named("DecreaseButton")
                            .OnClick(() => bar.Step(-1))
                            .As(out bar.decreaseButton),
                        Ui.Slider().Grow().Set(slider => slider.ValueChanged += bar.HandleValue).As(out bar.slider),
                        Ui.RoundButton(Glyph.Plus, Role.Well)
                            .Named("IncreaseButton")
                            .OnClick(() => bar.Step(1))
                            .As(out bar.increaseButton)
                    )
                    .Gap(4),
                // Under the end of the track, named as the most there is, so that it never reads as the amount chosen.
                Ui.Label(TextStyle.Chip)
                    .Colored(Role.SecondaryText)
                    .RightAligned()
                    .Margin(right: 52)
                    .Named("MaxPercent")
                    .As(out bar.maxPercentText)
            )
    );

    /// <summary>
    /// These four are assigned by the As calls while the template builds, so they must not be read
    /// before that.
    /// </summary>
    private Slider slider;
    private Button decreaseButton;
    private Button increaseButton;
    private Label maxPercentText;
}
