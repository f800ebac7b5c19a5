/*
 * Starts the client against a network and remote values that are told to fail, and checks which
 * screen or popup the player is led to. A fault meant for the start-up is registered in the
 * callback of TestGame.Start, or between Launch and the first Play; a fault registered later meets
 * only the requests that follow it. Tests that recover lift the fault before they tap the retry
 * button, because the retry asks the same source again. Start and Ask serve the tests whose
 * trouble begins after a clean start-up.
 */
using Ostrevan.Client;
using Ostrevan.Client.Server;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine;
using Ostrevan.Platform.RemoteConfig;
using Ostrevan.Testing;
using Ostrevan.Testing.Network;

namespace Ostrevan.Journeys.Startup;

public sealed class ConnectivityTests
{
    /// <summary>
    /// The path of the one request that Ask sends. Start also allows for errors that name it, so a
    /// change here must go with a change to Ask.
    /// </summary>
    private const string AnyRequest = "/players/self/balance";
    private const string RefreshFault = "The token store is out of reach.";
    /// <summary>
    /// The guard test looks for the reason in this body on the screen, so the two texts must agree.
    /// </summary>
    private const string BanBody = """{ "expirySeconds": 4102444800, "reason": "Teleporting" }""";

    /// <summary>
    /// The status alone does not decide the screen. From /info/tech a 200 with an empty object ends
    /// on ServerUnreachable just as a 404 does, while a 200 with serverVersion 2 asks for an
    /// update. From /tokens/refresh a 200 without content leads to Register like a 401, but a 400
    /// to NetworkError. A failing /healthcheck does not hold the player up at all.
    /// </summary>
    [Theory]
    [InlineData("/info/tech", 404, "{}", ScreenIdentifier.ServerUnreachable)]
    [InlineData("/info/tech", 403, BanBody, ScreenIdentifier.Ban)]
    [InlineData("/info/tech", 503, "", ScreenIdentifier.ServerMaintenance)]
    [InlineData("/info/tech", 200, "{}", ScreenIdentifier.ServerUnreachable)]
    [InlineData("/info/tech", 200, """{ "response": { "serverVersion": 2 } }""", ScreenIdentifier.UpdateRequired)]
    [InlineData("/tokens/refresh", 400, "{}", ScreenIdentifier.NetworkError)]
    [InlineData("/tokens/refresh", 200, "{}", ScreenIdentifier.Register)]
    [InlineData("/tokens/refresh", 401, "{}", ScreenIdentifier.Register)]
    [InlineData("/healthcheck", 503, "", ScreenIdentifier.Dashboard)]
    public void The_splash_always_leads_somewhere(string route, int status, string body, ScreenIdentifier screen)
    {
        using var game = TestGame.Start(Account.Guest, game => game.Network.On(route).Answer(status, body));
        game.ExpectError(route);

        game.AwaitScreen(screen);

        // Holds for every row, including the one that reaches the dashboard.
        Assert.False(game.Service<IQuendrixService>().IsQuendrixBackendHealthy);
    }

    [Fact]
    public void The_splash_says_what_its_button_copies()
    {
        using var game = TestGame.Launch(Account.Guest);
        // The answer is held for five seconds and only two are played, so the splash is still up
        // when its button is read and tapped.
        game.Network.On("/info/tech").Delay(5);
        game.Play(2);

        game.AssertShowsText("splash.copy.device.id");
        game.Tap("CopyDeviceIdButton");
        var deviceId = game.Service<ISettingsService>().GetValue(ISettingsService.DEVICE_ID, "");
        // Without this check an unset id and an empty clipboard would count as equal.
        Assert.NotEmpty(deviceId);
        Assert.Equal(deviceId, game.Shell.Clipboard);

        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }

    [Fact]
    public void A_server_that_hangs_at_start_up_can_be_tried_again()
    {
        // The callback fills this in during Start. The initial value is there because the compiler
        // cannot tell that the lambda has run by the time the variable is read.
        var hang = default(Interference)!;
        using var game = TestGame.Start(Account.Guest, game => hang = game.Network.On("/info/tech").TimeOut());
        game.ExpectError("/info/tech");
        game.AwaitScreen(ScreenIdentifier.ServerUnreachable);

        hang.Lift();
        game.Tap("TryAgainButton");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }

    [Fact]
    public void A_silent_server_at_start_up_shows_that_the_game_keeps_trying()
    {
        using var game = TestGame.Launch(Account.Guest);
        game.ExpectError("/info/tech");
        var hang = game.Network.On("/info/tech").TimeOut();
        // The waiting text is absent after 3 seconds, present after 6, and by 24 the splash counts
        // attempt 2 of 4.
        game.Play(3);
        Assert.False(game.Shows(Texts.Get("splash.waiting.for.server")));

        game.Play(3);
        game.AssertShowsText("splash.waiting.for.server");
        game.Play(18);
        game.AssertShows(Texts.Format("splash.trying.again", 2, 4));

        hang.Lift();
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        // The third request got through, so the start-up recovered before its four attempts were
        // used up.
        Assert.Equal(3, game.Network.Sent("/info/tech").Count);
    }

