using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.AssetDelivery;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.Services.Events;
using Ostrevan.Client.Services.Inventory;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Mock.Onboarding;
using Ostrevan.Mock.Services;
using Ostrevan.Mock.Services.Outside;
using Ostrevan.Mock.Services.SignIn;

namespace Ostrevan.Mock;

public sealed partial class MockBootstrap
{
    /// <summary>In the production order, each a mock twin where the mock build has one.</summary>
    private object[] CreateServices(string playerId, DateTime scenarioDate) =>
        [
            new MockScreensControllerService(this),
            new MockToastsControllerService(),
            new MockPopupsControllerService(),
            new MockUserProfileService(playerId),
            new MockAnnouncementsService(),
            new MockActivitiesService(),
            new MockLeaderboardsService(),
            new MockSkillsService(),
            new MockPropertiesService(),
            new MockMarketplaceService(),
            new MockUpgradeServices(),
            new MockPortfolioService(),
            new MockBankService(),
            new MockOffersService(),
            new MockSettingsService(),
            new MockRefillService(),
            new MockRevenueBoostService(),
            new PropertiesMapService(),
            new MapFrameService(),
            new MapQuendrixService(),
            new MockQuendrixService(),
            new MockDailyRewardService(),
            new MockPaperworkService(),
            new MockPropertyAgentService(),
            new MockReferralService(),
            new MockGPSService(),
            new MockStartupService(),
            new MockCloudMessagesService(),
            new PropertyMapService(),
            new MockTranslationService(),
            new MockPersonaliseService(),
            new MockVIPService(),
            new MockRevenueService(),
            new MockAuthenticationService(),
            new MockDateTimeService(scenarioDate),
            new MockZendeskUnityService(),
            new MockQuendrixOffersService(),
            new MockDeviceTierService { DeviceTierId = _mockTestConfig.deviceTier },
            new MockAdAttributionConsentService(),
            new MockFriendsService(),
            new MockTestsService(),
            new MockAppsFlyerService(),
            new MockAnalyticsLoggerService(),
            new MockFirebaseCloudMessagesService(),
            new MockLocalNotificationsService(),
            new MockFirebaseRemoteConfigService(),
            new MockRequestsLoggerService(useRequestLogger: false),
            new MockFirebaseDynamicLinksService(),
            new MockIronSourceService(),
            new MockInAppReviewService(),
            new MockAppsFlyerAdRevenueService(),
            new MockColorModesManagerService(),
            new MockInBrainService(),
            new MockFirebaseAppPerformanceService(),
            new MockFirebaseAnonymousProviderService(),
            new MockAppleSignInProviderService(),
            new MockGooglePlayGamesSignInProviderService(),
            new MockGoogleSignInProviderService(),
            new MockFoursquareSignInProviderService(),
            new MockWechatProviderService(),
            new MockFacebookSignInProviderService(),
            new MockLocalizationService(),
            new MockFirebaseDependenciesService(),
            new MockTasksService(),
            new MockNearbyRewardsService(),
            new MockOnboardingService(this),
            new AssetDeliveryService(GetConfig<ServerConnectionConfig>().AssetHostUrl),
            // Screens resolve these in their constructors, so the game cannot do without them; they run on canned answers.
            new LootboxService(),
            new BrightSdkService(),
            new EventService(),
            new InventoryService(),
            new ContinentsService(),
        ];

    private static IService Registered(object service) => service is ITwin twin ? twin.Face : (IService)service;
}
