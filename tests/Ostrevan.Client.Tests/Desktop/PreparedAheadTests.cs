namespace Ostrevan.Client.Tests.Desktop;

/// <summary>
/// The host readies the first scene's code and fonts on a spare core before it makes the run. A step of that work that
/// reached for a run would end it early without a word, and leave the splash to do the rest of it itself.
/// </summary>
public sealed class PreparedAheadTests
{
    [Fact]
    public async Task The_first_scene_is_readied_on_a_thread_that_no_run_is_on()
    {
        Task ready;
        using (ExecutionContext.SuppressFlow())
            ready = Task.Run(Bootstrap.PrepareAhead);
        await ready;
    }
}
