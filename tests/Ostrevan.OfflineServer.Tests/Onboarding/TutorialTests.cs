/*
 * Walks newcomers through the tutorial over its routes: beginning, reporting steps, completing,
 * and the two venues it provides, a diner found by the first search and a tower that draws a
 * purchase offer. Newcomer makes a server whose player is due for the tutorial; the other servers
 * show who is turned away. The tower tests share one order of calls: begin, search nearby, read
 * the tower from the assets, give the player shares in it, then create the offer.
 */
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.OfflineServer.Venues;

namespace Ostrevan.OfflineServer.Tests.Onboarding;

public class TutorialTests
{
    [Fact]
    public async Task A_newcomer_begins_again_where_they_were_and_the_furthest_stage_is_kept_to_the_end_and_after()
    {
        using var server = Newcomer();
        Assert.False((bool)(await server.Ask("GET /players/self"))["details"]!["onboardingCompleted"]!);

        await server.Ask("POST /onboarding/begin");
        await server.Ask("POST /onboarding/progress/FirstGetRent/2");
        // Beginning again must not reset the stage, and the earlier stage reported next must not
        // move it back.
        await server.Ask("POST /onboarding/begin");
        await server.Ask("POST /onboarding/progress/Intro/4");
        // A stage above the player's level and an unknown stage are refused with different errors,
        // and neither may alter the progress read below.
        Assert.Equal("MIN_PLAYER_LEVEL_REQUIRED", (await server.Send("POST /onboarding/progress/Marketplace/0")).Error);
        Assert.Equal("INVALID_ONBOARDING_STAGE", (await server.Send("POST /onboarding/progress/Lobby/0")).Error);
        server.Restart();
        await server.Refresh();

        var progress = await server.Ask("GET /onboarding/progress");
        // The furthest stage reported comes back after the restart, with its own step 2 and not
        // the 4 reported for Intro.
        Assert.Equal(("FirstGetRent", 2L), ((string?)progress["stageId"], (long)progress["stepId"]!));
        await server.Ask("POST /onboarding/complete");
        // A report after completion is answered without an error but leaves the kept stage alone,
        // while completing a second time is refused.
        await server.Ask("POST /onboarding/progress/TutorialCompleted/1");
        Assert.Equal("FirstGetRent", (string?)(await server.Ask("GET /onboarding/progress"))["stageId"]);
        Assert.Equal("ONBOARDING_NOT_STARTED_OR_FINISHED", (await server.Send("POST /onboarding/complete")).Error);
        Assert.True((bool)(await server.Ask("GET /players/self"))["details"]!["onboardingCompleted"]!);
    }

    [Fact]
    public async Task A_player_who_never_began_is_told_the_start_and_may_not_report_steps()
    {
        using var server = Newcomer();

        var progress = await server.Ask("GET /onboarding/progress");

        // Progress can be read before beginning and gives the first stage at step 0, though no
        // step may be reported yet.
        Assert.Equal(("Intro", 0L), ((string?)progress["stageId"], (long)progress["stepId"]!));
        Assert.Equal(
            "ONBOARDING_NOT_STARTED_OR_FINISHED",
            (await server.Send("POST /onboarding/progress/Intro/1")).Error
        );
    }

