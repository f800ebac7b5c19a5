using System.Numerics;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Mock.Services;
using Ostrevan.Platform.Settings;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests;

/// <summary>The road that the canned answers are recorded on, and that the mock build must play.</summary>
public static class MainRoad
{
    /// <summary>Where the answers are recorded: where the mock build searches for venues.</summary>
    public static readonly Coordinates RecordedAt = new(
        MockPropertiesService.Latitude,
        MockPropertiesService.Longitude
    );

    private const string EmpireTab = "TabLayoutElement-dashboard.tab.empire/Button";

    private static readonly string[] SessionEnders = ["Delete", "LogOut", "Logout", "SignOut", "Restart", "Quit"];

    private static readonly string[] HomeTabs =
    [
        "TabLayoutElement-menu.portfolio/Button",
        "TabLayoutElement-dashboard.tab.skills/Button",
        EmpireTab,
    ];

    /// <summary>Buys shares in the first venue nearby that has some for sale.</summary>
    public static void BuyShares(TestGame game)
    {
        ChooseShares(game);
        game.Tap("ButtonPositive_Later");
        game.GoHome();
        game.ArriveHome();
    }

    /// <summary>
    /// Buys the shares proposed by the first venue nearby that has some for sale and none held by the player. A holding
    /// whose paperwork runs takes no more shares, so the road passes it by: the canned answers were recorded once the
    /// road had bought its venue, and hold that venue in paperwork, so in the mock build the road opens the next one.
    /// </summary>
    public static void ChooseShares(TestGame game)
    {
        game.OpenFromMenu("Buy Properties");
        if (game.Shows("Allow"))
            game.Tap("Allow");
        game.Tap(
            FirstForSale(game, venue => venue.SelfOwnedSharesAmount == 0 && !IsInPaperwork(game, venue.PropertyInfo.ID))
        );
        game.TapAll("BuyButtonFrame/BuyButton", "OK");
    }

    /// <summary>The Buy button of the first row of the nearby list that sells shares of a wanted venue.</summary>
    private static Button FirstForSale(TestGame game, Predicate<NearbyProperty> isWanted)
    {
        var list = game.Find("PropertiesScrollView").RequireComponent<CustomObjectPool>();
        var listed = list.Items.Cast<NearbyListView.PoolData>().ToList();
        for (var index = 0; index < listed.Count; index++)
        {
            if (listed[index].NearbyProperty is { IsSold: true } or { IsContinent: true })
                continue;
            list.ScrollTo(new(0, listed.Take(index).Sum(item => item.Height + list.spaceBetweenListElements)));
            game.Step(2);
            // A row under the player's share lock shows its countdown in place of the way to buy.
            if (
                list.ElementAt(index) is VenueListing { Button.Object.Name: "BuyButton" } row
                && isWanted(listed[index].NearbyProperty)
            )
                return row.Button;
        }
        throw new InvalidOperationException("No venue nearby sells shares that the player may buy.");
    }

    private static bool IsInPaperwork(TestGame game, string venueID) =>
        game.Await(game.Service<IPortfolioService>().GetPortfolioSingleProperty(venueID, null)).Content
            is { PaperworkDetails.IsPending: true };

    /// <summary>Collects the rent, and opens the portfolio.</summary>
    public static void CollectAndLookAround(TestGame game)
    {
        // The home screen may still show the tab that the purchase led to.
        if (TestRun.CanTap(EmpireTab))
            game.Tap(EmpireTab);
        game.TapAll("ClaimIncomeButton", "ButtonPositive_CollectIncome");
        game.ClosePopups();
        game.OpenPortfolio();
    }

    /// <summary>Opens the card of the first holding past those in paperwork at the top of the portfolio.</summary>
    public static void OpenCard(TestGame game)
    {
        var holdings = game.Await(game.Service<IPortfolioService>().GetPortfolio(0, null, null, null)).Content!;
        game.Drag(new Vector2(540, 600), new Vector2(0, 900));
        game.Tap(holdings.First(holding => !holding.PaperworkDetails!.IsPending && game.Shows(holding.Name!)).Name!);
        game.Find<PropertyCardScreenCanvas>();
    }

    /// <summary>Every page of the signed-in player's portfolio.</summary>
    public static List<PortfolioProperty> Holdings(TestGame game)
    {
        var portfolio = game.Service<IPortfolioService>();
        var holdings = new List<PortfolioProperty>();
        for (var page = 0; game.Await(portfolio.GetPortfolio(page, null, null, null)).Content is [_, ..] listed; page++)
            holdings.AddRange(listed);
        return holdings;
    }

    /// <summary>Opens each entry of the side menu in turn, and each tab of the home screen, letting each load.</summary>
    public static void VisitTheMenu(TestGame game)
    {
        game.GoHome();
        var entries = game.OpenMenu()
            .GetComponentsInChildren<Button>()
            .Select(button => button.Object.Name)
            .Where(name => name.Length > 0)
            .Distinct()
            .ToList();
        foreach (var entry in entries)
        {
            game.GoHome();
            game.OpenFromMenu(entry);
            game.Play(1);
            game.AwaitAnswers();
            game.ClosePopups();
        }
        game.GoHome();
        foreach (var tab in HomeTabs.Where(TestRun.CanTap))
        {
            game.Tap(tab);
            game.AwaitAnswers();
        }
    }

    /// <summary>
    /// Taps what shows, at random but the same way for a seed, and now and then goes back. Controls that would end the
    /// session are left alone.
    /// </summary>
    public static void Wander(TestGame game, int seed, int steps)
    {
        var random = new Random(seed);
        for (var step = 0; step < steps && !game.Runtime.QuitRequested; step++)
        {
            if (random.Next(6) == 0)
                game.Back();
            else if (
                Controls().OrderBy(control => control.Path, StringComparer.Ordinal).ToList() is { Count: > 0 } shown
            )
                game.Tap(TestRun.PointOn(shown[random.Next(shown.Count)])!.Value, settle: false);
            game.Play(1);
            game.AwaitAnswers();
        }
    }

    private static IEnumerable<SceneObject> Controls() =>
        TestRun.ShownObjects.Where(item =>
            item.GetComponent<Control>() is not null
            && !SessionEnders.Any(word => item.Path.Contains(word, StringComparison.OrdinalIgnoreCase))
            && TestRun.PointOn(item) is not null
        );
}
