namespace Ostrevan.Client.Onboarding.Script;

public sealed class OnboardingStageConfig(StageIdentifier stageIdentifier)
{
    public StageIdentifier StageIdentifier => stageIdentifier;

    /// <summary>For the log.</summary>
    public string StageName { get; init; } = stageIdentifier.ToString();
    public List<OnboardingStepConfig> StepData { get; init; } = [];

    /// <summary>The reported step number from which the stage counts as done.</summary>
    public long NoOfRequiredSteps { get; init; } = 1;
    public RestrictedFeatures RestrictedFeatures { get; init; } = new();
}
