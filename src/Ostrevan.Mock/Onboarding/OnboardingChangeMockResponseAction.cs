using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Mock.Config;

namespace Ostrevan.Mock.Onboarding;

/// <summary>A tutorial step that makes a request answer otherwise from then on. The step goes on by its other actions.</summary>
public sealed class OnboardingChangeMockResponseAction(MockChangeResponsesConfig mockChangeResponsesConfig)
    : IStepAction
{
    public void Invoke(OnboardingStep step, OnboardingStage stage) => mockChangeResponsesConfig.ChangeResponse();
}
