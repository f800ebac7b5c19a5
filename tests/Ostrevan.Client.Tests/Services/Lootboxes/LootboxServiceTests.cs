/*
 * Checks buying, finding and opening lootboxes through ILootboxService, along with the limits by
 * level and country. Tests on the simulated server compare results with the player's coins or the
 * boxes on the map. The others set canned answers, lose a reply or cut the connection through
 * game.Network.On, then look at what the service returns and how many requests it sent.
 * ExpectError announces the errors that such interference is going to log.
 */
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Testing;
using Ostrevan.Testing.Network;

namespace Ostrevan.Client.Tests.Services.Lootboxes;

public class LootboxServiceTests
{
    [Fact]
    public void Bought_lootboxes_are_paid_for_and_every_reward_has_art_and_a_name()
    {
        using var game = TestGame.Start(Account.Established);
        var (lootboxes, player) = (game.Service<ILootboxService>(), game.Server.Player);
        // Tuple elements are evaluated from left to right, so the coins are read after the config
        // has arrived and before the purchase.
        var (config, coins) = (game.Await(lootboxes.GetLootboxConfig(null)).Content!, player.Coins);

        var opened = game.Await(lootboxes.PostFinalizeCoinLootbox(20, null)).Content!;

        // The type is put in upper case for the lookup, and a kind that is not found would fail on
        // the next line.
        var kind = config.GetCoinLootboxesByType(opened[0].Type!.ToUpperInvariant())!;
        // The coins spent may fall short of the full price by up to two boxes: at 50 coins a box,
        // anything from 900 to 1000 passes.
        Assert.InRange(coins - player.Coins, 18 * kind.CoinPrice, 20 * kind.CoinPrice);
        Assert.All(
            opened.SelectMany(box => box.Rewards),
            reward =>
            {
                Assert.NotNull(reward.Icon);
                // A key without a translation comes back with the missing-key prefix, so this
                // catches rewards that have a key but no text.
                Assert.DoesNotContain(LocalizationService.MissingKeyPrefix, Texts.Get(reward.NameTranslationKey));
            }
        );
        Assert.Equal(20, game.Await(lootboxes.GetCoinLootboxHistory(null)).Content!.Count);
    }

    [Fact]
    public void A_nearby_lootbox_opens_where_it_lies()
    {
        using var game = TestGame.Start(Account.Guest);
        var (lootboxes, home) = (game.Service<ILootboxService>(), game.Server.World.Home);
        var box = game.Await(lootboxes.PostNearbyLootbox(home.Lat, home.Lon, null)).Content![0];
        var (lat, lon) = (box.Location.Lat, box.Location.Lon);

        // The box is opened from its own position instead of the player's home, where the search
        // was made.
        Assert.NotEmpty(
            game.Await(lootboxes.PostFinalizeNearbyLootbox(box.LootboxId!, lat, lon, null)).Content!.Single().Rewards
        );

        // An opened box does not disappear from the search. It is still listed, now marked as
        // claimed.
        Assert.Contains(
            game.Await(lootboxes.PostNearbyLootbox(lat, lon, null)).Content!,
            near => near.LootboxId == box.LootboxId && near.IsClaimed
        );
    }

    [Theory]
    [InlineData("POST /lootbox/nearby")]
    [InlineData("POST /lootbox/nearby/finalize")]
    [InlineData("POST /lootbox/coin/finalize")]
    public void A_lootbox_call_whose_answer_is_lost_is_sent_once(string route)
    {
        using var game = TestGame.Start(Account.Established);
        var (lootboxes, home) = (game.Service<ILootboxService>(), game.Server.World.Home);
        // Cutting the first five characters removes "POST " and leaves the path, which the logged
        // error must contain.
        game.ExpectError(route[5..]);
        game.Network.On(route).LoseAnswer();
        // Counted beforehand, so that requests sent while the game was starting are not taken for
        // repeats.
        var before = game.Network.Sent(route).Count;

        // The call is started but not awaited here, so that retries can be given their time first.
        // The arms return different task types, and the cast to Task gives the switch a common
        // one.
        var call = route switch
        {
            "POST /lootbox/nearby" => lootboxes.PostNearbyLootbox(home.Lat, home.Lon, null),
            "POST /lootbox/nearby/finalize" => lootboxes.PostFinalizeNearbyLootbox("any", home.Lat, home.Lon, null),
            _ => (Task)lootboxes.PostFinalizeCoinLootbox(1, null),
        };
        game.AwaitRetries();

        Assert.True(call.IsCompleted);
        // The server may have acted before its answer was lost, so sending the request again could
        // open or buy a second box.
        Assert.Equal(1, game.Network.Sent(route).Count - before);
    }

