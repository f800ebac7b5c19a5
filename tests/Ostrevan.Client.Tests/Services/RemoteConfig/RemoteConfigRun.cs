using Ostrevan.Client.Config;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine;
using Ostrevan.Platform;
using Ostrevan.Platform.RemoteConfig;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.RemoteConfig;

/// <summary>A run with the remote configuration and the few services that it and its readers need.</summary>
internal sealed class RemoteConfigRun : TestRun
{
    private readonly ScreenRecorder _screens = new();

    public RemoteConfigRun() => Launch();

    public FileHost Host { get; } = new();
    public DesktopRemoteConfig Remote => Runtime.Get<DesktopRemoteConfig>();
    public FirebaseRemoteConfigService Service => Session.Service<FirebaseRemoteConfigService>();
    public List<ScreenIdentifier> Opened => _screens.Opened;

    public void Initialize()
    {
        Await(Service.Initialize(CancellationToken.None));
        Step(3);
    }

    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Launch();
    }

    private void Launch()
    {
        DesktopPlatform.Install(Runtime);
        Runtime.Provide<HttpMessageHandler>(Host);
        GameSession.RegisterConfiguration(new Configs(CatalogueLoader.ProductionFolder));
        GameSession.CreateSession(new Game(), new Connection(GameSession.SERVER_TIMEOUT_MILLISECONDS));
        GameSession.Game.AddServices([
            _screens,
            new SettingsService(),
            new DateTimeService(),
            new FirebaseRemoteConfigService(),
        ]);
    }

    public sealed class FileHost : HttpMessageHandler
    {
        public Dictionary<string, byte[]> Files { get; } = [];
        public List<string> Requested { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Requested.Add(request.RequestUri!.AbsolutePath);
            var response = Files.TryGetValue(Requested[^1], out var bytes)
                ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
                : new HttpResponseMessage(System.Net.HttpStatusCode.NotFound);
            response.RequestMessage = request;
            return Task.FromResult(response);
        }
    }

    private sealed class ScreenRecorder : IService, IScreensControllerService
    {
        public event Action<ScreenIdentifier>? OnScreenWillOpen
        {
            add { }
            remove { }
        }
        public event Action<ScreenIdentifier>? OnScreenOpen
        {
            add { }
            remove { }
        }
        public event Action<ScreenIdentifier>? OnScreenClose
        {
            add { }
            remove { }
        }

        public List<ScreenIdentifier> Opened { get; } = [];
        public ScreenReference? CurrentScreenReference => null;
        public int GetDefaultSortOrder => 0;

        public ScreenCanvas? OpenScreen(ScreenIdentifier id, IScreenPayload? screenPayload, ScreenTransition transition)
        {
            Opened.Add(id);
            return null;
        }

        public void OpenFirstScreen() { }

        public void AllowBackButton(bool value) { }

        public void ClearScreens(ScreenIdentifier screenIdToOpen) { }
    }
}
