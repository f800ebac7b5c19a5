/*
 * Builds the register screen's objects and stores those the screen's code needs in its fields.
 * From top to bottom come a header with the back button, the title, the provider rows and the
 * guest button. The two login views are attached to the same screen, each with its own processing
 * panel. The back button, the provider rows and the guest button start hidden, and the screen's
 * refresh shows those that fit the player's state.
 */
using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.UI.Screens.SignIn;

public sealed partial class RegisterScreen
{
    [RegisterAs(ScreenIdentifier.Register)]
    public static readonly Template<RegisterScreen> Template = new(
        "RegisterScreen",
        screen =>
        {
            // Two panels, because the views hide theirs independently: the provider view also does
            // so on a pause, which must not end the backend view's wait.
            var (providerWait, backendWait) = (ProcessingPanel(), ProcessingPanel());
            // The rows stand in this order. A provider left out of the array cannot be chosen on
            // this screen, even if ProviderLoginView can sign in with it. The screen hooks its
            // handlers to the same array in OnEnable, so a row added here needs no further wiring.
            screen.providerButtons =
            [
                ProviderButton.Create(
                    SignInProvider.GOOGLE_PLAY_GAMES,
                    Glyph.GamepadVariant,
                    Role.Positive,
                    "provider.games"
                ),
                ProviderButton.Create(SignInProvider.GOOGLE_SIGN_IN, Glyph.Web, Role.Accent, "provider.web"),
                ProviderButton.Create(SignInProvider.FACEBOOK, Glyph.AccountGroup, Role.Info, "provider.social"),
                ProviderButton.Create(SignInProvider.FOURSQUARE, Glyph.MapMarkerCheck, Role.Vip, "provider.check.in"),
            ];
            return Ui.Screen(
                    Ui.Box(Role.Toolbar)
                        .Named("Header")
                        .Height(330)
                        .With(new Clip())
                        .Holding(
                            new Image
                            {
                                IsPicture = true,
                                Fit = SpriteFit.Cover,
                                Sprite = Sprite.Load("startup/welcome"),
                            },
                            Ui.Art("startup/wordmark", 220, 44).Pin(Anchor.Top, y: -40),
                            Ui.BackButton().Pin(Anchor.TopLeft, 6, -6).Hidden().As(out screen.goBackButton)
                        ),
                    Ui.Column(
                            Ui.Label(TextStyle.Heading with { Lines = 1, Shrinks = true })
                                .Centered()
                                .As(out screen.titleText),
                            Ui.Column(screen.providerButtons)
                                .Named("ProvidersPanel")
                                .Hidden()
                                .As(out screen.providersPanel),
                            Ui.PositiveButton()
                                .Set(button => button.Label.SizeTagUnit = ConnectButton.SizeTagUnit)
                                .Named("GuestButton")
                                .Hidden()
                                .OnClick(screen.HandleGuestButtonClick)
                                .As(out screen.playingAsGuestButton)
                        )
                        .Gap(16)
                        .Pad(20, 22)
                        .MaxWidth(440)
                        .Grow(),
                    providerWait,
                    backendWait
                )
                .With(new ProviderLoginView(providerWait), out screen.providerLoginView)
                .With(new BackendLoginView(backendWait), out screen.backendLoginView);
        }
    );

    /// <summary>
    /// The template's builder fills this field and those below, so they are null until it has run,
    /// and code that runs earlier must not use them.
    /// </summary>
    private ProviderButton[] providerButtons;
    private SceneObject providersPanel;
    private Label titleText;
    private Button goBackButton;
    private TextButton playingAsGuestButton;
    private ProviderLoginView providerLoginView;
    private BackendLoginView backendLoginView;

    /// <summary>
    /// Makes a new panel at each call, hidden until the view that receives it starts to wait.
    /// </summary>
    private static SceneObject ProcessingPanel() =>
        Ui.Area(Ui.Spinner(Role.OnDark, 44).Pin(Anchor.Center))
            .Named("ProcessingPanel")
            .On(Role.Veil)
            .Touchable()
            .Fill()
            .Hidden();
}
