/*
 * Runs the account hub: it refreshes the menu and the privacy options row on entry, and carries
 * out what the rows ask for. Button and help desk subscriptions last only while the screen is
 * active. When the help desk opens, the screen deactivates itself and waits for the closing event
 * to come back. Leaving the account goes through a confirmation popup and ends with the game
 * quitting.
 */
using System.Globalization;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Support;
using Ostrevan.Client.UI.Screens.SignIn;
using Ostrevan.Platform.Consent;

namespace Ostrevan.Client.UI.Screens.About;

/// <summary>The account hub: settings, help, the legal pages and logging out.</summary>
public sealed partial class AboutScreen : MenuScreen
{
    private IScreenPayload? _payload;

    protected override IScreenPayload? MenuPayload => _payload;

    /// <summary>
    /// False because OnEnter calls RefreshMenu itself, with the source it has just renewed.
    /// </summary>
    protected override bool RefreshesMenuOnEnter => false;

    private static SupportLinksConfig Addresses => GetConfig<SupportLinksConfig>();
    private static IZendeskUnityService HelpDesk => Service<IZendeskUnityService>();

    public override void OnEnter(IScreenPayload? payload)
    {
        // Stored before the base call, since MenuPayload reads it from here.
        _payload = payload;
        base.OnEnter(payload);
        var cts = RenewCts();
        Track.Event("display_about_ostrevan");
        RefreshMenu(cts);
        RefreshAdsConsentsButton();
    }

    public override void OnWillExit()
    {
        base.OnWillExit();
        // Replaces the source that OnEnter gave to the menu refresh, so that work does not stay
        // tied to the current one after the screen is left.
        RenewCts();
    }

    // A tablet keeps the side menu open, so there is nothing to open it with.
    protected override void Awake()
    {
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
    }

    // The row names the language as the list of languages does, before a switch and after it alike.
    protected override void Start()
    {
        toolbar.SetTranslatableTitle(TranslatableScreenNameKey);
        if (ChangeLanguageScreen.CurrentName() is { } name)
            languageNameText.Text = name;
    }

    // The help desk's views cover the game on a phone; the screen steps aside until they close.
    protected override void OnEnable()
    {
        // Held in a local so that the handler is removed from the same object it was added to, as
        // HelpDesk looks the service up at each use.
        var desk = HelpDesk;
        toolbar.OnMenuButtonClick += ToggleMenu;
        desk.OnOpen += StepAsideForHelpDesk;
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= ToggleMenu;
            desk.OnOpen -= StepAsideForHelpDesk;
        });
    }

    /// <summary>
    /// The closing handler is added here and not in OnEnable, because it has to outlast the
    /// deactivation that follows.
    /// </summary>
    private void StepAsideForHelpDesk()
    {
        HelpDesk.OnClose += ReturnFromHelpDesk;
        SetActive(false);
    }

    private void ReturnFromHelpDesk()
    {
        // Removed on each return, since each opening adds it again; otherwise handlers would pile
        // up.
        HelpDesk.OnClose -= ReturnFromHelpDesk;
        SetActive(true);
    }

    /// <summary>Opens <paramref name="url"/> outside the game.</summary>
    public static void OpenUrl(string url) => OutsideLinks.Open(url);

    public static void OpenAboutOstrevanPage() => Follow("about_ostrevan", Addresses.Website);

    private static void Follow(string name, string url)
    {
        ExternalLink.Report(name);
        OpenUrl(url);
    }

    private static void HandleOnRateUsButtonClick()
    {
        // Counts the tap on the row, whatever the player then does in the popup.
        ExternalLink.Report("rate_app");
        Popups.EnqueuePopup(PopupIdentifier.RateUs);
    }

    private static void OpenHelpCentre()
    {
        if (GameSession.Configuration.GetConfig<ZendeskConfig>() is null)
        {
            Popups.ShowInfo("Incorrect Zendesk configuration!");
            return;
        }

        // Opening and reporting wait for the Init callback, so a help desk that does not get that
        // far is not counted as visited.
        HelpDesk.Init(() =>
        {
            HelpDesk.Open();
            ExternalLink.Report("help");
        });
    }

    private static void LogOut() =>
        Popups.ShowText(
            PopupIdentifier.Content,
            Texts.Get("log.out.popup.question"),
            Texts.Get("log.out.popup.question.header"),
            new(Texts.Get("global.cancel"), "Cancel", popup => popup.ClosePopup(), Role.Negative),
            new(Texts.Get("global.ok"), "OK", ForgetPlayerAndQuit)
        );

    /// <summary>
    /// Reached only from the OK button. Quitting comes last so that the settings, the provider
    /// logins and the native preferences are cleared before the game ends.
    /// </summary>
    private static void ForgetPlayerAndQuit(IPopup popup)
    {
        Settings.DeleteAll();
        BackendLoginView.LogOutFromAllProviders();
        NativePreferencesPlugin.RemoveUserDefaults();
        popup.ClosePopup();
        ApplicationQuitHandler.Quit();
    }

    private void ShowPrivacyOptions()
    {
        Log.Info("Showing privacy options form.");
        Runtime
            .Get<IAdConsent>()
            .ShowPrivacyOptionsForm(error =>
            {
                if (error is not null)
                    Log.Error($"Error showing privacy options form with error: {error.Message}");
                // Runs after an error too, so the row follows the consent state however the form
                // ended.
                RefreshAdsConsentsButton();
            });
    }

    private void RefreshAdsConsentsButton()
    {
        adsConsentsButton.Interactable = Runtime.Get<IAdConsent>().ArePrivacyOptionsRequired;
        adsConsentsFade.Alpha = adsConsentsButton.Interactable ? 1 : DisabledAlpha;
    }
}
