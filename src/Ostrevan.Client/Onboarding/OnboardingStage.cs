using Ostrevan.Client.Onboarding.Script;

namespace Ostrevan.Client.Onboarding;

public enum OnboardingStageState
{
    NONE,
    ACTIVE,
    COMPLETED,
}

/// <summary>A chapter of the tutorial. It starts its first step; from there the steps' actions choose the way.</summary>
public sealed class OnboardingStage(
    OnboardingStageConfig stageConfig,
    Dictionary<Models.StageRequirementType, IStageRequirement?>? requirements,
    CancellationToken token
)
{
    private readonly List<OnboardingStep> _steps = [];

    public OnboardingStageConfig StageConfig => stageConfig;

    /// <summary>Absent for a stage that the server does not list.</summary>
    public Dictionary<Models.StageRequirementType, IStageRequirement?>? Requirements => requirements;
    public ObservableProperty<OnboardingStageState> State { get; } = new();
    public ObservableProperty<OnboardingStep?> ActiveStep { get; } = new();

    /// <summary>The stage's name for the log, or its identifier when the script gives it none.</summary>
    public string GetStageName =>
        string.IsNullOrEmpty(stageConfig.StageName) ? stageConfig.StageIdentifier.ToString() : stageConfig.StageName;
    public StageIdentifier Identifier => stageConfig.StageIdentifier;
    public bool IsCompleted => State.Value == OnboardingStageState.COMPLETED;

    public bool DidPassAllRequirements() =>
        requirements?.Values.All(requirement => requirement?.StageRequirementCondition?.Check() == true) ?? false;

    public void Activate()
    {
        if (!CanSetState(OnboardingStageState.ACTIVE, OnboardingStageState.NONE))
            return;

        _steps.Clear();
        InstantiateAdditionalSteps(stageConfig.StepData);
        SetState(OnboardingStageState.ACTIVE);
        if (_steps is [var first, ..])
            ActivateStep(first);
    }

    public void ActivateStep(OnboardingStep step)
    {
        if (ActiveStep.Value is { } other)
        {
            Log.Error(
                $"Operation not allowed! Trying to activate step:{step.StepConfig.StepName} while other: {other.StepConfig.StepName} is active."
            );
            return;
        }

        step.StepState.WatchWhile(state => Follow(step, state), token);
        step.Activate();
    }

    /// <summary>Activates the first unfinished step that was made from the config, if there is one.</summary>
    public void NextStep(OnboardingStepConfig nextStepConfig)
    {
        if (_steps.Find(step => step.StepConfig == nextStepConfig && !step.IsCompleted) is { } next)
            ActivateStep(next);
    }

    /// <summary>A completed step is never run again, so going back to one takes a fresh copy of it.</summary>
    public void InstantiateAdditionalSteps(IEnumerable<OnboardingStepConfig>? steps) =>
        _steps.AddRange(steps?.Select(config => new OnboardingStep(config, this, token)) ?? []);

    public void Complete()
    {
        if (CanSetState(OnboardingStageState.COMPLETED, OnboardingStageState.ACTIVE))
            SetState(OnboardingStageState.COMPLETED);
    }

    /// <summary>Completes the stage whether or not it has begun.</summary>
    public void MarkAsCompleted()
    {
        if (CanSetState(OnboardingStageState.COMPLETED, expected: null))
            SetState(OnboardingStageState.COMPLETED);
    }

    /// <summary>Follows the step that runs until it is completed, which is reported with its place among the steps.</summary>
    private bool Follow(OnboardingStep step, OnboardingStepState state)
    {
        if (state == OnboardingStepState.ACTIVE)
            ActiveStep.Set(step);
        if (state != OnboardingStepState.COMPLETED)
            return true;

        var position = _steps.IndexOf(step);
        ActiveStep.Set(null);
        Service<IOnboardingService>().ReportProgress(new(Identifier, position), ViewRequests.Untied).Forget();
        return false;
    }

    private void SetState(OnboardingStageState state)
    {
        var previous = State.Value;
        State.Set(state);
        Log.Info($"{nameof(OnboardingStage)} {GetStageName} state changed from: {previous} to: {state}");
    }

    private bool CanSetState(OnboardingStageState state, OnboardingStageState? expected)
    {
        var current = State.Value;
        if (current != state && current == (expected ?? current))
            return true;

        var reason =
            current == state
                ? "it's already set!"
                : $"expected state: {expected} is not set. Current state is: {current}!";
        Log.Error(
            $"Operation not allowed! Trying to set: {state} on {nameof(OnboardingStage)}: {GetStageName}, but {reason}"
        );
        return false;
    }
}
