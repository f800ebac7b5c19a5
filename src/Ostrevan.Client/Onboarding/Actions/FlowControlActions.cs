using Ostrevan.Client.Onboarding.Script;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>Goes on with the given step, or ends the stage when there is none. Listed where the finishing step ends.</summary>
public sealed class OnboardingNextStepAction : OnboardingStepAction
{
    public OnboardingStepConfig? NextStep { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => ContinueWith(stage);

    /// <summary>Goes on with the next step, or ends the stage and tells the log so.</summary>
    internal static void Continue(
        OnboardingStepAction named,
        OnboardingStage stage,
        OnboardingStepConfig? nextStep = null
    )
    {
        if (nextStep is not null)
        {
            stage.NextStep(nextStep);
            return;
        }

        Log.Warning($"NextStep of {named.Name} not set! Stage: {stage.GetStageName} will end here!");
        stage.Complete();
    }

    internal void ContinueWith(OnboardingStage stage) => Continue(this, stage, NextStep);
}

/// <summary>Takes one way for a guest and another for a player with an account.</summary>
public sealed class OnboardingNextStepIfGuestAction : OnboardingStepAction
{
    public OnboardingNextStepAction? NextStepIfPlayerIsGuest { get; init; }
    public OnboardingNextStepAction? NextStep { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        var key = BackendBetaInterpreter.IsBackendBeta
            ? ISettingsService.BETA_IS_GUEST_KEY
            : ISettingsService.IS_GUEST_KEY;
        var isGuest = Service<ISettingsService>().GetValue(key, 0) == 1;
        if (((isGuest ? NextStepIfPlayerIsGuest : null) ?? NextStep) is { } next)
            next.ContinueWith(stage);
        else
            OnboardingNextStepAction.Continue(this, stage);
    }
}

/// <summary>
/// The ways on after the player's counteroffer to the mascot. The outcome checks branch on the offers themselves, so
/// this takes the first way that the script gives, in the order of its fields.
/// </summary>
public sealed class OnboardingNextStepCounterofferAction : OnboardingStepAction
{
    public OnboardingNextStepAction? NextStepIfPlayerMadeGoodOffer { get; init; }

    /// <summary>Taken until the mascot has sent the player a new offer.</summary>
    public OnboardingNextStepAction? NextStepIfPlayerMadeBadOffer { get; init; }
    public OnboardingNextStepAction? NextStepIfPlayerMadeBadOfferLastTime { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        Choose(
            this,
            stage,
            NextStepIfPlayerMadeGoodOffer,
            NextStepIfPlayerMadeBadOffer,
            NextStepIfPlayerMadeBadOfferLastTime
        );

    internal static void Choose(
        OnboardingStepAction named,
        OnboardingStage stage,
        params OnboardingNextStepAction?[] ways
    )
    {
        if (ways.FirstOrDefault(way => way is not null) is { } way)
            way.ContinueWith(stage);
        else
            OnboardingNextStepAction.Continue(named, stage);
    }
}

/// <summary>The ways on after the player turned the mascot's offer down: the first that the script gives.</summary>
public sealed class OnboardingNextStepRejectedOfferAction : OnboardingStepAction
{
    /// <summary>Taken until the mascot has sent the player a new offer.</summary>
    public OnboardingNextStepAction? NextStepIfPlayerRejectedOffer { get; init; }
    public OnboardingNextStepAction? NextStepIfPlayerRejectedOfferLastTime { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) =>
        OnboardingNextStepCounterofferAction.Choose(
            this,
            stage,
            NextStepIfPlayerRejectedOffer,
            NextStepIfPlayerRejectedOfferLastTime
        );
}

/// <summary>Adds fresh copies of steps to the stage, so that a later next-step action can lead through them again.</summary>
public sealed class OnboardingReinstantiateStepsInStageAction : OnboardingStepAction
{
    public List<OnboardingStepConfig> stepsToReinstantiate { get; init; } = [];

    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        if (stepsToReinstantiate.Count > 0)
            stage.InstantiateAdditionalSteps(stepsToReinstantiate);
    }
}

/// <summary>Tells the server that the player has finished the tutorial, then ends the step whatever it answered.</summary>
public sealed class OnboardingCompleteAction : OnboardingStepAction
{
    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Finish(step).Forget();

    private static async Task Finish(OnboardingStep step)
    {
        (await Tutorial.CompleteOnboarding(ViewRequests.Untied)).HandleFailureWithoutContent();
        step.Complete();
    }
}

/// <summary>
/// Ends the step with the second outcome once the given screen is on show, whether or not the step has started: for a
/// step that the game can carry past by itself, as paperwork that runs out while the player looks on does.
/// </summary>
public sealed class OnboardingLeaveAtScreenAction : OnboardingStepAction
{
    public ScreenIdentifier Screen { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage) => Watch(step).Forget();

    private async Task Watch(OnboardingStep step)
    {
        var screens = Service<IScreensControllerService>();
        await Wait.Until(() => step.IsCompleted || screens.CurrentScreenReference?.ID == Screen, step.Token)
            .Wanted(step.Token);
        if (step.IsCompleted)
            return;

        step.SkipWithOption2();
        // What the step held open, such as a popup, is the player's to close until the next step takes the input.
        Tutorial.OnboardingInputModule?.SetFiltering(false);
    }
}

/// <summary>Ends the step with the first outcome while the given screen is on show, else with the second.</summary>
public sealed class OnboardingCheckScreenAction : OnboardingStepAction
{
    public ScreenIdentifier Screen { get; init; }

    public override void Invoke(OnboardingStep step, OnboardingStage stage)
    {
        if (Service<IScreensControllerService>().CurrentScreenReference?.ID == Screen)
            step.SetOption1();
        else
            step.SetOption2();
    }
}
