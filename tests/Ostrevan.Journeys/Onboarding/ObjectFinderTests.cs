/*
 * Checks how the tutorial finds scene objects by path or by name. The path tests cover three
 * stages: PathSelector parses the text or throws, the parsed form is a linked chain of steps and
 * tests, and OnboardingObject walks the scene with it. The last test covers waiting for an object
 * that is not there yet. Searches run against the small tree that StartWithPanels builds, so the
 * expected paths depend on the order of its children.
 */
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class ObjectFinderTests
{
    /// <summary>
    /// "//Button" goes depth first and meets the one under Deep before the second panel's own,
    /// while "//Panel/Button" needs a direct child and so skips the first panel. Indexes count from
    /// zero: with two panels, [2] finds nothing. A backslash takes the next character literally, so
    /// a\]\/b! means a]/b!. Hidden objects such as Off do not match.
    /// </summary>
    [Theory]
    [InlineData("//Panel/Button", "Root/Panel/Button")]
    [InlineData("//Button", "Root/Panel/Deep/Button")]
    [InlineData("//*[@tag=Go]/..", "Root/Panel")]
    [InlineData("/Root/Panel[-2]", "Root/Panel/Button")]
    [InlineData("//Panel[2]", null)]
    [InlineData(@"//*[@text=a\]\/b!]", "Root/Panel/Words")]
    [InlineData("//*[contains(@component,Text.Lab)]", "Root/Panel/Words")]
    [InlineData("//*[contains(@id,)]", null)]
    [InlineData("//Off", null)]
    public void A_path_finds_the_first_active_match(string path, string? found)
    {
        using var run = StartWithPanels();
        var description = new OnboardingObject(By.PATH, path);

        description.FindObject();

        Assert.Equal(found, description.FoundObject?.Path);
    }

    [Theory]
    [InlineData("/..", "Path must start")]
    [InlineData("//Panel/", "Path must not end")]
    [InlineData(@"//Panel\", "Final")]
    [InlineData("//[0]", "Expected object name")]
    [InlineData("//Panel[0", "Condition didn't end")]
    [InlineData("//*[@Tag=Go]", "Invalid property type 'Tag'")]
    [InlineData("//*[contains(@tag)]", "Expected property selector format `function")]
    [InlineData("//*[x]", "Expected index")]
    public void A_malformed_path_says_what_is_wrong(string path, string complaint) =>
        Assert.StartsWith(complaint, Assert.Throws<InvalidPathException>(() => new PathSelector(path)).Message);

    [Fact]
    public void A_path_reads_as_a_chain_of_steps_each_with_its_chain_of_tests_written_as_they_stand()
    {
        var first = new PathSelector(@"//*[@text=a\]\/b!][1]/..").FirstBound!;

        var steps = new List<string>();
        for (var bound = first; bound is not null; bound = bound.NextBound)
        {
            var tests = new List<string>();
            for (var test = bound.FirstSelector; test is not null; test = test.NextSelector)
                tests.Add($"{test.Type} {test.Selector}");
            steps.Add($"{bound.Type} {bound.Selector}: {string.Join(", ", tests)}");
            // Checks the back link of the following step; the last step has none, so it is
            // compared with itself and passes.
            Assert.Same(bound, bound.NextBound?.PrevBound ?? bound);
        }

        Assert.Equal(["AnyChildren //: Any *, PropertyEquals [@text=a]/b!], Indexer [1]", "Parent /..: "], steps);
    }

    [Fact]
    public void A_wait_ends_when_the_object_comes_or_the_time_is_up()
    {
        using var run = StartWithPanels();
        // Both waits begin while their objects are missing. The first has one second to go
        // unanswered before its object arrives, the second gives up after 2 seconds with a null
        // FoundObject instead of throwing.
        var late = new OnboardingObject(By.NAME, "Late", parentName: "Root").WaitForObject(default);
        var never = new OnboardingObject(By.NAME, "Never").WaitForObject(default, timeout: 2);
        run.Play(1);

        // Placed under Deep, two levels below Root, so the parent name given to the wait may be
        // that of a more distant ancestor.
        new SceneObject("Late").Hidden().SetParent(Scene.Current.Find("Deep"));

        Assert.NotNull(run.Await(late).FoundObject);
        Assert.Null(run.Await(never).FoundObject);
    }

    /// <summary>
    /// Builds Root with two children both named Panel: the first holds Deep with a Button, the
    /// second a Button tagged Go, the label Words and the hidden Off. The twin names are what give
    /// the index and order cases above something to tell apart. The caller disposes the returned
    /// run.
    /// </summary>
    private static TestRun StartWithPanels()
    {
        var run = new TestRun();
        Scene.Current.Add(
            new SceneObject("Root").Holding(
                new SceneObject("Panel").Holding(new SceneObject("Deep").Holding(new SceneObject("Button"))),
                new SceneObject("Panel").Holding(
                    new SceneObject("Button").Tagged("Go"),
                    new Label { Text = "a]/b!" }.Named("Words"),
                    new SceneObject("Off").Hidden()
                )
            )
        );
        return run;
    }
}
