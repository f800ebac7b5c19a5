namespace Ostrevan.Client.UI.Widgets.Inputs;

public sealed partial class SeekBar
{
    public static readonly Template<SeekBar> Template = new(
        "SeekBar",
        bar =>
            Ui.Row(
                    Ui.RoundButton(Glyph.Minus, Role.Well)
                        .Named("DecreaseButton")
                        .OnClick(() => bar.SetValue(bar.Value - 1))
                        .As(out bar.decreaseButton),
                    Ui.Slider()
                        .Grow()
                        .Set(slider => slider.ValueChanged += bar.HandleValue)
                        .As(out bar.slider)
                        .Holding(
                            Ui.Label(TextStyle.Chip)
                                .Colored(Role.SecondaryText)
                                .Pin(Anchor.BottomRight, -10, -6)
                                .As(out bar.maxPercentText)
                        ),
                    Ui.RoundButton(Glyph.Plus, Role.Well)
                        .Named("IncreaseButton")
                        .OnClick(() => bar.SetValue(bar.Value + 1))
                        .As(out bar.increaseButton)
                )
                .Gap(4)
    );

    private Slider slider;
    private Button decreaseButton;
    private Button increaseButton;
    private Label maxPercentText;
}