    [Fact]
    public void Only_lootboxes_of_the_players_level_are_offered_and_lie_on_the_map()
    {
        using var game = TestGame.Start(Account.Guest);
        var (lootboxes, level) = (game.Service<ILootboxService>(), game.Service<IUserProfileService>().Level);
        game.ExpectError("is null or empty"); // These kinds have no art.
        game.ExpectError("Cannot find lootbox animation frames");
        // A null bound leaves that side of the level range open.
        object Kind(string type, long? fromLevel, long? toLevel) =>
            new
            {
                type,
                fromLevel,
                toLevel,
                extraDetails = new { },
            };
        object Find(string type, int year = 2999) =>
            new
            {
                type,
                location = new { },
                expireAt = $"{year}-01-01T00:00:00Z",
            };
        // For a player of level 5 these ranges are 5 to 5, from 6 up, up to 4, and unlimited. Both
        // bounds are inclusive, or "exact" would match nobody.
        game.Network.On("GET /lootboxes/ui/config")
            .Reply(
                new
                {
                    nearbyLootboxes = new[]
                    {
                        Kind("exact", level, level),
                        Kind("later", level + 1, null),
                        Kind("outgrown", null, level - 1),
                        Kind("always", null, null),
                    },
                }
            );
        // "EXACT" still finds the kind "exact", so case is ignored. The last box is of an allowed
        // kind but expired in 2001, so it is left out for its date alone.
        game.Network.On("POST /lootbox/nearby")
            .Reply(
                new[] { Find("EXACT"), Find("later"), Find("outgrown"), Find("always"), Find("always", year: 2001) }
            );

        game.Await(lootboxes.GetLootboxConfig(null));
        var near = game.Await(lootboxes.PostNearbyLootbox(0, 0, null)).Content!;

        Assert.Equal(["exact", "always"], near.Select(box => box.Config.Type));
    }

    [Fact]
    public void Unsound_rewards_are_dropped_and_the_others_kept()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Unknown ocean ID");
        game.ExpectError("Reward venue ID is null");
        // Six rewards go in and three come out. The ocean category is recognised in upper case,
        // but "puddle" names no ocean. The row with two fragments is dropped whole, although one
        // of them is named, and so is the row without any details.
        game.Network.On("GET /lootbox/iap/history")
            .Reply(
                """
                [{ rewards: [
                  { rewardType: 'venue', categoryId: 'QXOCEAN', venueId: 'QXOcean10305645436232800000000000000' },
                  { rewardType: 'venue', categoryId: 'qxocean', venueId: 'puddle' },
                  { rewardType: 'shareFragment', shareFragments: { 'tower': 3, '': 2 } },
                  { rewardType: 'share_fragment' },
                  { rewardType: 'skill', skillName: 'landVesmar' },
                  { rewardType: 'VIP', durationMillis: 86399999 }
                ] }]
                """
            );

        var rewards = game.Await(game.Service<ILootboxService>().GetIapLootboxHistory(null)).Content!.Single().Rewards;

        Assert.Equal(
            ["venues.ocean.indian.shares", "skill.landvesmar.skill", "vip.for.duration.x"],
            rewards.Select(reward => reward.NameTranslationKey)
        );
        // The duration of 86399999 milliseconds loses its fraction and becomes 86399 whole
        // seconds.
        Assert.Equal(86399, rewards[^1].Duration.TotalSeconds);
    }

    [Fact]
    public void The_country_restricts_lootboxes_and_a_failed_look_up_changes_nothing()
    {
        using var game = TestGame.Start(Account.Guest);
        var lootboxes = game.Service<ILootboxService>();
        // Look-ups made during the start are subtracted, so the counts below begin at 1.
        var sentAtStart = game.Network.Sent("country.").Count;
        var counts = new List<int>();
        (bool Succeeded, bool IsRestricted) LookUp(Action<Interference>? trouble = null)
        {
            // The previous trouble is lifted first, so each look-up meets only its own.
            game.Network.Mend();
            trouble?.Invoke(game.Network.On("country."));
            // The restriction is read after the awaited call, because tuple elements are evaluated
            // in order. It therefore shows the state this look-up left behind.
            var result = (
                game.Await(lootboxes.GetLootboxRestrictions()).HasNoErrors,
                lootboxes.LootboxRestricted.Value
            );
            counts.Add(game.Network.Sent("country.").Count - sentAtStart);
            return result;
        }

        Assert.Equal((true, true), LookUp(lookUp => lookUp.Answer(200, "{ COUNTRY: 'at' }")));
        // An answer without a country, one that is not JSON and a lost connection all fail, and
        // the restriction from the first look-up stays in force.
        Assert.Equal((false, true), LookUp(lookUp => lookUp.Answer(200, "{}")));
        Assert.Equal((false, true), LookUp(lookUp => lookUp.Answer(200, "<html>")));
        Assert.Equal((false, true), LookUp(lookUp => lookUp.Disconnect()));
        // Without trouble the simulated server names a country that is not restricted, which shows
        // that a successful look-up can also lift the restriction.
        Assert.Equal((true, false), LookUp());
        // One request for each look-up: a lost connection is not tried again.
        Assert.Equal([1, 2, 3, 4, 5], counts);
        // Look-ups go out without headers, and the two checks below make sure that neither the
        // request nor its response is written to the log.
        Assert.All(game.Network.Sent("country."), request => Assert.Empty(request.Headers));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("Uri: 'https://country.ostrevan.invalid"));
        Assert.DoesNotContain(
            game.Log,
            entry => entry.Message.StartsWith("Response: 'https://country.ostrevan.invalid")
        );
    }
}
