/*
 * Launches a session around the real remote configuration, settings and date services, with a stub
 * in place of the screens so that tests can read which ones were opened. The constructor and
 * Restart share one launch routine, and tests publish values through Remote before calling
 * Initialize. HTTP requests are answered from memory by FileHost.
 */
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
using static Ostrevan.Client.Tests.Services.StubbedServices;

namespace Ostrevan.Client.Tests.Services.RemoteConfig;

/// <summary>A run with the remote configuration and the few services that it and its readers need.</summary>
internal sealed class RemoteConfigRun : TestRun
{
    private readonly Stub _screens = Stub.Of<IScreensService>();

    /// <summary>
    /// Member initializers run before this body, so the stub and Host exist when Launch uses them.
    /// </summary>
    public RemoteConfigRun() => Launch();

    public FileHost Host { get; } = new();
    /// <summary>
    /// Looked up on each access, so a restart leaves no stale reference here.
    /// </summary>
    public DesktopRemoteConfig Remote => Runtime.Get<DesktopRemoteConfig>();
    public FirebaseRemoteConfigService Service => Session.Service<FirebaseRemoteConfigService>();
    public List<ScreenIdentifier> Opened =>
        [.. _screens.CallsOf(nameof(IScreensService.OpenScreen)).Select(arguments => (ScreenIdentifier)arguments[0]!)];

    /// <summary>
    /// A failed fetch is rethrown by Await, in which case the steps are not run.
    /// </summary>
    public void Initialize()
    {
        Await(Service.Initialize(CancellationToken.None));
        Step(3);
    }

    /// <summary>
    /// The same stub and Host are registered again after a restart.
    /// </summary>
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
        // The stub is not typed as a service, hence the cast.
        GameSession.Game.AddServices([
            (IService)_screens,
            new SettingsService(),
            new DateTimeService(),
            new FirebaseRemoteConfigService(),
        ]);
    }

    public sealed class FileHost : HttpMessageHandler
    {
        /// <summary>
        /// Keyed by absolute path with its leading slash; queries are ignored and case matters.
        /// </summary>
        public Dictionary<string, byte[]> Files { get; } = [];
        public List<string> Requested { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Recorded before the lookup, so paths answered with 404 are listed too.
            Requested.Add(request.RequestUri!.AbsolutePath);
            var response = Files.TryGetValue(Requested[^1], out var bytes)
                ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
                : new HttpResponseMessage(System.Net.HttpStatusCode.NotFound);
            response.RequestMessage = request;
            return Task.FromResult(response);
        }
    }
}
