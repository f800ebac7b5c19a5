/*
 * Plays a property agent's relocation through the game's screens, from holding a place on the map
 * to confirming or cancelling, travelling and arriving. OpenChoosing brings the agent tab to the
 * state in which a place can be chosen and PickAPlace then holds the map, so they are called in
 * that order. The tests judge the outcome by the requests sent and by the tab's CurrentPAState.
 * Two tests open the agent tab directly instead, because they are about a journey that is already
 * under way.
 */
using System.Numerics;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;
using static Ostrevan.Client.UI.Screens.Agents.PropertyAgentViewPagerTab;

namespace Ostrevan.Journeys.PropertyAgent;

public sealed class RelocationTests
{
    /// <summary>
    /// The same text counts the moves sent and scripts the server's refusal of one.
    /// </summary>
    private const string Move = "POST /property-agent/v3/move";

    [Fact]
    public void A_place_held_on_the_map_is_confirmed_or_not_travelled_to_and_bought_in_on_arrival()
    {
        using var game = OpenChoosing();
        Assert.True(game.Find("InnerWrapper").IsActiveInHierarchy);
        var (tabs, bar) = (
            game.Find("BuyPropertiesTabLayout").Rect.WorldBounds,
            game.Find("InnerWrapper").Rect.WorldBounds
        );
        // Either order passes, above or below, as long as the two boxes do not overlap in height.
        Assert.True(bar.Max.Y <= tabs.Min.Y || bar.Min.Y >= tabs.Max.Y, $"The tickets {bar} cover the tabs {tabs}.");
        // The counts are as wide as their texts and sit together in the middle, not spread in thirds.
        var (bronze, gold) = (
            game.Find("BronzeTicketsAmount").Rect.WorldBounds,
            game.Find("GoldTicketsAmount").Rect.WorldBounds
        );
        // More than a fifth of the bar must stay free on each side: in a bar 500 wide, the bronze
        // count has to begin beyond 100 and the gold one end before 400.
        Assert.True(bronze.Min.X - bar.Min.X > bar.Width / 5, $"The counts {bronze}..{gold} fill {bar}.");
        Assert.True(bar.Max.X - gold.Max.X > bar.Width / 5, $"The counts {bronze}..{gold} fill {bar}.");

        PickAPlace(game);
        game.AssertShows("Travel time");
        game.Tap("RelocationConfirmation/CancelButton");
        var tab = game.Find<PropertyAgentViewPagerTab>();
        Assert.Equal(PAState.SETTLED, tab.CurrentPAState);
        game.Settle();
        // Both lists are sorted because the order of the markers does not matter. A missing
        // marker, a surplus one or one drawn twice still fails.
        Assert.Equal(
            tab.Properties.Select(venue => venue.PropertyId).Order(),
            Scene.Current.FindAll<SimpleMarker>().Select(marker => marker.MarkerData.Id).Order()
        );
        // Cancelling must not reach the server, so no move may have been sent up to here. The
        // single move asserted further down is therefore the confirmed one.
        Assert.Empty(game.Network.Sent(Move));
        Assert.False(TestGame.CanTap("InnerWrapper"));

        game.Tap("ReloacteButton");
        PickAPlace(game);
        game.Tap("RelocationConfirmation/ConfirmButton");
        game.AwaitAnswers();
        Assert.Single(game.Network.Sent(Move));
        Assert.Equal(PAState.TRAVELING, tab.CurrentPAState);
        game.AssertShows("Your agent arrives in");

        var travel = tab.Agents[0].Travel!;
        // The share is 1 at the origin and 0 at the destination. From 0.90 it has to fall below
        // 0.85, which shows that the marker moves and does not merely jitter.
        var before = ShareOfWayLeft(travel);
        game.Play(20);
        Assert.True(ShareOfWayLeft(travel) < before - 0.05, $"The agent stands still at {before}.");

        // The time skipped is worked out from the journey's own arrival, in Unix milliseconds,
        // less the game's clock, so the test holds for a journey of any length. The play after it
        // lets the client notice the arrival.
        game.Skip(DateTimeOffset.FromUnixTimeMilliseconds(travel.ArrivalDateTime) - game.Clock.GetUtcNow());
        game.Play(4);
        game.AwaitAnswers();
        Assert.Equal(PAState.SETTLED, tab.CurrentPAState);
        // The purchase needs a property that is unsold and has no price in share coins; First
        // throws if the agent's new place offers none.
        var venue = tab.Properties.First(venue => !venue.IsSold && venue.PropertyInfo.ShareCoinsPrice == 0);
        game.TapMarker<SimpleMarker>(marker => marker.MarkerData.Id == venue.PropertyId);
        game.Tap(game.Find<BuyPropertyBottomSheet>().Button);
        game.Tap("BuyButton");
        game.Tap("OK");
        game.AwaitAnswers();

        var bought = Assert.Single(game.Network.Sent($"GET /assets/{venue.PropertyId}/buy/"));
        Assert.Equal("property-agent", bought.Query("source"));
    }

