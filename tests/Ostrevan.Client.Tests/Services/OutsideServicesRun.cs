/*
 * Sets up a game session in which the real SDK wrappers run and tests steer what surrounds them.
 * The constructor works in a fixed order: platform, network, configuration, session, then
 * services, each resting on the ones before. After that, tests put answers into the public stubs,
 * reach the wrappers through Get, and read back what the stubs and the network recorded. Platform
 * settings are taken during construction, so they have to be passed in and cannot be set later.
 */
using Ostrevan.Client.Auxiliary.Observables;
using Ostrevan.Client.Config;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Engine;
using Ostrevan.Platform;
using Ostrevan.Platform.Panels;
using Ostrevan.Platform.RemoteConfig;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;
using Ostrevan.Testing.Network;
using static Ostrevan.Client.Tests.Services.StubbedServices;

namespace Ostrevan.Client.Tests.Services;

/// <summary>The services that wrap outside SDKs, over the desktop stand-ins, with stubs for the rest of the game.</summary>
internal sealed class OutsideServicesRun : TestRun
{
    public OutsideServicesRun(DevicePlatform platform = DevicePlatform.Android, PlatformSettings? settings = null)
        : base(DeviceProfile.Phone with { Platform = platform })
    {
        DesktopPlatform.Install(Runtime, settings);
        Runtime.Provide(Network.InFrontOf(new SocketsHttpHandler(), Runtime.Clock));
        // With no path given, this answers requests that a test has not set up with a null body,
        // so that they need not reach the real handler behind the test network.
        Network.On().Reply(null);
        // Both members answer with the same observable, so setting IsInTutorial changes them
        // together and subscribers to either one hear of it.
        Tutorial.Answers["IsInitialized"] = Tutorial.Answers["IsOnboardingActive"] = IsInTutorial;
        var texts = Stub.Of<ITextsService>();
        texts.Answers["GetLocalizedValue"] = "text";

        // The configuration is registered before the session is created, and it is read from the
        // production catalogue, so tests see the real content.
        GameSession.RegisterConfiguration(new Configs(CatalogueLoader.ProductionFolder));
        GameSession.CreateSession(new Game(), new Connection(GameSession.SERVER_TIMEOUT_MILLISECONDS));
        // These stubs take the place of the real services. The cast to IService below throws for a
        // stub whose interface is not a service.
        Stub[] stubs =
        [
            Profile,
            Authentication,
            Referrals,
            Tutorial,
            Popups,
            Toasts,
            texts,
            Stub.Of<IScreensService>(),
        ];
        GameSession.Game.AddServices([
            .. stubs.Cast<IService>(),
            new SettingsService(),
            new DateTimeService(),
            new FirebaseRemoteConfigService(),
            new AnalyticsLoggerService(),
            new AppsFlyerService(),
            new AppsFlyerAdRevenueService(),
            new IronSourceService(),
            new AdAttributionConsentService(),
            new InBrainService(),
            new BrightSdkService(),
            new CloudMessagesService(),
            new FirebaseCloudMessagesService(),
            new FirebaseDynamicLinksService(),
            new LocalNotificationsService(),
            new FirebaseDependenciesService(),
            new InAppReviewService(),
            new DeviceTierService(),
        ]);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which is why the body can already use
    /// the network and the stubs.
    /// </summary>
    public TestNetwork Network { get; } = new();
    public Stub Profile { get; } = Stub.Of<IUserProfileService>();
    public Stub Authentication { get; } = Stub.Of<IAuthenticationService>();
    public Stub Referrals { get; } = Stub.Of<IReferralService>();
    public Stub Popups { get; } = Stub.Of<IPopupsService>();
    public Stub Toasts { get; } = Stub.Of<IToastsService>();
    public ObservableProperty<bool> IsInTutorial { get; } = new();
    /// <summary>
    /// Looked up on each read, because the platform that provides it is installed in the
    /// constructor body.
    /// </summary>
    public DesktopAnalytics Analytics => Runtime.Get<DesktopAnalytics>();
    public ISettingsService Settings => Get<ISettingsService>();

    /// <summary>
    /// Kept private because tests change the onboarding state through IsInTutorial.
    /// </summary>
    private Stub Tutorial { get; } = Stub.Of<IOnboardingService>();

    public T Get<T>()
        where T : class => GameSession.Game.GetService<T>();

    /// <summary>
    /// The values are published before the service is initialised, so that its first fetch finds
    /// them. The extra steps give code that reacts to the new values time to run.
    /// </summary>
    public void UseRemoteValues(params (string Key, object Value)[] values)
    {
        foreach (var (key, value) in values)
            Runtime.Get<DesktopRemoteConfig>().Publish(key, value);
        Await(Get<IFirebaseRemoteConfigService>().Initialize(default));
        Step(5);
    }

    /// <summary>Takes the first choice of the stand-in's panel, or dismisses it.</summary>
    public void AnswerPanel(bool accept)
    {
        // The panel opens some time after the call that asks for it, so the run plays until one is
        // there; reading Current earlier could give null.
        PlayUntil(() => StandInPanel.Current is not null, "a stand-in's panel");
        var panel = StandInPanel.Current!;
        // Null stands for dismissal. Accepting needs a panel with at least one choice.
        panel.Answer(accept ? panel.Content.Choices[0] : null);
        Step(5);
    }
}
