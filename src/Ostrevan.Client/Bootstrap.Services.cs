using Ostrevan.Client.Services.AssetDelivery;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.Services.Translations;

namespace Ostrevan.Client;

public partial class Bootstrap
{
    /// <summary>Services are hooked up in this order, and a look-up finds the first that fits.</summary>
    private IService[] CreateServices(SettingsService settings) =>
        [
            settings,
            new StartupService(),
            new TranslationService(),
            new DateTimeService(),
            new TestsService(),
            new FirebaseRemoteConfigService(),
            new RequestsLoggerService(),
            new AssetDeliveryService(GetConfig<ServerConnectionConfig>().AssetHostUrl),
        ];
}
