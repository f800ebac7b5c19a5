namespace Ostrevan.Client.Onboarding.Script;

/// <summary>Something that a step does. It carries its own settings, and one object may serve many steps.</summary>
public interface IStepAction
{
    /// <summary>Returns at once. Longer work runs on under the step's token, and ends by moving the step or the stage on.</summary>
    void Invoke(OnboardingStep step, OnboardingStage stage);
}
