using System.Numerics;
using Ostrevan.Engine.Input;
using Ostrevan.Tools.Sample;

namespace Ostrevan.Tools.WindowCheck;

/// <summary>
/// Tries the real programs in real windows. A twin without a window is put through the same steps, and says where things
/// are and what the window should show.
/// </summary>
internal static class WindowCheckCommand
{
    /// <summary>Tight enough to notice a picture that was stretched instead of drawn anew.</summary>
    private const double SampleTolerance = 0.0005;

    /// <summary>The game has its own clock and chance, so it moves a little differently from its twin.</summary>
    private const double GameTolerance = 0.02;

    public static int Run()
    {
        try
        {
            var game = PublishedGame.Find();
            Array.ForEach(RefusedStart.All, start => start.Check(game));
            if (ShippedStart.Failures(game) is { Count: > 0 } failures)
                throw new CheckFailedException(string.Join("\n", failures));

            using var display = new VirtualDisplay();
            CheckSample(display, gpu: false);
            CheckSample(display, gpu: true);
            CheckGame(display, game);
            Console.WriteLine("The window check passed.");
            return 0;
        }
        catch (CheckFailedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void CheckSample(VirtualDisplay display, bool gpu)
    {
        using var window = new WatchedWindow(
            display,
            gpu,
            Path.Combine(AppContext.BaseDirectory, "Ostrevan.Tools.dll"),
            ["sample"]
        );
        using var twin = new TestRun();
        SamplePage.Template.Instantiate();
        window.Resize(450, 900);
        window.AssertShowsStage("the sample page", SampleTolerance);
        OperateSample(window, twin);
        window.Resize(600, 1200);
        window.AssertShowsStage("the page at a larger size", SampleTolerance);
        window.AssertQuitsCleanly();
    }

    private static void OperateSample(WatchedWindow window, TestRun twin)
    {
        Click(window, twin, "CountButton");
        window.AssertShowsStage("the click on its button", SampleTolerance);

        var field = Click(window, twin, "NameField");
        window.AssertShowsStage("the focus in its text field", SampleTolerance);
        window.At(field, "type", "Orwick");
        window.At(field, "key", "ctrl+a", "ctrl+c", "End", "ctrl+v", "BackSpace", "Return");
        twin.Type("OrwickOrwic");
        twin.Press(Key.Enter);
        window.AssertShowsStage("what was typed and pasted", SampleTolerance);

        // Far enough to reach the end, where both come to rest in the same place.
        var list = twin.Find("List").Rect.WorldBounds.Center;
        window.At(list, "click", "--repeat", "150", "--delay", "10", "5");
        twin.Find<ScrollView>().VerticalNormalizedPosition = 0;
        twin.Settle();
        window.AssertShowsStage("the end of its list", SampleTolerance);
    }

    private static Vector2 Click(WatchedWindow window, TestRun twin, string target)
    {
        var point = twin.Find(target).Rect.WorldBounds.Center;
        window.At(point, "click", "1");
        twin.Tap(point);
        return point;
    }

    /// <summary>
    /// A twin as the game is played: the offline server's news and promotions go by the calendar, and a newcomer is met
    /// by the tutorial.
    /// </summary>
    public static void AsPlayed(TestGame game)
    {
        game.Clock.AdjustTime(DateTimeOffset.UtcNow);
        game.RunCampaigns();
        game.OfferTutorial();
    }

    public static void AssertArrives(WatchedWindow window, TestRun twin, string what)
    {
        twin.Play(3);
        twin.Settle();
        window.AssertShowsStage(what, GameTolerance);
    }

    private static void CheckGame(VirtualDisplay display, string game)
    {
        using var window = new WatchedWindow(display, gpu: false, game, []);
        using var twin = TestGame.Start(prepare: AsPlayed);
        window.Resize(450, 900);
        Follow(window, twin, "GuestButton", "TosToggle", "Confirm", "Yes");
        Follow(window, twin, "TapToContinueButton", "TapToContinueButton", "MenuButton", "Buy Properties", "Allow");
        Follow(window, twin, "TapToContinueButton", "BuyButton", "BuyButtonFrame/BuyButton", "OK");
        AssertArrives(window, twin, "the certificate");

        window.Restart();
        twin.Restart();
        window.Resize(450, 900);
        AssertArrives(window, twin, "the tutorial taken up again");
        window.AssertEndsWhenDestroyed();

        window.Restart();
        window.Resize(450, 900);
        window.AssertEndsWhenCutOff();
        window.AssertQuitsCleanlyAsItRestarts();
    }

    private static void Follow(WatchedWindow window, TestRun twin, params string[] targets)
    {
        foreach (var target in targets)
        {
            AssertArrives(window, twin, $"the way to {target}");
            Click(window, twin, target);
        }
    }
}
