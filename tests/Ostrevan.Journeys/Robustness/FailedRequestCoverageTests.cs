/*
 * Checks that the failure table in FailedRequests and the offline server's routes stay in step.
 * ServedRoutes collects the routes by reflection from the RouteAttribute marks in the server's
 * assembly, and FailedRequests turns each planned request into one of those names through
 * ServedRoutes.Answering. The test compares the two sets both ways, with LeftOut holding the
 * excused routes, so a new route needs either a stretch that sends it or an entry with a reason.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Ostrevan.OfflineServer;
using Ostrevan.OfflineServer.Routing;

namespace Ostrevan.Journeys.Robustness;

public sealed class FailedRequestCoverageTests
{
    private const string Pictures =
        "a picture, fetched by the one loader that the table fails on the news' art and the picture tests fail missing and cut";
    private const string Unsent = "no screen sends it";
    private const string DeepInTheTutorial =
        "sent only in the tutorial's later stages, where its own journeys fail it; a stretch would play the whole tutorial for each case";

    /// <summary>The routes that the table leaves out, each with the reason.</summary>
    private static readonly Dictionary<string, string> LeftOut = new()
    {
        ["GET /bundles/lootboxes/{name}.png"] = Pictures,
        ["GET /personalisation/{folder}/{name}.png"] = Pictures,
        ["GET /competitors/remove/{id}"] = Unsent,
        ["GET /property-agent/v3/slots-count"] = Unsent,
        ["GET /upgrades/{upgradeId}"] = Unsent,
        ["GET /tasks/{id}/rewards/extra-token"] = "no task of the sample player's has a reward that a video doubles",
        ["GET /onboarding/assets/{playerId}"] = DeepInTheTutorial,
        ["POST /onboarding/complete"] = DeepInTheTutorial,
        ["POST /onboarding/offers/create"] = DeepInTheTutorial,
        ["POST /players/consent/bright"] =
            "sent once the player agrees in the indexing service's own dialog, which a desktop does not have",
    };

    [Fact]
    public void Every_request_the_game_sends_is_failed_in_the_table_unless_it_is_left_out_for_a_reason()
    {
        // The first call plays every stretch unharmed to draw up the plan, which is lazy and
        // shared with the tests that play it. A route counts as failed once a case is planned for
        // it, played or not.
        var failed = FailedRequests.FailedRoutes();
        var routes = ServedRoutes.All.ToList();

        var missing = routes.Where(route => !failed.Contains(route) && !LeftOut.ContainsKey(route)).ToList();
        // An entry goes stale when some stretch begins to send its route, or when the route is
        // renamed or removed. Its key must equal the route's name to the letter, placeholders
        // included.
        var stale = LeftOut.Keys.Where(route => failed.Contains(route) || !routes.Contains(route)).ToList();

        Assert.True(missing is [], "Failed nowhere in the table:\n" + string.Join("\n", missing));
        Assert.True(
            stale is [],
            "Left out, but failed in the table or no longer a route:\n" + string.Join("\n", stale)
        );
    }
}

/// <summary>Every route that the offline server answers on, which is every request that the game sends.</summary>
internal static class ServedRoutes
{
    /// <summary>What comes before a route's path: the game's server or the land server's, or nothing on the others.</summary>
    private const string ServerRoot = @"^(/(ostrevan(-beta)?|qz(-beta)?/api/v1\.0))?";

    /// <summary>
    /// Regex.Escape turns {id} into \{id}, which the inner Replace swaps for [^/]+, exactly one
    /// path segment. Literalness is the path's length without placeholders: /upgrades/{upgradeId}
    /// scores 10, so a fixed path below /upgrades/ scores more and wins in Answering.
    /// </summary>
    private static readonly (string Name, Regex Pattern, int Literalness)[] Routes =
    [
        .. from type in typeof(OfflineHandler).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        from mark in method.GetCustomAttributes<RouteAttribute>()
        select (
            $"{mark.Method} {mark.Path}",
            new Regex(ServerRoot + Regex.Replace(Regex.Escape(mark.Path), @"\\\{\w+}", "[^/]+") + "$"),
            Regex.Replace(mark.Path, @"\{\w+}", "").Length
        ),
    ];

    public static IEnumerable<string> All => Routes.Select(route => route.Name).Distinct().Order();

    /// <summary>The most literal route that answers that request, as the offline server picks it.</summary>
    public static string? Answering(string method, string path) =>
        Routes
            .Where(route =>
                route.Name.StartsWith(method + " ", StringComparison.Ordinal) && route.Pattern.IsMatch(path)
            )
            .OrderByDescending(route => route.Literalness)
            .Select(route => route.Name)
            .FirstOrDefault();
}