    [Theory]
    [InlineData(Account.Established, Role.Text)]
    [InlineData(Account.Guest, Role.PrimaryText)]
    public void The_travel_time_to_confirm_is_in_plain_text_with_a_bonus_and_in_the_brand_s_colour_without(
        Account account,
        string role
    )
    {
        using var game = OpenChoosing(account);

        PickAPlace(game);

        // Compares the key of the colour and not the colour itself, so the result does not depend
        // on the colour mode in use.
        Assert.Equal(
            role,
            game.Find("RelocationConfirmation/TravelTimeValue").RequireComponent<ColorModeFollower>().ColorKey
        );
    }

    [Fact]
    public void A_move_whose_status_comes_back_empty_asks_for_the_status_again()
    {
        using var game = OpenChoosing();
        // Only the next status read comes back empty; the reads after it get the server's usual
        // answer. It is set after OpenChoosing, so that opening the tab does not use it up.
        game.Network.On("GET /property-agent/v3/status").Empty().Times(1);
        var reads = game.Network.Sent("GET /property-agent/v3/status").Count;

        PickAPlace(game);
        game.Tap("RelocationConfirmation/ConfirmButton");
        game.AwaitAnswers();

        Assert.Null(game.Log.Find(entry => entry.Exception is not null));
        // One more read would be only the empty one. With 2 reads before the move, there must be
        // at least 4: the empty one and another that finds the journey.
        Assert.True(game.Network.Sent("GET /property-agent/v3/status").Count > reads + 1);
        Assert.Equal(PAState.TRAVELING, game.Find<PropertyAgentViewPagerTab>().CurrentPAState);
    }

    [Fact]
    public void A_move_refused_while_travelling_is_told_and_the_agent_shown_as_the_server_has_it()
    {
        using var game = OpenChoosing();
        game.ExpectError("Client Error");
        game.Network.On(Move).Refuse("CANNOT_MOVE_AGENT_IN_TRAVEL");
        // Opening the tab has read the status already, so only reads beyond this count can come
        // from the refusal.
        var reads = game.Network.Sent("GET /property-agent/v3/status").Count;

        PickAPlace(game);
        game.Tap("RelocationConfirmation/ConfirmButton");

        game.AssertShows("Your agent is still travelling.");
        game.Tap("OK");
        game.AwaitAnswers();
        Assert.True(game.Network.Sent("GET /property-agent/v3/status").Count > reads);
        // The refused move never changed the server's agent, so reading the status again gives a
        // settled one.
        Assert.Equal(PAState.SETTLED, game.Find<PropertyAgentViewPagerTab>().CurrentPAState);
    }

    [Fact]
    public void A_travel_time_that_comes_after_the_confirmation_was_given_up_is_dropped()
    {
        using var game = OpenChoosing();
        // The answer is held back for 3 and the play below lasts 5, so it arrives after the
        // cancel. PickAPlace must not wait for it here, or it would come while the confirmation is
        // still open.
        game.Network.On("GET /property-agent/v3/arrival-time").Delay(3).Times(1);

        PickAPlace(game, answer: false);
        game.Tap("RelocationConfirmation/CancelButton");
        game.Play(5);

        Assert.Equal(PAState.SETTLED, game.Find<PropertyAgentViewPagerTab>().CurrentPAState);
        Assert.False(TestGame.CanTap("RelocationConfirmation/ConfirmButton"));
    }

