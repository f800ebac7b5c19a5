using Ostrevan.Client;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Hosting;

public sealed class BootstrapTests
{
    private const string HookOrder = """
        ScreensController ToastsController PopupsController UserProfile Announcements Activity Leaderboards Skills
        Properties Marketplace Upgrade Portfolio Bank Offers Settings Refill RevenueBoost PropertiesMap MapFrame
        Quendrix DailyReward Paperwork PropertyAgent Referral GPS Startup CloudMessages PropertyMap Translation
        Personalise VIP Revenue Authentication DateTime ZendeskUnity QuendrixOffers DeviceTier AdAttributionConsent
        Friends Tests AppsFlyer AnalyticsLogger FirebaseCloudMessages LocalNotifications FirebaseRemoteConfig
        RequestsLogger FirebaseDynamicLinks IronSource InAppReview AppsFlyerAdRevenue ColorModesManager
        FirebaseAppPerformance FirebaseDependencies FirebaseAnonymousProvider AppleSignInProvider
        GooglePlayGamesSignInProvider GoogleSignInProvider FoursquareSignInProvider WechatProvider
        FacebookSignInProvider Localization Tasks NearbyRewards Onboarding AssetDelivery Lootbox InBrain BrightSdk
        Event Inventory Continents
        """;

    [Fact]
    public void A_launch_registers_the_services_in_order_and_ends_fully_initialised()
    {
        using var game = TestGame.Start(Account.Established);

        Assert.Equal(Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED, GameSession.Game.State);
        Assert.Equal(
            HookOrder.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(name => $"{name}Service"),
            GameSession.Game.Services.Select(service => service.GetType().Name)
        );
    }
}
