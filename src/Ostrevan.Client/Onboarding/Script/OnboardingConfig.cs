namespace Ostrevan.Client.Onboarding.Script;

/// <summary>The tutorial's script: how each of the server's stages runs.</summary>
[AuthoredInCode]
public sealed class OnboardingConfig : Catalogue
{
    public List<OnboardingStageConfig> Stages { get; init; } = TutorialScript.Stages();
    public List<OnboardingStageConfig> OptionalStages { get; init; } = [];
}
