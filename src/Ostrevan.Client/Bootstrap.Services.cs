using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.AssetDelivery;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.Services.Translations;

namespace Ostrevan.Client;

public partial class Bootstrap
{
    /// <summary>Services are hooked up in this order, and a look-up finds the first that fits.</summary>
    private IService[] CreateServices(SettingsService settings, UserProfile profile) =>
        [
            settings,
            new ScreensControllerService(this),
            new ToastsControllerService(),
            new PopupsControllerService(),
            new UserProfileService(profile.playerId),
            DeviceProfile.Current.Platform == DevicePlatform.Editor ? new EditorGPSService() : new GPSService(),
            new StartupService(),
            new CloudMessagesService(),
            new TranslationService(),
            new AuthenticationService(new(profile.playerId, profile.accessToken, profile.refreshToken)),
            new DateTimeService(),
            new DeviceTierService(),
            new AdAttributionConsentService(),
            new TestsService(),
            new AppsFlyerService(),
            new AnalyticsLoggerService(),
            new FirebaseCloudMessagesService(),
            new LocalNotificationsService(),
            new FirebaseRemoteConfigService(),
            new RequestsLoggerService(),
            new FirebaseDynamicLinksService(),
            new IronSourceService(),
            new InAppReviewService(),
            new AppsFlyerAdRevenueService(),
            new ColorModesManagerService(),
            new FirebaseAppPerformanceService(),
            new FirebaseDependenciesService(),
            new LocalizationService(),
            new AssetDeliveryService(GetConfig<ServerConnectionConfig>().AssetHostUrl),
            new InBrainService(),
            new BrightSdkService(),
        ];
}
