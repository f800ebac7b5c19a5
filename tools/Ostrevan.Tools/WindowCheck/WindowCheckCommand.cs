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
    private const double GameTolerance = 0.03;

    public static int Run()
    {
        try
        {
            using var display = new VirtualDisplay();
            CheckSample(display, gpu: false);
            CheckSample(display, gpu: true);
            CheckGame(display);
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
        using var window = new WatchedWindow(display, gpu, "Ostrevan.Tools", "sample");
        using var twin = new TestRun();
        SamplePage.Template.Instantiate();
        window.Resize(450, 900);
        window.AssertShowsStage("the sample page", SampleTolerance);

        window.Resize(600, 1200);
        window.AssertShowsStage("the page at a larger size", SampleTolerance);
        window.AssertQuitsCleanly();
    }

    private static void CheckGame(VirtualDisplay display)
    {
        using var window = new WatchedWindow(display, gpu: false, "Ostrevan.Desktop");
        using var twin = TestGame.Start();
        window.Resize(450, 900);
        window.AssertShowsStage("the first screen", GameTolerance);
        window.AssertQuitsCleanly();
    }
}
