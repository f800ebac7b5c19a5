/*
 * Builds the mock run's service list: the list from the parameterless Services() goes through a
 * chain of Twin calls, each replacing what is registered under one service type. TwinPlaces
 * supplies that step and decides whether a mock goes in itself or behind its face. Each mock is
 * written as a lambda and constructed only when the factory handed to Replace runs. Those lambdas
 * capture playerId, scenarioDate and this bootstrap, and _mockTestConfig is read when the device
 * tier mock is made, so it must be set by then. The MoveAfter calls come last and change the order
 * of entries, not their content.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Activities;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.DailyReward;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Leaderboards;
using Ostrevan.Client.Services.Lootboxes;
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
using Ostrevan.Mock.Onboarding;
using Ostrevan.Mock.Services;
using Ostrevan.Mock.Services.Outside;
using Ostrevan.Mock.Services.SignIn;
using Ostrevan.Mock.Twins;

namespace Ostrevan.Mock;

public sealed partial class MockBootstrap
{
    /// <summary>
    /// The game's services, each replaced by its twin where the mock build has one. The map's own services, the asset
    /// delivery and the services that screens resolve in their constructors stay the game's, on canned answers.
    /// </summary>
    private ServiceList Services(string playerId, DateTime scenarioDate) =>
        Services()
            .Twin<ScreensControllerService>(() => new MockScreensControllerService(this))
            .Twin<ToastsControllerService>(() => new MockToastsControllerService())
            .Twin<PopupsControllerService>(() => new MockPopupsControllerService())
            .Twin<UserProfileService>(() => new MockUserProfileService(playerId))
            .Twin<AnnouncementsService>(() => new MockAnnouncementsService())
            .Twin<ActivityService>(() => new MockActivitiesService())
            .Twin<LeaderboardsService>(() => new MockLeaderboardsService())
            .Twin<SkillsService>(() => new MockSkillsService())
            .Twin<PropertiesService>(() => new MockPropertiesService())
            .Twin<MarketplaceService>(() => new MockMarketplaceService())
            .Twin<UpgradeService>(() => new MockUpgradeServices())
            .Twin<PortfolioService>(() => new MockPortfolioService())
            .Twin<BankService>(() => new MockBankService())
            .Twin<OffersService>(() => new MockOffersService())
            .Twin<SettingsService>(() => new MockSettingsService())
            .Twin<RefillService>(() => new MockRefillService())
            .Twin<RevenueBoostService>(() => new MockRevenueBoostService())
            .Twin<QuendrixService>(() => new MockQuendrixService())
            .Twin<DailyRewardService>(() => new MockDailyRewardService())
            .Twin<PaperworkService>(() => new MockPaperworkService())
            .Twin<PropertyAgentService>(() => new MockPropertyAgentService())
            .Twin<ReferralService>(() => new MockReferralService())
            .Twin<IGPSService>(() => new MockGPSService())
            .Twin<StartupService>(() => new MockStartupService())
            .Twin<CloudMessagesService>(() => new MockCloudMessagesService())
            .Twin<TranslationService>(() => new MockTranslationService())
            .Twin<PersonaliseService>(() => new MockPersonaliseService())
            .Twin<VIPService>(() => new MockVIPService())
            .Twin<RevenueService>(() => new MockRevenueService())
            .Twin<AuthenticationService>(() => new MockAuthenticationService())
            .Twin<DateTimeService>(() => new MockDateTimeService(scenarioDate))
            .Twin<ZendeskUnityService>(() => new MockZendeskUnityService())
            .Twin<QuendrixOffersService>(() => new MockQuendrixOffersService())
            .Twin<DeviceTierService>(() => new MockDeviceTierService { DeviceTierId = _mockTestConfig.deviceTier })
            .Twin<AdAttributionConsentService>(() => new MockAdAttributionConsentService())
            .Twin<FriendsService>(() => new MockFriendsService())
            .Twin<TestsService>(() => new MockTestsService())
            .Twin<AppsFlyerService>(() => new MockAppsFlyerService())
            .Twin<AnalyticsLoggerService>(() => new MockAnalyticsLoggerService())
            .Twin<FirebaseCloudMessagesService>(() => new MockFirebaseCloudMessagesService())
            .Twin<LocalNotificationsService>(() => new MockLocalNotificationsService())
            .Twin<FirebaseRemoteConfigService>(() => new MockFirebaseRemoteConfigService())
            .Twin<RequestsLoggerService>(() => new MockRequestsLoggerService(useRequestLogger: false))
            .Twin<FirebaseDynamicLinksService>(() => new MockFirebaseDynamicLinksService())
            .Twin<IronSourceService>(() => new MockIronSourceService())
            .Twin<InAppReviewService>(() => new MockInAppReviewService())
            .Twin<AppsFlyerAdRevenueService>(() => new MockAppsFlyerAdRevenueService())
            .Twin<ColorModesManagerService>(() => new MockColorModesManagerService())
            .Twin<FirebaseAppPerformanceService>(() => new MockFirebaseAppPerformanceService())
            .Twin<FirebaseDependenciesService>(() => new MockFirebaseDependenciesService())
            .Twin<FirebaseAnonymousProviderService>(() => new MockFirebaseAnonymousProviderService())
            .Twin<AppleSignInProviderService>(() => new MockAppleSignInProviderService())
            .Twin<GooglePlayGamesSignInProviderService>(() => new MockGooglePlayGamesSignInProviderService())
            .Twin<GoogleSignInProviderService>(() => new MockGoogleSignInProviderService())
            .Twin<FoursquareSignInProviderService>(() => new MockFoursquareSignInProviderService())
            .Twin<WechatProviderService>(() => new MockWechatProviderService())
            .Twin<FacebookSignInProviderService>(() => new MockFacebookSignInProviderService())
            .Twin<LocalizationService>(() => new MockLocalizationService())
            .Twin<TasksService>(() => new MockTasksService())
            .Twin<NearbyRewardsService>(() => new MockNearbyRewardsService())
            .Twin<OnboardingService>(() => new MockOnboardingService(this))
            .Twin<InBrainService>(() => new MockInBrainService())
            // Where the mock build's own order has these two.
            .MoveAfter<InBrainService, ColorModesManagerService>()
            .MoveAfter<FirebaseDependenciesService, LocalizationService>();
}

/// <summary>
/// Gives ServiceList the Twin step and returns the list, so that calls chain. T is written out at
/// each call because it is the type the entry is found under and cannot be inferred from the
/// lambda: Twin&lt;IGPSService&gt;(() =&gt; new MockGPSService()) replaces the entry of
/// IGPSService. The factory returns a plain object, as a twin need not implement the service
/// interface itself; its face does that. The price is that the compiler checks only that T is an
/// IService, not that the mock suits T, so a mismatched pair still builds and shows itself only at
/// run time.
/// </summary>
file static class TwinPlaces
{
    /// <summary>Builds <paramref name="make"/>'s mock in the place of <typeparamref name="T"/>, a twin as its face.</summary>
    public static ServiceList Twin<T>(this ServiceList services, Func<object> make)
        where T : IService =>
        services.Replace<T>(() =>
            make() switch
            {
                // A twin is not put in the list itself. Its face implements the service interface
                // and sends a call to the twin where the twin, or a base class of it, has a public
                // instance method with the same name and parameters, and to the production service
                // otherwise. So a twin with a public Load(int) answers Load(int), while
                // Load(string) reaches production, and changing a parameter type on a twin's
                // method silently hands that call back to production. Generic methods go to
                // production too. Any other mock takes the second arm and must implement IService,
                // or the cast throws InvalidCastException when the factory runs.
                ITwin twin => twin.Face,
                var service => (IService)service,
            }
        );
}
