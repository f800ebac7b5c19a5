using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

/// <summary>Plays a stretch of the main road once for each of its requests, with that one request failing.</summary>
public sealed class FailedRequestTests
{
    private static readonly Dictionary<string, Action<TestGame>> Stretches = new()
    {
        ["home"] = game => game.RefreshHome(),
        ["nearby"] = game => game.OpenFromMenu("Buy Properties"),
        ["buy"] = game => Tap(game, "MenuButton", "Buy Properties", "BuyButton", "BuyButtonFrame/BuyButton", "OK"),
        ["rent"] = game => Tap(game, "ClaimIncomeButton", "ButtonPositive_CollectIncome"),
        ["portfolio"] = game => Tap(game, "Portfolio"),
        ["sell"] = game => Tap(game, "ButtonNegative_Sell", "IncreaseButton", "ButtonNegative_SellToBank", "OK"),
        ["upgrade"] = game => Tap(game, "ButtonPositive_Upgrades", "BuyButton", "OK"),
        ["skill"] = game =>
            Tap(game, "TabLayoutElement-dashboard.tab.skills/Button", "PromoBuyButton", "SkillUpgradePopup/BuyButton"),
    };

    public static TheoryData<string> Names => [.. Stretches.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_player_can_go_on_and_a_deal_is_made_whole_or_not_at_all(string stretch)
    {
        var (before, after, routes) = PlayUnharmed(stretch);
        foreach (var route in routes)
        {
            using var game = Arrive(stretch);
            game.ExpectError("");
            game.Network.On(route).Refuse("UNHEARD_OF").Times(1);

            // The driver throws where the failure has put something in the way of the next tap.
            Record.Exception(() => Stretches[stretch](game));
            game.Settle();

            var crash = game.Log.Find(entry => entry.Exception is not null);
            Assert.True(crash is null, $"{route}: {crash}");
            Assert.True(TestRun.ShownObjects.Any(item => TestRun.PointOn(item) is not null), $"{route}: no way on");
            Assert.Contains(Wealth(game), new[] { before, after });
            Assert.True(Wealth(game) == after || game.HasPopup || game.Shows("Try again"), $"{route}: no message");
        }
    }

    private static (string Before, string After, List<string> Routes) PlayUnharmed(string stretch)
    {
        using var game = Arrive(stretch);
        var before = Wealth(game);
        game.Network.Requests.Clear();
        Stretches[stretch](game);
        game.Settle();
        var routes = game.Network.Requests.Select(request => $"{request.Method} {request.Uri.AbsolutePath}");
        return (before, Wealth(game), [.. routes.Distinct()]);
    }

    private static TestGame Arrive(string stretch)
    {
        var game = TestGame.Start(stretch == "buy" ? Account.Guest : Account.Established);
        game.GoHome();
        if (stretch is "sell" or "upgrade")
            game.OpenCard();
        return game;
    }

    /// <summary>Cash in thousands, since rent grows by the second.</summary>
    private static string Wealth(TestGame game)
    {
        var player = game.Server.Player;
        return $"{player.Cash / 1000}K, {player.Coins} coins, {player.Holdings.Sum(holding => holding.Shares)} shares";
    }

    private static void Tap(TestGame game, params string[] targets) =>
        Array.ForEach(targets, target => game.Tap(target));
}
