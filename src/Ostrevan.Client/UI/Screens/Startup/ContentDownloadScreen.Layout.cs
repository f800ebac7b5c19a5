/*
 * Lays out the splash: a full-screen picture under a column with the version note, the device id
 * button, the wordmark, a waiting text and the download bar. Each template built by LeadingTo
 * carries the screen that follows a successful start. The waiting text and the download panel
 * start hidden; SayTrying shows and hides the first, and ReportProgress reveals the second. The
 * startup steps in the other half of the class write to the fields filled here.
 */
namespace Ostrevan.Client.UI.Screens.Startup;

public sealed partial class ContentDownloadScreen
{
    /// <summary>
    /// The registered splash ends on the dashboard; a caller that needs another destination builds
    /// its own template with LeadingTo.
    /// </summary>
    [RegisterAs(ScreenIdentifier.ContentDownload)]
    public static readonly Template<ContentDownloadScreen> Template = LeadingTo(ScreenIdentifier.Dashboard);

    /// <summary>The splash, which leaves a player who has an account on <paramref name="registeredUserFirstScreen"/>.</summary>
    public static Template<ContentDownloadScreen> LeadingTo(ScreenIdentifier registeredUserFirstScreen) =>
        new(
            "ContentDownloadScreen",
            screen =>
            {
                // Set while the screen is being built, so it is in place before OpenFirstScreen
                // reads it.
                screen.registeredUserFirstScreen = registeredUserFirstScreen;
                return Ui.Area(
                    Ui.Box(Role.Toolbar)
                        .Named(RootName)
                        .Touchable()
                        .With(new Clip())
                        .Holding(
                            new Image { IsPicture = true, Fit = SpriteFit.Cover }
                                .Named("SplashImage")
                                .As(out screen.SplashImage),
                            Ui.Column(
                                    Ui.Row(
                                        ForceUpdateInfo.Create(out screen.forceUpdateInfo).Grow(),
                                        CopyDeviceIdButton()
                                    ),
                                    Ui.Art(Wordmark, 280, 56).Margin(top: 56),
                                    Ui.Text("splash.tagline", TextStyle.Title).Colored(Role.OnDark, 0.85f).Centered(),
                                    Ui.Spacer(),
                                    Ui.Label(TextStyle.Body)
                                        .Colored(Role.OnDark, 0.85f)
                                        .Centered()
                                        .Margin(left: 24, right: 24, bottom: 12)
                                        .Named("TryingText")
                                        .Hidden()
                                        .As(out screen.tryingText),
                                    Ui.Column(
                                            Ui.Row(
                                                Ui.Text("splash.loading", TextStyle.Strong).Colored(Role.OnDark).Grow(),
                                                Ui.Label(TextStyle.Strong)
                                                    .Colored(Role.OnDark)
                                                    .As(out screen.sliderText)
                                            ),
                                            Ui.Bar(out screen.slider, Role.Coins, 10).Colored(Role.OnDark, 0.2f)
                                        )
                                        .Named("DownloadingContentPanel")
                                        .Pad(24, 0, 24, 28)
                                        .Hidden()
                                        .As(out screen.downloadingContentPanel)
                                )
                                .Pad(Ui.Margin)
                                .With(new SafeArea())
                        )
                );
            }
        );

    /// <summary>Says what it copies, since support asks for the id before the game has a player.</summary>
    private static Button CopyDeviceIdButton() =>
        Ui.Row(
                Ui.Icon(Glyph.ContentCopy, Role.OnDark, 16).Colored(Role.OnDark, 0.85f),
                Ui.Text("splash.copy.device.id", TextStyle.Caption).Colored(Role.OnDark, 0.85f)
            )
            .Gap(6)
            .Pad(8, 0)
            .MinHeight(Ui.TouchSize)
            .Tappable()
            .Named("CopyDeviceIdButton")
            .OnClick(CopyDeviceId);

    /// <summary>The art of the game's name on the splash.</summary>
    internal const string Wordmark = "startup/wordmark";

    /// <summary>
    /// OpenFirstScreen goes here directly or, when a daily reward can be claimed and a video ad is
    /// left, passes it to the reward screen's payload.
    /// </summary>
    private ScreenIdentifier registeredUserFirstScreen;
    /// <summary>
    /// Where RefreshTokens sends a player without a saved sign-in, unless the tracking notice comes
    /// first, and one whose sign-in the server has refused.
    /// </summary>
    private ScreenIdentifier notRegisteredUserFirstScreen = ScreenIdentifier.Register;
    private Image SplashImage;
    /// <summary>
    /// Its label stays empty unless the backend is the beta one, as only then does ShowIfObsolete
    /// write to it.
    /// </summary>
    private ForceUpdateInfo forceUpdateInfo;
    /// <summary>
    /// OnEnter sets the progress to zero while this is still hidden; the first progress report from
    /// the asset download makes it visible.
    /// </summary>
    private SceneObject downloadingContentPanel;
    private Label sliderText;
    private Label tryingText;
    /// <summary>
    /// Filled from 0 to 1 together with sliderText: a progress of 0.425 fills 42.5 percent of the
    /// bar and is written as that percentage.
    /// </summary>
    private Image slider;
}
