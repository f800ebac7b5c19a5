using System.Numerics;
using System.Text.RegularExpressions;
using Ostrevan.Client;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.World;
using Ostrevan.Platform;
using Ostrevan.Testing.Network;

namespace Ostrevan.Tools.Monkey;

/// <summary>Plays the real game at random. A seed always plays the same way; an odd one also spoils answers.</summary>
public sealed class Monkey(int seed)
{
    private const int RememberedSteps = 12;
    private const int MostRequestsInAStep = 150;

    /// <summary>Longer than a request with all its retries may keep the player waiting.</summary>
    private const int LongestWaitSeconds = 180;

    private static readonly Account[] Accounts =
    [
        Account.Established,
        Account.Established,
        Account.Guest,
        Account.None,
    ];
    private static readonly string[] Words = ["0", "7", "999999999999", "-1", "Orwick", "<b>", " ", "ß/?#&", "مرحبا"];

    /// <summary>
    /// Failures that the game raises and logs by design: a notification kind switched on the preferences before the
    /// push token is known, as after a start that the server failed, fails its registration.
    /// </summary>
    private static readonly string[] DesignedFailures = ["Register called but there is no FirebaseMessagingToken!"];

    /// <summary>
    /// What a player may have logged as an error without any fault of the network: a sign-in sheet closed unused, the
    /// coin packs asked for before home has loaded them, either list of shareholders left by the back key in the first
    /// frames of its slide, before it is given its venue, and refusals that the request log records as errors although
    /// the game meant them: a provider's account that already belongs to another player, one offer lock more than the
    /// VIP tier allows, shares listed while their paperwork runs and a bid below the marketplace's level, which the
    /// player is told about, and a
    /// certificate used in the paperwork popup after the paperwork has ended there, which is refused without a word
    /// and spends nothing, and a limited-time offer that ran out while the catalogue was on its way, which the shop
    /// drops. So are an offer made below the level at which offers open or on shares locked meanwhile, a counteroffer
    /// accepted or turned down after its sender took it back, a rent boost bought while one runs, an avatar chosen that the player
    /// cannot afford, shares sold to the bank that are listed on the marketplace, a skill bought without the coins for
    /// it, which leads to the shop, a reward or a chest on the map taken after its day ran out, a bid on a listing
    /// that has left the marketplace meanwhile, a free gift claimed as its offer ran out and an offer on a land that
    /// another player owns beyond the player's reach, which the land map cannot tell for owned lands, as the land
    /// server marks only free ones, or below the land's value, which only the land server knows and its service logs,
    /// and a task's reward doubled after the task's day ran out while its list stood
    /// open: the player is told each time. So is the profile of another player below the level at which rankings
    /// begin, as a guest left behind by a new start is, whose values the server refuses and the profile shows as "-".
    /// Every failed request is logged too, so a seed that spoils answers tolerates all errors.
    /// </summary>
    private static readonly string[] PlayersErrors =
    [
        "was canceled.",
        "login failed or Access token is null!",
        "There are no bundles",
        "?provider-token=', reason: 'Client Error', code: 'BadRequest - 400'",
        "/offer/lock', reason: 'Client Error', code: 'BadRequest - 400'",
        "/auction', reason: 'Client Error', code: 'BadRequest - 400'",
        "/auction/bid', reason: 'Client Error', code: 'BadRequest - 400'",
        "/auction/bid', reason: 'Client Error', code: 'NotFound - 404'",
        "/inventory/paperwork-certificate/use', reason: 'Client Error', code: 'BadRequest - 400'",
        "Payload in Shareholders was null",
        "Payload in Marketplace View Shareholders was null",
        " already expired",
        "/estateagent/offer', reason: 'Client Error', code: 'BadRequest - 400'",
        "/estateagent/counteroffer/accept', reason: 'Client Error', code: 'BadRequest - 400'",
        "/estateagent/counteroffer/reject', reason: 'Client Error', code: 'BadRequest - 400'",
        "/boost/buy/24h', reason: 'Client Error', code: 'BadRequest - 400'",
        "/boost/buy/7d', reason: 'Client Error', code: 'BadRequest - 400'",
        "/nearby-rewards/claim', reason: 'Client Error', code: 'BadRequest - 400'",
        "/lootbox/nearby/finalize', reason: 'Client Error', code: 'BadRequest - 400'",
        "We couldn't claim this offer.",
        "/make_offer', reason: 'Client Error', code: 'BadRequest - 400'",
        "/make_offer, status: offer_price_low",
        "/rewards/extra-token', reason: 'Client Error', code: 'NotFound - 404'",
        "Error: This player isn't ranked yet. in OtherPlayerProfileScreen.",
        "Player data and player ID is null. Cannot setup screen.",
        .. DesignedFailures,
    ];

