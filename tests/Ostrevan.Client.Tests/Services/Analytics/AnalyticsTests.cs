/*
 * Checks what each analytics sink receives for one event. Events go in through Track or the logger
 * service, and run.Analytics keeps what was sent per sink, so one call can be compared across
 * sinks that convert or limit values differently. Attribution is tested apart, since it must be
 * initialized and started before it takes events.
 */
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Platform.Reporting;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Client.Tests.Services.Analytics;

public class AnalyticsTests
{
    [Fact]
    public void An_event_keeps_its_plain_values_in_the_forms_that_the_sdk_takes()
    {
        using var run = new OutsideServicesRun();

        // The main sink takes long, double and text. So 3 becomes 3L, -2.9 is cut towards zero to
        // -2 (rounding down would give -3), and the null and the array are dropped. The custom
        // sink keeps the decimal -2.9.
        Track.Event("buy", ("count", 3), ("price", -2.9m), ("share", 0.5f), ("none", null), ("list", new[] { 1 }));

        Assert.Equal(
            [
                new("count", 3L),
                new("price", -2L),
                new("share", 0.5),
                new KeyValuePair<string, object>("environment", "prod"),
            ],
            run.Analytics.Sent("buy").Single().Parameters.ToList()
        );
        Assert.Equal(-2.9m, run.Analytics.Sent("buy", AnalyticsSink.CustomEvents).Single()["price"]);
        Assert.False(run.HasLogged("Parameter:none"));
    }

    /// <summary>
    /// The values are null and would be dropped, but they are counted first: eight still pass,
    /// while nine make the small sink lose the whole event. The main sink gets it either way.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 0)]
    public void Dropped_values_count_towards_the_limit_of_the_small_sink(int parameters, int received)
    {
        using var run = new OutsideServicesRun();

        run.Get<IAnalyticsLoggerService>()
            .LogEvent("wide", Enumerable.Range(0, parameters).ToDictionary(n => $"p{n}", object? (_) => null));

        Assert.Single(run.Analytics.Sent("wide"));
        Assert.Equal(received, run.Analytics.Sent("wide", AnalyticsSink.CustomEvents).Count);
    }

    [Fact]
    public void A_claimed_task_lists_its_items_and_reports_the_last_value_of_a_kind()
    {
        using var run = new OutsideServicesRun();
        // Frames and coins come twice to show two rules: names are joined as "a, b", while of the
        // amounts the last one, 300, wins over a sum of 400. Kinds without a reward report an
        // empty text or 0.
        var task = new GameTask(
            null,
            "t",
            "",
            "",
            null,
            null,
            [
                new TaskFrameReward("a", null, null),
                new TaskCoinsReward(100, null, null, null),
                new TaskFrameReward("b", null, null),
                new TaskCoinsReward(300, null, null, null),
                new TaskTicketReward(1, null, null, "gold", null),
                new TaskTicketReward(1, null, null, null, null),
            ],
            null,
            0,
            0,
            null,
            RewardsKind.Normal,
            null,
            false
        );

        run.Get<IAnalyticsLoggerService>().SendClaimRewardEvent(task, playerLevel: 4);

        var sent = run.Analytics.Sent("claim_task").Single();
        Assert.Equal(
            ["a, b", "", 300L, 0L],
            [sent["frame_name"], sent["avatar_name"], sent["coins_earned"], sent["cash_earned"]]
        );
        // The last ticket reward has no type, so the event carries none rather than the empty default.
        Assert.False(sent.Parameters.ContainsKey("ticket_type"));
    }

    [Fact]
    public void Attribution_takes_events_only_while_it_is_started()
    {
        using var run = new OutsideServicesRun();
        run.ExpectError("AppsFlyerService: Trying to");
        var attribution = run.Get<AppsFlyerService>();

        attribution.Initialize();
        // Initialized is not yet started, so this event is lost, as is the one after StopSDK. Only
        // the one between arrives. The repeated start is merely logged.
        attribution.SendEvent("af_login", null);
        attribution.StartSDK();
        attribution.StartSDK();
        attribution.SendEvent("af_login", null);
        attribution.StopSDK();
        attribution.SendEvent("af_login", null);

        Assert.Single(run.Analytics.Sent("af_login", AnalyticsSink.Attribution));
        Assert.True(run.HasLogged("Trying to start SDK but it's current status is: STARTED"));
    }
}
