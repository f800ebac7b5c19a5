/*
 * Builds the daily reward screen: an animated header, a page with the week's tiles and a
 * countdown, a footer with the video and claim buttons, and a veil with a spinner. The template
 * creates the widgets and stores those that change in fields, which OnEnter, UpdateUI and the ad
 * handlers then fill. The footer, the ad button's spinner and the veil start hidden, until the
 * streak, the video service or a running video calls for them.
 */
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Screens.DailyReward;

public sealed partial class DailyRewardScreen
{
    /// <summary>
    /// The grid gets one tile for each of the days 1 to LastDay - 1: six tiles in three columns, so
    /// two rows. The seventh day has its own pane below them.
    /// </summary>
    [RegisterAs(ScreenIdentifier.DailyReward)]
    public static readonly Template<DailyRewardScreen> Template = new(
        "DailyRewardScreen",
        screen =>
            Ui.Screen(
                Ui.Header(
                        new Rays()
                            .Named("Rays")
                            .Size(460)
                            .Colored(Role.OnDark, 0.2f)
                            .Pin(Anchor.Center, y: 24)
                            .With(new StarCircleAnimation(40, rotateCounterClockwise: true), out screen.starOne),
                        Ui.Art("common/sparkles", 300, 140)
                            .Colored(Role.Coins)
                            .Pin(Anchor.Center, y: 30)
                            .With(new StarCircleAnimation(90), out screen.starTwo),
                        Ui.Art("rewards/gift", 88).AlignSelf(Align.Center),
                        Ui.Text("daily.reward", TextStyle.Hero with { Size = 28, Role = Role.OnDark }).Centered(),
                        Ui.IconButton(Glyph.Close)
                            .Named("CloseButton")
                            .Pin(Anchor.TopRight, -6, -6)
                            .OnClick(screen.MoveOn)
                    )
                    .Gap(2)
                    .Pad(20, 28, 20, 24),
                Ui.Page(
                    Ui.Text("daily.reward.text", TextStyle.Hint).Centered(),
                    Ui.Grid(3, screen.dayElements = [.. Enumerable.Range(1, LastDay - 1).Select(DayElement.Create)]),
                    LastWeekDayRewardPane.Template.Build().As(out screen.lastWeekPane),
                    Ui.Row(
                            Ui.Icon(Glyph.ClockOutline, size: 16),
                            Ui.Text("daily.reward.next", TextStyle.Hint),
                            Ui.Label(TextStyle.Strong).Named("TimeLeft").As(out screen.timeLeftText)
                        )
                        .Gap(5)
                        .Justify(Align.Center)
                        .Height(24)
                ),
                Ui.Footer(
                        Ui.Grid(
                            2,
                            Ui.Button(null, Role.Accent)
                                .Named("AdsButton")
                                .OnClick(screen.HandleOnAdsButtonClick)
                                .As(out screen.adsButton)
                                .Holding(
                                    Ui.Icon(Glyph.PlayBox, Role.OnFill, 20).As(out screen.adsObject),
                                    Ui.Spinner(size: 20).Hidden().As(out screen.loaderObject)
                                ),
                            Ui.PositiveButton("daily.reward.claim")
                                .Named("ClaimButton")
                                .OnClick(screen.HandleOnClaimButtonClick)
                        )
                    )
                    .Hidden()
                    .As(out screen.claimAndAds),
                Ui.Box(Role.Veil)
                    .Named("ProcessingPanel")
                    .Fill()
                    .Touchable()
                    .Holding(Ui.Spinner(Role.OnDark, 44).Pin(Anchor.Center))
                    .Hidden()
                    .As(out screen.processingPanel)
            )
    );

    /// <summary>
    /// Attached to the rays, as starTwo is to the sparkles; UpdateUI starts both once the rewards
    /// are there.
    /// </summary>
    private StarCircleAnimation starOne;
    private StarCircleAnimation starTwo;
    /// <summary>
    /// Index 0 holds day 1, so a day's tile sits at the day minus one. The last day has no entry
    /// here.
    /// </summary>
    private DayElement[] dayElements;
    private LastWeekDayRewardPane lastWeekPane;
    /// <summary>
    /// Written by the midnight countdown that UpdateUI starts.
    /// </summary>
    private Label timeLeftText;
    /// <summary>
    /// Shown while a claim is due; hidden again after a successful claim and when the screen is
    /// disabled.
    /// </summary>
    private SceneObject claimAndAds;
    private TextButton adsButton;
    /// <summary>
    /// HandleOnRewardedAdReady shows either this icon or the spinner, never both.
    /// </summary>
    private Image adsObject;
    private Loader loaderObject;
    /// <summary>
    /// Its SetActive is handed to WatchRewardedVideo as the switch for the veil, and OnEnter hides
    /// it for a new visit.
    /// </summary>
    private Image processingPanel;
}