    /// <summary>
    /// Routes whose address ends in the id of what was asked for, where only the server's refusal is the player's
    /// doing: any other failure there is still a fault.
    /// </summary>
    private static readonly string[] PlayersRefusedRoutes =
    [
        "/player/personalisation/avatar/buy/",
        "/sell/",
        "/players/self/skills/buy/",
        "/free-bundles/",
        "/ranking/players/",
    ];

    private const string Refusal = "reason: 'Client Error', code: 'BadRequest - 400'";

    /// <summary>
    /// More shares bought in a venue whose paperwork still runs: the buy-shares screen offers the free shares whatever
    /// the player's own paperwork there, the server refuses and the player is told to wait for it. Any other refused
    /// purchase is still a fault.
    /// </summary>
    private static bool BuysDuringPaperwork(TestGame game, string message) =>
        message.Contains(Refusal)
        && Regex.Match(message, "/assets/([^/]+)/buy/") is { Success: true } purchase
        && game.Server.Player.HoldingIn(purchase.Groups[1].Value) is { IsInPaperwork: true };

    /// <summary>Whole error lines of the same kind, too short to be told from others by a part.</summary>
    private static readonly string[] PlayersExactErrors = ["Failed"];

    private static readonly Failure[] Failures =
    [
        new("no network", next => next.Disconnect()),
        .. Failure.Kinds,
        new("a 404", next => next.Answer(404)),
        new("a late answer", next => next.Delay(4)),
    ];

    /// <summary>What the game shows where a way leads to a screen that it does not have.</summary>
    private const string MissingScreen = "Could not open screen";

    private readonly Random _random = new(seed);
    private SceneObject? _tapped;
    private HashSet<SceneObject> _controlsBefore = [];
    private readonly Queue<string> _steps = [];

    /// <summary>The screens and popups that were on show at some time.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>When the step in progress began, by the real clock, for another thread to notice a hang.</summary>
    public DateTime StepBegan { get; private set; } = DateTime.MaxValue;

    /// <returns>What went wrong, with the steps before it and a picture; null if nothing did.</returns>
    public string? Play(int steps)
    {
        using var game = Launch();
        foreach (var error in SpoilsAnswers ? [""] : PlayersErrors)
            game.ExpectError(error);
        foreach (var route in SpoilsAnswers ? [] : PlayersRefusedRoutes)
            game.ExpectError(message => message.Contains(route) && message.Contains(Refusal));
        foreach (var error in PlayersExactErrors)
            game.ExpectErrorExactly(error);
        if (!SpoilsAnswers)
            game.ExpectError(message => BuysDuringPaperwork(game, message));
        for (var step = 1; step <= steps; step++)
        {
            StepBegan = DateTime.UtcNow;
            if (TakeStep(game) is not { } fault)
                continue;

            var picture = Path.Combine(Path.GetTempPath(), $"ostrevan-monkey-{seed}.png");
            game.SavePicture(picture);
            return $"{Describe($"step {step}: {fault}")}\nPicture: {picture}";
        }
        return null;
    }

    /// <summary>
    /// The game in one of several worlds: most seeds play with the bank's campaigns running, as the game ships, half of
    /// them with the news of the wonders switched on, as a remote value can do, and a fourth each with the week's tasks
    /// done, the player short of coins or the player on the land map.
    /// </summary>
    private TestGame Launch()
    {
        var (world, standing) = (World, Standing);
        var game = TestGame.Start(
            Accounts[seed / 2 % Accounts.Length],
            game =>
            {
                game.RunCampaigns(world % 4 != 3);
                Worlds.Prime(game, standing);
            },
            new PlatformSettings { RemoteConfig = world % 2 == 1 ? News : null }
        );
        Worlds.Enter(game, standing);
        return game;
    }

    private static readonly Dictionary<string, string> News = new()
    {
        ["wonders_info"] = """{"prod":true,"beta":true}""",
    };

