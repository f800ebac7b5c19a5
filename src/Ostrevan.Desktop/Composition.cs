using System.Collections.Concurrent;
using System.Net;
using Material.Icons;
using Ostrevan.Client;
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Desktop.Windowing;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Timing;
using Ostrevan.Mock;
using Ostrevan.OfflineServer;
using Ostrevan.Platform;
using Ostrevan.Platform.Messaging;
using Ostrevan.Platform.Panels;
using Ostrevan.Platform.Surveys;

namespace Ostrevan.Desktop;

/// <summary>Puts the game together on a run, the same way for the window as for a test.</summary>
public static class Composition
{
    static Composition() => NativeHeap.Settle();

    public static DeviceProfile DeviceFor(PlatformSettings settings) =>
        settings.Tablet ? DeviceProfile.Tablet : DeviceProfile.Phone;

    /// <summary>
    /// Supplies all that the client expects of a phone and has the start-up scene built in the next frame. All HTTP
    /// passes through <paramref name="intercept"/>, if there is one.
    /// </summary>
    public static void Launch(
        Runtime run,
        PlatformSettings settings,
        Func<HttpMessageHandler, HttpMessageHandler>? intercept = null
    )
    {
        run.Provide(settings);
        DesktopPlatform.Install(run, settings);
        PutOverCatalogues(settings);

        var offline = settings.Server is null ? StartOfflineServer(run, settings) : null;
        HttpMessageHandler servers = offline is null ? ConnectToServers() : new GuestsSignedInAgain(run, offline);
        run.Provide(intercept?.Invoke(servers) ?? servers);
        SignInAgainIfTheTokensWereLost(run, offline);

        if (settings.Tiles is { } tiles)
            run.Provide(
                new TileServer(
                    tiles.Text,
                    settings.TilesCredit,
                    new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All },
                    SafeFile.Inside(run.DataFolder, "tiles")
                )
            );

