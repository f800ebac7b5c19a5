using Ostrevan.Client;
using Ostrevan.Client.Config;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Engine;
using Ostrevan.Engine.Scenes;
using Ostrevan.Platform.Core;
using Ostrevan.Platform.Messaging;
using Ostrevan.Platform.RemoteConfig;
using Ostrevan.Platform.SignIn;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Hosting;

public sealed class BootstrapTests
{
    /// <summary>
    /// The services in the order in which they register, without the ending "Service", which the
    /// comparison adds. A new service has to be entered at its own place, since a right name in the
    /// wrong position fails too.
    /// </summary>
    private const string HookOrder = """
        ScreensController ToastsController PopupsController UserProfile Announcements Activity Leaderboards Skills
        Properties Marketplace Upgrade Portfolio Bank Offers Settings Refill RevenueBoost PropertiesMap MapFrame
        MapQuendrix Quendrix DailyReward Paperwork PropertyAgent Referral GPS Startup CloudMessages PropertyMap Translation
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
        // Splits at both line-end characters because the raw string carries the line ends of the
        // source file, which differ between checkouts.
        Assert.Equal(
            HookOrder.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(name => $"{name}Service"),
            GameSession.Game.Services.Select(service => service.GetType().Name)
        );
    }

    [Fact]
    public void A_failure_among_the_clients_own_services_quits_and_tells_the_host_why()
    {
        // Launched without waiting for a home, which would never come here, so the fault can be
        // put in first.
        using var game = TestGame.Launch();
        game.ExpectError("No addresses");
        CatalogueLoader.Current.Adjust<ServerConnectionConfig>(_ => throw new IOException("No addresses"));

        game.PlayUntil(() => game.Runtime.QuitRequested);

        Assert.Equal(Game.InitializationState.NONE, GameSession.Game.State);
        // The host is told the type of the exception as well as its message.
        Assert.Equal("the game could not start: IOException: No addresses", game.Runtime.Failure);
    }

    /// <summary>
    /// A fault in the core shows the exception's own message. One in the sign-in shows a general
    /// message, while the exception's text goes to the log only, hence the two expected errors.
    /// </summary>
    [Theory]
    [InlineData("The SDK is broken", true)]
    [InlineData("Firebase sign in failed!", false)]
    public void A_failure_of_an_outside_service_shows_its_reason_and_can_be_retried(string reason, bool isInCore)
    {
        // Sets the fault at the place that the row names; null takes it away again, so that the
        // retry can succeed.
        void Break(Exception? fault)
        {
            if (isInCore)
                Runtime.Get<DesktopSdkCore>().Fault = fault;
            else
                Runtime.Get<DesktopAuth>().Fault = fault;
        }
        using var game = TestGame.Start(Account.Established, _ => Break(new IOException("The SDK is broken")));
        game.ExpectError("The SDK is broken");
        game.ExpectError(reason);
        game.AssertShows(reason);
        // The client's own services are up and only the outside ones are missing, which is why a
        // retry is possible without quitting.
        Assert.Equal(Game.InitializationState.CRUCIAL_SERVICES_INITIALIZED, GameSession.Game.State);

        Break(null);
        game.Tap("Try again");

        game.PlayUntil(() => GameSession.Game.State == Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED);
        game.Find<EmpireViewPagerTab>();
    }

    [Fact]
    public void After_a_restart_of_the_client_an_sdks_news_is_handled_once()
    {
        using var game = TestGame.Start(Account.Established);
        Scene.Current.Load(Bootstrap.SceneName);
        game.Play(5);

        Runtime.Get<DesktopPushMessaging>().Deliver(null);
        Runtime.Get<DesktopRemoteConfig>().Publish("color_mode", 0);
        game.Play(1);

        // A handler left over from the client before the restart would log the same message a
        // second time.
        Assert.Single(game.Log, entry => entry.Message.StartsWith("Custom::OnMessageReceived"));
        Assert.Single(game.Log, entry => entry.Message == "RC - Handle config update");
    }

    [Theory]
    [InlineData("maintenance", true, ScreenIdentifier.ServerMaintenance)]
    [InlineData("min_app_version", 10_001, ScreenIdentifier.UpdateRequired)]
    public void A_remote_gate_stops_a_running_game_and_the_next_launch(string key, object value, ScreenIdentifier gate)
    {
        // Used twice: on a game that is already running, and during the start of the next one.
        void Close() => Runtime.Get<DesktopRemoteConfig>().Publish(key, value);
        void AssertStopped(TestGame game)
        {
            game.Play(3);
            Assert.Equal(gate, game.CurrentScreen());
        }

        // The block disposes the first game before the second starts, as both use the same static
        // Runtime.
        using (var running = TestGame.Start(Account.Established))
        {
            Close();
            AssertStopped(running);
        }
        using var launched = TestGame.Start(Account.Established, _ => Close());
        AssertStopped(launched);
    }

    [Fact]
    public void Only_a_long_time_in_the_background_asks_for_a_restart()
    {
        using var game = TestGame.Start(Account.Established);
        // The clock moves only while the game is paused, so the whole time counts as spent in the
        // background.
        void Minimise(int minutes)
        {
            game.Runtime.SetPaused(true);
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.Runtime.SetPaused(false);
            game.Play(1);
        }

        // Thirty minutes exactly are still allowed and the home stays; thirty-one bring the
        // restart screen. A change of the limit has to move both numbers.
        Minimise(30);
        game.Find<EmpireViewPagerTab>();

        Minimise(31);
        game.Find<RestartGameScreen>();
    }
}
