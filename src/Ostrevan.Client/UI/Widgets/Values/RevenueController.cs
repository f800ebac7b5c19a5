/*
 * Shows one income figure under a caption for its period, beside a button whose click is passed on
 * as an event. UpdateContent sets the caption, the button and the colours from its options and
 * then hands the figure to UpdateRevenueValue, which can also be called by itself when just the
 * amount changes. The template fills the fields, so the widget has to be built through it before
 * an update.
 */
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Values;

/// <summary>The income of the last day or week, with a button to boost it.</summary>
public sealed class RevenueController : Component
{
    public static readonly Template<RevenueController> Template = new(
        "Revenue",
        widget =>
            Ui.Row(
                    Ui.Lines(
                            Ui.Label(TextStyle.Caption).As(out widget.label),
                            CountingAmount.Create(TextStyle.Figure).As(out widget.amount)
                        )
                        .Grow(),
                    Ui.RoundButton(Glyph.RocketLaunch, Role.Vip)
                        .OnClick(() => widget.OnRevenueBoostButtonClick?.Invoke(widget, EventArgs.Empty))
                        .As(out widget.boostButton)
                )
                .Pad(Ui.Margin)
                .OnCard()
    );

    private Label label = null!;
    private CountingAmount amount = null!;
    private Button boostButton = null!;

    private const string revenueBoostActiveTextColor = Role.Vip;
    private const string revenueBoostActiveBackgroundColor = Role.Well;
    private const string revenueBoostInactiveTextColor = Role.Text;
    private const string revenueBoostInactiveBackgroundColor = Role.Card;

    /// <summary>
    /// Raised with the widget as its sender. The boost itself is left to whoever listens, and a
    /// click with no listener does nothing.
    /// </summary>
    public event EventHandler? OnRevenueBoostButtonClick;

    public enum RevenueType
    {
        _7D,
        _24H,
    }

    public void UpdateContent(long revenueValue, Options options)
    {
        // Only _24H gets the day's words; other values, _7D among them, get the week's.
        var period = Texts.Get(
            options.RevenueType == RevenueType._24H ? "dashboard.revenue.last.day" : "dashboard.revenue.last.week"
        );
        // The +50% is only words in the caption: the figure is shown as it was passed in, with
        // nothing added to it here.
        label.Text = options.IsRentBoostActive ? $"{period} {Texts.Get("dashboard.revenue")} +50%" : period;
        boostButton.Interactable = !options.IsRentBoostActive;
        ShowBoost(options.IsRentBoostActive);
        UpdateRevenueValue(revenueValue);
    }

    public void UpdateRevenueValue(long revenueValue) => amount.Show(revenueValue);

    /// <summary>
    /// Leaves a dash for the amount and the colours of an inactive boost. The caption and the
    /// button keep what UpdateContent last gave them.
    /// </summary>
    public void Clear()
    {
        amount.ShowText("-");
        ShowBoost(false);
    }

    /// <summary>
    /// Sets the colour of the amount and that of the card behind it together, so both have to be
    /// given for either state.
    /// </summary>
    private void ShowBoost(bool isActive)
    {
        amount.Colored(isActive ? revenueBoostActiveTextColor : revenueBoostInactiveTextColor);
        this.Colored(isActive ? revenueBoostActiveBackgroundColor : revenueBoostInactiveBackgroundColor);
    }

    public sealed record Options(
        bool IsVipActive,
        bool IsRentBoostActive,
        bool IsCashTankFull,
        RevenueType RevenueType
    );
}
