using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Platform.Panels;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Plugins;

public class StandInPanelTests
{
    private static readonly PanelContent Content = new("Video", "Play", "Title", "Text") { Choices = ["Claim"] };

    [Fact]
    public void A_choice_can_be_tapped_only_after_the_countdown()
    {
        using var run = new TestRun();
        var answer = StandInPanel.Show(Content with { Countdown = TimeSpan.FromSeconds(3) });
        run.Play(1);

        // This tap comes at second 1 of 3. At 3.5 seconds the answer is still open, so an early
        // tap is dropped and not held back until the countdown ends.
        run.Tap(run.Find("StandInChoice").Rect.WorldBounds.Center, settle: false);
        run.Play(2.5);
        Assert.False(answer.IsCompleted);
        run.Tap("Claim");

        Assert.Equal("Claim", run.Await(answer));
    }

    [Fact]
    public void Back_dismisses_one_panel_at_a_time_without_reaching_the_game()
    {
        using var run = new TestRun();
        var game = Scene.Current.Add(new BackCounter());
        var (first, second) = (StandInPanel.Show(Content), StandInPanel.Show(Content));

        // Back closes the panel shown first and leaves the second waiting. Of the two Back presses
        // only the last, with no panel left, reaches the game, hence a count of 1.
        run.Back();
        Assert.Null(run.Await(first));
        Assert.False(second.IsCompleted);
        run.Tap("Not now");
        run.Back();

        Assert.Null(run.Await(second));
        Assert.Equal(1, game.Backs);
    }

    [Fact]
    public void A_panel_reads_in_the_players_language_and_gives_back_its_english_choice()
    {
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = "de" });
        var video = new PanelContent("Rewarded video", "PlayCircle", "A word from our sponsor", "Unknown words")
        {
            Choices = ["Claim reward"],
        };
        var answer = StandInPanel.Show(video);
        game.AssertShows("Ein Wort unseres Sponsors");
        game.AssertShows("Unknown words");
        game.Tap("Belohnung abholen");
        // The caller compares against the choices it passed in, so translation must change only
        // what is shown. Text without a translation appears as written.
        Assert.Equal("Claim reward", game.Await(answer));
    }

    private sealed class BackCounter : Component
    {
        public int Backs { get; private set; }

        protected override void Update() => Backs += InputState.Current.WasKeyReleased(Key.Escape) ? 1 : 0;
    }
}
