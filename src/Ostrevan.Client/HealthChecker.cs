using Newtonsoft.Json;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Screens.Connectivity;
using BanBody = Ostrevan.Client.Server.Models.Ban.Ban;

namespace Ostrevan.Client;

/// <summary>Sees every final answer of the game server, and moves the player on when one means that the game cannot continue.</summary>
public sealed class HealthChecker : View
{
    private const string DefaultHost = "api.ostrevan.example";

    /// <summary>The screens that the guard opens, any of which re-arms it.</summary>
    private static readonly ScreenIdentifier[] GuardScreens =
    [
        ScreenIdentifier.NetworkError,
        ScreenIdentifier.ServerMaintenance,
        ScreenIdentifier.UpdateRequired,
        ScreenIdentifier.ServerUnreachable,
        ScreenIdentifier.Ban,
    ];

    private State _state;

    private enum State
    {
        NONE,
        OPENING_ERROR_SCREEN,
        REFRESHING_TOKEN,
    }

    private static ScreenIdentifier? CurrentScreen => Screens.CurrentScreenReference?.ID;
    private static ServerConnectionConfig? Config => GameSession.Configuration.GetConfig<ServerConnectionConfig>();

    /// <summary>The game server's host, or a default one when the setting names none.</summary>
    public static string GameHost =>
        Uri.TryCreate(Config?.GameAPIUrl, UriKind.Absolute, out var api) && api.Host != "" ? api.Host : DefaultHost;

    public static bool IsTooNew(Models.Info.Startup server) => Config?.SupportedServerVersion < server.ServerVersion;

    public void Setup()
    {
        var (connection, screens) = (GameSession.ServerConnection, Screens);
        connection.OnResponseReceivedWithBackoff += ServerConnection_OnResponse;
        screens.OnScreenOpen += Rearm;
        WhenDeactivated(() =>
        {
            connection.OnResponseReceivedWithBackoff -= ServerConnection_OnResponse;
            screens.OnScreenOpen -= Rearm;
        });
    }

    // A guard screen re-arms the guard whatever it waits for. While it waits for its own screen any screen will do:
    // the one that was asked for never arrives if another overtakes it.
    private void Rearm(ScreenIdentifier opened)
    {
        if (_state == State.OPENING_ERROR_SCREEN || GuardScreens.Contains(opened))
            _state = State.NONE;
    }

    private void ServerConnection_OnResponse(object? sender, IHttpResponse response)
    {
        var isAlreadyStopped = CurrentScreen is ScreenIdentifier.NetworkError or ScreenIdentifier.ServerMaintenance;
        if (_state == State.NONE && !isAlreadyStopped && response.RequestUri?.Host == GameHost)
            Judge(response).Forget();
    }

    private async Task Judge(IHttpResponse response)
    {
        if (response.IsNetworkError || response.IsTimeout)
        {
            Open(
                ScreenIdentifier.NetworkError,
                new NetworkErrorScreen.Payload(CurrentScreen ?? ScreenIdentifier.ContentDownload)
            );
            return;
        }

        switch (response.StatusCode)
        {
            case 503 when IsMaintenance(await response.ReadBody()):
                Open(ScreenIdentifier.ServerMaintenance);
                break;
            case 403 when BanBody.TryParse(await response.ReadBody()) is { } ban:
                Open(ScreenIdentifier.Ban, new BanScreen.ScreenPayload(ban));
                break;
            case >= 500 when !response.RequestUri!.AbsoluteUri.Contains("info/tech"):
                await RecheckServer();
                break;
            // A route that takes no token refuses something else: there is no token to drop.
            case 401 when response.Response?.RequestMessage is { } request && Redaction.HasSecretHeader(request):
                await DropAccessToken();
                break;
        }
    }

    // A proxy in front of the server says 503 with a page of its own: the server is away all the same.
    private static bool IsMaintenance(string body)
    {
        try
        {
            return body == "" || JsonConvert.DeserializeObject<Maintenance>(body) is not null;
        }
        catch (JsonException)
        {
            Log.Warning(
                $"The game server is unavailable, and said so in words that are no maintenance record: {Redaction.Excerpt(body)}"
            );
            return true;
        }
    }

    private async Task RecheckServer()
    {
        try
        {
            var info = await Service<IStartupService>().GetTechInfo(cts: null);
            if (info.HasFailed && !info.IsAborted)
                Open(ScreenIdentifier.ServerUnreachable);
            else if (info.Content is not { } server || IsTooNew(server))
                Open(ScreenIdentifier.UpdateRequired);
            else
                GameSession
                    .Configuration.GetConfig<CategoriesConfigBridge>()
                    ?.SetServerVersion(server.CategoriesVersion);
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while getting startup info: {exception}");
        }
    }

    private async Task DropAccessToken()
    {
        _state = State.REFRESHING_TOKEN;
        Service<IAuthenticationService>().ExpireAccessToken();
        if (CurrentScreen is null or ScreenIdentifier.ContentDownload)
        {
            Screens.OpenScreen(ScreenIdentifier.Register);
            _state = State.NONE;
            return;
        }

        // A server that takes the fresh token and still refuses it would have the game start again for ever.
        var restarts = Runtime.Find<TokenRestarts>() ?? Runtime.Current.Provide(new TokenRestarts());
        if (restarts.Next() is not { } pause)
        {
            Log.Warning(
                $"The game server refused a fresh access token {TokenRestarts.Most} times running; the player is asked to sign in again"
            );
            Screens.SlideTo(ScreenIdentifier.Register);
            Toasts.ShowBottom(Texts.Get("token.expired.info"), TokenRestarts.ToastSeconds);
            _state = State.NONE;
            return;
        }

        // The new start-up gets a fresh token, and brings a new guard.
        await Wait.For(pause);
        Scene.Current.Load(Bootstrap.SceneName);
    }

    /// <summary>The restarts that refused access tokens have cost lately, which outlive the guards that made them.</summary>
    private sealed class TokenRestarts
    {
        public const int Most = 3;
        public const float ToastSeconds = 3;
        private static readonly TimeSpan Lately = TimeSpan.FromMinutes(10);

        private readonly List<DateTimeOffset> _times = [];

        /// <summary>How long to wait before the next restart, longer each time; none once they are used up.</summary>
        public TimeSpan? Next()
        {
            var now = Time.Clock.GetUtcNow();
            _times.RemoveAll(time => now - time > Lately);
            if (_times.Count >= Most)
                return null;

            _times.Add(now);
            return _times.Count == 1 ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Pow(2, _times.Count - 1));
        }
    }

    private void Open(ScreenIdentifier screen, IScreenPayload? payload = null)
    {
        if (CurrentScreen == screen)
            return;

        _state = State.OPENING_ERROR_SCREEN;
        Screens.OpenScreen(screen, payload);
    }
}
