/*
 * Plays tutorial steps that lay the mascot's overlay over the game, with its speech, the holes in
 * its veil and the pointing hands. The actions of a step depend on each other: holes and hands
 * belong to an overlay that the speech action brings up, and they may have to wait for it or for
 * their target objects. The tests move game time on in small pieces and check the overlay between
 * them, covering late, hidden and moved targets, steps that end too early and speech texts that
 * cannot be filled in.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.Onboarding.Pointing;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Tweening;
using Ostrevan.Engine.UI;
using static Ostrevan.Client.Onboarding.FindObject.OnboardingObjectReferenceId;
using static Ostrevan.Client.Onboarding.Overlay.OnboardingRichTextModule;

namespace Ostrevan.Journeys.Onboarding;

public sealed class OverlayActionTests
{
    [Fact]
    public void The_mascot_shows_from_the_start_to_the_end_of_its_step_with_holes_and_hands_inside()
    {
        using var run = ActionRun.Start();
        // Holds the step between activation and start until the test opens it.
        var gate = new Gate();
        // Two targets, one of them padded, which must give two holes.
        var holes = new OnboardingSetObjectsAsMasksStepAction
        {
            MaskObjects = [new(MenuButton, PaddingUp: 10), new(DashboardTabLayout)],
        };
        // One hand of each kind: clicking on an object, standing still and moving from one object
        // to another.
        var hands = new OnboardingSetupPointerAction
        {
            PointerData =
            [
                new(PointerAnimationClickingOnObject.Template)
                {
                    PointerClickAnimationData = new(StartPointRT: MenuButton),
                },
                new(PointerAnimationNoAnimation.Template)
                {
                    PointerNoAnimationData = new(StartPointRT: DashboardTabLayout),
                },
                new(PointerAnimationMovingToObject.Template)
                {
                    PointerMoveAnimationData = new(StartPointRT: MenuButton, EndPointRT: DashboardTabLayout),
                },
            ],
        };
        var speech = new OnboardingShowOrwickOverlayAction
        {
            OverlayTemplate = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Template,
            TranslationKey = "onboarding.tap.to.continue",
            ShowTapToContinue = true,
            TapToContinueDelay = 0,
        };
        run.Game.GoHome();

        // The actions are tied to activation, yet the step still has an unmet requirement.
        run.Begin(
            out var step,
            new OnboardingStepConfig("speaking")
            {
                Requirements = [gate],
                Actions = [new(ActionKind.ON_ACTIVATION, speech, holes, hands)],
            }
        );
        run.Game.Play(1);
        // A second after activation there is no overlay, because the gate is closed.
        Assert.Empty(Scene.Current.FindAll<OnboardingOrwickOverlay>());
        gate.IsMet = true;
        run.Game.Play(2);

        var overlay = Scene.Current.FindAll<OnboardingOrwickOverlay>().Single();
        Assert.Equal("Tap to continue", overlay.GetMessageText());
        // One hole for each masked object, and below one child for each hand.
        Assert.Equal(2, overlay.InvertedMaskController.RequireComponent<Veil>().Holes.Count);
        Assert.Equal(3, overlay.PointerRoot.Children.Count);
        // The tap completes the step and the overlay has to be gone after a single game step.
        run.Game.Tap(run.Game.Find("TapToContinueButton").Rect.WorldBounds.Center);
        run.Game.Step();

        Assert.True(step.IsCompleted);
        Assert.Empty(Scene.Current.FindAll<OnboardingOrwickOverlay>());
    }

    [Fact]
    public void A_hole_is_cut_once_the_delay_has_let_its_object_grow_into_place()
    {
        using var run = ActionRun.Start();
        run.Game.GoHome();
        // Starts at 0.6 of its size and grows to full size in 0.4 seconds, so a hole measured at
        // once would come out too small.
        var menu = run.Game.Find("MenuButton").Rect;
        menu.Scale = new(0.6f);
        // As a popup does while it opens.
        Tween.Between(0.6, 1, 0.4f, scale => menu.Scale = new((float)scale));

        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingShowOrwickOverlayAction
                {
                    OverlayTemplate = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Template,
                    TranslationKey = "onboarding.tap.to.continue",
                },
                new OnboardingSetObjectsAsMasksStepAction { MaskObjects = [new(MenuButton)], Delay = 500 }
            )
        );
        // 0.3 seconds is short of both the tween's 0.4 and the delay of 500, so no hole may exist
        // yet. After one more second both are over.
        run.Game.Play(0.3);
        var veil = Scene.Current.FindAll<OnboardingOrwickOverlay>().Single().InvertedMaskController;
        Assert.Empty(veil.RequireComponent<Veil>().Holes);
        run.Game.Play(1);

        var hole = veil.RequireComponent<Veil>().Holes.Single().Rect.WorldBounds;
        // Comparing both corners checks size as well as position; the centre alone could match a
        // hole cut at the smaller scale.
        Assert.Equal(menu.WorldBounds.Min, hole.Min);
        Assert.Equal(menu.WorldBounds.Max, hole.Max);
    }

    [Fact]
    public void A_hole_over_an_object_found_before_and_hidden_since_waits_for_it_to_show_where_it_now_stands()
    {
        using var run = ActionRun.Start();
        run.Game.GoHome();
        var menu = run.Game.Find("MenuButton");
        // The first round finds the button and completes its step, so the second meets an object
        // that has been found before.
        run.Run(new(ActionKind.ON_START, Speech(), Holes())).Complete();
        run.Game.Play(1);
        // As a screen kept for its next visit hides what it shows while it loads anew.
        menu.SetActive(false);

        run.Run(new(ActionKind.ON_START, Speech(), Holes()));
        run.Game.Play(1);
        var veil = Scene.Current.FindAll<OnboardingOrwickOverlay>().Single().InvertedMaskController;
        Assert.Empty(veil.RequireComponent<Veil>().Holes);
        // Moved while hidden. A hole placed from the earlier position would miss the new centre.
        menu.Rect.LocalPosition += new System.Numerics.Vector2(40, -60);
        menu.SetActive(true);
        run.Game.Play(1);

        Assert.Equal(
            menu.Rect.WorldBounds.Center,
            veil.RequireComponent<Veil>().Holes.Single().Rect.WorldBounds.Center
        );

        static OnboardingShowOrwickOverlayAction Speech() =>
            new()
            {
                OverlayTemplate = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Template,
                TranslationKey = "onboarding.tap.to.continue",
            };
        static OnboardingSetObjectsAsMasksStepAction Holes() => new() { MaskObjects = [new(MenuButton)] };
    }

    /// <summary>
    /// A wait that outlived its step would cut the menu button's hole into the next step's overlay
    /// as soon as the button showed again. The next step aims at the tab layout instead, so a stray
    /// hole can be told from the right one.
    /// </summary>
    [Fact]
    public void A_hole_still_waiting_for_its_object_when_its_step_ends_is_not_cut_over_the_next_step()
    {
        using var run = ActionRun.Start();
        run.Game.GoHome();
        var menu = run.Game.Find("MenuButton");
        // Built first because the completion action of the first step refers to it.
        var next = Step("next", DashboardTabLayout);
        var first = Step("first", MenuButton);
        first.Actions.Add(new(ActionKind.ON_COMPLETION, new OnboardingNextStepAction { NextStep = next }));
        // Hidden, as under a screen laid over it: the first step's hole waits for it to show again.
        menu.SetActive(false);
        run.Begin(out var step, first, next);
        run.Game.Play(1);

        // Ends the first step while its hole is still waiting; its completion action then leads to
        // the next step.
        step.Complete();
        run.Game.Play(1);
        // This is the moment a leftover wait would find its object.
        menu.SetActive(true);
        run.Game.Play(2);

        // Single is applied twice: one overlay must remain and it must have one hole.
        var hole = Scene
            .Current.FindAll<OnboardingOrwickOverlay>()
            .Single()
            .InvertedMaskController.RequireComponent<Veil>()
            .Holes.Single();
        Assert.Equal(run.Game.Find("DashboardTabLayout").Rect.WorldBounds.Center, hole.Rect.WorldBounds.Center);

        // Makes a step that shows a speech and cuts one hole over the given target. Both steps
        // share it, so they differ in name and target alone.
        static OnboardingStepConfig Step(string name, OnboardingObjectReferenceId target) =>
            new(name)
            {
                Actions =
                [
                    new(
                        ActionKind.ON_START,
                        new OnboardingShowOrwickOverlayAction
                        {
                            OverlayTemplate = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Template,
                            TranslationKey = "onboarding.tap.to.continue",
                        },
                        new OnboardingSetObjectsAsMasksStepAction { MaskObjects = [new(target)] }
                    ),
                ],
            };
    }

    /// <summary>
    /// A hand without an overlay may simply be early, so waiting is no error in itself. It becomes
    /// one when the tutorial's token is cancelled and the overlay can no longer come.
    /// </summary>
    [Fact]
    public void A_hand_whose_overlay_never_came_before_the_tutorial_was_given_up_is_an_error()
    {
        using var run = ActionRun.Start();
        run.Game.ExpectError("no OnboardingOrwickOverlay turned up");
        using var tutorial = new CancellationTokenSource();
        // There is no speech action in this step, so nothing brings up an overlay for the hand.
        var hands = new OnboardingSetupPointerAction { PointerData = [new(PointerAnimationNoAnimation.Template)] };
        // Built directly instead of through run.Run, so that the test holds the token that ends
        // the tutorial.
        var stage = new OnboardingStage(
            new(StageIdentifier.Intro)
            {
                StepData = [new OnboardingStepConfig("pointing") { Actions = [new(ActionKind.ON_START, hands)] }],
            },
            new(),
            tutorial.Token
        );
        stage.Activate();
        run.Game.Play(1);
        // Still waiting after a second, with nothing logged; the error must come from the
        // cancellation below.
        Assert.False(run.Game.HasLogged("no OnboardingOrwickOverlay turned up"));

        tutorial.Cancel();
        run.Game.Play(1);

        Assert.True(run.Game.HasLogged("no OnboardingOrwickOverlay turned up"));
    }

    /// <summary>
    /// In the first row one value fills the text and appears dressed in size and bold tags. The
    /// other text has two slots, {0} and {1}, so one value or none is too few: formatting throws,
    /// the exception is logged and the text is shown with its slots as written.
    /// </summary>
    [Theory]
    [InlineData("alert.message.error.getting.translation", 1, "We couldn't download the texts for <size=50><b>")]
    [InlineData("share.lockdown.purchase.info", 1, "Share lock: you can buy up to {0} within {1}")]
    [InlineData("share.lockdown.purchase.info", 0, "Share lock: you can buy up to {0} within {1}")]
    public void A_speech_is_filled_with_its_dressed_values_and_shown_as_written_when_they_do_not_fit(
        string key,
        int values,
        string shown
    )
    {
        using var run = ActionRun.Start();
        // A {1} left in the expected text marks the rows where formatting fails.
        var fails = shown.Contains("{1}");
        if (fails)
            run.Game.ExpectError("FormatException");
        var speech = new OnboardingShowOrwickOverlayAction
        {
            OverlayTemplate = Ostrevan.Client.Onboarding.Overlay.OnboardingOrwickOverlay.Template,
            TranslationKey = key,
            RichTextParams = [.. Enumerable.Repeat(new RichTextStringParams(IsBold: true), values)],
            TapToContinueCompletesStep = false,
            ShowTapToContinue = true,
            TapToContinueDelay = 0,
        };
        var step = run.Run(new(ActionKind.ON_START, speech));
        run.Game.Step();
        var overlay = Scene.Current.FindAll<OnboardingOrwickOverlay>().Single();

        Assert.StartsWith(shown, overlay.GetMessageText());
        Assert.Equal(fails, run.Game.HasLogged("FormatException"));
        run.Game.Tap(run.Game.Find("TapToContinueButton").Rect.WorldBounds.Center);
        // With TapToContinueCompletesStep off, the tap hides the overlay but leaves the step
        // running, so both halves must be false.
        Assert.False(overlay.Object.IsActive || step.IsCompleted);
    }

    /// <summary>
    /// A requirement that the test opens by hand. It has no way to announce a change, so a step
    /// notices it by calling Check again.
    /// </summary>
    private sealed class Gate : IStepRequirement
    {
        public bool IsMet { get; set; }
        /// <summary>
        /// Empty, since the gate rests on no other requirement.
        /// </summary>
        public IReadOnlyList<IStepRequirement> DependedRequirements => [];

        public void Setup(OnboardingStep step, OnboardingStage stage) { }

        public bool Check() => IsMet;
    }
}
