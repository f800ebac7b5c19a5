namespace Ostrevan.Client.Onboarding.Script;

public enum ActionKind
{
    ON_ACTIVATION = 2,
    ON_START,
    ON_COMPLETION,
    ON_OUTCOME_OPTION_1 = 6,
    ON_OUTCOME_OPTION_2,
    ON_OUTCOME_OPTION_3,
}

public sealed record StepActions(ActionKind ActionKind, params IStepAction?[] Actions);

public sealed class OnboardingStepConfig(string stepName)
{
    public string StepName => stepName;

    /// <summary>Those without dependencies are gates: each holds back all that follow it.</summary>
    public List<IStepRequirement> Requirements { get; init; } = [];
    public List<StepActions> Actions { get; init; } = [];
}
