/*
 * Checks how a player's level follows the worth of their empire: coins for a climb, a climb that a
 * rival's deal brings about, the levels of new rivals, and the room that one skill makes. The
 * tests set a player's state directly on the server's world, then ask by request and compare the
 * answer with that same world. Sums come from Levels and Skills.SkillRules rather than being
 * written out here, so a change to those tables need not change the tests.
 */
using Ostrevan.OfflineServer.Players;

namespace Ostrevan.OfflineServer.Tests.Players;

public class LevelTests
{
    [Fact]
    public async Task A_climb_of_several_levels_grants_the_coins_of_the_level_reached_once_and_no_cash()
    {
        using var server = new TestServer(asSample: true);
        await server.Refresh();
        var (coins, cash) = (server.Player.Coins, server.Player.Cash);
        // The sample's empire keeps its worth, so the next look at the level has several steps to
        // climb at once.
        server.Player.Level = 1;

        // Two requests follow the drop, so a bonus granted by each of them would show in the coins
        // below.
        await server.Ask("GET /players/self/balance");
        var level = await server.Ask("GET /players/self/level");

        var reached = (int)level["currentLevel"]!;
        Assert.True(reached > 3);
        Assert.Equal(coins + Levels.CoinsBonus(reached), server.Player.Coins);
        Assert.Equal(Levels.CoinsBonus(reached), (long)level["levelBonus"]!);
        Assert.Equal(cash, server.Player.Cash);
    }

    [Fact]
    public async Task A_level_that_a_rival_s_deal_earns_meanwhile_is_the_one_the_next_read_gives()
    {
        using var server = new TestServer(asSample: true);
        await server.Refresh();
        var player = server.Player;
        // The stake must be free to sell and in a venue where the player holds nothing yet. More
        // than two shares means that half is at least one and leaves the seller some: 3 / 2 gives
        // 1.
        var stake = server
            .World.Rivals.SelectMany(rival => rival.Holdings)
            .First(holding =>
                holding is { Shares: > 2, IsOfferLocked: false, IsInPaperwork: false, SharesListed: 0 }
                && player.HoldingIn(holding.VenueId) is null
            );
        var (shares, level) = (stake.Shares / 2, player.Level);
        // A fifth above the price, so shares worth 1,000 draw an offer of 1,200.
        var amount = stake.Venue.PriceOf(shares) * 6 / 5;
        // A dollar short of the next level, which the shares bought will more than make up.
        player.LandsValue += Levels.Threshold(level + 1) - player.EmpireValue - 1;
        player.Cash = Math.Max(player.Cash, amount);
        await server.Ask(
            "POST /estateagent/offer",
            new
            {
                seller = stake.OwnerId,
                venueId = stake.VenueId,
                share = shares,
                amount,
            }
        );
        // The offer alone moves no shares, so the level must not have risen yet.
        Assert.Equal(level, player.Level);

        server.Clock.Advance(TimeSpan.FromMinutes(2));

        // No request comes between the clock's step and this one, so this read must itself take in
        // the deal and the climb.
        Assert.Equal(level + 1, (int)(await server.Ask("GET /players/self/level"))["currentLevel"]!);
    }

    [Fact]
    public void A_new_worlds_rivals_stand_at_least_at_the_level_that_their_stakes_have_earned()
    {
        using var server = new TestServer();

        // The check is one-sided: a rival may stand higher than their empire has earned, but not
        // lower. The highest level has no next threshold to compare with.
        Assert.All(
            server.World.Rivals,
            rival =>
                Assert.True(
                    rival.Level == Levels.Highest || rival.EmpireValue < Levels.Threshold(rival.Level + 1),
                    $"{rival.Nickname} is at level {rival.Level} with an empire worth {rival.EmpireValue}"
                )
        );
    }

    /// <summary>The skill's own words are the only place where a player reads how much room its levels make.</summary>
    [Fact]
    public async Task The_landowner_skill_tells_the_room_that_its_levels_make()
    {
        using var server = new TestServer();
        await server.Refresh();
        var words = await server.Send("GET /translations/translation-file/en-US", null, ("etag", "\"-\""));
        var (player, rules) = (server.Player, Skills.SkillRules.Find("vesmar"));

        // Read before the first raise, so both differences below count the skill's room alone.
        var start = player.HoldingsLimit;
        rules.Raise(player, 1);
        var step = player.HoldingsLimit - start;
        rules.Raise(player, rules.MaxLevel);

        var text = (string)words.Body["skill.long.description.vesmar"]!;
        Assert.Contains($"room for {step} more", text);
        // The full stop is part of the match, so that "room for 20." is not found in "room for
        // 200.".
        Assert.Contains($"room for {player.HoldingsLimit - start}.", text);
    }
}