        run.Scene.Define(Bootstrap.SceneName, settings.Mock ? MockBootstrap.BuildScene : Bootstrap.BuildScene);
        run.Scene.Load(Bootstrap.SceneName);
    }

    private static OfflineHandler StartOfflineServer(Runtime run, PlatformSettings settings)
    {
        // A run in a window keeps real time, so the server may work on other cores, and what it reports reaches the
        // log by way of the frame loop.
        var aside = run.Shell is WindowShell;
        Action<Action> report = aside ? run.Queue.Post : write => write();
        var server = new OfflineHandler(
            new()
            {
                Clock = run.Clock,
                AnswersAside = aside,
                DataFolder = run.DataFolder,
                ContentFolder = run.Options.ContentFolder,
                Home = new(settings.Location.Latitude, settings.Location.Longitude),
                Seed = run.Options.Seed,
                Warn = message => report(() => Log.Warning($"Offline server: {message}")),
                AdminToken = settings.OfflineAdminToken,
                Tell = words =>
                    Tell(run, "Offline server", "Your saved game", nameof(MaterialIconKind.ContentSaveAlert), words),
                Push = data => run.Queue.Post(() => Runtime.Find<DesktopPushMessaging>()?.Deliver(new(data))),
                Fault = exception => report(() => Log.Exception(exception)),
                Paint = PaintArt,
                InsteadOfAFile = SafeFile.InsteadOfAFile,
            }
        );
        Runtime.Get<DesktopSurveys>().Credited += (playerId, coins) =>
            server.Change(world => world.FindPlayer(playerId)?.Coins += coins);
        return run.Provide(server);
    }

    /// <summary>
    /// The secret store alone held the players' ways in. When it was damaged, the offline server signs in again the
    /// players whose ids the preferences keep, since its world lies on this device as well; a server far away cannot.
    /// </summary>
    private static void SignInAgainIfTheTokensWereLost(Runtime run, OfflineHandler? server)
    {
        var (secrets, preferences) = (SecretStore.Current, PreferenceStore.Current);
        if (!secrets.WasSetAside)
            return;

        var (lost, restored) = (0, 0);
        foreach (var (playerKey, tokenKey, _) in IdentityKeys)
        {
            if (preferences.GetString(playerKey) is not { Length: > 0 } id)
                continue;
            lost++;
            if (server?.SignInAgain(id) is not { } identity)
                continue;
            secrets.Set(tokenKey, identity.RefreshToken);
            restored++;
        }

        if (lost > 0)
            Tell(
                run,
                "Secure storage",
                "Your sign-in",
                nameof(MaterialIconKind.KeyAlert),
                restored == lost ? SignedInAgain : SignedOut
            );
    }

    private static readonly (string Player, string Token, string Guest)[] IdentityKeys =
    [
        (ISettingsService.PLAYER_ID_KEY, ISettingsService.USER_REFRESH_TOKEN_KEY, ISettingsService.IS_GUEST_KEY),
        (
            ISettingsService.BETA_PLAYER_ID_KEY,
            ISettingsService.BETA_USER_REFRESH_TOKEN_KEY,
            ISettingsService.BETA_IS_GUEST_KEY
        ),
    ];

    private const string SignedInAgain =
        "Your sign-in on this device was damaged, so it was set aside. You are signed in again, and your game goes on.";
    private const string SignedOut =
        "Your sign-in on this device was damaged, so it was set aside. Sign in again with the account that you linked.";
    private const string GuestSignedInAgain =
        "Your saved game had lost your sign-in. You are signed in again as the same guest, and your game goes on.";

    /// <summary>
    /// A guest is an account on this device alone, which nothing else can get back. When the offline world refuses
    /// the token of a guest whom it still holds, as a save of an older shape or one whose sign-ins were set aside
    /// does, the device signs that guest in again, keeping the token, and the refresh is asked once more.
    /// </summary>
    private sealed class GuestsSignedInAgain(Runtime run, OfflineHandler server) : DelegatingHandler(server)
    {
        private const string RefreshPath = "/auth/tokens/refresh";
        private const string RefreshHeader = "RefreshToken";

        private readonly (SecretStore Secrets, PreferenceStore Preferences) _stores = (
            SecretStore.Current,
            PreferenceStore.Current
        );

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            // Read as the request leaves, on the game's thread, which alone writes the stores.
            var guest = GuestOf(request);
            var answer = await base.SendAsync(request, cancellation).ConfigureAwait(false);
            if (
                answer.StatusCode != HttpStatusCode.Unauthorized
                || guest is not var (id, token)
                || server.SignInAgain(id, token) is null
            )
                return answer;

            answer.Dispose();
            run.Queue.Post(() =>
                Log.Warning($"Offline server: the saved game refused the guest {id}, who is signed in again")
            );
            Tell(run, "Offline server", "Your sign-in", nameof(MaterialIconKind.KeyAlert), GuestSignedInAgain);
            return await base.SendAsync(request, cancellation).ConfigureAwait(false);
        }

        /// <summary>The guest whose refresh this is, as this device keeps them.</summary>
        private (string Id, string Token)? GuestOf(HttpRequestMessage request)
        {
            if (
                request.RequestUri?.AbsolutePath.EndsWith(RefreshPath, StringComparison.Ordinal) is not true
                || !request.Headers.TryGetValues(RefreshHeader, out var values)
                || values.FirstOrDefault() is not { Length: > 0 } token
            )
                return null;

            var (secrets, preferences) = _stores;
            foreach (var (playerKey, tokenKey, guestKey) in IdentityKeys)
                if (
                    secrets.Get(tokenKey) == token
                    && preferences.GetInt(guestKey) == 1
                    && preferences.GetString(playerKey) is { Length: > 0 } id
                )
                    return (id, token);
            return null;
        }
    }

    // Over the first screen: a panel shown sooner would go with the scene that start-up replaces.
    private static void Tell(Runtime run, string standsFor, string title, string glyph, string words)
    {
        run.Queue.Post(() => Show().Forget());

        async Task Show()
        {
            await Wait.Until(IsShowingAScreen);
            await StandInPanel.Confirm(new PanelContent(standsFor, glyph, title, words) { Dismiss = "OK" });
        }
    }

    private static bool IsShowingAScreen() =>
        GameSession.Exists
        && GameSession.Game.AreCrucialServicesInitialized
        && Session.Service<IScreensControllerService>().CurrentScreenReference is not null;

    // Art never changes, so the runs of a process share its pictures rather than paint and encode them for each request.
    private static readonly ConcurrentDictionary<string, byte[]> Pictures = new();

    // Art is painted as sharp as the densest phone shows it, four pixels to a unit, but no larger than a picture that a
    // host would send: the game keeps every picture that it has been sent, unpacked, for the rest of the run.
    private static byte[]? PaintArt(string name)
    {
        const float PixelsPerUnit = 4;
        const float LongestSide = 512;
        if (Pictures.TryGetValue(name, out var known))
            return known;
        if (Sprite.Find(name) is not { } art)
            return null;

        var scale = Math.Min(PixelsPerUnit, LongestSide / Math.Max(art.Size.X, art.Size.Y));
        using var picture = Texture.Paint(
            (int)(art.Size.X * scale),
            (int)(art.Size.Y * scale),
            canvas =>
            {
                canvas.Scale(scale);
                art.Paint(canvas);
            }
        );
        return Pictures.GetOrAdd(name, picture.EncodePng());
    }

    /// <summary>The network as the game's servers are reached over it. The connection decides which redirects to follow, since it knows which headers carry a credential.</summary>
    public static SocketsHttpHandler ConnectToServers() =>
        new() { AutomaticDecompression = DecompressionMethods.All, AllowAutoRedirect = false };

    private static void PutOverCatalogues(PlatformSettings settings)
    {
        var catalogues = CatalogueLoader.Current;
        catalogues.Adjust<ServerConnectionConfig>(servers =>
        {
            servers.GameAPIUrl = settings.Server?.Text ?? servers.GameAPIUrl;
            servers.QuendrixAPIUrl = settings.LandServer?.Text ?? servers.QuendrixAPIUrl;
            if (settings.AssetHost is { } host)
                MoveAssetHost(servers, host.Text);
        });
        catalogues.Adjust<AppsFlyerConfig>(attribution =>
            attribution.DevKey = settings.AttributionKey ?? attribution.DevKey
        );
        catalogues.Adjust<IronSourceConfig>(ads =>
        {
            ads.AndroidAppKey = settings.AdsKey ?? ads.AndroidAppKey;
            ads.IOSAppKey = settings.AdsKey ?? ads.IOSAppKey;
        });
        catalogues.Adjust<InBrainConfig>(surveys =>
        {
            surveys.AndroidClientId = settings.SurveysClient ?? surveys.AndroidClientId;
            surveys.IOSClientId = settings.SurveysClient ?? surveys.IOSClientId;
            surveys.AndroidClientSecretKey = settings.SurveysSecret ?? surveys.AndroidClientSecretKey;
            surveys.IOSClientSecretKey = settings.SurveysSecret ?? surveys.IOSClientSecretKey;
        });
        catalogues.Adjust<SignInProvidersConfig>(clients =>
        {
            clients.CLIENT_ID = settings.CheckInClient ?? clients.CLIENT_ID;
            clients.CLIENT_SECRET = settings.CheckInSecret ?? clients.CLIENT_SECRET;
            clients.ANDROID_KEY_HASH = settings.CheckInKeyHash ?? clients.ANDROID_KEY_HASH;
            clients.GoogleWebClientId = settings.GoogleClient ?? clients.GoogleWebClientId;
        });
        catalogues.Adjust<ZendeskConfig>(desk =>
        {
            desk.ZendeskUrl = settings.HelpDesk?.Text ?? desk.ZendeskUrl;
            desk.ApplicationID = settings.HelpDeskApplication ?? desk.ApplicationID;
            desk.OAuthClientID = settings.HelpDeskClient ?? desk.OAuthClientID;
        });
    }

    private static void MoveAssetHost(ServerConnectionConfig servers, string host)
    {
        servers.UpgradeIconsUrl = servers.UpgradeIconsUrl.Replace(servers.AssetHostUrl, host);
        servers.PersonalisationAssetServerUrl = servers.PersonalisationAssetServerUrl.Replace(
            servers.AssetHostUrl,
            host
        );
        servers.AssetHostUrl = host;
    }
}
