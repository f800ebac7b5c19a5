using Ostrevan.Client.Map;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>Once the step has started, ends it when the player taps the button. The button does its own work too.</summary>
public sealed class OnboardingClickOnObjectToContinueAction : OnboardingStepAction
{
    private Button? _button;

    public OnboardingObjectReferenceId clickableObject { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        ListenToButton(this, clickableObject, step, found => _button = found, () => _button, step.Complete);

    /// <summary>Puts the listener on the button while the step is started, and takes it off again once it is over.</summary>
    internal static void ListenToButton(
        OnboardingStepAction action,
        OnboardingObjectReferenceId id,
        OnboardingStep step,
        Action<Button?> keep,
        Func<Button?> kept,
        Action onClick
    ) =>
        WhileStarted(
            step,
            async () =>
            {
                var button = await WaitFor<Button>(id, step);
                keep(button);
                if (button is null)
                    Log.Error($"Cannot perform {action.GetType().Name} cause {id} does not contain Button component");
                else if (!step.IsCompleted)
                    button.Clicked += onClick;
            },
            () =>
            {
                if (kept() is { } button)
                    button.Clicked -= onClick;
            }
        );
}

/// <summary>Once the step has started, ends it with the chosen outcome when the player taps the button.</summary>
public sealed class OnboardingClickOnObjectToInvokeOutcomeAction : OnboardingStepAction
{
    private Button? _button;
    private OnboardingStep? _step;

    public OnboardingObjectReferenceId clickableObject { get; init; }

    /// <summary>On click object this action will be called (should be used with OUTCOME_OPTION_X action types)</summary>
    public ActionKind actionTypeToCall { get; init; } = ActionKind.ON_OUTCOME_OPTION_1;

    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        _step = step;
        OnboardingClickOnObjectToContinueAction.ListenToButton(
            this,
            clickableObject,
            step,
            found => _button = found,
            () => _button,
            OnClick
        );
    }

    private void OnClick()
    {
        switch (actionTypeToCall)
        {
            case ActionKind.ON_OUTCOME_OPTION_1:
                _step?.SetOption1();
                break;
            case ActionKind.ON_OUTCOME_OPTION_2:
                _step?.SetOption2();
                break;
            case ActionKind.ON_OUTCOME_OPTION_3:
                _step?.SetOption3();
                break;
        }
    }
}

/// <summary>Ends the step when the player long-presses the properties map.</summary>
public sealed class OnboardingMapInteractionAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Arm(step).Forget();

    private async Task Arm(OnboardingStep step)
    {
        if (await Need<PropertyMapController>(OnboardingObjectReferenceId.PropertyMapController, step) is not { } map)
            return;

        void OnLongPress(GeoPoint _) => step.Complete();
        WhenCompletedForEveryRun(step, () => map.OnLongPress -= OnLongPress);
        if (!step.IsCompleted)
            map.OnLongPress += OnLongPress;
    }
}

/// <summary>Ends the step when the given popup closes.</summary>
public sealed class OnboardingListenForPopupCloseAction : OnboardingStepAction
{
    public PopupIdentifier PopupIdentifier { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Arm(step).Forget();

    private async Task Arm(OnboardingStep step)
    {
        if (
            GetConfig<PopupsConfig>()
                .popups.Where(popup => popup.ID == PopupIdentifier)
                .Select(popup => popup.prefab)
                .FirstOrDefault()
            is not { } template
        )
        {
            Log.Error($"{Name}: no template was found for the popup {PopupIdentifier}.");
            return;
        }

        var description = new OnboardingObject(By.NAME, template.Name + "(Clone)");
        var popup = await description.WaitForObject<IPopup>(step.Token);
        if (
            popup is null
            || !Service<IPopupsControllerService>()
                .InstantiatedPopupsStack.Any(open => open.Identifer == PopupIdentifier)
        )
            return;

        void OnClose(object? sender, EventArgs args) => step.Complete();
        WhenCompletedForEveryRun(step, () => popup.OnClose -= OnClose);
        if (!step.IsCompleted)
            popup.OnClose += OnClose;
    }
}
