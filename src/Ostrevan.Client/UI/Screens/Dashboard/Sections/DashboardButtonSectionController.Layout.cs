using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

public sealed partial class DashboardButtonSectionController
{
    public static readonly Template<DashboardButtonSectionController> Template = new(
        "ButtonSection",
        section =>
            Ui.Grid(
                2,
                Tile(
                        null,
                        Ui.Disc(Glyph.RocketLaunch, Role.Vip, DiscSize)
                            .Named("BoostArrows")
                            .As(out section.arrowsImage)
                            .Holding(Padlock(out section.boostRevenueLockOverlay)),
                        Ui.Text("dashboard.boost.rent", Title).As(out section.boostIncomeText),
                        Ui.Text("dashboard.boost.percents", Detail).As(out section.boostPercentsText),
                        TimerController
                            .Create(TextStyle.Chip)
                            .Set(timer => timer.TimerText.Lines(2).WithSprites("glyph:ClockOutline"))
                            .Hidden()
                            .As(out section.boostIncomeTimer)
                    )
                    .Named("BoostRevenueButtonWrapper")
                    .OnClick(() => section.OnIncomeBoostButtonClick?.Invoke(section, EventArgs.Empty))
                    .As(out section.boostIncomeButton),
                Tile(
                        Ui.Box(Role.Coins, Ui.CardRadius, Ui.Wash).Fill().Hidden().As(out section.freeCoinsBackground),
                        Ui.Disc(Glyph.Play, Role.Accent, DiscSize).Holding(Padlock(out section.freeCoinsLockOverlay)),
                        Ui.Label(Title).Set(label => label.Text = "-").As(out section.freeCoinsText),
                        Ui.Label(Detail).As(out section.availableAdsText),
                        TimerController.Create(Detail, "<sprite name=timer> ").Hidden().As(out section.timerController)
                    )
                    .Named("FreeCoinsButtonWrapper")
                    .OnClick(OpenBank)
                    .As(out section.freeCoinsButton)
            )
    );

    private const float DiscSize = 36;

    private Button boostIncomeButton;
    private Image arrowsImage;
    private Image boostRevenueLockOverlay;
    private Label boostIncomeText;
    private Label boostPercentsText;
    private TimerController boostIncomeTimer;
    private Button freeCoinsButton;
    private Image freeCoinsBackground;
    private Image freeCoinsLockOverlay;
    private Label freeCoinsText;
    private Label availableAdsText;
    private TimerController timerController;

    private static TextStyle Title => TextStyle.Strong with { Shrinks = true };
    private static TextStyle Detail => TextStyle.Caption with { Lines = 1, Shrinks = true };

    private static Button Tile(Node? wash, Node disc, params Node[] lines) =>
        Ui.Row(wash, disc, Ui.Lines(lines).Grow())
            .Pad(10, 0, 6, 0)
            .Height(60)
            .OnCard()
            .Tappable()
            .Set(tile => tile.Colors = StateColors.Standard with { Disabled = Color.White });

    private static Image Padlock(out Image overlay) =>
        Ui.Disc(Glyph.Lock, Role.SecondaryText, DiscSize).Pin(Anchor.Center).Hidden().As(out overlay);
}
