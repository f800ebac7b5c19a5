using System.Globalization;
using Ostrevan.Mock.Config;
using Ostrevan.Mock.Server;

namespace Ostrevan.Mock;

/// <summary>
/// Starts the client on canned answers: the same screens and outside-services phase, on a registry of mock twins, a
/// connection that answers from the content folder and a clock that starts at the test scenario's date.
/// </summary>
public sealed partial class MockBootstrap : Bootstrap
{
    private static MockedTestsConfiguration _mockTestConfig => MockedTestsConfiguration.GetConfig();

    /// <summary>The start-up scene of the mock build, to be defined under <see cref="Bootstrap.SceneName"/>.</summary>
    public static new void BuildScene() => BuildScene(new MockBootstrap());

    protected override async Task InitializeCrutialGameServices()
    {
        ScriptDefineInterpreter.Interpret();
        BackendBetaInterpreter.Initialize(isDefault: true, BackendEnvironment.NONE);
        RegisterCatalogues();

        var playerId = Guid.NewGuid().ToString();
        var date =
            _mockTestConfig.mockedDate ?? throw new InvalidOperationException("The test scenario has no mockedDate.");
        var game = new Game();
        GameSession.CreateSession(game, CreateConnection());
        game.AddServices(Services(playerId, date.ToDateTime()).Build());
        SetupSettingsValues();

        await Wait.NextFrame();
        game.State = Game.InitializationState.CRUCIAL_SERVICES_INITIALIZED;
        game.OnCrucialServicesInitialized?.Invoke();
    }

    protected override IConnection CreateConnection() => Prepared(new MockConnection());

    /// <summary>Seeds what the scenario wants the screens to find: new items to badge, and a level-up to show.</summary>
    private static void SetupSettingsValues()
    {
        var settings = Service<ISettingsService>();
        var scenario = _mockTestConfig;
        // The device's own time, not the scenario's, in the device's own culture, as the lists read their stamps.
        var now = Time.UtcNow.ToString(CultureInfo.CurrentCulture);
        var never = DateTime.MinValue.ToString(CultureInfo.CurrentCulture);
        settings.SetValue(
            ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP,
            scenario.thereAreNewAnnouncements ? never : now
        );
        settings.SetValue(
            ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP,
            scenario.thereAreNewOffers ? never : now
        );
        settings.SetValue(
            ISettingsService.FRIEND_REQUESTS_SCREEN_LAST_OPENED_TIMESTAMP,
            scenario.thereAreNewFriendRequests ? never : now
        );
        if (scenario.displayLevelUpScreen)
            settings.SetValue(
                ISettingsService.PREVIOUS_SAVED_PLAYER_LEVEL,
                settings.GetValue(ISettingsService.PREVIOUS_SAVED_PLAYER_LEVEL, -1) - 1
            );
    }
}
