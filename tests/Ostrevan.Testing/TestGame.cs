using Ostrevan.Client;
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Startup;
using Ostrevan.Desktop;
using Ostrevan.Engine;
using Ostrevan.Engine.Text;
using Ostrevan.OfflineServer;
using Ostrevan.Platform;
using Ostrevan.Platform.Positioning;
using Ostrevan.Testing.Network;

namespace Ostrevan.Testing;

/// <summary>The real game, put together as for the window, playing against its offline server in virtual time.</summary>
public sealed partial class TestGame : TestRun
{
    private const double LongestStartSeconds = 6;
    private const double LongestExchangeSeconds = 2;
    private const int LongestRetryPauseSeconds = 8;

    /// <summary>Enough frames for an answer to reach whoever asked, and for that to send the next request.</summary>
    private const int QuietFrames = 8;

    private TestGame(Account account, PlatformSettings settings, DeviceProfile? device)
        : base(device ?? Composition.DeviceFor(settings))
    {
        Account = account;
        Settings = settings;
        foreach (var complaint in Unbuilt.Complaints)
            ExpectError(complaint);
        Compose();
        if (settings.Server is null)
            OfferTutorial(false);
        if (account != Account.None)
            SignIn();
    }

    public Account Account { get; }

    /// <summary>A change counts from the next <see cref="Restart"/>.</summary>
    public PlatformSettings Settings { get; set; }
    public TestNetwork Network { get; } = new();
    public OfflineHandler Server => Runtime.Get<OfflineHandler>();

    protected override bool IsBusy => base.IsBusy || Network.InFlight > 0;

    /// <summary>Whether start-up is over and every service is ready.</summary>
    public static bool IsUp =>
        GameSession.Exists && GameSession.Game.State == Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED;

    // Start-up does not finish until the player has signed in.
    private bool IsAtRegistration =>
        GameSession.Exists
        && GameSession.Game.AreCrucialServicesInitialized
        && Service<IScreensControllerService>().CurrentScreenReference
            is { ID: ScreenIdentifier.Register, prefab.Root.Shift.X: 0 };

    public ScreenIdentifier? CurrentScreen() => Service<IScreensControllerService>().CurrentScreenReference?.ID;

    /// <summary>Plays until that screen is current and has settled.</summary>
    public void AwaitScreen(ScreenIdentifier id)
    {
        PlayUntil(() => CurrentScreen() == id, $"the {id} screen");
        Settle();
    }

    /// <summary>Launches the game and plays its start-up. <paramref name="prepare"/> runs before the first frame.</summary>
    public static TestGame Start(
        Account account = Account.None,
        Action<TestGame>? prepare = null,
        PlatformSettings? settings = null,
        DeviceProfile? device = null
    )
    {
        var game = Launch(account, settings, device);
        prepare?.Invoke(game);
        game.PlayStartUp();
        return game;
    }

    /// <summary>Has the splash leave a player who has an account on that screen, not home. Call it before the first frame.</summary>
    public static void EndStartUpOn(ScreenIdentifier screen) =>
        CatalogueLoader.Current.Adjust<ScreensConfig>(config =>
        {
            config.screens.RemoveAll(entry => entry.ID == ScreenIdentifier.ContentDownload);
            config.screens.Add(new(ScreenIdentifier.ContentDownload, ContentDownloadScreen.LeadingTo(screen)));
        });

    /// <summary>The game before its first frame, for a test that watches start-up itself.</summary>
    /// <remarks>
    /// The bank's limited-time offers are held back, so that none greets a test that is not about them. A
    /// <paramref name="device"/> stands in for the screen that the settings would pick.
    /// </remarks>
    public static TestGame Launch(
        Account account = Account.None,
        PlatformSettings? settings = null,
        DeviceProfile? device = null
    )
    {
        var game = new TestGame(
            account,
            (settings ?? new PlatformSettings()) with
            {
                Locale = settings?.Locale ?? "en-US",
            },
            device
        );
        if (game.Settings.Server is null)
            game.RunCampaigns(false);
        return game;
    }

    public T Service<T>()
        where T : class => Session.Service<T>();

    public T Config<T>()
        where T : class => Session.GetConfig<T>();

