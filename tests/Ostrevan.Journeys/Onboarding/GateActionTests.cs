/*
 * Covers what the tutorial holds back from the player: distractions on a blacklist, restricted
 * features and the pinned points of the agent's map. The first two are changed by running an
 * action in a step, with a watcher recording what readers are told. The last sets the blacklist
 * directly and then opens the map, to show that the map heeds it.
 */
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Onboarding.Actions;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Engine.Scenes;
using Ostrevan.Journeys.PropertyAgent;
using Ostrevan.Testing;
using static Ostrevan.Client.Onboarding.DistractionId;

namespace Ostrevan.Journeys.Onboarding;

public sealed class GateActionTests
{
    /// <summary>
    /// Each row gives the list before, the changes and the list after. An id already listed is not
    /// added again, yet two additions to an empty list both go in. Allowing an id removes every
    /// copy of it, and allowing one that is not listed does nothing.
    /// </summary>
    public static TheoryData<DistractionId[], Distraction[], DistractionId[]> Changes =>
        new()
        {
            { [], [new(PA_MAP_VIEW, false), new(PA_MAP_VIEW, false)], [PA_MAP_VIEW, PA_MAP_VIEW] },
            { [PA_MAP_VIEW], [new(PA_MAP_VIEW, false), new(PINNED_POINTS, false)], [PA_MAP_VIEW, PINNED_POINTS] },
            { [PA_MAP_VIEW], [new(PINNED_POINTS, false), new(PINNED_POINTS, true)], [PA_MAP_VIEW] },
            { [PA_MAP_VIEW, PA_MAP_VIEW], [new(PA_MAP_VIEW, true), new(GPS_TRACKING_POPUP, true)], [] },
            { [GPS_TRACKING_POPUP], [], [GPS_TRACKING_POPUP] },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_blacklist_changes_in_place_and_tells_its_readers(
        DistractionId[] before,
        Distraction[] changes,
        DistractionId[] after
    )
    {
        using var run = ActionRun.Start();
        var blacklist = run.Tutorial.DistractionsBlacklist;
        var list = blacklist.Value!;
        list.AddRange(before);
        var told = 0;
        blacklist.Watch(_ => told++, default);

        run.Run(
            new(ActionKind.ON_ACTIVATION, new OnboardingBlacklistDistractionsAction { Distractions = [.. changes] })
        );

        // The action must edit the existing list, so that code holding a reference to it sees the
        // changes.
        Assert.Same(list, blacklist.Value);
        Assert.Equal(after, list);
        // The watcher hears the present value on subscribing and is then told once for the whole
        // action, however many changes it has, even none.
        Assert.Equal(2, told);
        // The removal is logged only if some change allows its distraction. Without one, the text
        // is built with an empty id and must not be found.
        Assert.Equal(
            changes.Any(change => change.Allow),
            run.Game.HasLogged(
                $"Will invoke actions for: {changes.FirstOrDefault(change => change.Allow)?.DistractionId} : REMOVED from Blacklist."
            )
        );
    }

    [Fact]
    public void Lifting_features_unlocks_each_in_turn_for_the_rest_of_the_run()
    {
        using var run = ActionRun.Start();
        var flow = run.Tutorial.MainFlow.Value!;
        var features = new RestrictedFeatures();
        flow.RestrictedFeatures.Set(features);
        var seen = new List<bool>();
        flow.RestrictedFeatures.Watch(
            now =>
                seen.Add(
                    now!.IsRestricted(RestrictedFeatureId.BankFeature)
                        || now.IsRestricted(RestrictedFeatureId.ContinentsFeature)
                ),
            default
        );

        run.Run(
            new(
                ActionKind.ON_START,
                new OnboardingLiftRestrictedFeatureAction
                {
                    RestrictedFeaturesToLift =
                    [
                        RestrictedFeatureId.BankFeature,
                        RestrictedFeatureId.BankFeature,
                        RestrictedFeatureId.ContinentsFeature,
                    ],
                }
            )
        );

        // The first value comes from subscribing, the rest from the three lifts. Lifting the bank
        // twice leaves the continents restricted, so the result turns false only at the last.
        Assert.Equal([true, true, true, false], seen);
        Assert.True(
            features.IsRestricted(RestrictedFeatureId.MarketplaceFeature)
                && !features.IsRestricted(RestrictedFeatureId.BankFeature)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_agent_map_leaves_its_pinned_points_out_while_the_tutorial_forbids_them(bool forbidden)
    {
        // The game has to be prepared as it starts, because Over relies on those server answers.
        // From then on the run owns the game and disposes of it.
        var game = AgentTabTests.Open(Account.Established, ActionRun.Prepare());
        using var run = ActionRun.Over(game);
        // Set before the map is opened, so the map meets the ban when it first places its points.
        if (forbidden)
            run.Tutorial.DistractionsBlacklist.Set([PINNED_POINTS]);
        game.Tap("Map_FloatingActionButton");
        game.Play(2);

        // Works both ways: no marker may be there when forbidden, and at least one must be there
        // otherwise.
        Assert.Equal(forbidden, !Scene.Current.FindAll<PinnedPointMarker>().Any());
    }
}
