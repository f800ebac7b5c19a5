/*
 * Drives the onboarding service against scripted server replies, and single steps directly,
 * checking which stage is active, what was sent and which actions ran. Start launches a game whose
 * script holds three one-step stages; Begin then scripts a player already under way, initializes
 * the service and checks progress. Start must come first, since the other helpers reach the
 * service through the game it stores. Tests of a lone step go through Run instead and read what
 * Note's actions wrote to the shared list.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.Services.Player;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Onboarding;

public sealed class TutorialFlowTests
{
    /// <summary>
    /// The ids differ in case on purpose, as the server's names are matched regardless of it. Offer
    /// asks for level 99, which the test player lacks, so nothing may begin once Bank is done.
    /// </summary>
    private const string ThreeStages = """
        {stages:[{stageId:'intro'},{stageId:'Bank',requirements:[{type:'stageDone',stageId:'Intro'}]},{stageId:'Offer',requirements:[{type:'playerLevel',level:99}]}]}
        """;

    /// <summary>
    /// Names of the action kinds that ran, in order. xUnit creates a new instance of the class for
    /// each case, so it starts empty.
    /// </summary>
    private readonly List<string> _done = [];
    private TestGame _game = null!;

    private IOnboardingService Tutorial => _game.Service<IOnboardingService>();
    /// <summary>
    /// Read anew at each use, so after a restart it gives the new flow's stage. It throws while
    /// there is no main flow, and is null when the flow has no stage under way.
    /// </summary>
    private OnboardingStage? ActiveStage => Tutorial.MainFlow.Value!.ActiveStage.Value;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_whom_the_server_turns_down_or_who_has_finished_plays_without_the_tutorial(bool hasFinished)
    {
        using var game = Start();
        game.ExpectError("/onboarding/begin', reason: 'Client Error'");
        game.Network.On("POST /onboarding/begin").Refuse("PLAYER_NOT_ELIGIBLE_FOR_ONBOARDING");
        // Set before Initialize, which reads it: a finished player sends no begin request at all,
        // while an unfinished one sends one and is refused.
        game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null)).Content!.OnboardingCompleted = hasFinished;

        game.Await(Tutorial.Initialize());

        Assert.Equal(hasFinished ? 0 : 1, game.Network.Sent("POST /onboarding/begin").Count);
        Assert.True(Tutorial is { IsInitialized.Value: true, IsOnboardingActive.Value: false, MainFlow.Value: null });
    }

    /// <summary>
    /// Each scripted stage has only step 0, so step 1 means the stage is over. Intro at 1 therefore
    /// moves on to Bank, whose requirement is then met, while Bank at 1 leaves only Offer, held
    /// back by its level. Lobby is no known stage, so nothing resumes.
    /// </summary>
    [Theory]
    [InlineData("Intro", 0, StageIdentifier.Intro)]
    [InlineData("Intro", 1, StageIdentifier.Bank)]
    [InlineData("Bank", 0, StageIdentifier.Bank)]
    [InlineData("Bank", 1, null)]
    [InlineData("Lobby", 0, null)]
    public void The_tutorial_resumes_at_the_first_unfinished_stage_that_may_begin(
        string stage,
        int step,
        StageIdentifier? resumed
    )
    {
        using var game = Start();

        Begin(stage, step);

        Assert.Equal(resumed, ActiveStage?.Identifier);
    }

    /// <summary>
    /// Here '9' is Bank's number. 'Offer,Bank' matters because .NET's enum parsing accepts
    /// comma-separated names and would combine them into some value. Unknown stages are logged and
    /// left out, and the others keep their order.
    /// </summary>
    [Fact]
    public void The_server_names_a_stage_by_its_name_in_any_case_or_by_its_number_and_nothing_else()
    {
        using var game = Start();
        game.ExpectError("Unknown stage: Offer,Bank");
        game.ExpectError("Unknown stage: Lobby");
        game.Network.On("POST /onboarding/begin").Reply(new { });
        game.Network.On("GET /onboarding/config")
            .Reply("{stages:[{stageId:'INTRO'},{stageId:'9'},{stageId:'Offer,Bank'},{stageId:'Lobby'}]}");

        game.Await(Tutorial.Initialize());

        Assert.Equal(
            [StageIdentifier.Intro, StageIdentifier.Bank],
            Tutorial.MainFlow.Value!.Stages.Select(stage => stage.Identifier)
        );
    }

    [Fact]
    public void A_stage_that_lists_a_kind_of_requirement_twice_makes_no_config_and_no_flows()
    {
        using var game = Start();
        game.Network.On("POST /onboarding/begin").Reply(new { });
        game.Network.On("GET /onboarding/config")
            .Reply(
                "{stages:[{stageId:'Intro'},{stageId:'Bank',requirements:[{type:'playerLevel',level:1},{type:'playerLevel',level:2}]}]}"
            );

        // Requirements are looked up by their type, so a second one of the same type cannot be
        // stored. The exception leaves the service uninitialized, with neither config nor flow
        // half set.
        Assert.ThrowsAny<ArgumentException>(() => game.Await(Tutorial.Initialize()));

        Assert.True(Tutorial is { IsInitialized.Value: false, MainFlow.Value: null, Config.Value: null });
    }

    [Fact]
    public void A_stage_with_a_kind_of_requirement_this_game_does_not_know_never_begins()
    {
        using var game = Start();

        // With Intro over, Bank would be next, and would begin if the unknown requirement were
        // merely dropped. It is kept under the Null type with no value instead, which holds the
        // stage back.
        Begin("Intro", 1, "{stages:[{stageId:'Intro'},{stageId:'Bank',requirements:[{type:'moonPhase'}]}]}");

        Assert.Null(ActiveStage);
        Assert.Null(
            Tutorial.MainFlow.Value!.Stages[1].Requirements![Client.Onboarding.Models.StageRequirementType.Null]
        );
    }

    [Fact]
    public void A_stage_is_reported_once_however_often_progress_was_checked()
    {
        using var game = Start();
        Begin("Intro", 0);
        // Begin has checked progress once already, so this second check is the one that could send
        // Intro/0 again.
        CheckProgress();

        ActiveStage!.ActiveStep.Value!.Complete();
        ActiveStage.Complete();
        game.Play(1);

        Assert.Single(game.Network.Sent("POST /onboarding/progress/Intro/0"));
        Assert.Single(game.Network.Sent("POST /onboarding/progress/Intro/1"));
        Assert.Equal(StageIdentifier.Bank, ActiveStage.Identifier);
    }

    [Fact]
    public void A_breaking_failure_restarts_the_tutorial_once_and_stops_the_old_flow()
    {
        using var game = Start();
        Begin("Intro", 0);
        CheckProgress();
        // Kept because ActiveStage gives the new flow's stage after the restart, and the old one
        // must still be completed below.
        var abandoned = ActiveStage!;
        var mascot = OnboardingOrwickOverlay.Template.Instantiate();
        Tutorial.OnboardingInputModule!.SetFiltering(true);
        game.ExpectError("ONBOARDING BREAKING ERROR");
        game.Network.On("POST /onboarding/complete").Refuse("ANYTHING");
        game.Await(Tutorial.CompleteOnboarding(null));
        // The script takes an offer sent already for a yes, as a stage begun again asks for it again.
        game.Network.On("POST /onboarding/offers/create").Refuse("ONBOARDING_OFFER_ALREADY_SENT");
        game.Await(Tutorial.CreateInitialOffer(null));
        game.Play(1);
        Assert.Single(game.Network.Sent("POST /onboarding/begin"));

        // The two refusals before this one left the count of begin requests at 1; this one breaks
        // the tutorial and brings it to 2. Begin's replies still stand, so the new flow resumes at
        // Intro too, with a different stage object.
        game.Network.On("POST /onboarding/offers/create").Refuse("VENUE_FOR_ONBOARDING_OFFER_IS_UNDER_CONSTRUCTION");
        Assert.Equal(
            CreateInitialOfferErrorCode.OfferIsUnderConstruction,
            game.Await(Tutorial.CreateInitialOffer(null)).ErrorCode
        );
        CheckProgress();
        // In a live flow this would report Intro/1, so the absence of that request shows that the
        // old flow has stopped.
        abandoned.Complete();
        game.Play(1);

        Assert.Equal(2, game.Network.Sent("POST /onboarding/begin").Count());
        Assert.Empty(game.Network.Sent("POST /onboarding/progress/Intro/1"));
        Assert.True(ActiveStage is { Identifier: StageIdentifier.Intro } && ActiveStage != abandoned);
        Assert.True(Tutorial is { OnboardingInputModule.Enabled: false, StandaloneInputModule.Enabled: true });
        Assert.True(mascot.IsDestroyed);
    }

    [Fact]
    public void A_requirement_gates_those_after_it_unless_it_has_dependencies()
    {
        using var game = Start();
        // The dependant stands first in the list but waits for last, which waits for the gate.
        // While the gate is unmet neither is checked, though both would pass; once it is met, one
        // check each is enough. The gate is reached at all only because a requirement with
        // dependencies does not block those after it.
        var (gate, last) = (new Flag(), new Flag { IsMet = true });
        var dependant = new Flag(last) { IsMet = true };
        var step = Run(
            new("waiting") { Requirements = [dependant, gate, last], Actions = [Note(ActionKind.ON_START)] }
        );

        game.Step(3);
        Assert.Equal((0, 0, OnboardingStepState.ACTIVE), (dependant.Checks, last.Checks, step.StepState.Value));
        gate.IsMet = true;
        game.Step(4);

        Assert.Equal((1, 1, OnboardingStepState.STARTED), (dependant.Checks, last.Checks, step.StepState.Value));
        Assert.Equal(["ON_START"], _done);
    }

    [Theory]
    [InlineData(ActionKind.ON_ACTIVATION)]
    [InlineData(ActionKind.ON_START)]
    public void A_skipped_step_stays_completed_and_runs_its_completion_once(ActionKind when)
    {
        using var game = Start();
        // The same action is also run on completion, where skipping again must not start the
        // completion over: ON_COMPLETION is noted once. The outcome chosen afterwards still runs
        // its own action.
        var skip = new Do(step => step.Skip());

        var step = Run(
            new("skipping")
            {
                Actions =
                [
                    new(when, skip),
                    new(ActionKind.ON_COMPLETION, skip, null),
                    Note(ActionKind.ON_COMPLETION),
                    Note(ActionKind.ON_OUTCOME_OPTION_2),
                ],
            }
        );
        step.SetOption2();

        Assert.True(step.IsCompleted);
        Assert.Equal(["ON_COMPLETION", "ON_OUTCOME_OPTION_2"], _done);
    }

    /// <summary>
    /// Builds the step on a bare Intro stage, outside the service's flow. Activate may already run
    /// actions before the step is returned.
    /// </summary>
    private static OnboardingStep Run(OnboardingStepConfig config)
    {
        var step = new OnboardingStep(config, new(new(StageIdentifier.Intro), new(), default), default);
        step.Activate();
        return step;
    }

    private TestGame Start() =>
        _game = Quiet.Start(_ =>
            CatalogueLoader.Current.Adjust<OnboardingConfig>(script =>
            {
                // Without clearing, the catalogue's own stages would stay beside the three short
                // ones.
                script.Stages.Clear();
                script.Stages.AddRange(
                    new[] { StageIdentifier.Intro, StageIdentifier.Bank, StageIdentifier.Offer }.Select(
                        id => new OnboardingStageConfig(id) { StepData = [new("only")] }
                    )
                );
            })
        );

    private StepActions Note(ActionKind kind) => new(kind, new Do(_ => _done.Add($"{kind}")));

    private void Begin(string stageId, int stepId, string stages = ThreeStages)
    {
        // The refusal for a player already onboarding is logged as an error, yet it is what makes
        // the service resume from the progress reply. The replies must be set before Initialize
        // asks for them. The anonymous object takes its JSON names from the parameters, so
        // renaming stageId or stepId changes the reply.
        _game.ExpectError("Response: 'https://api.ostrevan.example/ostrevan/onboarding/");
        _game.Network.On("POST /onboarding/begin").Refuse("PLAYER_IS_ALREADY_ONBOARDING");
        _game.Network.On("GET /onboarding/config").Reply(stages);
        _game.Network.On("GET /onboarding/progress").Reply(new { stageId, stepId });
        _game.Await(Tutorial.Initialize());
        CheckProgress();
    }

    private void CheckProgress()
    {
        Tutorial.CheckOnboardingProgress(null);
        // Gives the check a second of game time to take effect before the test looks at the
        // result.
        _game.Play(1);
    }

    private sealed class Do(Action<OnboardingStep> work) : IStepAction
    {
        public void Invoke(OnboardingStep step, OnboardingStage stage) => work(step);
    }

    /// <summary>
    /// A requirement that the test switches by hand and that counts its checks, so that a test can
    /// tell one never asked from one asked and unmet.
    /// </summary>
    private sealed class Flag(params IStepRequirement[] dependencies) : IStepRequirement
    {
        public IReadOnlyList<IStepRequirement> DependedRequirements => dependencies;
        public bool IsMet { get; set; }
        public int Checks { get; private set; }

        public void Setup(OnboardingStep step, OnboardingStage stage) { }

        public bool Check()
        {
            Checks++;
            return IsMet;
        }
    }
}
