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
                        Background("BoostIncomeBackground", out section.boostIncomeBackground),
                        Ui.Box(Role.Vip, DiscSize)
                            .Size(DiscSize)
                            .Holding(
                                Sign(section.arrowsImageInactiveBoost).Named("BoostArrows").As(out section.arrowsImage),
                                Padlock(out section.boostRevenueLockOverlay)
                            ),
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
                        Background("FreeCoinsBackground", out section.freeCoinsBackground),
                        Ui.Box(Role.Accent, DiscSize)
                            .Size(DiscSize)
                            .Named("FreeCoinsBand")
                            .As(out section.freeCoinsBand)
                            .Holding(
                                Sign(section.regularAdsIcon).Named("FreeCoinsIcon").As(out section.freeCoinsIcon),
                                Padlock(out section.freeCoinsLockOverlay)
                            ),
                        Ui.Label(Title)
                            .Set(label => label.Text = "-")
                            .Named("FreeCoinsText")
                            .As(out section.freeCoinsText),
                        Ui.Label(Detail).Named("AvailableAdsText").As(out section.availableAdsText),
                        TimerController.Create(Detail, "<sprite name=timer> ").Hidden().As(out section.timerController)
                    )
                    .Named("FreeCoinsButtonWrapper")
                    .OnClick(OpenBank)
                    .As(out section.freeCoinsButton)
            )
    );

    private const float DiscSize = 36;

    private readonly Sprite? regularAdsBackground = Sprite.Load("backdrops/ads_regular");
    private readonly Sprite? promoAdsBackground = Sprite.Load("backdrops/ads_promo");
    private readonly Sprite regularAdsIcon = Sprite.Glyph(Glyph.Play);

    // The play sign faded on the band's locked colour.
    private readonly Sprite? greyedAdsIcon = Sprite.Load("glyph:Play#FFFFFF73");
    private readonly string bandColorActive = Role.Accent;
    private readonly string bandColorInactive = Role.SecondaryText;

    private readonly Sprite? boostBackgroundNotActive = Sprite.Load("backdrops/boost_idle");
    private readonly Sprite arrowsImageActiveBoost = Sprite.Glyph(Glyph.ChevronTripleUp);
    private readonly Sprite arrowsImageInactiveBoost = Sprite.Glyph(Glyph.RocketLaunch);
    private readonly string activeBoostRentBackgroundColor = Role.Positive;
    private readonly string percentsTextColorInactiveBoost = Role.SecondaryText;

    private Button boostIncomeButton;
    private Image boostIncomeBackground;
    private Image arrowsImage;
    private Image boostRevenueLockOverlay;
    private Label boostIncomeText;
    private Label boostPercentsText;
    private TimerController boostIncomeTimer;
    private Button freeCoinsButton;
    private Image freeCoinsBackground;
    private Image freeCoinsIcon;
    private Image freeCoinsBand;
    private Image freeCoinsLockOverlay;
    private Label freeCoinsText;
    private Label availableAdsText;
    private TimerController timerController;

    private static TextStyle Title => TextStyle.Strong with { Shrinks = true };
    private static TextStyle Detail => TextStyle.Caption with { Lines = 1, Shrinks = true };

    private static Button Tile(Image background, Node disc, params Node[] lines) =>
        Ui.Row(background, disc, Ui.Lines(lines).Grow())
            .Pad(10, 0, 6, 0)
            .Height(60)
            .OnCard()
            .Tappable()
            .Set(tile => tile.Colors = StateColors.Standard with { Disabled = Color.White });

    /// <summary>The tile's own picture, under its rounded corners; without one the card shows.</summary>
    private static Image Background(string name, out Image background) =>
        new Image
        {
            IsPicture = true,
            Fit = SpriteFit.Cover,
            Radius = Ui.CardRadius * Ui.Dp,
        }
            .Named(name)
            .Fill()
            .As(out background);

    /// <summary>The sign on a tile's disc.</summary>
    private static Image Sign(Sprite? sprite) =>
        new Image { Sprite = sprite }
            .Named("Sign")
            .Size(DiscSize * 0.56f)
            .Colored(Role.OnFill)
            .Pin(Anchor.Center);

    private static Image Padlock(out Image overlay) =>
        Ui.Disc(Glyph.Lock, Role.Text, 18).Pin(Anchor.BottomRight, 5, -5).Hidden().As(out overlay);
}
