using Ostrevan.Desktop;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Storage;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Desktop;

/// <summary>
/// The host readies the first scene's code and fonts, the connection and the reading of the preferences on spare cores
/// before it makes the run, and the reading of the first answers once the splash is drawn. A step of that work that reached for a run, or a shape that the reader cannot work out, would end it
/// early, and leave the splash or the home screen to do the rest of it itself: what failed is told in the run's log.
/// </summary>
public sealed class PreparedAheadTests
{
    public static TheoryData<string> Preparations => ["first scene", "connection", "first answers", "preferences"];

    [Theory]
    [MemberData(nameof(Preparations))]
    public async Task Is_readied_on_a_thread_that_no_run_is_on(string preparation)
    {
        Action prepare = preparation switch
        {
            "first scene" => Bootstrap.PrepareAhead,
            "connection" => Bootstrap.PrepareConnection,
            "first answers" => Bootstrap.PrepareAnswers,
            _ => PreferenceStore.PrepareReading,
        };
        Task ready;
        using (ExecutionContext.SuppressFlow())
            ready = Task.Run(prepare);
        await ready;
    }

    [Fact]
    public void A_step_that_fails_is_told_in_the_log_of_the_run()
    {
        using var run = new TestRun();
        run.ExpectError("no fonts were found");
        DesktopHost.TellFailures(
            [Task.CompletedTask, Task.FromException(new InvalidOperationException("no fonts were found"))],
            run.Runtime
        );

        var told = SpinWait.SpinUntil(
            () =>
            {
                run.Step();
                return run.HasLogged("no fonts were found");
            },
            TimeSpan.FromSeconds(10)
        );

        Assert.True(told);
        Assert.Single(run.Log, entry => entry.Level == LogLevel.Error);
    }
}
