/*
 * Checks that views add and remove event handlers in step with their life. Bell is an event source
 * that counts its handlers, so a test can read after a change whether a view listens once, twice
 * or not at all. Listener ties its handler to being active through WhenDeactivated, while ForLife
 * ties it to its existence through WhenDestroyed.
 */
using Ostrevan.Client.Auxiliary.Observables;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public sealed class ListeningTests
{
    private readonly Bell _bell = new();

    [Fact]
    public void A_view_listens_once_while_shown_and_lets_go_however_it_goes()
    {
        using var run = new TestRun();
        var view = new Listener(_bell);
        var holder = Scene.Current.Add(new SceneObject("holder").Holding(view));
        Assert.Equal(1, _bell.Listeners);

        // Covers three ways to hide: disabling the view, deactivating it, and deactivating the
        // object that holds it. Showing twice in a row must not add a second handler.
        foreach (
            var (hide, show) in new (Action, Action)[]
            {
                (() => view.Enabled = false, () => view.Enabled = true),
                (() => view.SetActive(false), () => view.SetActive(true)),
                (() => holder.IsActive = false, () => holder.IsActive = true),
            }
        )
        {
            hide();
            Assert.Equal(0, _bell.Listeners);
            show();
            show();
            Assert.Equal(1, _bell.Listeners);
        }

        _bell.Ring();
        // The view has been enabled four times by now, once at the start and once in each round. A
        // watch left over from an earlier time would add another 7 to Seen.
        view.Shown.Set(7);
        Assert.Equal(1, view.Heard);
        Assert.Equal([7], view.Seen.Where(value => value == 7));
        view.Object.Destroy();
        Assert.Equal(0, _bell.Listeners);
    }

    [Fact]
    public void A_view_that_listens_for_its_life_keeps_listening_while_hidden()
    {
        using var run = new TestRun();
        var view = Scene.Current.Add(new ForLife(_bell));
        view.SetActive(false);
        view.SetActive(true);
        // A handler added again when the view is shown would make this 2.
        Assert.Equal(1, _bell.Listeners);

        view.DestroyComponent();
        Assert.Equal(0, _bell.Listeners);
    }

    [Fact]
    public void A_view_told_to_listen_before_it_is_enabled_listens_until_its_object_goes()
    {
        using var run = new TestRun();
        var view = new Listener(_bell) { Enabled = false };
        var holder = Scene.Current.Add(new SceneObject("holder").Holding(view));

        view.ListenNow();
        Assert.Equal(1, _bell.Listeners);
        holder.IsActive = false;
        Assert.Equal(0, _bell.Listeners);

        // ListenNow adds its handler unconditionally, so 0 right after it means that
        // WhenDeactivated ran the removal at once, the holder being inactive already.
        view.ListenNow();
        Assert.Equal(0, _bell.Listeners);
    }

    private sealed class Bell
    {
        public event Action? Rang;

        /// <summary>
        /// The event is null while it has no handlers, hence the fallback to 0.
        /// </summary>
        public int Listeners => Rang?.GetInvocationList().Length ?? 0;

        public void Ring() => Rang?.Invoke();
    }

    private sealed class Listener(Bell bell) : View
    {
        public int Heard { get; private set; }

        public ObservableProperty<int> Shown { get; } = new();

        public List<int> Seen { get; } = [];

        protected override void OnEnable()
        {
            ListenNow();
            Watch(Shown, Seen.Add);
        }

        public void ListenNow()
        {
            bell.Rang += Hear;
            // The removal finds its handler because delegates for the same method and target
            // compare as equal.
            WhenDeactivated(() => bell.Rang -= Hear);
        }

        private void Hear() => Heard++;
    }

    private sealed class ForLife(Bell bell) : View
    {
        protected override void Awake()
        {
            bell.Rang += Hear;
            WhenDestroyed(() => bell.Rang -= Hear);
        }

        private static void Hear() { }
    }
}
