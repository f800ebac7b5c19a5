using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

public sealed partial class DashboardDetailsSectionController
{
    public static readonly Template<DashboardDetailsSectionController> Template = new(
        "DetailsSection",
        section =>
            Ui.Card(
                    Ui.Row(
                        Ui.Lines(
                                Ui.Text("dashboard.empire.value", TextStyle.Caption),
                                Amount(TextStyle.Figure, out section.empireValue)
                            )
                            .Grow(),
                        Ui.Row(
                                Ui.Label(TextStyle.SmallButton with { Role = Role.Brand })
                                    .With(
                                        new TranslatableTMProUGUI("see.more.details"),
                                        out section.collapseExpandDetailsLabel
                                    ),
                                Ui.Icon(Glyph.ChevronLeft, Role.Brand, 20)
                                    .Set(arrow => arrow.Rect.Rotation = CollapsedAngle)
                                    .As(out section.detailsArrowRT)
                            )
                            .Gap(2)
                            .Pad(Ui.Gap, 0, 2, 0)
                            .Height(Ui.TouchSize)
                            .Tappable()
                            .Named("DetailsButton")
                            .OnClick(section.Toggle)
                            .As(out section.collapseExpandDetailsButton)
                    ),
                    Ui.Area(
                            Ui.Column(
                                    Ui.Divider().Margin(top: Ui.Gap, bottom: 4),
                                    Ui.Stat(
                                        "dashboard.property.value",
                                        Amount(TextStyle.Strong, out section.propertyValue)
                                    ),
                                    Ui.Stat("dashboard.land.value", Amount(TextStyle.Strong, out section.landValue)),
                                    Ui.Stat(
                                        "dashboard.revenue.last.day",
                                        Ui.Row(
                                                VipLabel.Create().As(out section.rentVipLabel),
                                                Amount(
                                                    TextStyle.Strong with
                                                    {
                                                        Role = Role.Positive,
                                                    },
                                                    out section.revenue24h
                                                )
                                            )
                                            .Gap(0)
                                    )
                                )
                                .Gap(4)
                                .Dock(Anchor.Top)
                                .As(out section.details)
                        )
                        .Height(0)
                        .With(new Clip())
                        .As(out section.drawer)
                )
                .Gap(0)
                .Pad(16, 10)
    );

    private Label empireValue;
    private Label propertyValue;
    private Label landValue;
    private Label revenue24h;
    private Button collapseExpandDetailsButton;
    private TranslatableTMProUGUI collapseExpandDetailsLabel;
    private Image detailsArrowRT;
    private SceneObject drawer;
    private SceneObject details;
    private VipLabel rentVipLabel;

    public VipLabel RentVipLabel => rentVipLabel;

    private static Label Amount(TextStyle style, out Label label) =>
        Ui.Label(style).Set(amount => amount.Text = "-").As(out label);
}
