using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Testing;

namespace Ostrevan.Journeys;

public sealed class MainRoadTests
{
    [Fact]
    public void A_newcomer_buys_collects_sells_and_finds_it_all_again()
    {
        using var game = TestGame.Start();
        TapAll("GuestButton", "TosToggle", "Confirm", "Yes");
        ArriveHome();

        game.OpenFromMenu("Buy Properties");
        TapAll("Allow", "BuyButton", "BuyButtonFrame/BuyButton", "OK", "ButtonPositive_Later");
        var holding = Assert.Single(game.Server.Player.Holdings);
        var (shares, cash) = (holding.Shares, game.Server.Player.Cash);

        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(3)));
        ArriveHome();
        TapAll("ClaimIncomeButton", "ButtonPositive_CollectIncome");
        Assert.True(game.Server.Player.Cash > cash);
        game.ClosePopups();

        game.OpenPortfolio();
        TapAll(holding.Venue.Name, "ButtonNegative_Sell", "IncreaseButton", "ButtonNegative_SellToBank", "OK", "OK");
        game.Restart();
        Assert.Equal(shares - 1, Assert.Single(game.Server.Player.Holdings).Shares);

        void TapAll(params string[] targets) => Array.ForEach(targets, target => game.Tap(target));

        void ArriveHome()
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
    }
}
