using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>
/// What the tutorial's actions share. One object serves every step that lists it, so whatever a run keeps is overwritten
/// by the next run.
/// </summary>
public abstract class OnboardingStepAction : IStepAction
{
    /// <summary>The category of the mascot's old skyscraper, which the player buys in the tutorial.</summary>
    public const string ONBOARDING_VENUE_CATEGORY_ID = "onboarding_venue";

    private const double Timeout = 20;
    private const double Interval = 0.5;

    private readonly Observer<OnboardingStepState> _stepStateObserver = new();

    /// <summary>What the log calls the action.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        init;
    }

    public abstract void Invoke(OnboardingStep step, OnboardingStage stage);

    protected static IOnboardingService Tutorial => Service<IOnboardingService>();

    /// <summary>The object that the screens give this id, once it is there; null after the wait or the tutorial ends.</summary>
    protected static async Task<SceneObject?> WaitFor(
        OnboardingObjectReferenceId id,
        OnboardingStep step,
        double interval = Interval
    ) =>
        Tutorial.Page?.OnboardingObjectReferences.GetValueOrDefault(id) is { } reference
            ? (await reference.WaitForObject(step.Token, Timeout, interval)).FoundObject
            : null;

    protected static async Task<T?> WaitFor<T>(
        OnboardingObjectReferenceId id,
        OnboardingStep step,
        double interval = Interval
    )
        where T : class => (await WaitFor(id, step, interval))?.GetComponent<T>();

    /// <summary>
    /// As <see cref="WaitFor{T}"/>, for a run that cannot go on without the object: its absence is an error, whether the
    /// wait ran out or the tutorial was given up meanwhile.
    /// </summary>
    protected async Task<T?> Need<T>(OnboardingObjectReferenceId id, OnboardingStep step, double interval = Interval)
        where T : class
    {
        var found = await WaitFor<T>(id, step, interval);
        if (found is null)
            Log.Error($"{Name}: no {typeof(T).Name} turned up as {id}.");
        return found;
    }

    /// <summary>
    /// Waits until the objects have stood still on screen for a moment, as a popup does once it has grown into place or
    /// a screen once what it asked for has come in, so that what is laid over them sits on them. Two seconds of motion
    /// at most, for an object that never rests. While a screen laid over theirs hides them, they only seem to rest,
    /// perhaps halfway through a slide, so the wait goes on until they are shown again, or until the step is over.
    /// </summary>
    protected static async Task WhenStill(IReadOnlyList<UiRect> rects, OnboardingStep step)
    {
        const double StillFor = 0.25;
        const double MostSeconds = 2;
        var (shownFor, since, before) = (0.0, Time.Seconds, Bounds());
        while (step.IsRunning && rects.All(rect => !rect.Object.IsDestroyed))
        {
            var frame = Time.Seconds;
            await Wait.NextFrame();
            var (now, shown) = (Bounds(), rects.All(rect => rect.Object.IsActiveInHierarchy));
            if (!shown || !now.SequenceEqual(before))
                (before, since) = (now, Time.Seconds);
            if (shown)
                shownFor += Time.Seconds - frame;
            if (shown && (Time.Seconds - since >= StillFor || shownFor >= MostSeconds))
                return;
        }

        List<Box> Bounds() => [.. rects.Select(rect => rect.WorldBounds)];
    }

    /// <summary>
    /// Calls the listener with the step's state now and at each change, until it returns false; then stops observing,
    /// and only then calls <paramref name="stopped"/>.
    /// </summary>
    protected static void Follow(
        OnboardingStep step,
        Func<OnboardingStepState, bool> listener,
        Action? stopped = null
    ) => step.StepState.WatchWhile(listener, CancellationToken.None, stopped);

    /// <summary>Runs the work once the step has started, and the undoing once it is over and no longer observed.</summary>
    protected static void WhileStarted(OnboardingStep step, Func<Task> arm, Action disarm) =>
        Follow(
            step,
            state =>
            {
                if (state == OnboardingStepState.STARTED)
                    arm().Forget();
                return state != OnboardingStepState.COMPLETED;
            },
            disarm
        );

    /// <summary>Runs the undoing once the step is over, at once if it is already.</summary>
    protected static void WhenCompleted(OnboardingStep step, Action disarm) =>
        WhileStarted(step, () => Task.CompletedTask, disarm);

    /// <summary>
    /// As <see cref="WhenCompleted"/>, through the one observer that the action keeps for all its runs: the first of
    /// their steps to end stops it, which undoes every run armed so far, so the action serves one armed run at a time.
    /// </summary>
    protected void WhenCompletedForEveryRun(OnboardingStep step, Action disarm)
    {
        var observer = _stepStateObserver;
        observer.AddOnNextListener(state =>
        {
            if (state != OnboardingStepState.COMPLETED)
                return;

            observer.StopObserving();
            disarm();
        });
        observer.Observe(step.StepState);
        // The first state comes before the subscription is complete, and so would outlive a stop within it.
        if (step.IsCompleted)
            observer.StopObserving();
    }

    /// <summary>Hands the input to the tap filter. Null when the scene has none, which ends what would come next.</summary>
    protected static async Task<OnboardingInputModule?> TakeInput(OnboardingStep step)
    {
        await WaitFor<OnboardingInputModule>(OnboardingObjectReferenceId.EventSystem, step);
        var filter = Tutorial.OnboardingInputModule;
        if (filter is null || Tutorial.StandaloneInputModule is null)
            return null;

        filter.SetFiltering(true);
        return filter;
    }

    /// <summary>The object, then what is on show beneath it, itself again first, top down.</summary>
    protected static IEnumerable<SceneObject> SelfAndChildren(SceneObject item) => [item, .. item.SelfAndDescendants()];

    /// <summary>Lets the player press and drag the object and all beneath it, besides what they could already.</summary>
    protected static async Task SetAsInteractable(SceneObject buttonGO, OnboardingStep step)
    {
        if (await TakeInput(step) is { } filter)
        {
            var family = SelfAndChildren(buttonGO).ToList();
            filter.AddInteractableObjects(family, family);
        }
    }

    /// <summary>
    /// Brings an item of a list 130 dp below the top of its content, and waits until the list is there. An item too near
    /// the top is scrolled to the top, not past it, from where the list would spring back under the hole cut over it.
    /// </summary>
    protected static async Task ScrollToItem(CustomObjectPool pool, int index)
    {
        const float RoomAbove = 130 * Ui.Dp;
        const double ScrollMilliseconds = 700;
        var target = Math.Max(0, -RoomAbove - pool.PoolElementsData[index].VerticalPosition);
        var current = pool.ScrollPosition;
        pool.ScrollTo(new Vector2(0, target), animate: true);
        if (current != target)
            await Wait.Milliseconds(ScrollMilliseconds);
    }

    /// <summary>Puts the figure where the mascot's speech on screen says {0}.</summary>
    protected async Task PutInSpeech(double figure, OnboardingStep step)
    {
        var overlay = await Need<OnboardingOrwickOverlay>(
            OnboardingObjectReferenceId.OnboardingOrwickOverlay,
            step,
            0.01
        );
        if (overlay is null)
            return;

        try
        {
            overlay.SetMessageText(string.Format(CultureInfo.CurrentCulture, overlay.GetMessageText(), figure));
        }
        catch (FormatException exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The text as the player reads it, whether the script gives it as such or by its key.</summary>
    protected static string Localized(string? key) => Service<ILocalizationService>().GetLocalizedValue(key);
}
