using Ostrevan.Client.UI.Widgets.Labels;
using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

public sealed partial class CashBalanceSectionController
{
    public static readonly Template<CashBalanceSectionController> Template = new(
        "CashBalanceSection",
        section =>
            Ui.Card(
                    Ui.Row(
                            Ui.Art("common/cash", 24),
                            Ui.Text("dashboard.cash", TextStyle.Caption).Lines(1).Grow(),
                            Ui.RoundButton(Glyph.Plus, Role.Positive, 26)
                                .Named("RefillCashButton")
                                .OnClick(section.HandleOnClickRefillCashButton)
                                .As(out section.refillCashButton)
                                .Holding(
                                    Ui.Disc(Glyph.Exclamation, Role.Negative, 26)
                                        .Pin(Anchor.Center)
                                        .Hidden()
                                        .As(out section.fullCashtankIcon)
                                )
                        )
                        .Gap(6),
                    CountingAmount.Create(TextStyle.Figure).As(out section.cashBalanceValue),
                    Ui.Bar(out section.progressBar, Role.Positive, 6).Set(_ => section.progressBar.FillAmount = 0),
                    Ui.Row(
                            Ui.Label(TextStyle.Chip with { Weight = 500, Role = Role.SecondaryText })
                                .Grow()
                                .As(out section.cashtankLimitLabel),
                            VipLabel.Create().As(out section.limitVipLabel),
                            Ui.Label(TextStyle.Chip with { Role = Role.SecondaryText })
                                .As(out section.cashtankLimitValue)
                        )
                        .Gap(0)
                        .Height(16)
                )
                .Gap(3)
                .Pad(Ui.Margin, 10)
    );

    private Button refillCashButton;
    private Image fullCashtankIcon;
    private CountingAmount cashBalanceValue;
    private Image progressBar;
    private Label cashtankLimitLabel;
    private Label cashtankLimitValue;
    private VipLabel limitVipLabel;

    public VipLabel LimitVipLabel => limitVipLabel;
}
