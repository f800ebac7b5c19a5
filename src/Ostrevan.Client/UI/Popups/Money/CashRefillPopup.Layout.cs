/*
 * Builds the refill popup and binds its labels, bars, slider and button to fields, which
 * UpdateContent and HandleSliderValue then write to. Input comes back by two routes: a change of
 * the slider runs HandleSliderValue, and the convert button runs AskToConvert. The round buttons
 * only move the slider, so they need no figures of their own. The fields are assigned while the
 * template is built, so nothing may use them earlier.
 */
namespace Ostrevan.Client.UI.Popups.Money;

public sealed partial class CashRefillPopup
{
    /// <summary>
    /// The close button hangs on the child called "Pane", which must be looked up before it is
    /// renamed; if that child were missing, building the popup would fail.
    /// </summary>
    [RegisterAs(PopupIdentifier.RefillCash)]
    public static readonly Template<CashRefillPopup> Template = new(
        "CashRefillPopup",
        popup =>
            Ui.Moment(
                    popup,
                    Role.Toolbar,
                    Ui.Row(
                            Ui.Art("common/cash_pile", 120),
                            Ui.Label(TextStyle.Heading with { Size = 26, Weight = 800, Role = Role.OnDark })
                                .MaxWidth(140)
                                .Named("RefillCashHeaderText")
                                .As(out popup.refillCashHeaderText)
                        )
                        .Gap(Ui.Margin),
                    Tank(popup),
                    Ui.Stat(
                        "refill.coins.to.convert",
                        Ui.Label(TextStyle.Figure).Named("CoinsSpent").As(out popup.coinsSpendAmountText)
                    ),
                    CoinPicker(popup),
                    Ui.PositiveButton("refill.convert")
                        .Named("ButtonPositive_RefillCash")
                        .OnClick(popup.AskToConvert)
                        .As(out popup.convertButton)
                )
                .Set(root =>
                    root.FindChild("Pane")!
                        .Named("RefillCashPopupContent")
                        .Holding(Ui.CloseButton(popup, Role.OnDark).Pin(Anchor.TopRight))
                )
    );

    private Label refillCashHeaderText;
    private Label cashBalanceAfterRefillText;
    private Label cashBalanceValue;
    private Label cashTankLimitText;
    private Label coinsSpendAmountText;
    /// <summary>
    /// Holds the largest number of coins that can be chosen, but the tank's limit in cash when the
    /// price is fixed.
    /// </summary>
    private Label maxCoinsAmountText;
    private Image cashSlider;
    /// <summary>
    /// Measured from an empty tank, not from the current cash. With 300 held, 500 bought and a
    /// limit of 1,000, it fills to 0.8 while cashSlider stays at 0.3; the difference is the gain.
    /// </summary>
    private Image bonusCashSlider;
    /// <summary>
    /// Counts coins in an ordinary refill; with a fixed price it runs from 0 to 1 and acts as a
    /// switch.
    /// </summary>
    private Slider coinsSlider;
    private TextButton convertButton;

    private static SceneObject Tank(CashRefillPopup popup) =>
        Ui.Column(
            Ui.Lines(
                Ui.Text("refill.cash.after", TextStyle.Hint).Centered(),
                Ui.Label(TextStyle.Hero with { Role = Role.Positive })
                    .Centered()
                    .Named("CashAfter")
                    .As(out popup.cashBalanceAfterRefillText)
            ),
            Ui.Box(Role.Well, 12)
                .Height(12)
                .Holding(
                    Ui.Box(Role.Positive, 12, 0.4f).As(out popup.bonusCashSlider),
                    Ui.Box(Role.Positive, 12).As(out popup.cashSlider)
                ),
            Ui.Row(
                Ui.Lines(
                        Ui.Text("refill.cash.now", TextStyle.Caption),
                        Ui.Label(TextStyle.Strong).As(out popup.cashBalanceValue)
                    )
                    .Grow(),
                Ui.Lines(
                        Ui.Text("refill.cash.limit", TextStyle.Caption).RightAligned(),
                        Ui.Label(TextStyle.Strong).RightAligned().As(out popup.cashTankLimitText)
                    )
                    .Grow()
            ),
            Ui.Divider().Margin(top: 4)
        );

    /// <summary>
    /// The change handler ignores the value it is handed, because HandleSliderValue reads the
    /// slider itself.
    /// </summary>
    private static SceneObject CoinPicker(CashRefillPopup popup) =>
        Ui.Row(
                Ui.RoundButton(Glyph.Minus, Role.Well)
                    .Named("RefillMinusButton")
                    .OnClick(() =>
                    {
                        // The field is read at the click, which lets this button be built before
                        // the slider is assigned.
                        popup.coinsSlider.Value--;
                    }),
                Ui.Slider()
                    .Grow()
                    .Set(slider => slider.ValueChanged += _ => popup.HandleSliderValue())
                    .As(out popup.coinsSlider)
                    .Holding(
                        Ui.Label(TextStyle.Chip with { Role = Role.SecondaryText })
                            .Pin(Anchor.BottomRight, -10, -6)
                            .As(out popup.maxCoinsAmountText)
                    ),
                Ui.RoundButton(Glyph.Plus, Role.Well)
                    .Named("RefillPlusButton")
                    .OnClick(() =>
                    {
                        // With a fixed price, one step from 0 to 1 chooses the whole refill.
                        popup.coinsSlider.Value++;
                    })
            )
            .Gap(4)
            .Margin(top: -Ui.Gap, bottom: 4);
}
