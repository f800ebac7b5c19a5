/*
 * Checks the order in which components are woken, updated and ended, and what destruction, errors,
 * scene loads and pauses do to it. Each Probe writes its name and the callback into the shared
 * _calls list. TakeCalls joins and empties that list, so each check sees only what happened since
 * the last one.
 */
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_wakes_parents_first_and_ends_at_once()
    {
        using var run = new TestRun();
        var parent = new Probe("parent", _calls).Holding(new Probe("child", _calls));
        // Building the tree calls nothing; only adding it to a scene does.
        Assert.Equal("", TakeCalls());

        Scene.Current.Add(parent);
        Assert.Equal("parent awake, parent enable, child awake, child enable", TakeCalls());

        run.Step();
        // Start waits for the first frame. Each phase runs through the whole tree before the next
        // begins.
        Assert.Equal("parent start, child start, parent update, child update, parent late, child late", TakeCalls());

        parent.Object.Destroy();
        // Both are disabled before either is destroyed, and all of it happens within the call,
        // without a step.
        Assert.Equal("parent disable, child disable, parent destroy, child destroy", TakeCalls());
        Assert.Null(Scene.Current.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_failing_or_destroyed_neighbour_does_not_disturb_the_frame()
    {
        using var run = new TestRun();
        run.ExpectError("broken");
        var (first, victim, last) = (Add("first"), Add("victim"), Add("last"));
        // This frame gets the Start calls out of the way before the one under test.
        run.Step();
        first.Updating = () =>
        {
            victim.Object.Destroy();
            throw new InvalidOperationException("broken");
        };
        last.Updating = () => Add("late");
        TakeCalls();

        run.Step();

        // The victim is destroyed before its turn and gets no update, and the error does not keep
        // "last" from running. The probe added in mid-frame wakes at once but gets no start,
        // update or late call in this frame.
        Assert.Equal(
            "first update, victim disable, victim destroy, last update, late awake, late enable, first late, last late",
            TakeCalls()
        );
        Assert.True(run.HasLogged("broken"));
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_survivors()
    {
        using var run = new TestRun();
        Add("kept").Object.SurvivesSceneLoad = true;
        Add("dropped");
        Scene.Current.Define("Next", () => Add("new"));

        Scene.Current.Load("Next");
        run.Step();

        Assert.Equal(["kept", "new"], Scene.Current.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_routine_starts_at_once_and_ends_with_its_object()
    {
        using var run = new TestRun();
        var probe = Add("probe");
        var turns = 0;
        var routine = probe.StartRoutine(async token =>
        {
            for (turns = 1; ; turns++)
                await Wait.NextFrame(token);
        });
        run.Step(2);

        // The count is 1 at the start and 3 after two steps. Switching the object off ends the
        // routine, and switching it on again does not revive it, so two more steps leave 3.
        probe.SetActive(false);
        probe.SetActive(true);
        run.Step(2);

        Assert.Equal(3, turns);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void No_frame_runs_in_the_background_and_the_first_one_after_does_not_leap()
    {
        using var run = new TestRun();
        Add("probe");
        run.Step();
        TakeCalls();

        run.Runtime.SetPaused(true);
        run.Skip(TimeSpan.FromHours(1));
        run.Runtime.SetPaused(false);
        Assert.Equal("probe pause, probe resume", TakeCalls());

        run.Step();
        // The hour skipped while paused must not show up in the frame's delta.
        Assert.InRange(Time.Delta, 0, 0.5);
    }

    private Probe Add(string name) => Scene.Current.Add(new Probe(name, _calls).Named(name));

    private string TakeCalls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Updating { get; set; }

        protected override void Awake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update()
        {
            Note("update");
            // Runs after the note, so an update that throws is still recorded.
            Updating?.Invoke();
        }

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

        private void Note(string call) => calls.Add($"{name} {call}");
    }
}
