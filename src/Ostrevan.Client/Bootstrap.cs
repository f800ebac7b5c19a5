using System.Net;
using System.Text.RegularExpressions;
using Ostrevan.Client.DebugScreen;
using Ostrevan.Client.LogExtraction;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Server.Models.Bank;
using Ostrevan.Client.Server.Models.Player;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Authentication.Wire;
using Ostrevan.Client.Services.DailyReward.Wire;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Lootboxes.Wire;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.SignIn;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Client.UI.Screens.Startup;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Connectivity;
using Ostrevan.Platform;
using TasksCycles = Ostrevan.Client.Services.Tasks.Wire.TasksCycles;
using WireCoinAdsToken = Ostrevan.Client.Server.Models.Bank.CoinAdsToken;
using WireOffer = Ostrevan.Client.Server.Models.Bank.IAP;
using WireSpecialOffer = Ostrevan.Client.Server.Models.Bank.SpecialOffer;

namespace Ostrevan.Client;

/// <summary>Brings the client up in two phases: first its own services, then the outside ones.</summary>
public partial class Bootstrap : Component, LifecycleCallbackListener
{
    /// <summary>Loading this scene again restarts the client.</summary>
    public const string SceneName = "Bootstrap";

    private const int SettlingMilliseconds = 3000;

    private static readonly Regex[] CachedPictures =
    [
        new(".png$"),
        new(@"^https://[^/]*\.googleusercontent\.com/"),
        new(@"^https://[^/]*lookaside\.fbsbx\.com/"),
        new(@"^https://graph\.facebook\.com/.*/picture"),
        new(@"^https://[^/]*\.fbcdn\.net/"),
    ];

    /// <summary>The catalogues that start-up reads before the splash is first drawn, in about the order in which it asks.</summary>
    public static readonly Type[] SplashCatalogues =
    [
        typeof(InlineSpritesConfig),
        typeof(ServerConnectionConfig),
        typeof(ScreensConfig),
        typeof(ScreenTypeSortOrderConfig),
        typeof(ToastsConfig),
        typeof(PopupsConfig),
        typeof(LevelRequirementsConfig),
        typeof(MapConfig),
        typeof(ColorModesConfig),
        typeof(Onboarding.Script.OnboardingConfig),
        typeof(InBrainConfig),
        typeof(InitialScreensConfig),
    ];

    /// <summary>
    /// The catalogues that the splash's steps and the home screen read next, in about the order in which they first ask:
    /// none of them is needed for the splash's first picture.
    /// </summary>
    public static readonly Type[] HomeCatalogues =
    [
        typeof(FirebaseRemoteConfigConfig),
        typeof(AppsFlyerConfig),
        typeof(LocalesConfig),
        typeof(IAPTranslationMappingConfig),
        typeof(StorePricesConfig),
        typeof(RewardsConfig),
        typeof(NonPayerBundlesConfig),
        typeof(SkillsConfig),
        typeof(VenueCategoryConfig),
        typeof(CategoriesIconsDecorationsConfig),
        typeof(ImagesConfig),
        typeof(PlayerAvatarsConfig),
        typeof(PlayerFramesConfig),
        typeof(StoriesConfig),
        typeof(LootboxAssetsConfig),
    ];

    /// <summary>
    /// The answers that start-up, the home screen and its first refresh read first, in about the order in which they
    /// come. The first reading of each shape is slow, that of the offers' catalogue and of the tasks as long as a frame
    /// or more, and the refresh reads its stages one after another.
    /// </summary>
    private static readonly Type[] FirstAnswers =
    [
        typeof(Response<Server.Models.Info.Startup>),
        typeof(Response<TokenRefreshResponse>),
        typeof(Response<Services.DailyReward.Wire.DailyRewardAdRewardToken>),
        typeof(Response<Streak>),
        typeof(Response<Server.Models.Player.PlayerSelfBalance.Response>),
        typeof(Response<PlayerSelfLevel>),
        typeof(WireSpecialOffer),
        typeof(Response<WireOffer?[]>),
        typeof(Response<TasksCycles>),
        typeof(Response<Server.Models.Skills.SkillUpgradeCost?[]>),
        typeof(Response<PlayerDetails>),
        typeof(Response<Server.Models.Player.PlayerSelf.Response>),
        typeof(Response<OnboardingService.Wire.OnboardingConfig>),
        typeof(Response<OnboardingService.Wire.OnboardingProgress>),
        typeof(Response<PlayerRevenue>),
        typeof(Response<Server.Models.VIP.VIPStatus>),
        typeof(Response<LootboxSearch?[]>),
        typeof(Response<LootboxesConfigResponse>),
        typeof(Response<FinalizeSingleLootbox?[]>),
        typeof(Response<VideoAdsConfig>),
        typeof(Response<WireCoinAdsToken>),
        typeof(Response<Services.Rent.Wire.RevenueConfig>),
        typeof(Response<Server.Models.Inventory.ShareFragmentsEvent>),
    ];

