/*
 * Lays out the account hub as one scrolling order of header, cards of rows under section titles,
 * and a log-out button. The template's builder receives the screen it builds for and stores the
 * parts that change later in that screen's fields, which the lifecycle methods then read. Rows
 * come from Entry, or from Link when they carry the outward icon, and each is given the action
 * that its tap runs.
 */
namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class AboutScreen
{
    /// <summary>
    /// Opacity of the privacy options row while it cannot be pressed; RefreshAdsConsentsButton sets
    /// it back to 1 when it can.
    /// </summary>
    private const float DisabledAlpha = 0.45f;

    /// <summary>
    /// The template is static and shared, so whatever belongs to one screen must be written to the
    /// screen argument. The title key is assigned inside the toolbar call, which stores it on the
    /// screen and hands it to the toolbar in one step. ShowPrivacyOptions is taken from that same
    /// argument because it refreshes the row of its own screen, while the other handlers named here
    /// are static and need no instance.
    /// </summary>
    [RegisterAs(ScreenIdentifier.About)]
    public static readonly Template<AboutScreen> Template = new(
        "AboutScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                AboutToolbar.Create(screen.translatableScreenNameKey = "about.title").As(out screen.toolbar),
                Ui.Page(
                    Ui.Header(
                            Ui.Art("startup/wordmark", 190, 38),
                            Ui.Label(TextStyle.Caption)
                                .Colored(Role.OnDark)
                                .Centered()
                                .With(new VersionNameController())
                        )
                        .Pad(Ui.Margin, 22, Ui.Margin, 34)
                        .Set(header => header.RequireComponent<Image>().Radius = Ui.CardRadius * Ui.Dp),
                    Ui.Section("about.section.settings"),
                    Ui.RowsCard(
                        Entry(
                            "ChangeLanguageButton",
                            Glyph.Translate,
                            "about.language",
                            () => Screens.SlideTo(ScreenIdentifier.ChangeLanguage),
                            Ui.Row(
                                    Ui.Label(TextStyle.Hint).As(out screen.languageNameText),
                                    Ui.Icon(Glyph.ChevronRight)
                                )
                                .Gap(2)
                        ),
                        Entry(
                            "NotificationsButton",
                            // Not a bell: the preferences hold the colour mode too, which nobody looks for under one.
                            Glyph.Tune,
                            "about.preferences",
                            () => Screens.SlideTo(ScreenIdentifier.PreferencesManagement)
                        )
                    ),
                    Ui.Section("about.section.help"),
                    Ui.RowsCard(
                        Entry("FaqButton", Glyph.HelpCircleOutline, "about.help.centre", OpenHelpCentre),
                        Entry(
                            "SupportButton",
                            Glyph.Lifebuoy,
                            "support.title",
                            () => Screens.SlideTo(ScreenIdentifier.Support)
                        )
                    ),
                    Ui.Section("about.section.community"),
                    Ui.RowsCard(
                        Link("WebsiteButton", Glyph.Web, "about.website", OpenAboutOstrevanPage),
                        Link(
                            "FacebookButton",
                            Glyph.ThumbUpOutline,
                            "about.social",
                            () => Follow("facebook_like", Addresses.ostrevanFacebookURL)
                        ),
                        Link(
                            "DiscordButton",
                            Glyph.ForumOutline,
                            "about.chat",
                            () => Follow("visit_forum", Addresses.ostrevanDiscordURL)
                        ),
                        Link("RateUsButton", Glyph.StarOutline, "about.rate", HandleOnRateUsButtonClick)
                    ),
                    Ui.Section("about.section.legal"),
                    Ui.RowsCard(
                        Entry(
                            "TouButton",
                            Glyph.FileDocumentOutline,
                            "terms.title",
                            () => Screens.SlideTo(ScreenIdentifier.Tos)
                        ),
                        Link(
                            "PpButton",
                            Glyph.ShieldLockOutline,
                            "about.privacy.policy",
                            () => OpenUrl(Addresses.ostrevanPrivacyPolicyURL)
                        ),
                        Entry("AdsConsentsButton", Glyph.Tune, "about.privacy.options", screen.ShowPrivacyOptions)
                            .Fadable(out screen.adsConsentsFade)
                            .As(out screen.adsConsentsButton)
                    ),
                    Ui.NegativeButton("about.log.out")
                        .WithIcon(Glyph.Logout)
                        .Named("LogoutButton")
                        .Margin(top: Ui.Gap)
                        .OnClick(LogOut)
                )
            )
    );

    /// <summary>
    /// Filled while the template is built, as are the three fields below, so Awake, Start and
    /// OnEnable can use it without a null check.
    /// </summary>
    private AboutToolbar toolbar;
    /// <summary>
    /// Gets its text in Start, and keeps the text it was built with if the current language has no
    /// name to show.
    /// </summary>
    private Label languageNameText;
    /// <summary>
    /// Kept so that RefreshAdsConsentsButton can turn the row on or off on entering the screen and
    /// after the consent form.
    /// </summary>
    private Button adsConsentsButton;
    /// <summary>
    /// Fades the whole row together, with an opacity derived from the button's Interactable.
    /// </summary>
    private CanvasGroup adsConsentsFade;

    /// <summary>
    /// The name labels the object and the key chooses the row's text. Whatever is passed as
    /// trailing goes to the row's end, as the language row does with its label and chevron. The
    /// button is returned so that a caller can chain more onto it or keep it, as the privacy
    /// options row does.
    /// </summary>
    private static Button Entry(string name, Glyph glyph, string key, Action open, Node? trailing = null) =>
        Ui.ListRow(glyph, key, trailing).Named(name).Tappable().OnClick(open);

    /// <summary>
    /// The icon is only a mark and does not decide what a tap does: the rating row has it too,
    /// though its action queues a popup.
    /// </summary>
    private static Button Link(string name, Glyph glyph, string key, Action open) =>
        Entry(name, glyph, key, open, Ui.Icon(Glyph.OpenInNew, size: 18).Margin(right: 3));
}
