/*
 * Checks the limited offers in the Android bundle catalogue as claims, a restart and a new day
 * change them. The chain is one catalogue entry whose later steps hang from it through followUp,
 * so the helpers fetch that entry and unroll it into a list. The other offers are looked up by
 * name in the catalogue itself.
 */
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Tests.Bank;

public class LimitedOfferTests
{
    [Fact]
    public async Task Each_free_step_of_the_five_step_chain_opens_the_next_and_the_chain_is_kept_across_a_restart()
    {
        using var server = new TestServer();
        Assert.Equal([true, false, false, false, false], Steps(await Chain(server)).Select(CanClaim));

        await server.Ask("POST /free-bundles/chain.first");
        await server.Ask("POST /free-bundles/chain.second");
        // The second step is already claimed, so this repeat must be refused and must not count:
        // its claimedTimes stays 1 below.
        var again = await server.Send("POST /free-bundles/chain.second");
        server.Restart();
        await server.Refresh();

        var steps = Steps(await Chain(server));
        Assert.Equal("BUNDLE_NOT_AVAILABLE", again.Error);
        Assert.Equal([1, 1, 0, 0, 0], steps.Select(step => (int)step["claimedTimes"]!));
        // With two steps claimed, the right to claim has moved on to the third alone.
        Assert.Equal([false, false, true, false, false], steps.Select(CanClaim));
        Assert.True((bool)steps[^1]["isPurchasable"]!);
    }

    [Fact]
    public async Task A_claimed_free_offer_is_gone_while_paid_ones_and_every_family_stay_on_offer_until_a_later_day()
    {
        using var server = new TestServer();
        await server.Ask("POST /free-bundles/flash.gift");
        var names = (await Catalogue(server)).Select(offer => (string)offer["name"]!).ToList();

        // A claimed flash gift leaves the catalogue, whereas a claimed chain step stays in it with
        // its count.
        Assert.DoesNotContain("flash.gift", names);
        Assert.Contains("flash.mogul", names);
        Assert.All(
            [
                "headstart1",
                "headstart2",
                "headstart3",
                "newcomer",
                "nonpayer1",
                "nonpayer.event1",
                "lootbox.royal.special",
            ],
            name => Assert.Contains(name, names)
        );
        var pack = (await Catalogue(server)).Single(offer => (string)offer["name"]! == "coins3");
        Assert.Equal("coins3.double", (string)pack["followUp"]!["name"]!);

        // One day on, the gift that was claimed is offered again.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Contains("flash.gift", (await Catalogue(server)).Select(offer => (string)offer["name"]!));
    }

    private static async Task<JArray> Catalogue(TestServer server) => (JArray)await server.Ask("GET /bundles/android");

    /// <summary>
    /// The chain is found by its first step's name even after that step is claimed. Single throws
    /// if the entry is missing or doubled.
    /// </summary>
    private static async Task<JToken> Chain(TestServer server) =>
        (await Catalogue(server)).Single(offer => (string)offer["name"]! == "chain.first");

    /// <summary>
    /// Recursion ends at a followUp that is JSON null. The property must be present on the last
    /// step too, since a missing one gives a C# null and reading its Type would throw.
    /// </summary>
    private static List<JToken> Steps(JToken step) =>
        step.Type == JTokenType.Null ? [] : [step, .. Steps(step["followUp"]!)];

    private static bool CanClaim(JToken step) => (bool)step["canClaim"]!;
}