    private readonly CancellationTokenSource _cts = new();
    private readonly HealthChecker healthChecker = new();
    private SettingsService? _settings;
    private IGPSService? _locationService;
    private UserProfile? _activeProfile;

    public Component Context => this;
    public Action? OnUpdate { get; set; }
    public Action? OnEnabled { get; set; }
    public Action? OnDisabled { get; set; }
    public Action? OnDestroyed { get; set; }

    public static void BuildScene() => BuildScene(new Bootstrap());

    /// <summary>
    /// Readies, on the calling thread, the work of building the scene that needs no run: a host may call it on a spare
    /// core while it opens its window.
    /// </summary>
    public static void PrepareAhead()
    {
        Registrations.Prepare();
        Sprite.PrepareGlyphs();
        Label.PrepareTypesetting(TextStyle.Caption.Weight, TextStyle.Title.Weight);
    }

    /// <summary>
    /// Readies, on the calling thread, the connection's retries, which start-up makes before the splash: a host may call
    /// it on a spare core, so that the splash need not wait for them.
    /// </summary>
    public static void PrepareConnection() => Connection.PrepareRetries();

    /// <summary>
    /// Readies, on the calling thread, the reading of <see cref="FirstAnswers"/>: a host may call it on a spare core once
    /// the splash is up, so that the frames in which the home screen opens need not wait for it.
    /// </summary>
    public static void PrepareAnswers() => AnswerReading.Prepare(FirstAnswers);

    /// <summary>
    /// Gives work that reads the splash's art, for a host to run on a spare core once the catalogues are being read
    /// ahead: the splash is the first screen drawn, and its first frame would otherwise wait for its pictures.
    /// </summary>
    public static Action PrepareSplash(CatalogueLoader catalogues) =>
        () =>
            Sprite.Prepare([
                catalogues.Ahead<InitialScreensConfig>()?.GetCurrentInitialScreen(),
                Sprite.Find(ContentDownloadScreen.Wordmark),
            ]);

    /// <summary>The start-up scene, around the object that starts the client.</summary>
    protected static void BuildScene(Bootstrap bootstrap)
    {
        Scene.Current.Add(
            new SceneObject("EventSystem")
                .With(new CustomStandaloneInputModule())
                .With(new OnboardingInputModule { Enabled = false })
        );
        Scene.Current.Add(Map.MainCamera.Create());
        Scene.Current.Add(bootstrap.With(new AppStatusManager()));
        Scene.Current.Add(new FirebaseAppPerformanceListenerStateReporter());
        if (Runtime.Find<PlatformSettings>() is { Debug: true })
        {
            Scene.Current.Add(new SceneObject(nameof(LogExtractionTool)).Add(new LogExtractionTool()));
            Scene.Current.Add(InstantiateDebug.Create());
        }
    }

    protected override void OnAttach() => Object.Add(healthChecker);

    protected override void Awake() => StartUp().Forget();

    protected override void OnEnable() => OnEnabled?.Invoke();

    protected override void Update() => OnUpdate?.Invoke();

    protected override void OnDisable() => OnDisabled?.Invoke();

    protected override void OnDestroy()
    {
        OnDestroyed?.Invoke();
        _cts.Cancel();
    }

    protected virtual async Task InitializeCrutialGameServices()
    {
        ScriptDefineInterpreter.Interpret();
        BackendBetaInterpreter.Initialize(isDefault: true, BackendEnvironment.NONE);
        _settings = new SettingsService();
        _activeProfile = await ProfileManager.Instance.GetProfile(CreateDefaultUserProfile(_settings), _cts.Token);
        BackendBetaInterpreter.Initialize(isDefault: false, ActiveProfile.environment);
        Runtime.Current.Log.OutputEnabled = ScriptDefineInterpreter.BETA;

        RegisterCatalogues();
        _locationService =
            DeviceProfile.Current.Platform == DevicePlatform.Editor ? new EditorGPSService() : new GPSService();
        var game = new Game();
        GameSession.CreateSession(game, CreateConnection());
        game.AddServices(Services().Build());
        game.State = Game.InitializationState.CRUCIAL_SERVICES_INITIALIZED;
        game.OnCrucialServicesInitialized?.Invoke();
    }

