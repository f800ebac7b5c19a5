/*
 * Starts a provider's own sign-in and turns its answer into one of two static events.
 * PrepareSignIn shows the processing panel, waits a frame and lets SignIn call the provider's
 * service. The answer comes back to HandleOnLoggedIn, through the service's OnLoggedIn event or a
 * callback, and goes on to LoginSucceded or LoginFailed, both of which hide the panel.
 * BackendLoginView hears the published data and takes it to the game server.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.SignIn;

namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Runs one provider's sign-in, and publishes what the game server will need of it.</summary>
public sealed class ProviderLoginView(SceneObject processingPanel) : View
{
    /// <summary>What one provider's sign-in gave; the game server's request is made from a copy of it.</summary>
    public readonly record struct ProviderSignInData(
        SignInProvidersConfig.Provider Provider,
        string Token,
        string? WechatOpenId
    )
    {
        /// <summary>
        /// Replaces the text a record would generate, which would print the token wherever the
        /// value is logged.
        /// </summary>
        public override string ToString() => Provider.ProviderName;
    }

    // Heard by whichever backend view is active. The listeners belong to the run, so that two games played side by
    // side never hear each other's sign-ins.
    public static event Action<ProviderSignInData>? OnProviderSignedIn
    {
        add => Runtime.Local<Listeners>().SignedIn += value;
        remove => Runtime.Local<Listeners>().SignedIn -= value;
    }

    /// <summary>For a token that the outside authentication service issued in the provider's place.</summary>
    public static event Action<ProviderSignInData>? OnProviderWithFirebaseSignedIn
    {
        add => Runtime.Local<Listeners>().WithFirebaseSignedIn += value;
        remove => Runtime.Local<Listeners>().WithFirebaseSignedIn -= value;
    }

    private static IGooglePlayGamesSignInProviderService PlayGames => Service<IGooglePlayGamesSignInProviderService>();
    private static IFacebookSignInProviderService Facebook => Service<IFacebookSignInProviderService>();
    private static IFoursquareSignInProviderService Foursquare => Service<IFoursquareSignInProviderService>();
    private static IAppleSignInProviderService Apple => Service<IAppleSignInProviderService>();
    private static IGoogleSignInProviderService Google => Service<IGoogleSignInProviderService>();
    private static IWechatProviderService Wechat => Service<IWechatProviderService>();

    /// <summary>
    /// Null when the config has no entry of this type; HandleOnLoggedIn then counts the sign-in as
    /// failed, and ProviderButton the provider as not linked.
    /// </summary>
    public static SignInProvidersConfig.Provider? EntryOf(SignInProvider provider) =>
        Array.Find(GetConfig<SignInProvidersConfig>().providers, entry => entry.ProviderType == provider);

    public void SignInWith(SignInProvider provider) => StartRoutine(token => PrepareSignIn(provider, token));

    /// <summary>Shows the processing panel, and starts the sign-in a frame later.</summary>
    public async Task PrepareSignIn(SignInProvider provider, CancellationToken token)
    {
        processingPanel.SetActive(true);
        // Gives the panel a frame to appear before the provider's code takes over.
        await Wait.NextFrame(token);
        SignIn(provider);
    }

    protected override void OnEnable()
    {
        // The services are looked up once and kept, so that the handlers are removed from the same
        // instances they were added to.
        var (wechat, google, foursquare, playGames, facebook) = (Wechat, Google, Foursquare, PlayGames, Facebook);
        wechat.OnLoggedIn += HandleOnLoggedIn;
        google.OnLoggedIn += HandleOnLoggedIn;
        foursquare.OnLoggedIn += HandleOnLoggedIn;
        playGames.OnLoggedIn += HandleOnLoggedIn;
        facebook.OnLoggedIn += HandleOnLoggedIn;
        WhenDeactivated(() =>
        {
            wechat.OnLoggedIn -= HandleOnLoggedIn;
            google.OnLoggedIn -= HandleOnLoggedIn;
            foursquare.OnLoggedIn -= HandleOnLoggedIn;
            playGames.OnLoggedIn -= HandleOnLoggedIn;
            facebook.OnLoggedIn -= HandleOnLoggedIn;
            // With the subscriptions gone, an answer that would have come through them can no
            // longer hide the panel.
            processingPanel.SetActive(false);
        });
    }

    // A provider's own screen pauses the game, and may never answer.
    protected override void OnPause(bool isPaused) => processingPanel.SetActive(false);

    private void SignIn(SignInProvider provider)
    {
        // SignIn is handed to Initialize as its callback, not called after it, so that it runs
        // when the service reports back from its set-up.
        switch (provider)
        {
            case SignInProvider.GOOGLE_PLAY_GAMES:
                PlayGames.Initialize(_ => PlayGames.SignIn(HandleOnLoggedIn, forceRefresh: false));
                break;
            case SignInProvider.FACEBOOK:
                Facebook.Initialize(_ => Facebook.SignIn());
                break;
            case SignInProvider.FOURSQUARE:
                Foursquare.Initialize(Foursquare.SignIn);
                break;
            case SignInProvider.APPLE_SIGN_IN:
                // Apple has no subscription in OnEnable, so its answer arrives through this
                // callback.
                Apple.Initialize(_ => Apple.SignIn(HandleOnLoggedIn));
                break;
            case SignInProvider.GOOGLE_SIGN_IN:
                Google.Initialize(Google.SignIn);
                break;
            case SignInProvider.WECHAT:
                Wechat.Initialize(Wechat.SignIn);
                break;
        }
    }

    private void HandleOnLoggedIn(ProviderSignInResult result)
    {
        Log.Info($"AUTH_PROVIDER: {result.Success}");
        // Three things must hold: the provider reports success, the token is not null and the
        // config knows the provider. A result with Success true and a null token therefore still
        // ends in LoginFailed.
        if (result is { Success: true, Token: { } token } && EntryOf(result.SignInProvider) is { } entry)
            LoginSucceded(new ProviderSignInData(entry, token, result.WechatOpenId));
        else
            LoginFailed($"{result.SignInProvider} login failed or Access token is null!");
    }

    private void LoginFailed(string message)
    {
        Log.Error(message);
        // Android has its own wording of the error; other platforms share the general one.
        var isAndroid = DeviceProfile.Current.Platform == DevicePlatform.Android;
        Popups.ShowInfo(
            Texts.Get(isAndroid ? "alert.message.authentication.error.android" : "alert.message.authentication.error")
        );
        processingPanel.SetActive(false);
    }

    private void LoginSucceded(ProviderSignInData data)
    {
        // Hidden before the event is raised, because the backend view shows a panel of its own for
        // the next wait.
        processingPanel.SetActive(false);
        // Picks the event, and with it the RegistrationMethod the backend view will log.
        // GOOGLE_PLAY_GAMES goes to WithFirebaseSignedIn, while GOOGLE_SIGN_IN and FACEBOOK go to
        // SignedIn.
        var usesFirebase =
            data.Provider.ProviderType is SignInProvider.APPLE_SIGN_IN or SignInProvider.GOOGLE_PLAY_GAMES;
        Log.Info(usesFirebase ? "LoginSucceded: using firebase" : "LoginSucceded");
        var listeners = Runtime.Local<Listeners>();
        (usesFirebase ? listeners.WithFirebaseSignedIn : listeners.SignedIn)?.Invoke(data);
    }

    /// <summary>
    /// Holds the handlers behind the two static events, one instance for a run. A field is null
    /// while nobody listens, and the data is then dropped without an error.
    /// </summary>
    private sealed class Listeners
    {
        public Action<ProviderSignInData>? SignedIn;
        public Action<ProviderSignInData>? WithFirebaseSignedIn;
    }
}
