/*
 * Drives the register screen for new players, guests and registered players. Entering it starts
 * RefreshUI, which sets the title, back button and guest button from the stored sign-in state and,
 * for a signed-in player, loads the linked providers. A tap on a provider passes the terms check
 * and goes to providerLoginView, whose result backendLoginView takes to the server; the events of
 * the latter return here and open the dashboard. A guest registration calls the service directly
 * but finishes through the same backend view. The static methods at the end let other screens send
 * a guest here.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.Dashboard;

namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Where a new player starts as a guest or signs in, and where a known one links and unlinks providers.</summary>
public sealed partial class RegisterScreen : ScreenCanvas
{
    /// <summary>
    /// The wait between tries while the linked providers fail to load.
    /// </summary>
    private const double RetrySeconds = 3;

    private ScreenPayload? _payload;
    /// <summary>
    /// Null until a first load succeeds; IsLinked then answers false for every provider.
    /// </summary>
    private string[]? _linkedProviders;
    /// <summary>
    /// Whether the player had an access token at the last refresh, so that a later sign-in counts
    /// as a link and not as a new account.
    /// </summary>
    private bool _isLinking;

    private static IAuthenticationService Authentication => Service<IAuthenticationService>();
    private static string? AccessToken => Authentication.UserAuthenticationData?.AccessToken;
    private static bool IsPlayingAsGuest => StoredIdentity.Current.IsGuest;
    /// <summary>
    /// A setting that was never stored reads as 0, which counts as not accepted.
    /// </summary>
    private static bool IsTOSAcceptedByUser => Settings.GetValue(ISettingsService.TOS_ACCEPTED_PREFS_KEY, 0) == 1;

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // An entry without a payload of this type keeps the earlier one, and with it the screen to
        // go back to.
        _payload = payload as ScreenPayload ?? _payload;
        goBackButton.SetActive(Authentication.HasAccessToken);
        StartRoutine(RefreshUI);
    }

    public override void OnBackButtonPress()
    {
        // Without an account there is nothing to go back to.
        if (Authentication.HasRefreshToken)
            Screens.OpenScreen(_payload?.GetScreenToGoBackTo ?? ScreenIdentifier.Dashboard);
    }

    protected override void OnEnable()
    {
        foreach (var button in providerButtons)
        {
            button.OnLinkButtonClick += HandleOnLinkButtonClick;
            button.OnUnlinkButtonClick += StartUnlink;
        }
        backendLoginView.OnBackendSignedIn += OnBackendSignedIn;
        backendLoginView.OnBackendNotSignedIn += OnBackendNotSignedIn;
        WhenDeactivated(() =>
        {
            foreach (var button in providerButtons)
            {
                button.OnLinkButtonClick -= HandleOnLinkButtonClick;
                button.OnUnlinkButtonClick -= StartUnlink;
            }
            backendLoginView.OnBackendSignedIn -= OnBackendSignedIn;
            backendLoginView.OnBackendNotSignedIn -= OnBackendNotSignedIn;
        });
    }

    /// <summary>
    /// Runs as a routine, so that the refresh after the unlinking gets a token to stop it.
    /// </summary>
    private void StartUnlink(SignInProvider provider) =>
        StartRoutine(token => HandleOnUnlinkButtonClick(provider, token));

    private void OnBackendSignedIn()
    {
        // Read before the dashboard opens, so that nothing the change of screen sets off can alter
        // the answer.
        var wasLinking = _isLinking;
        OpenDashboard();
        // A player who was in the game already sees the same home again: only these words tell of the link, and
        // they outlast the change of screen and the coming in of home.
        if (wasLinking)
            Toasts.ShowBottom(Texts.Get("register.linked.toast"), ttl: 4, shouldBeDeleted: false);
    }

    private void OnBackendNotSignedIn()
    {
        // A player who already has a linked provider returns to the game after a failed link. A
        // new player, or a guest with none, stays here to try again.
        if (_linkedProviders is { Length: > 0 })
            OpenDashboard();
    }

    private void OpenDashboard()
    {
        // The server's answer may come after the player has moved on, and must not pull them away
        // from another screen.
        if (Screens.CurrentScreenReference?.prefab == this)
            Screens.OpenScreen(
                ScreenIdentifier.Dashboard,
                new DashboardScreenCanvas.Payload(DashboardScreenCanvas.Payload.ScreenTab.Empire)
            );
    }

    /// <summary>
    /// Brings the screen in line with the sign-in state. A new player passes the loop once, without
    /// a server call. A signed-in player stays in it until the linked providers are loaded, trying
    /// again after RetrySeconds.
    /// </summary>
    private async Task RefreshUI(CancellationToken token)
    {
        // A failed load starts the whole refresh again, the back button's state first.
        bool isSignedIn;
        while (true)
        {
            isSignedIn = _isLinking = Authentication.HasAccessToken;
            goBackButton.SetActive(isSignedIn);
            titleText.Text = Texts.Get(isSignedIn ? "register.title.link" : "register.title");
            if (!isSignedIn || await LoadLinkedProviders())
                break;
            await Wait.Seconds(RetrySeconds, token);
        }

        // Reached only after the loop, so on a first visit the rows do not appear before their
        // unlink buttons are set.
        providersPanel.SetActive(true);
        playingAsGuestButton.Text = string.Format(
            Texts.GetOrEmpty("register.continue.as.guest"),
            $"<size=32><b>{Texts.Get("guest")}</b>"
        );
        // Shown to a new player and to a guest; a signed-in player who is no guest does not see
        // it.
        playingAsGuestButton.SetActive(!isSignedIn || IsPlayingAsGuest);
    }

    /// <summary>
    /// Fetches the names of the linked providers and passes them to the rows, which decide on their
    /// unlink buttons. On failure it returns false and leaves the earlier list as it was, and
    /// RefreshUI tries again.
    /// </summary>
    private async Task<bool> LoadLinkedProviders()
    {
        var result = await Authentication.GetLinkedProviders(AccessToken, Cts);
        if (result.HandleFailure())
            return false;

        _linkedProviders = result.Content;
        Array.ForEach(providerButtons, button => button.Initialize(_linkedProviders));
        return true;
    }

    private void HandleOnLinkButtonClick(SignInProvider provider)
    {
        // A provider that is already linked needs no new sign-in, so the tap simply leads into the
        // game.
        if (ProviderButton.IsLinked(provider, _linkedProviders))
            OpenDashboard();
        else
            AfterTerms(() => StartRoutine(token => providerLoginView.PrepareSignIn(provider, token)));
    }

    private async Task HandleOnUnlinkButtonClick(SignInProvider provider, CancellationToken token)
    {
        // Also guards the call below: IsLinked is true only when the config has an entry for the
        // provider, so EntryOf cannot be null there.
        if (!ProviderButton.IsLinked(provider, _linkedProviders))
            return;

        var result = await Authentication.UnlinkProviders(
            ProviderLoginView.EntryOf(provider)!.ProviderName,
            AccessToken,
            Cts
        );
        // The list is loaded again after an unlinking. If one provider of two remains, its row now
        // loses the unlink button.
        if (!result.HandleFailureWithoutContent())
            await RefreshUI(token);
    }

    private void HandleGuestButtonClick()
    {
        // A guest already has an account, so the button goes back into the game instead of
        // registering another.
        if (IsPlayingAsGuest)
            OnBackButtonPress();
        else
            AfterTerms(AskToPlayAsGuest);
    }

    /// <summary>
    /// Runs the step at once if the terms were accepted earlier. Otherwise it shows them and runs
    /// the step on confirmation; after a cancel it is dropped.
    /// </summary>
    private static void AfterTerms(Action next)
    {
        if (IsTOSAcceptedByUser)
        {
            next();
            return;
        }

        // Declared before the call because Confirm captures it, while the call that fills it also
        // takes Confirm as an argument.
        TOSPopupController? terms = null;
        var shown = Popups.ShowContent(
            PopupIdentifier.Content,
            TOSPopupController.Template,
            out terms,
            new(Texts.Get("global.cancel"), "Cancel", popup => popup.ClosePopup(), Role.Negative),
            new(Texts.Get("global.confirm"), "Confirm", Confirm)
        );
        // Expects exactly two buttons, the second being the confirming one. With another popup the
        // greying is skipped, and the check in Confirm still holds.
        if (shown is ContentPopup { Buttons: [_, var confirm] })
            terms?.GreyOutUntilAccepted(confirm.Button);

        void Confirm(IPopup popup)
        {
            // Without the tick, the popup stays open and nothing is stored.
            if (terms is not { IsToggle: true })
                return;

            popup.ClosePopup();
            next();
            Settings.SetValue(ISettingsService.TOS_ACCEPTED_PREFS_KEY, 1);
            Track.Event("accepted_terms_of_service");
        }
    }

    /// <summary>
    /// The account is made only after a yes; a no closes the popup and leaves the player on this
    /// screen.
    /// </summary>
    private void AskToPlayAsGuest() =>
        Popups.ShowContent(
            PopupIdentifier.Content,
            GuestInfoPopupController.Template,
            out _,
            new(Texts.Get("global.no"), "No", popup => popup.ClosePopup(), Role.Negative),
            new(
                Texts.Get("global.yes"),
                "Yes",
                popup =>
                {
                    popup.ClosePopup();
                    RegisterGuest().Forget();
                }
            )
        );

    /// <summary>
    /// Registers without a provider and hands the outcome to the backend view, so that its events
    /// bring a guest to the dashboard just as they do a provider's player.
    /// </summary>
    private async Task RegisterGuest()
    {
        var result = await Authentication.AnonRegistration(Cts);
        if (result.HandleFailure())
        {
            backendLoginView.HandleOnPlayerNotRegistered(result.UserFacingErrorMessage);
            return;
        }

        Track.Event("sign_up", ("sign_up_service", "Guest"));
        backendLoginView.HandleOnPlayerRegistered();
    }

    /// <summary>Tells a guest that friends are for registered players, and offers the way to register and back.</summary>
    public static void AskGuestToRegisterForFriends() =>
        AskGuestToRegister(PopupIdentifier.Content, "only.registered.can.use.friends", "friends");

    /// <summary>Tells a guest that offers between players are for registered players, before any is typed.</summary>
    public static void AskGuestToRegisterForOffers() =>
        AskGuestToRegister(PopupIdentifier.TextPopup, "only.registered.can.make.offers", "make.offer");

    /// <summary>
    /// Shared by the two prompts above, which differ in the popup used and in their texts. A yes
    /// opens this screen.
    /// </summary>
    private static void AskGuestToRegister(PopupIdentifier id, string textKey, string titleKey) =>
        Popups.ShowText(
            id,
            Texts.Get(textKey),
            Texts.Get(titleKey),
            new(Texts.Get("global.no"), "No", prompt => prompt.ClosePopup(), Role.Negative),
            new(
                Texts.Get("global.yes"),
                "Yes",
                prompt =>
                {
                    // The payload keeps the screen to return to, so that the back button leads
                    // there and not to the dashboard.
                    Screens.OpenScreen(ScreenIdentifier.Register, new ScreenPayload(Screens.ScreenToReturnTo));
                    prompt.ClosePopup();
                }
            )
        );

    public sealed class ScreenPayload(ScreenIdentifier? screenToReturn) : IScreenPayload
    {
        public ScreenIdentifier? GetScreenToGoBackTo { get; } = screenToReturn;
    }
}
