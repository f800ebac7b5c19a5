using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.Services.AssetDelivery;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.Events;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Inventory;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.Services.Marketplace;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.NearbyRewards;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Personalisation;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.Services.SignIn;
using Ostrevan.Client.Services.Skills;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.Services.Support;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.Services.Translations;
using Ostrevan.Client.Services.Upgrades;
using Ostrevan.Client.Services.Vip;

namespace Ostrevan.Client;

public partial class Bootstrap
{
    /// <summary>
    /// The client's services, in the order they are registered and hooked up: a look-up finds the first that fits. A
    /// start-up of another build replaces what it must and keeps the rest.
    /// </summary>
    protected ServiceList Services() =>
        new()
        {
            () => new ScreensControllerService(this),
            () => new ToastsControllerService(),
            () => new PopupsControllerService(),
            () => new UserProfileService(ActiveProfile.playerId),
            () => new AnnouncementsService(),
            () => new ActivityService(),
            () => new LeaderboardsService(),
            () => new SkillsService(),
            () => new PropertiesService(),
            () => new MarketplaceService(),
            () => new UpgradeService(),
            () => new PortfolioService(),
            () => new BankService(),
            () => new OffersService(),
            () => Settings,
            () => new RefillService(),
            () => new RevenueBoostService(),
            () => new PropertiesMapService(),
            () => new MapFrameService(),
            () => new MapQuendrixService(),
            () => new QuendrixService(),
            () => new DailyRewardService(),
            () => new PaperworkService(),
            () => new PropertyAgentService(),
            () => new ReferralService(),
            () => LocationService,
            () => new StartupService(),
            () => new CloudMessagesService(),
            () => new PropertyMapService(),
            () => new TranslationService(),
            () => new PersonaliseService(),
            () => new VIPService(),
            () => new RevenueService(),
            () =>
                new AuthenticationService(
                    new(ActiveProfile.playerId, ActiveProfile.accessToken, ActiveProfile.refreshToken)
                ),
            () => new DateTimeService(),
            () => new ZendeskUnityService(),
            () => new QuendrixOffersService(),
            () => new DeviceTierService(),
            () => new AdAttributionConsentService(),
            () => new FriendsService(),
            () => new TestsService(),
            () => new AppsFlyerService(),
            () => new AnalyticsLoggerService(),
            () => new FirebaseCloudMessagesService(),
            () => new LocalNotificationsService(),
            () => new FirebaseRemoteConfigService(),
            () => new RequestsLoggerService(),
            () => new FirebaseDynamicLinksService(),
            () => new IronSourceService(),
            () => new InAppReviewService(),
            () => new AppsFlyerAdRevenueService(),
            () => new ColorModesManagerService(),
            () => new FirebaseAppPerformanceService(),
            () => new FirebaseDependenciesService(),
            () => new FirebaseAnonymousProviderService(),
            () => new AppleSignInProviderService(),
            () => new GooglePlayGamesSignInProviderService(),
            () => new GoogleSignInProviderService(),
            () => new FoursquareSignInProviderService(),
            () => new WechatProviderService(),
            () => new FacebookSignInProviderService(),
            () => new LocalizationService(),
            () => new TasksService(),
            () => new NearbyRewardsService(),
            () => new OnboardingService(this),
            () => new AssetDeliveryService(GetConfig<ServerConnectionConfig>().AssetHostUrl),
            () => new LootboxService(),
            () => new InBrainService(),
            () => new BrightSdkService(),
            () => new EventService(),
            () => new InventoryService(),
            () => new ContinentsService(),
        };
}