    protected virtual async Task InitializeThirdPartyServices()
    {
        var game = GameSession.Game;
        healthChecker.Setup();
        await Service<ILocalizationService>().Init(_cts);
        Service<IScreensControllerService>().OpenFirstScreen();
        await Wait.NextFrame();
        // The splash says itself that the game waits, so the notice for the other screens comes after its first frame.
        Scene.Current.Add(ServerWaitNotice.Create());

        await CheckSdkDependencies();
        await SignInFirebaseUser();
        Service<IFirebaseAppPerformanceService>().SetupWithConnection(GameSession.ServerConnection);
        await Service<IFirebaseRemoteConfigService>().Initialize(_cts.Token);
        Service<IFirebaseDynamicLinksService>().Init();
        // The push registration waits for the player to sign in; the screens before it still speak the player's language.
        var pushRegistration = Service<IFirebaseCloudMessagesService>().GetTokenAndSubscribe(_cts);
        Service<ILocalizationService>().UpdateDownloadableLocales(_cts).Forget();
        await pushRegistration;
        StartAttribution();
        IdentifyPlayer();
        Service<IIronSourceService>().Init(userID: null);

        await Wait.NextFrame();
        await LetOutsideServicesSettle();
        KeyboardHeightPlugin.Init();
        game.State = Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED;
    }

    protected virtual IConnection CreateConnection() =>
        Prepared(new Connection(GameSession.SERVER_TIMEOUT_MILLISECONDS), HttpVersion.Version20);

    /// <summary>
    /// Gives a connection the build's version header, the HTTP version of its requests where one is given, and the rules
    /// for the pictures it keeps.
    /// </summary>
    public static T Prepared<T>(T connection, Version? httpVersion = null)
        where T : IConnection
    {
        connection.SetDefaultHeader("x-app-version", BuildInfo.AppVersion);
        if (httpVersion is not null)
            connection.SetDefaultHttpVersion(httpVersion);
        Array.ForEach(CachedPictures, connection.AddCacheRule);
        return connection;
    }

    /// <summary>Registers the catalogues of the chosen backend, and the pictures that texts may hold.</summary>
    protected static void RegisterCatalogues()
    {
        var folder = BackendBetaInterpreter.IsBackendBeta
            ? CatalogueLoader.BetaFolder
            : CatalogueLoader.ProductionFolder;
        GameSession.RegisterConfiguration(new Configs(folder));
        GetConfig<InlineSpritesConfig>().Install();
    }

    private IGPSService LocationService =>
        _locationService ?? throw new InvalidOperationException("The location service is not chosen yet.");

    private SettingsService Settings =>
        _settings ?? throw new InvalidOperationException("The settings store is not made yet.");

    private UserProfile ActiveProfile =>
        _activeProfile ?? throw new InvalidOperationException("Active profile not set!");

    private static UserProfile CreateDefaultUserProfile(ISettingsService settingsService) =>
        new StoredIdentity(settingsService).ToProfile();

    private async Task StartUp()
    {
        try
        {
            await InitializeCrutialGameServices();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Runtime.Current.Fail($"the game could not start: {exception.GetType().Name}: {exception.Message}");
            ApplicationQuitHandler.Quit();
            return;
        }

        try
        {
            _cts.Token.ThrowIfCancellationRequested();
            await InitializeThirdPartyServices();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            OpenErrorScreen(exception is OperationCanceledException ? null : exception.Message);
        }
    }

    private async Task CheckSdkDependencies()
    {
        if (!await Service<IFirebaseDependenciesService>().CheckDependencies(_cts.Token))
        {
            throw new InvalidOperationException(
                $"Firebase dependencies checking error! App relaunch needed. IsCancellationRequested:{_cts.IsCancellationRequested}"
            );
        }
    }

    private static async Task SignInFirebaseUser()
    {
        if (!DeviceProfile.Current.IsMobile)
            return;

        var device = Service<IFirebaseAnonymousProviderService>();
        device.Initialize();
        if (!await device.SignIn())
            throw new InvalidOperationException("Firebase sign in failed!");
    }

    private static void IdentifyPlayer()
    {
        if (!DeviceProfile.Current.IsMobile)
            return;

        var playerId = Service<IUserProfileService>().ID;
        if (!string.IsNullOrWhiteSpace(playerId))
            Service<IAnalyticsLoggerService>().SetUserID(playerId);
    }

    private static void StartAttribution()
    {
        var attribution = Service<IAppsFlyerService>();
        attribution.Initialize();
        attribution.StartSDK();

        var adRevenue = Service<IAppsFlyerAdRevenueService>();
        adRevenue.Initialize();
        adRevenue.StartSDK();
    }

    private async Task LetOutsideServicesSettle()
    {
        try
        {
            await Wait.Milliseconds(SettlingMilliseconds, _cts.Token);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
        }
    }

    private static void OpenErrorScreen(string? reason) =>
        Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.NetworkError,
                new NetworkErrorScreen.Payload(ScreenIdentifier.ContentDownload, reason)
            );
}
