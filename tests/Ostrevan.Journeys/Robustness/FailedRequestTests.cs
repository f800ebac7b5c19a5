using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Ostrevan.Client;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Screens.SignIn;
using Ostrevan.Engine.Scenes;
using Ostrevan.OfflineServer.Lands;
using Ostrevan.Platform;
using Ostrevan.Testing;
using Ostrevan.Testing.Network;

namespace Ostrevan.Journeys.Robustness;

// The road is split in four classes, so that they run side by side.
public sealed class FailedRequestsAtStartUpTests
{
    [Theory]
    [InlineData("first launch")]
    [InlineData("launch again")]
    public void The_player_can_get_in_and_loses_nothing(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsWhileLookingTests
{
    [Theory]
    [InlineData("home")]
    [InlineData("find a venue")]
    [InlineData("portfolio")]
    public void The_player_can_go_on(string stretch) => FailedRequests.Play(stretch);
}

public sealed class FailedRequestsWhileDealingTests
{
    [Theory]
    [InlineData("buy")]
    [InlineData("collect rent")]
    [InlineData("raise a skill")]
    public void The_player_can_go_on_and_a_deal_is_made_whole_or_not_at_all(string stretch) =>
        FailedRequests.Play(stretch);
}

public sealed class FailedRequestsOnHoldingsTests
{
    [Theory]
    [InlineData("upgrade")]
    [InlineData("sell")]
    public void The_player_can_go_on_and_a_deal_is_made_whole_or_not_at_all(string stretch) =>
        FailedRequests.Play(stretch);
}

/// <summary>
/// Plays the main road and each feature's main flow stretch by stretch, each time with one of its requests failing in one way, and sees that the
/// player can go on and has lost nothing.
/// </summary>
internal static partial class FailedRequests
{
    private static readonly ScreenIdentifier[] ErrorScreens =
    [
        ScreenIdentifier.NetworkError,
        ScreenIdentifier.ServerMaintenance,
        ScreenIdentifier.ServerUnreachable,
        ScreenIdentifier.RestartGame,
    ];

    /// <summary>What gets a player past an error screen, a message or the sign-up.</summary>
    private static readonly string[] WaysIn =
    [
        "TryAgainButton",
        "RetryButton",
        "RestartButton",
        "QuitButton",
        "OK",
        "CloseButton",
        "Yes",
        "Confirm",
        "GuestButton",
    ];

    private static readonly Stretch[] Road =
    [
        .. MainRoad,
        .. Features,
        .. Answers,
        .. Circles,
        .. Money,
        .. Others,
        .. Looking,
        .. Tools,
        .. Finds,
        .. Paperwork,
    ];

    private static Stretch[] MainRoad =>
        [
            new(
                "first launch",
                Account.None,
                Play: game => WalkIn(game, "GuestButton", "TosToggle", "Confirm", "Yes"),
                StartsUp: true
            ),
            new("launch again", Account.Established, Play: game => WalkIn(game), StartsUp: true),
            new("home", Account.Established, Play: game => game.RefreshHome()),
            new("find a venue", Account.Established, Play: game => game.OpenFromMenu("Buy Properties")),
            new(
                "buy",
                Account.Guest,
                Play: game => Tap(game, "MenuButton", "Buy Properties", "BuyButton", "BuyButtonFrame/BuyButton", "OK")
            ),
            new(
                "collect rent",
                Account.Established,
                Play: game => Tap(game, "ClaimIncomeButton", "ButtonPositive_CollectIncome")
            ),
            new("portfolio", Account.Established, Play: game => Tap(game, "Portfolio")),
            new(
                "upgrade",
                Account.Established,
                Play: game => Tap(game, "ButtonPositive_Upgrades", "BuyButton", "OK"),
                Arrive: game => game.OpenCard()
            ),
            new(
                "sell",
                Account.Established,
                Play: game => Tap(game, "ButtonNegative_Sell", "IncreaseButton", "ButtonNegative_SellToBank", "OK"),
                Arrive: game => game.OpenCard()
            ),
            new(
                "raise a skill",
                Account.Established,
                Play: game =>
                    Tap(
                        game,
                        "TabLayoutElement-dashboard.tab.skills/Button",
                        "PromoBuyButton",
                        "SkillUpgradePopup/BuyButton"
                    )
            ),
        ];

    private static readonly Lazy<Dictionary<string, List<Case>>> Plan = new(Spread);

    /// <summary>The offline server's routes that some stretch fails.</summary>
    public static HashSet<string> FailedRoutes() =>
        [
            .. Plan
                .Value.Values.SelectMany(cases => cases)
                .Select(failing => ServedRoutes.Answering(failing.Method, failing.Path))
                .OfType<string>(),
        ];

    public static void Play(string name)
    {
        var stretch = Road.Single(candidate => candidate.Name == name);
        // Each case is a game of its own, so the cases of a stretch play side by side rather than keep one core busy
        // long after the others are done.
        var faults = SideBySide(Plan.Value[name], failing => Record.Exception(() => Play(stretch, failing)))
            .OfType<Exception>();
        var messages = faults.Select(fault => fault.Message).ToList();
        Assert.True(messages is [], string.Join("\n\n", messages));
    }

    private static void Play(Stretch stretch, Case failing)
    {
        var what = $"{stretch.Name}, {failing.Route} with {failing.Kind}";
        using var game = TestGame.Start(
            stretch.Account,
            prepare: game =>
            {
                stretch.Prepare?.Invoke(game);
                if (stretch.StartsUp)
                    failing.Apply(game);
            },
            stretch.Settings
        );
        game.ExpectError("");
        var before = Arrive(game, stretch);
        if (!stretch.StartsUp)
            failing.Apply(game);

        var stop = Record.Exception(() => stretch.Play(game)) is { } stopped ? stopped.Message.Split('\n')[0] : null;
        game.AwaitRetries();
        what += stop is null ? "" : $" ({stop})";

        var crash = game.Log.Find(entry => entry.Exception is not null);
        Assert.True(crash is null, $"{what}: {crash}");
        Assert.True(HasWayOn(), $"{what}: nothing can be tapped\n{Texts()}");
        if (before is not null)
        {
            var now = Wealth(game);
            var between = stretch.Between?.Invoke(before, failing.After!);
            Assert.True(
                now.Near(before) || now.Near(failing.After!) || between is not null && now.Near(between),
                $"{what}: {before} became {now}"
            );
            // Where the failure kept the player from the deal's last tap, the screen shows what it could load.
            Assert.True(
                now.Near(failing.After!)
                    || between is not null && now.Near(between)
                    || stop is not null
                    || game.HasPopup
                    || IsOnErrorScreen(game),
                $"{what}: the deal was not made, and nothing says so\n{Texts()}"
            );
        }

        if (!stretch.StartsUp)
            return;

        game.Network.Mend();
        GetIn(game, what);
        Assert.True(Wealth(game).Near(failing.After!), $"{what}: the player has {Wealth(game)}, not {failing.After}");
    }

    /// <summary>
    /// Plays each stretch unharmed to learn its requests, then gives each route every kind of failure. A route that several
    /// stretches send, such as the balance, takes its kinds in turn from one stretch after the next instead of all of them
    /// in each: every route in every stretch in every way would be well over a thousand starts of the game, and an answer is
    /// read by the same code wherever on the road it comes. Each stretch still fails each of its routes at least once.
    /// </summary>
    private static Dictionary<string, List<Case>> Spread()
    {
        var seen = SideBySide(Road, Unharmed);
        var plan = Road.ToDictionary(stretch => stretch.Name, _ => new List<Case>());
        var routes = seen.SelectMany(stretch => stretch.Requests.Keys).Distinct().ToList();
        for (var index = 0; index < routes.Count; index++)
        {
            var route = routes[index];
            var where = seen.FindAll(stretch => stretch.Requests.ContainsKey(route));
            for (var turn = 0; turn < Math.Max(where.Count, Failure.Kinds.Length); turn++)
            {
                var (name, requests, after) = where[turn % where.Count];
                var (method, path) = requests[route];
                var kind = Failure.Kinds[(turn + index) % Failure.Kinds.Length];
                plan[name].Add(new Case(route, method, path, kind, after));
            }
        }
        return plan;
    }

    private static (string Name, Dictionary<string, (string Method, string Path)> Requests, Holdings After) Unharmed(
        Stretch stretch
    )
    {
        using var game = TestGame.Start(stretch.Account, stretch.Prepare, stretch.Settings);
        game.ExpectError("");
        Arrive(game, stretch);
        if (!stretch.StartsUp)
            game.Network.Requests.Clear();
        try
        {
            stretch.Play(game);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"{stretch.Name} fails with nothing failing: {fault.Message}", fault);
        }
        game.Settle();
        var requests = game
            .Network.Requests.Select(request => (request.Method.Method, request.Uri.AbsolutePath))
            .DistinctBy(request => Route(request.Method, request.AbsolutePath))
            .ToDictionary(request => Route(request.Method, request.AbsolutePath));
        return (stretch.Name, requests, Wealth(game));
    }

    /// <summary>
    /// Plays games on as many cores as there are, each wholly on one thread, and gives their results in the order of the
    /// items. Every robustness test waits for the unharmed road, so played one stretch after another it held them all up.
    /// </summary>
    /// <remarks>
    /// The games of every test share threads of their own rather than the pool's. Tests run on the pool and block it while
    /// they wait, and games that took the pool's threads for seconds at a time left answers over a real socket, which
    /// need those threads for a moment, queueing behind them.
    /// </remarks>
    private static List<TResult> SideBySide<TItem, TResult>(IEnumerable<TItem> items, Func<TItem, TResult> play)
    {
        var games = items
            .Select(item =>
            {
                var result = new TaskCompletionSource<TResult>();
                Players.Value.Add(() =>
                {
                    try
                    {
                        result.SetResult(play(item));
                    }
                    catch (Exception fault)
                    {
                        result.SetException(fault);
                    }
                });
                return result.Task;
            })
            .ToList();
        return [.. games.Select(game => game.GetAwaiter().GetResult())];
    }

    private static readonly Lazy<BlockingCollection<Action>> Players = new(() =>
    {
        var waiting = new BlockingCollection<Action>();
        for (var core = 0; core < Environment.ProcessorCount; core++)
            new Thread(() =>
            {
                foreach (var game in waiting.GetConsumingEnumerable())
                    game();
            })
            {
                IsBackground = true,
                Name = "Robustness game",
            }.Start();
        return waiting;
    });

    /// <summary>A route names a request without the ids and picture names in its path.</summary>
    private static string Route(string method, string path) =>
        $"{method} {PictureName().Replace(IdSegment().Replace(path, "/{id}"), "/{picture}")}";

    [GeneratedRegex(@"/[^/]*\d[^/]*(?=/|$)")]
    private static partial Regex IdSegment();

    [GeneratedRegex(@"/[^/]+\.png$")]
    private static partial Regex PictureName();

    /// <summary>Brings the player to where the stretch begins, and tells what the player owns there.</summary>
    private static Holdings? Arrive(TestGame game, Stretch stretch)
    {
        if (!stretch.StartsUp)
            game.GoHome();
        stretch.Arrive?.Invoke(game);
        return stretch.Account == Account.None ? null : Wealth(game);
    }

    /// <summary>Taps whatever leads on, until the home screen is up.</summary>
    private static void GetIn(TestGame game, string what)
    {
        for (var step = 0; step < 12 && !IsHome(game); step++)
        {
            if (TestRun.CanTap("TosToggle") && !game.Find<TOSPopupController>().IsToggle)
                game.Tap("TosToggle");
            else if (WaysIn.FirstOrDefault(TestRun.CanTap) is { } way)
                game.Tap(way);
            // A screen that only lets the player quit is got past by launching again.
            if (game.Runtime.QuitRequested)
                game.Restart();
            WalkIn(game);
        }
        Assert.True(IsHome(game), $"{what}: the player cannot get in\n{Texts()}");
    }

    /// <summary>Taps through the sign-up, if there is one, and waits for the home screen to be up.</summary>
    private static void WalkIn(TestGame game, params string[] taps)
    {
        Tap(game, taps);
        var end = game.Clock.GetUtcNow().AddSeconds(10);
        game.PlayUntil(() => IsHome(game) || game.Clock.GetUtcNow() >= end);
        game.AwaitAnswers();
        game.Settle();
    }

    private static bool IsHome(TestGame game) =>
        TestGame.IsUp
        && game.CurrentScreen() == ScreenIdentifier.Dashboard
        && Scene.Current.Find<EmpireViewPagerTab>() is not null;

    private static bool IsOnErrorScreen(TestGame game) =>
        GameSession.Exists && game.CurrentScreen() is { } screen && ErrorScreens.Contains(screen);

    private static bool HasWayOn() => TestRun.ShownObjects.Any(item => TestRun.PointOn(item) is not null);

    private static string Texts() => string.Join(" | ", TestRun.ShownLabels.Select(label => label.PlainText));

    private static Holdings Wealth(TestGame game)
    {
        var player = game.Server.Player;
        var lands = game.Server.World.State<LandRegistry>().DeedsOf(player).Count();
        return new(player.Cash, player.Coins, player.Holdings.Sum(holding => holding.Shares), lands);
    }

    /// <summary>
    /// Taps one target after the other, as soon as each can be tapped; when one is not there, even after the player has
    /// waited out the retries, the stretch stops there.
    /// </summary>
    private static void Tap(TestGame game, params string[] targets)
    {
        foreach (var target in targets)
        {
            if (!TestRun.CanTap(target))
                game.AwaitRetries();
            // One scrolled out of sight is scrolled to by the tap.
            if (!TestRun.CanTap(target) && !TestRun.IsShown(target))
                throw new InvalidOperationException($"it stopped before {target}");
            game.Tap(target);
        }
    }

    /// <summary>What the player owns. Cash is compared roughly, since rent that is collected late has grown.</summary>
    private sealed record Holdings(long Cash, long Coins, long Shares, int Lands)
    {
        private const long RentOfAFewMinutes = 5000;

        public bool Near(Holdings other) =>
            Math.Abs(Cash - other.Cash) < RentOfAFewMinutes
            && (Coins, Shares, Lands) == (other.Coins, other.Shares, other.Lands);
    }

    /// <summary>
    /// A stretch of the road. A stretch that starts up the game fails its request from the first frame. What it prepares
    /// is done before the game starts, as setting up the world that the game reads at launch; its settings are the
    /// device's. Where a failed step is one that the game goes on past by design, what the player owns then, from what
    /// they owned before and what they own after the stretch unharmed, is <see cref="Between"/>.
    /// </summary>
    private sealed record Stretch(
        string Name,
        Account Account,
        Action<TestGame> Play,
        Action<TestGame>? Arrive = null,
        bool StartsUp = false,
        Action<TestGame>? Prepare = null,
        PlatformSettings? Settings = null,
        Func<Holdings, Holdings, Holdings>? Between = null
    );

    /// <summary>One request of a stretch, failing in one way; and what the player owns after the stretch unharmed.</summary>
    private sealed record Case(string Route, string Method, string Path, Failure Kind, Holdings? After)
    {
        public void Apply(TestGame game) =>
            Kind.Apply(game.Network.On(request => request.Method.Method == Method && request.Uri.AbsolutePath == Path));
    }
}

public sealed class UnusableAnswerTests
{
    /// <summary>The referral list's operation is one that faults on such an answer, and its screen catches that.</summary>
    [Fact]
    public void An_answer_that_lacks_what_the_game_needs_crashes_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Caught an exception while refereshing UI: System.ArgumentNullException");
        game.Network.On("/referral/list/").Reply(new { referralsCreatedLast24H = 1 });

        game.OpenFromMenu("Invite Friends");
        game.Settle();

        Assert.Null(game.Log.Find(entry => entry.Exception is not null));
        Assert.True(game.HasLogged("list.ReferralList"));
        game.AssertShows("Invite friends");
    }
}
