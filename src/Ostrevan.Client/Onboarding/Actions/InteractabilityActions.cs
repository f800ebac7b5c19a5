using Ostrevan.Client.Map;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.UI.Toasts;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Onboarding.Actions;

public enum OperationKind
{
    LIMIT_INTERACTIONS_TO_INTERACTABLE_OBJECTS,
    ALLOW_ALL_INTERACTIONS,
}

public enum SetInteractableAnd
{
    CLEAR_PREVIOUS,
    KEEP_PREVIOUS,
}

public enum InteractionKind
{
    CLICKABLE,
    DRAGGABLE,
}

public enum MapNavigationState
{
    ACTIVE,
    INACTIVE,
}

public sealed record InteractableObject(OnboardingObjectReferenceId Id, InteractionKind InteractionKind);

/// <summary>Lets the player touch only the listed objects, or everything again.</summary>
public sealed class OnboardingSetInteractableObjectsAction : OnboardingStepAction
{
    public List<InteractableObject> InteractableObjects { get; init; } = [];
    public OperationKind OperationKind { get; init; }
    public SetInteractableAnd SetInteractableAnd { get; init; }

    /// <summary>Also everything on show beneath each listed object.</summary>
    public bool WithChildren { get; init; }

    /// <summary>In miliseconds: how long the lists wait, once found, before they apply.</summary>
    public int Delay { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Apply(step).Forget();

    private async Task Apply(OnboardingStep step)
    {
        await WaitFor<OnboardingInputModule>(OnboardingObjectReferenceId.EventSystem, step);
        if (Tutorial.OnboardingInputModule is not { } filter || Tutorial.StandaloneInputModule is null)
            return;

        filter.SetFiltering(OperationKind != OperationKind.ALLOW_ALL_INTERACTIONS);
        if (OperationKind == OperationKind.ALLOW_ALL_INTERACTIONS)
            return;

        var clickables = await Find(InteractionKind.CLICKABLE, step);
        var draggables = await Find(InteractionKind.DRAGGABLE, step);
        if (Delay >= 1)
        {
            await Wait.Milliseconds(Delay, step.Token);
        }

        if (SetInteractableAnd == SetInteractableAnd.KEEP_PREVIOUS)
            filter.AddInteractableObjects(clickables, draggables);
        else
            filter.PassInteractableObjects(clickables, draggables);
    }

    private async Task<List<SceneObject>> Find(InteractionKind kind, OnboardingStep step)
    {
        var found = await Task.WhenAll(
            InteractableObjects.Where(item => item.InteractionKind == kind).Select(item => WaitFor(item.Id, step))
        );
        var listed = found.OfType<SceneObject>().ToList();
        return WithChildren ? [.. listed, .. listed.SelectMany(item => item.SelfAndDescendants())] : listed;
    }
}

/// <summary>Freezes the properties map, or lets the player move it again.</summary>
public sealed class OnboardingSetInteractablePropertiesMapAction : OnboardingStepAction
{
    public MapNavigationState MapNavigationStateToSet { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Apply(step).Forget();

    private async Task Apply(OnboardingStep step) =>
        (
            await WaitFor<PropertyMapController>(OnboardingObjectReferenceId.PropertyMapController, step)
        )?.SetInteractable(MapNavigationStateToSet == MapNavigationState.ACTIVE);
}

/// <summary>An object whose refused press has a message of its own.</summary>
public sealed record MessageObjectConfig(
    OnboardingObjectReferenceId Id,
    string? TranslationString = null,
    bool WithChildren = false
);

/// <summary>While the step is started, explains with a toast why a press did nothing.</summary>
public sealed class OnboardingShowToastIfClickedOnNonInteractableObjectAction : OnboardingStepAction
{
    // Kept across runs: a later run's entries come after the earlier ones', which win for an object in both.
    private readonly List<MessageSceneObject> _messages = [];
    private OnboardingInputModule? _filter;

    /// <summary>The key of the message for any button without one of its own.</summary>
    public string? DefaultMessage { get; init; }
    public bool DisplayDefaultMessage { get; init; } = true;
    public List<MessageObjectConfig> MessageObjects { get; init; } = [];

    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        WhileStarted(
            step,
            () => Arm(step),
            () =>
            {
                if (_filter is not null)
                    _filter.OnDeactivatedObjectPress -= OnPress;
            }
        );

    private async Task Arm(OnboardingStep step)
    {
        _filter = await WaitFor<OnboardingInputModule>(OnboardingObjectReferenceId.EventSystem, step);
        if (_filter is null || step.IsCompleted)
            return;

        _filter.OnDeactivatedObjectPress += OnPress;
        foreach (var item in MessageObjects)
        {
            if (await WaitFor(item.Id, step) is not { } found)
                continue;

            var key = string.IsNullOrEmpty(item.TranslationString) ? DefaultMessage : item.TranslationString;
            _messages.AddRange(
                (item.WithChildren ? found.SelfAndDescendants() : [found]).Select(each => new MessageSceneObject(
                    each,
                    key
                ))
            );
        }
    }

    private void OnPress(SceneObject? pressed)
    {
        if (pressed is null)
            return;

        var key =
            _messages.Find(message => message.SceneObject == pressed)?.TranslationString
            ?? (DisplayDefaultMessage && pressed.GetComponentInParents<Button>() is not null ? DefaultMessage : null);
        if (key is null)
            return;

        // The toasts put it at the top instead while the mascot speaks from below.
        Service<IToastsControllerService>()
            .EnqueueToast(ToastIdentifier.BottomToast, new BottomToast.Payload(Localized(key)));
    }

    private sealed record MessageSceneObject(SceneObject SceneObject, string? TranslationString);
}

/// <summary>Ends the step when the player taps the properties map.</summary>
public sealed class OnboardingSingleTapPressAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Arm(step).Forget();

    private async Task Arm(OnboardingStep step)
    {
        if (
            await WaitFor<PropertyMapController>(OnboardingObjectReferenceId.PropertyMapController, step) is not { } map
        )
            return;

        void OnSingleTap(GeoPoint _) => step.Complete();
        WhenCompletedForEveryRun(step, () => map.OnSingleTap -= OnSingleTap);
        if (!step.IsCompleted)
            map.OnSingleTap += OnSingleTap;
    }
}