    [Fact]
    public void The_list_s_map_button_settles_the_agent_until_the_next_refresh_finds_the_journey_again()
    {
        using var game = AgentTabTests.Open();
        game.Tap("AgentSlotButton_1");
        game.AwaitAnswers();
        var tab = game.Find<PropertyAgentViewPagerTab>();
        Assert.Equal(PAState.TRAVELING, tab.CurrentPAState);

        game.Tap("List_FloatingActionButtonMain/Button");
        game.Tap("Map_FloatingActionButton");
        Assert.Equal(PAState.SETTLED, tab.CurrentPAState);

        // The map button changed only what the tab shows; the journey goes on at the server, so a
        // refresh brings the travelling state back.
        game.Await(tab.RefreshUI());
        Assert.Equal(PAState.TRAVELING, tab.CurrentPAState);
        game.AssertShows("Your agent arrives in");
    }

    [Fact]
    public void A_journey_that_the_server_still_shows_after_its_arrival_is_not_reloaded_without_end()
    {
        using var game = AgentTabTests.Open(prepare: game =>
        {
            // On the game's clock the journey ended five minutes ago and began 60,000 ms before
            // that. The server still reports it as InTravel, which could tempt the client to
            // reload at every check.
            var past = game.Clock.GetUtcNow().AddMinutes(-5).ToUnixTimeMilliseconds();
            game.Network.On("GET /property-agent/v3/status")
                .Reply(
                    new
                    {
                        availableAgents = 1,
                        agents = new[]
                        {
                            new
                            {
                                slotNumber = 0,
                                slotType = "NormalSlot",
                                status = new
                                {
                                    type = "InTravel",
                                    origin = new { latitude = 40.4, longitude = -3.7 },
                                    destination = new { latitude = 48.85, longitude = 2.35 },
                                    departureDateTime = past - 60_000,
                                    arrivalDateTime = past,
                                    possibleShortenTime = 0,
                                },
                            },
                        },
                    }
                );
        });
        // Counted once the tab is open, so the first reads are left out. The play that follows may
        // not add a single one.
        var reads = game.Network.Sent("GET /property-agent/v3/status").Count;

        game.Play(30);

        Assert.Equal(reads, game.Network.Sent("GET /property-agent/v3/status").Count);
    }

    /// <summary>
    /// Goes from the agent tab to the map and presses the relocation button. The state is asserted
    /// here so that a failure on the way shows at once and not as a puzzling one in the calling
    /// test.
    /// </summary>
    internal static TestGame OpenChoosing(Account account = Account.Established)
    {
        var game = AgentTabTests.Open(account);
        game.Tap("Map_FloatingActionButton");
        game.Tap("ReloacteButton");
        Assert.Equal(PAState.CHOOSING_LOCATION, game.Find<PropertyAgentViewPagerTab>().CurrentPAState);
        return game;
    }

    /// <summary>
    /// Holds a point off the centre of the screen long enough to count as a choice. With answer set
    /// to false it returns while the travel time may still be on its way, for tests that act before
    /// it comes.
    /// </summary>
    internal static void PickAPlace(TestGame game, bool answer = true)
    {
        game.Hold(TestRun.ScreenCenter + new Vector2(40, -120), 1.5);
        if (answer)
            game.AwaitAnswers();
    }

    /// <summary>
    /// Divides the marker's distance to the destination by the length of the whole way, both in
    /// world units: 3 left of 12 gives 0.25. The ends are converted anew at each call, so that they
    /// match the map as it stands. It needs a marker on the map and an origin that differs from the
    /// destination.
    /// </summary>
    private static double ShareOfWayLeft(Travel travel)
    {
        var map = Scene.Current.Find<PropertyMapController>()!;
        var agent = Scene.Current.Find<AgentMarker>()!.Transform.Position;
        var (from, to) = (
            map.abstractMap.GeoToWorld(new GeoPoint(travel.Origin.Latitude, travel.Origin.Longitude)),
            map.abstractMap.GeoToWorld(new GeoPoint(travel.Destination.Latitude, travel.Destination.Longitude))
        );
        return Vector3.Distance(agent, to) / Vector3.Distance(from, to);
    }
}
