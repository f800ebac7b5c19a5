using Ostrevan.Client.Onboarding.Script;

namespace Ostrevan.Client.Onboarding;

/// <summary>The server's stages, run one at a time by the script.</summary>
public sealed class OnboardingMainFlow(OnboardingConfig script, CancellationToken token)
{
    public List<OnboardingStage> Stages { get; private set; } = [];
    public ObservableProperty<OnboardingStage?> ActiveStage { get; } = new();

    /// <summary>The script's own object, so a feature that an action lifts stays lifted. Null until a stage is chosen.</summary>
    public ObservableProperty<RestrictedFeatures?> RestrictedFeatures { get; } = new();

    public void PrepareStages(Models.OnboardingConfig? config) => Stages = [.. (config?.Stages).ConvertEach(Pair)];

    /// <summary>Catches up with the server's progress, and starts the next stage that may begin, from its first step.</summary>
    public void CheckOnboardingProgress(OnboardingProgress? progress)
    {
        if (ActiveStage.Value is { } active)
        {
            if (IsFinishedBy(progress, active))
                active.MarkAsCompleted();
            return;
        }

        var reached = Stages.Find(stage => stage.Identifier == progress?.StageIdentifier);
        if (reached is not null)
            CompleteUpTo(reached, progress!);
        else if (progress is not null)
            return;

        var next = Stages.Find(stage => !stage.IsCompleted && stage.DidPassAllRequirements());
        if ((next ?? reached) is { } ruling)
            RestrictedFeatures.Set(ruling.StageConfig.RestrictedFeatures);
        if (next is not null)
            ActivateStage(next);
    }

    public void ActivateStage(OnboardingStage stage)
    {
        if (ActiveStage.Value is not null)
            return;

        stage.State.WatchWhile(
            state =>
            {
                if (state == OnboardingStageState.ACTIVE)
                    ActiveStage.Set(stage);
                else if (state == OnboardingStageState.COMPLETED)
                    ActiveStage.Set(null);
                return state != OnboardingStageState.COMPLETED;
            },
            token
        );
        stage.Activate();
    }

    private static bool IsFinishedBy(OnboardingProgress? progress, OnboardingStage stage) =>
        progress?.StageIdentifier == stage.Identifier && progress.StepId >= stage.StageConfig.NoOfRequiredSteps;

    /// <summary>
    /// Every stage that the server's stage comes after counts as done, and the server's own stage once the report says
    /// so. A stage stands where the first stage of its name stands.
    /// </summary>
    private void CompleteUpTo(OnboardingStage reached, OnboardingProgress progress)
    {
        var at = Stages.IndexOf(reached);
        foreach (var stage in Stages)
        {
            var place = Stages.FindIndex(other => other.Identifier == stage.Identifier);
            if (place > at || (place == at && (stage.IsCompleted || !IsFinishedBy(progress, stage))))
                return;
            if (!stage.IsCompleted)
                stage.MarkAsCompleted();
        }
    }

    private OnboardingStage? Pair(Models.Stage stage)
    {
        if (script.Stages.Find(config => config.StageIdentifier == stage.StageIdentifier) is { } config)
            return new(config, stage.Requirements, token);

        Log.Error($"The tutorial's script has no stage {stage.StageIdentifier}");
        return null;
    }
}
