namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>Has the server send the player the tutorial's offer, then ends the step whatever it answered.</summary>
public sealed class OnboardingRequestOfferAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Request(step).Forget();

    private static async Task Request(OnboardingStep step)
    {
        (await Tutorial.CreateInitialOffer(null)).HandleFailure(CreateInitialOfferErrorCode.OfferAlreadySent);
        step.Complete();
    }
}