    public string Describe(string fault) => $"Seed {seed}, {fault}\nLast steps:\n  {string.Join("\n  ", _steps)}";

    private bool SpoilsAnswers => seed % 2 == 1;

    private int World => seed / 2 / Accounts.Length;

    /// <summary>Turned with the account as well as with the world, so that each account meets every standing.</summary>
    private Standing Standing => Enum.GetValues<Standing>()[(seed / 2 + World) % Enum.GetValues<Standing>().Length];

    private static string? Crash(TestGame game) =>
        game
            .Log.Find(entry =>
                entry.Exception is { } exception
                && !DesignedFailures.Any(failure => exception.Message.Contains(failure))
            )
            ?.ToString();

    private string? TakeStep(TestGame game)
    {
        game.Network.Requests.Clear();
        if (game.Runtime.QuitRequested)
        {
            Note("start again");
            game.Restart();
        }
        if (SpoilsAnswers && _random.Next(12) == 0)
            SpoilNextAnswers(game);

        // A screen that is left at the first tap, as the first of a new player's, counts as reached too.
        NoteWhatShows(game);
        _tapped = null;
        Act(game);
        game.Step(Pick([1, 5, 20, 30, 45]));
        NoteWhatShows(game);

        var fault = Crash(game) ?? game.UnexpectedErrors.FirstOrDefault()?.ToString() ?? DeadEnd(game);
        game.Log.Clear();
        if (game.Network.Requests.Count > MostRequestsInAStep)
            fault ??= $"a storm of {game.Network.Requests.Count} requests, the last {game.Network.Requests[^1]}";
        return fault ?? (HasWayOn(game) ? null : "nothing can be tapped");
    }

    private void Act(TestGame game)
    {
        switch (_random.Next(100))
        {
            // On a map, what is drawn on it is tapped about as often as the controls around it.
            case < 24 when AnyMarker() is { } marker:
                game.Tap(Noted("tap a marker at", marker), settle: false);
                break;
            case < 74 when AnyControl(favoursNew: true) is var (control, point):
                Note($"tap {control.Path}");
                _tapped = TestRun.IsDeadButton(control) ? control : null;
                game.Tap(point, settle: false);
                break;
            case < 75:
                game.Tap(Noted("tap", AnyPoint()), settle: false);
                break;
            case < 85:
                game.Fling(Noted("drag", AnyPoint()), Noted("  by", (AnyPoint() - TestRun.ScreenCenter) * 0.8f));
                break;
            case < 87:
                game.Hold(Noted("hold", AnyPoint()), seconds: 1.2);
                break;
            case < 90:
                game.Type(Noted("type", Pick(Words)));
                break;
            case < 95:
                game.Press(Noted("press", Key.Escape));
                break;
            case < 97:
                game.Wheel(Noted("turn the wheel at", AnyPoint()), Noted("  by", Pick([-6f, -2f, 2f, 6f])));
                break;
            case < 98:
                game.Runtime.SetPaused(true);
                game.Clock.Advance(Noted("pause for", TimeSpan.FromSeconds(Pick([5, 90, 4000]))));
                game.Runtime.SetPaused(false);
                break;
            default:
                game.Skip(Noted("skip", TimeSpan.FromMinutes(Pick([1, 20, 600]))));
                // After a break a player goes back to where their standing keeps them, as the land map.
                Worlds.Enter(game, Standing);
                break;
        }
    }

    /// <summary>A tap on a button that nothing answers, or a way to a screen that the game lacks.</summary>
    private string? DeadEnd(TestGame game)
    {
        if (_tapped is { } dead)
            return $"a dead end: {dead.Path} is a button that nothing listens to";
        return TestRun.ShownLabels.FirstOrDefault(label => label.PlainText.Contains(MissingScreen)) is { } message
            ? $"a dead end: {message.PlainText}"
            : null;
    }

    private void SpoilNextAnswers(TestGame game)
    {
        var times = Pick([1, 1, 2, 5]);
        if (_random.Next(Failures.Length + 1) == 0)
        {
            // Holding back every other request lets the one sent after it be answered first.
            var turn = 0;
            game.Network.On(_ => turn++ % 2 == 0).Delay(1.5).Times(Noted("answer out of order, times", times));
            return;
        }
        var (name, apply) = Pick(Failures);
        apply(game.Network.On()).Times(Noted($"answer with {name}, times", times));
    }

