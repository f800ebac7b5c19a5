using Ostrevan.Client.Onboarding.Script;

namespace Ostrevan.Client.Onboarding;

/// <summary>The script's optional stages, of which several may run at once.</summary>
public sealed class OnboardingOptionalFlow(OnboardingConfig script, CancellationToken token)
{
    public List<OnboardingStage> Stages { get; private set; } = [];
    public ObservableProperty<List<OnboardingStage>> ActiveStages { get; } = new([]);

    public void PrepareStages(Models.OnboardingConfig? config) =>
        Stages = script.OptionalStages.ConvertAll(own => new OnboardingStage(
            own,
            config?.Stages.Find(stage => stage.StageIdentifier == own.StageIdentifier)?.Requirements,
            token
        ));

    public void ActivateStages(List<OnboardingStage> stages)
    {
        foreach (var stage in stages)
        {
            stage.State.WatchWhile(state => Follow(stage, state), token);
            stage.Activate();
        }
    }

    /// <summary>Keeps the stage among the active ones while it runs, and stops following it once it is completed.</summary>
    private bool Follow(OnboardingStage stage, OnboardingStageState state)
    {
        var active = ActiveStages.Value;
        if (state == OnboardingStageState.ACTIVE)
        {
            active.Add(stage);
            ActiveStages.Set(active);
        }
        else if (state == OnboardingStageState.COMPLETED)
        {
            if (active.Remove(stage))
                ActiveStages.Set(active);
            return false;
        }
        return true;
    }
}
