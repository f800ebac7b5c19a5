using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests;

/// <summary>The road that the canned answers are recorded on, and that the mock build must play.</summary>
public static class MainRoad
{
    public static void ArriveHome(TestGame game)
    {
        for (var second = 0; second < 8; second++)
        {
            game.Play(1);
            if (game.Shows("Claim"))
                game.Tap("Claim");
        }
        game.Find<EmpireViewPagerTab>();
        game.ClosePopups();
    }

    /// <summary>Buys shares in the first venue nearby that has some for sale.</summary>
    public static void BuyShares(TestGame game)
    {
        game.OpenFromMenu("Buy Properties");
        if (game.Shows("Allow"))
            game.Tap("Allow");
        TapAll(game, "Buy", "BuyButtonFrame/BuyButton", "OK", "ButtonPositive_Later");
        game.GoHome();
        ArriveHome(game);
    }

    /// <summary>Collects the rent, and opens the portfolio.</summary>
    public static void CollectAndLookAround(TestGame game)
    {
        TapAll(game, "ClaimIncomeButton", "ButtonPositive_CollectIncome");
        game.ClosePopups();
        game.OpenPortfolio();
    }

    private static void TapAll(TestGame game, params string[] targets) =>
        Array.ForEach(targets, target => game.Tap(target));
}
