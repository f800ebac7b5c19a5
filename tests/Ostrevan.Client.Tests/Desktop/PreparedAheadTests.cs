namespace Ostrevan.Client.Tests.Desktop;

/// <summary>
/// The host readies the first scene's code and fonts, and the reading of the first answers, on spare cores before it
/// makes the run. A step of that work that reached for a run, or a shape that the reader cannot work out, would end it
/// early without a word, and leave the splash or the home screen to do the rest of it itself.
/// </summary>
public sealed class PreparedAheadTests
{
    public static TheoryData<string> Preparations => ["first scene", "first answers"];

    [Theory]
    [MemberData(nameof(Preparations))]
    public async Task Is_readied_on_a_thread_that_no_run_is_on(string preparation)
    {
        Action prepare = preparation == "first scene" ? Bootstrap.PrepareAhead : Bootstrap.PrepareAnswers;
        Task ready;
        using (ExecutionContext.SuppressFlow())
            ready = Task.Run(prepare);
        await ready;
    }
}
