using Ostrevan.Client.Onboarding.Script;

namespace Ostrevan.Client.Onboarding;

public enum OnboardingStepState
{
    NONE,
    ACTIVE,
    STARTED,
    COMPLETED,
}

/// <summary>One piece of guidance: it becomes active, waits for its requirements, starts, and is ended by an action.</summary>
public sealed class OnboardingStep(OnboardingStepConfig stepConfig, OnboardingStage stage, CancellationToken token)
{
    public OnboardingStepConfig StepConfig => stepConfig;
    public OnboardingStage OnboardingStage => stage;
    public ObservableProperty<OnboardingStepState> StepState { get; } = new();

    /// <summary>Cancelled when the tutorial is restarted or the game ends.</summary>
    public CancellationToken Token => token;
    public string GetStepName => $"{stepConfig.StepName} in {stage.GetStageName}";
    public bool IsCompleted => StepState.Value == OnboardingStepState.COMPLETED;

    /// <summary>Neither ended nor stopped with the tutorial.</summary>
    public bool IsRunning => !IsCompleted && !token.IsCancellationRequested;

    public void Activate() => Run().Forget();

    public void Complete() => End(expected: OnboardingStepState.STARTED);

    /// <summary>Completes the step whether or not it has started.</summary>
    public void Skip() => End(expected: null);

    public void SetOption1() => EndWith(ActionKind.ON_OUTCOME_OPTION_1);

    public void SetOption2() => EndWith(ActionKind.ON_OUTCOME_OPTION_2);

    public void SetOption3() => EndWith(ActionKind.ON_OUTCOME_OPTION_3);

    /// <summary>Ends the step with the second outcome whether or not it has started, unless it has ended already.</summary>
    public void SkipWithOption2()
    {
        if (IsCompleted || token.IsCancellationRequested)
            return;

        Skip();
        InvokeActions(ActionKind.ON_OUTCOME_OPTION_2);
    }

    private async Task Run()
    {
        if (!CanSetState(OnboardingStepState.ACTIVE, OnboardingStepState.NONE))
            return;

        SetState(OnboardingStepState.ACTIVE);
        InvokeActions(ActionKind.ON_ACTIVATION);
        if (!await CheckForRequirements())
            return;

        // Started before its start actions run, so that one of them can end it there and then.
        SetState(OnboardingStepState.STARTED);
        InvokeActions(ActionKind.ON_START);
    }

    private void End(OnboardingStepState? expected)
    {
        if (!CanSetState(OnboardingStepState.COMPLETED, expected))
            return;

        SetState(OnboardingStepState.COMPLETED);
        InvokeActions(ActionKind.ON_COMPLETION);
    }

    private void EndWith(ActionKind outcome)
    {
        Complete();
        InvokeActions(outcome);
    }

    private void InvokeActions(ActionKind kind)
    {
        if (token.IsCancellationRequested)
            return;

        Log.Info($"Will invoke actions for: {GetStepName} of kind: {kind}");
        foreach (
            var action in stepConfig.Actions.Where(group => group.ActionKind == kind).SelectMany(group => group.Actions)
        )
        {
            if (action is null)
                Log.Warning(
                    $"Action for step: {GetStepName} of kind: {kind} will be ommited because it's not assigned!"
                );
            else
                action.Invoke(this, stage);
        }
    }

    /// <summary>False when the step ended, or the tutorial stopped, before all of them had passed.</summary>
    private async Task<bool> CheckForRequirements()
    {
        var pending = stepConfig.Requirements.ToList();
        pending.ForEach(requirement => requirement.Setup(this, stage));
        while (pending.Count > 0 && IsRunning)
        {
            pending = [.. pending.Except(NewlyPassed(pending))];
            await Wait.NextFrame();
        }
        return IsRunning;
    }

    private static IEnumerable<IStepRequirement> NewlyPassed(List<IStepRequirement> pending)
    {
        foreach (var requirement in pending)
        {
            if (!requirement.DependedRequirements.Any(pending.Contains) && requirement.Check())
                yield return requirement;
            else if (requirement.DependedRequirements.Count == 0)
                yield break;
        }
    }

    private void SetState(OnboardingStepState state)
    {
        var previous = StepState.Value;
        StepState.Set(state);
        Log.Info($"{nameof(OnboardingStep)} {GetStepName} state changed from: {previous} to: {state}");
    }

    private bool CanSetState(OnboardingStepState state, OnboardingStepState? expected)
    {
        var current = StepState.Value;
        if (current != state && current == (expected ?? current))
            return true;

        var reason =
            current == state
                ? "it's already set!"
                : $"expected state: {expected} is not set! Current state is: {current}";
        Log.Warning(
            $"Operation not allowed! Trying to set: {state} on {nameof(OnboardingStep)} : {GetStepName}, but {reason}"
        );
        return false;
    }
}
