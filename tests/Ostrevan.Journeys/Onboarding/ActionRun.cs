using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Player;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

/// <summary>A game in which the server has let the tutorial begin, for running the script's actions on real screens.</summary>
internal sealed class ActionRun : IDisposable
{
    private ActionRun(TestGame game) => Game = game;

    public TestGame Game { get; }
    public IOnboardingService Tutorial => Game.Service<IOnboardingService>();
    public List<string> Done { get; } = [];

    /// <summary>A guest stays on a quiet screen; an established player is at home.</summary>
    public static ActionRun Start(Account account = Account.Guest) =>
        Over(account == Account.Guest ? Quiet.Start(Prepare()) : TestGame.Start(account, Prepare()));

    /// <summary>Has the server let the tutorial begin, with no stage of its own, when the game asks.</summary>
    /// <param name="radius">Metres from the mascot's skyscraper within which the agent counts as near it.</param>
    public static Action<TestGame> Prepare(long radius = 1000) =>
        game =>
        {
            game.ExpectError("Response: 'https://api.ostrevan.example/ostrevan/onboarding/begin");
            game.Network.On("POST /onboarding/begin").Refuse("PLAYER_IS_ALREADY_ONBOARDING");
            game.Network.On("GET /onboarding/config")
                .Reply(new { venueSearchRadius = radius, stages = Array.Empty<object>() });
            game.Network.On("GET /onboarding/progress").Reply(new { stageId = "Intro", stepId = 0 });
            game.Network.On("POST /onboarding/progress").Reply(null);
        };

    /// <summary>Begins the tutorial in a game that <see cref="Prepare"/> has readied.</summary>
    public static ActionRun Over(TestGame game)
    {
        // The sample player has been through the tutorial; these tests take them through it again.
        game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null)).Content!.OnboardingCompleted = false;
        game.Await(game.Service<IOnboardingService>().Initialize());
        return new ActionRun(game);
    }

    /// <summary>A stage of the given steps, begun: its first step is active, and started unless it waits for something.</summary>
    public OnboardingStage Begin(params OnboardingStepConfig[] steps) => Begin(out _, steps);

    public OnboardingStage Begin(out OnboardingStep first, params OnboardingStepConfig[] steps)
    {
        var stage = new OnboardingStage(new(StageIdentifier.Intro) { StepData = [.. steps] }, new(), default);
        OnboardingStep? active = null;
        stage.ActiveStep.Watch(step => active ??= step, default);
        stage.Activate();
        first = active!;
        return stage;
    }

    /// <summary>The one step of a stage, begun.</summary>
    public OnboardingStep Run(StepActions actions, params StepActions[] more)
    {
        Begin(out var step, new OnboardingStepConfig("acting") { Actions = [actions, .. more] });
        return step;
    }

    /// <summary>An action that notes when it ran.</summary>
    public StepActions Note(ActionKind kind, string? what = null) =>
        new(kind, new Do(_ => Done.Add(what ?? $"{kind}")));

    public void Dispose() => Game.Dispose();

    public sealed class Do(Action<OnboardingStep> work) : IStepAction
    {
        public void Invoke(OnboardingStep step, OnboardingStage stage) => work(step);
    }
}