    [Fact]
    public void Requests_that_all_time_out_are_told_of_once_until_that_is_closed()
    {
        using var game = Start();
        game.ExpectError("");
        game.Network.On(AnyRequest).TimeOut();

        // One answer that really timed out is fetched here. Its HandleFailure is then called by
        // hand, which gives exact control over how many callers report the failure and when.
        var timedOut = game.Await(game.Service<IUserProfileService>().GetPlayerBalance(null))!;
        var popups = game.Service<IPopupsControllerService>();

        // As the requests waiting on one silent server end together, each at its own caller.
        for (var i = 0; i < 3; i++)
            timedOut.HandleFailure();
        game.Settle();
        Assert.Single(popups.InstantiatedPopupsStack);

        // Once the player has confirmed, a further failure must be told again, so one popup is
        // expected and not none.
        game.Tap("ConfirmButton");
        timedOut.HandleFailure();
        game.Settle();
        Assert.Single(popups.InstantiatedPopupsStack);
    }

    [Fact]
    public void Unreachable_remote_values_can_be_retried()
    {
        // Set in the callback so that the values are already out of reach when the start-up asks
        // for them.
        using var game = TestGame.Start(Account.Guest, _ => Runtime.Get<DesktopRemoteConfig>().IsUnreachable = true);
        game.ExpectError("");
        game.AwaitScreen(ScreenIdentifier.NetworkError);

        Runtime.Get<DesktopRemoteConfig>().IsUnreachable = false;
        game.Tap("TryAgainButton");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
    }

    [Fact]
    public void A_lost_connection_is_retried_from_where_the_player_was()
    {
        using var game = Start();
        // A screen other than the dashboard is needed here: a retry that merely started over would
        // end on the dashboard and go unnoticed.
        game.OpenFromMenu("About");

        game.ExpectError("The network is unreachable");
        game.Network.On(AnyRequest).Disconnect();
        Ask(game);
        game.AwaitScreen(ScreenIdentifier.NetworkError);
        game.Network.Mend();
        game.Tap("TryAgainButton");

        game.AwaitScreen(ScreenIdentifier.About);
    }

    /// <summary>
    /// With refreshBreaks the token refresh fails before it is sent, and the player must still get
    /// out of maintenance once it is over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Maintenance_holds_the_player_until_it_is_over(bool refreshBreaks)
    {
        using var game = Start();
        if (refreshBreaks)
            game.BreakBeforeSending("/tokens/refresh", RefreshFault);
        // Only the first request gets the 503. From then on the published remote value decides
        // whether RetryButton lets the player through.
        game.Network.On(AnyRequest).Answer(503).Times(1);
        Ask(game);
        game.AwaitScreen(ScreenIdentifier.ServerMaintenance);

        Runtime.Get<DesktopRemoteConfig>().Publish("maintenance", true);
        game.Play(0.5);
        game.Tap("RetryButton");
        game.AssertShows("not quite done");

        Runtime.Get<DesktopRemoteConfig>().Publish("maintenance", false);
        game.Play(0.5);
        game.Tap("RetryButton");
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        // Shows that the broken refresh was really attempted in the one case, and that the fault
        // stayed out of the log in the other.
        Assert.Equal(refreshBreaks, game.HasLogged(RefreshFault));
    }

    [Fact]
    public void The_guard_still_listens_after_asking_twice_for_the_same_screen()
    {
        using var game = Start();
        game.Network.On(AnyRequest).Answer(403, BanBody);
        Ask(game);
        game.AssertShows("Teleporting");
        // The second refusal asks for the ban screen while it is already open, which is the state
        // that the rest of the test starts from.
        Ask(game);

        // Takes the 403 away first, so that the next request meets the 500 instead of another ban.
        game.Network.Mend();
        game.Network.On(AnyRequest).Answer(500, "{}");
        // The 500 by itself does not name a screen. UpdateRequired follows from the version that
        // /info/tech reports once the client asks it.
        game.Network.On("/info/tech").Reply(new { serverVersion = 2 });
        Ask(game);

        game.AwaitScreen(ScreenIdentifier.UpdateRequired);
    }

    [Fact]
    public void An_access_token_refused_after_a_while_restarts_the_client_with_a_new_one()
    {
        using var game = Start();
        // A restart puts another Game object in the session, so a changed reference is the sign
        // that it took place.
        var before = GameSession.Game;
        game.Skip(TimeSpan.FromMinutes(11));
        game.Network.On(AnyRequest).Answer(401, "{}").Times(1);

        Ask(game);

        game.PlayUntil(() => GameSession.Game != before);
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        // One refresh belongs to the first start-up and one to the restart; a third would mean
        // that the client went round again.
        Assert.Equal(2, game.Network.Sent("/tokens/refresh").Count());
    }

    /// <summary>
    /// The start-up runs undisturbed here, since no callback is passed. A test that wants to fault
    /// the start-up must call TestGame.Start itself.
    /// </summary>
    private static TestGame Start()
    {
        var game = TestGame.Start(Account.Guest);
        game.ExpectError(AnyRequest);
        return game;
    }

    /// <summary>
    /// Waits until the request has ended, well or badly, and drops the result, because the callers
    /// judge by what the screen shows.
    /// </summary>
    private static void Ask(TestGame game) => game.Await(game.Service<IUserProfileService>().GetPlayerBalance(null));
}