    /// <summary>
    /// Each case has just one obstacle: first the world is closed to a player who is due, then the
    /// world is open but the player is not due.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public async Task A_world_can_turn_players_down_and_a_player_of_before_the_tutorial_never_takes_it(
        bool eligible,
        bool joinedBefore
    )
    {
        using var server = new TestServer();
        server.World.State<TutorialRules>().AreEligible = eligible;
        server.Player.State<Tutorial>().IsDue = !joinedBefore;

        Assert.Equal("PLAYER_NOT_ELIGIBLE_FOR_ONBOARDING", (await server.Send("POST /onboarding/begin")).Error);
    }

    [Fact]
    public async Task The_established_sample_account_is_not_given_the_tutorial_for_newcomers()
    {
        using var server = new TestServer(asSample: true);

        Assert.True((bool)(await server.Ask("GET /players/self"))["details"]!["onboardingCompleted"]!);
        Assert.Equal("PLAYER_NOT_ELIGIBLE_FOR_ONBOARDING", (await server.Send("POST /onboarding/begin")).Error);
    }

    [Fact]
    public async Task The_first_search_finds_the_diner_the_tower_lies_a_trip_away_and_an_offer_comes_for_it_once()
    {
        using var server = Newcomer();
        await server.Ask("POST /onboarding/begin");
        var here = new Position(48.14, 11.58);

        var first = (
            await server.Ask("POST /assets/nearby", new { location = new { lat = here.Lat, lon = here.Lon } })
        )[0]!;
        // The first asset is the diner, which the search must already have returned as its first
        // row; the second is the tower.
        var assets = await server.Ask($"GET /onboarding/assets/{server.Player.Id}");
        Assert.Equal((string?)first["venue"]!["id"], (string?)assets[0]!["id"]);
        Assert.Equal("onboarding_venue", (string?)assets[1]!["primaryCategory"]!["categoryId"]);
        var tower = server.World.Venue((string)assets[1]!["id"]!);
        Assert.InRange(tower.Position.MetresTo(here), 500, 1000);

        // The level is raised before the first try, whose refusal then names the missing shares.
        // Once they are given the same request succeeds, and only once.
        server.Player.Level = 3;
        Assert.Equal(
            "VENUE_FOR_ONBOARDING_OFFER_IS_NOT_OWNED",
            (await server.Send("POST /onboarding/offers/create")).Error
        );
        server.World.Ledger.Give(server.Player, tower, 10);
        await server.Ask("POST /onboarding/offers/create");
        Assert.Equal("ONBOARDING_OFFER_ALREADY_SENT", (await server.Send("POST /onboarding/offers/create")).Error);
        Assert.Contains(
            await server.Ask("GET /estateagent/offers"),
            offer => offer.ToString().Contains(tower.Id, StringComparison.Ordinal)
        );
    }

    [Fact]
    public async Task A_search_without_a_location_finds_the_diner_at_the_worlds_home_not_out_at_sea()
    {
        using var server = Newcomer();
        await server.Ask("POST /onboarding/begin");

        // Latitude 0 and longitude 0 stand for a search without a location.
        var rows = await server.Ask("POST /assets/nearby", new { location = new { lat = 0.0, lon = 0.0 } });

        var diner = server.World.Venue((string)rows[0]!["venue"]!["id"]!);
        Assert.Equal("Orwick's Old Diner", diner.Name);
        Assert.InRange(diner.Position.MetresTo(server.World.Home), 0, 100);
        // The address must match where the diner really stands, so its country is looked up from
        // the world's home.
        Assert.Equal(Gazetteer.CountryAt(server.World.Home).Name, (string?)rows[0]!["venue"]!["address"]!["country"]);
        // One row left near latitude 0 would mean that a venue was still placed by the empty
        // location.
        Assert.All(rows, row => Assert.True((double)row["venue"]!["geoLocation"]!["lat"]! > 1));
    }

    /// <summary>
    /// On an offer of 1050 the asks are 1060, the fraction being dropped, and 2100. The first is
    /// taken, the second brings a new offer.
    /// </summary>
    [Theory]
    [InlineData(1.01, false)]
    [InlineData(2.0, true)]
    public async Task The_towers_buyer_answers_a_counteroffer_at_once_taking_a_fair_ask_and_offering_again_after_a_greedy_one(
        double ask,
        bool offeredAgain
    )
    {
        using var server = Newcomer();
        await server.Ask("POST /onboarding/begin");
        await server.Ask("POST /assets/nearby", new { location = new { lat = 48.14, lon = 11.58 } });
        var tower = server.World.Venue(
            (string)(await server.Ask($"GET /onboarding/assets/{server.Player.Id}"))[1]!["id"]!
        );
        server.Player.Level = 2;
        server.World.Ledger.Give(server.Player, tower, 10);
        await server.Ask("POST /onboarding/offers/create");

        var offer = (await server.Ask("GET /estateagent/offers")).Single();
        // The offer is for all ten shares given, so a sale leaves the player with no holding at
        // all.
        Assert.Equal(10, (long)offer["share"]!);
        await server.Ask(
            "POST /estateagent/counteroffer",
            new
            {
                buyer = (string?)offer["buyerId"],
                venueId = tower.Id,
                demandedMoney = (long)((long)offer["amount"]! * ask),
            }
        );

        // The clock is not moved between the counteroffer and this request, so the answer has to
        // be immediate.
        var waiting = await server.Ask("GET /estateagent/offers");
        Assert.Equal(offeredAgain, server.Player.HoldingIn(tower.Id) is not null);
        Assert.Equal(offeredAgain ? 1 : 0, waiting.Count());
    }

    [Fact]
    public async Task Each_greedy_counteroffer_on_the_tower_brings_a_better_offer_that_is_still_below_the_ask()
    {
        using var server = Newcomer();
        await server.Ask("POST /onboarding/begin");
        await server.Ask("POST /assets/nearby", new { location = new { lat = 48.14, lon = 11.58 } });
        var tower = server.World.Venue(
            (string)(await server.Ask($"GET /onboarding/assets/{server.Player.Id}"))[1]!["id"]!
        );
        server.Player.Level = 2;
        server.World.Ledger.Give(server.Player, tower, 10);
        await server.Ask("POST /onboarding/offers/create");

        var amounts = new List<long> { (long)(await server.Ask("GET /estateagent/offers")).Single()["amount"]! };
        // The ask stays at twice the first offer through all the rounds, so only the buyer moves.
        var ask = amounts[0] * 2;
        for (var round = 0; round < 3; round++)
        {
            var offer = (await server.Ask("GET /estateagent/offers")).Single();
            await server.Ask(
                "POST /estateagent/counteroffer",
                new
                {
                    buyer = (string?)offer["buyerId"],
                    venueId = tower.Id,
                    demandedMoney = ask,
                }
            );
            // Single also checks that the new offer replaces the old one and does not join it.
            // Three rounds give four amounts with the first.
            amounts.Add((long)(await server.Ask("GET /estateagent/offers")).Single()["amount"]!);
        }

        // Pairs each amount with the next, so 100, 120, 140 is checked as 100 < 120 and 120 < 140;
        // an equal offer fails.
        Assert.All(amounts.Zip(amounts.Skip(1)), pair => Assert.True(pair.First < pair.Second, $"{pair}"));
        Assert.True(amounts[^1] < ask);
        Assert.Empty(server.Warnings);
    }

    /// <summary>
    /// The caller owns the server and must dispose of it. A plain new server is not enough for
    /// these tests, as the player has to be marked as due before the first request.
    /// </summary>
    private static TestServer Newcomer()
    {
        var server = new TestServer();
        server.Player.State<Tutorial>().IsDue = true;
        return server;
    }
}