    /// <summary>Quits and starts again. The data folder, the clock and the network stay as they are.</summary>
    public override void Restart(Action? whileClosed = null)
    {
        Relaunch(whileClosed);
        PlayStartUp();
    }

    /// <summary>Quits and launches again, up to the first frame, for a run that watches the start itself.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Compose();
    }

    /// <summary>Waits for the text of a key, in the language of the run, as it reads without its markup.</summary>
    public void AssertShowsText(string key) => AssertShows(Markup.Strip(Texts.Get(key)));

    /// <summary>
    /// Makes the next requests of a route, such as "/sell/" or "POST /auction", throw as they are about to be sent, as a
    /// broken listener of the connection would. The exception reaches whoever asked, and nothing reaches the server.
    /// </summary>
    public void BreakBeforeSending(string route, string fault, int times = 1)
    {
        ExpectError(fault);
        GameSession.ServerConnection.OnRequest += (_, sent) =>
        {
            var (method, uri) = (sent.Request.Req.Method, sent.Request.Req.RequestUri!);
            if (times == 0 || !new SentRequest(method, uri, new Dictionary<string, string>(), "").Matches(route))
                return;
            times--;
            throw new InvalidOperationException(fault);
        };
    }

    /// <summary>Plays until requests stop coming and going, but not for ever: one may be held back on purpose.</summary>
    public void AwaitAnswers()
    {
        var (seen, quiet) = (Network.Requests.Count, 0);
        PlayAtMost(
            LongestExchangeSeconds,
            () =>
            {
                quiet = Network.InFlight == 0 && Network.Requests.Count == seen ? quiet + 1 : 0;
                seen = Network.Requests.Count;
                return quiet > QuietFrames;
            }
        );
    }

    /// <summary>
    /// Waits, as a player would, for requests that the network holds back and for the pauses between retries, in leaps of
    /// a second, since nothing else happens meanwhile. Gives up after <paramref name="seconds"/>, as a route may be held
    /// back again and again.
    /// </summary>
    public void AwaitRetries(double seconds = 240)
    {
        var end = Clock.GetUtcNow().AddSeconds(seconds);
        for (var (seen, quiet) = (-1, 0); quiet <= LongestRetryPauseSeconds && Clock.GetUtcNow() < end; )
        {
            quiet = Network.Held == 0 && Network.Requests.Count == seen ? quiet + 1 : 0;
            seen = Network.Requests.Count;
            Skip(TimeSpan.FromSeconds(1));
            AwaitAnswers();
        }
        Settle();
    }

    private void Compose() => Composition.Launch(Runtime, Settings, server => Network.InFrontOf(server, Runtime.Clock));

    /// <summary>Leaves on the device what an earlier sign-in would have left.</summary>
    private void SignIn()
    {
        var identity = Server.SignIn(asSample: Account == Account.Established);
        var stored = new SettingsService();
        stored.SetValue(ISettingsService.PLAYER_ID_KEY, identity.PlayerId);
        stored.SetValue(ISettingsService.USER_REFRESH_TOKEN_KEY, identity.RefreshToken);
        stored.SetValue(ISettingsService.IS_GUEST_KEY, Account == Account.Guest);
        stored.SetValue(ISettingsService.TOS_ACCEPTED_PREFS_KEY, true);
        // With the news read, no popup lies over the home screen.
        stored.SetValue(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP, $"{Clock.GetUtcNow():s}");
        stored.SetValue(ISettingsService.SPECIAL_ANNOUNCEMENT_POPUP_LAST_OPENED_TIMESTAMP, $"{Clock.GetUtcNow():s}");
        Runtime.Get<DesktopLocationAccess>().Permission = PermissionState.Granted;
    }

    // A start-up that a test has made fail never gets there, and that test wants to look at the result.
    private void PlayStartUp()
    {
        PlayAtMost(LongestStartSeconds, () => IsUp || IsAtRegistration);
        AwaitAnswers();
    }

    private void PlayAtMost(double seconds, Func<bool> isOver)
    {
        var end = Clock.GetUtcNow().AddSeconds(seconds);
        PlayUntil(() => isOver() || Clock.GetUtcNow() >= end);
    }
}
