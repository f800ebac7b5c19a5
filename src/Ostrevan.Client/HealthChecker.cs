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

    /// <summary>How long after a start an access token that the server refuses counts as one that it had just given.</summary>
    private static readonly TimeSpan FreshTokenTime = TimeSpan.FromMinutes(10);

    private State _state;
    private DateTimeOffset _armedAt;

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
        _armedAt = Time.Clock.GetUtcNow();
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
                DropAccessToken();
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
                $"The game server is unavailable, and said so in words that are no maintenance record: {LogText.Excerpt(body)}"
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

    private void DropAccessToken()
    {
        _state = State.REFRESHING_TOKEN;
        Service<IAuthenticationService>().ExpireAccessToken();
        if (CurrentScreen is null or ScreenIdentifier.ContentDownload)
        {
            Screens.OpenScreen(ScreenIdentifier.Register);
            _state = State.NONE;
            return;
        }

        // Each start takes a fresh access token. A server that refuses one so soon after giving it would refuse the
        // next one too, and have the game start again for ever: the player is signed out and told, the account kept.
        if (Time.Clock.GetUtcNow() - _armedAt < FreshTokenTime)
        {
            Log.Warning("The game server refused an access token that it had just given; the player is signed out");
            Screens.SlideTo(ScreenIdentifier.Register);
            Popups.ShowInfo(Texts.Get("signed.out.token.refused"));
            _state = State.NONE;
            return;
        }

        // The new start-up gets a fresh token, and brings a new guard.
        Scene.Current.Load(Bootstrap.SceneName);
    }

    private void Open(ScreenIdentifier screen, IScreenPayload? payload = null)
    {
        if (CurrentScreen == screen)
            return;

        _state = State.OPENING_ERROR_SCREEN;
        Screens.OpenScreen(screen, payload);
    }
}