    private bool HasWayOn(TestGame game)
    {
        for (var waited = 0; waited < LongestWaitSeconds; waited++)
        {
            if (game.Runtime.QuitRequested || AnyControl() is not null)
                return true;
            game.Play(1);
        }
        return false;
    }

    private void NoteWhatShows(TestGame game)
    {
        if (!GameSession.Exists)
            return;

        if (game.Service<IScreensControllerService>().CurrentScreenReference is { } screen)
            Reached.Add($"{screen.ID}");
        var popups = game.Service<IPopupsControllerService>();
        Reached.UnionWith(
            popups
                .HighPrioriotyInstantiatedPopupsStack.Concat(popups.InstantiatedPopupsStack)
                .Concat(popups.LowPriorityInstantiatedPopupStack)
                .Select(popup => $"{popup.Identifer} (popup)")
        );
    }

    /// <param name="favoursNew">
    /// Whether, half the time, what came on show or became tappable since the last such pick goes first, so that a
    /// seed goes on into what it has just opened, as a player would.
    /// </param>
    private (SceneObject Control, Vector2 Point)? AnyControl(bool favoursNew = false)
    {
        var controls = TestRun.ShownObjects.Where(item => item.GetComponent<Control>() is not null).ToArray();
        _random.Shuffle(controls);
        if (favoursNew)
        {
            var before = _controlsBefore;
            _controlsBefore = [.. controls.Where(item => item.GetComponent<Control>() is { CanInteract: true })];
            if (_random.Next(2) == 0)
                controls = [.. controls.OrderBy(before.Contains)];
        }
        foreach (var control in controls)
        {
            if (TestRun.PointOn(control) is not { } point)
                continue;

            // Anywhere on it, where that reaches it: the far steps of a slider are points of one control too.
            var box = control.Rect.WorldBounds;
            var anywhere = box.Min + box.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
            return (control, TestRun.Reaches(anywhere, control) ? anywhere : point);
        }
        return null;
    }

    /// <summary>
    /// Where a pin of a map on show stands on the screen, or, as often, any point of the ground of a map, which
    /// takes a tap anywhere, as the land map's tiles do. Only what a tap would reach counts, not what a popup covers.
    /// Null while no map can be tapped.
    /// </summary>
    private Vector2? AnyMarker()
    {
        if (Camera.Main is not { } camera)
            return null;

        var colliders = Scene.Current.FindAll<Collider>().ToLookup(collider => float.IsFinite(collider.Size.X));
        // A kind of pin first, then one of that kind, so that the few rewards and chests among many venues get their
        // share of taps.
        var kinds = colliders[true]
            .Select(collider => (Kind: KindOf(collider), Point: OnScreen(camera, collider)))
            .Where(pin => IsOnMap(pin.Point))
            .GroupBy(pin => pin.Kind, pin => pin.Point)
            .ToArray();
        if (
            colliders[false].Any()
            && (kinds.Length == 0 || _random.Next(2) == 0)
            && AnyPoint() is var point
            && IsOnMap(point)
        )
            return point;
        return kinds.Length == 0 ? null : Pick([.. Pick(kinds)]);
    }

    private static Type KindOf(Collider pin) => pin.GetComponentInParents<IMarker>()?.GetType() ?? typeof(Collider);

    private static Vector2 OnScreen(Camera camera, Collider pin)
    {
        var ground = pin.Transform.Placement.ToGround(pin.Center);
        return camera.WorldToScreen(new Vector3(ground.X, 0, ground.Y));
    }

    /// <summary>Whether a tap there reaches the map itself, clear of whatever lies over it.</summary>
    private static bool IsOnMap(Vector2 point) =>
        new Box(Vector2.Zero, Stage.Current.ScreenSize).Contains(point)
        && Stage.Current.Raycast(point).FirstOrDefault()?.GetComponent<CameraWindow>() is not null;

    private Vector2 AnyPoint() => Stage.Current.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private T Noted<T>(string verb, T value)
    {
        Note($"{verb} {value}");
        return value;
    }

    private void Note(string step)
    {
        _steps.Enqueue(step);
        if (_steps.Count > RememberedSteps)
            _steps.Dequeue();
    }
}
