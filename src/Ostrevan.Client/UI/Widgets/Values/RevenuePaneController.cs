/*
 * Shows the income of a day and of a week on one card, under a title that changes its colour and
 * words while a rent boost runs. UpdateContent writes the title, the button and both figures on
 * each call, so nothing carries over from the one before. The button just raises an event with the
 * pane as its sender.
 */
namespace Ostrevan.Client.UI.Widgets.Values;

/// <summary>The income of the last day and of the last week, with a button to boost it.</summary>
public sealed class RevenuePaneController : Component
{
    public static readonly Template<RevenuePaneController> Template = new(
        "RevenuePane",
        pane =>
            Ui.Card(
                    Ui.Row(
                        Ui.Label(TextStyle.Title).Grow().As(out pane.label),
                        Ui.RoundButton(Glyph.RocketLaunch, Role.Vip)
                            .OnClick(() => pane.OnRevenueBoostButtonClick?.Invoke(pane, EventArgs.Empty))
                            .As(out pane.boostButton)
                    ),
                    Ui.Stat("dashboard.revenue.last.day", Ui.Label(TextStyle.Strong).As(out pane.day)),
                    Ui.Stat("dashboard.revenue.last.week", Ui.Label(TextStyle.Strong).As(out pane.week))
                )
                .Gap(4)
    );

    private Label label = null!;
    private Button boostButton = null!;
    private Label day = null!;
    private Label week = null!;

    private const string revenueLabelActiveColor = Role.Vip;
    private const string revenueLabelInactiveColor = Role.Text;

    public event EventHandler? OnRevenueBoostButtonClick;

    public void UpdateContent(long revenueDay, long revenueWeek, Options options)
    {
        // Colored gives the label back, so the colour and the text are set in one statement. The
        // inactive colour is named too, or the title would stay tinted after a boost had ended.
        label.Colored(options.IsRentBoostActive ? revenueLabelActiveColor : revenueLabelInactiveColor).Text =
            Texts.Get("dashboard.revenue") + (options.IsRentBoostActive ? " +50%" : "");
        boostButton.Interactable = !options.IsRentBoostActive;
        week.Text = Numbers.Dollars(revenueWeek);
        // A full cash tank puts its notice in the place of the day's figure, so revenueDay goes
        // unseen while the week's figure stays. The other branch sets the plain text colour again,
        // because the notice's colour would otherwise remain on the label.
        if (options.IsCashTankFull)
            day.Colored(options.CashTankFullColor).Text = Texts.Get("banker.cash.tank.full");
        else
            day.Colored(Role.Text).Text = Numbers.Dollars(revenueDay);
    }

    public sealed record Options(bool IsRentBoostActive, bool IsCashTankFull, Color CashTankFullColor);
}
