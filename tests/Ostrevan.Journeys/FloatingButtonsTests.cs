/*
 * Checks on two screens that a list can be scrolled far enough for its last row to come out from
 * under the floating buttons. The test picks a screen by name, and a helper opens it and returns
 * its list with the buttons over it. The list is then driven to its true end before the bounds are
 * compared.
 */
using Ostrevan.Client.UI.Screens.Marketplace;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Journeys;

/// <summary>Round buttons float over a list while it scrolls, and leave its last row in sight at its end.</summary>
public sealed class FloatingButtonsTests
{
    /// <summary>
    /// Any name but "portfolio" leads to the marketplace, so a third list needs a branch of its own
    /// in the test.
    /// </summary>
    public static TheoryData<string> Lists => ["portfolio", "marketplace"];

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_lists_last_row_scrolls_clear_of_the_buttons_over_it(string screen)
    {
        using var game = TestGame.Start(Account.Established);
        var (list, buttons) = screen == "portfolio" ? Portfolio(game) : Marketplace(game);

        // Each page that the end brings in makes a new end, until there is none.
        int count;
        // If 20 rows grow to 40 the loop runs again; when 40 stay 40 it stops.
        do
        {
            count = list.Items.Count;
            list.ScrollTo(new(0, float.MaxValue));
            game.Settle();
            game.Play(1);
        } while (list.Items.Count > count);

        var last = list.ElementAt(list.Items.Count - 1);
        Assert.NotNull(last);
        var row = last.Rect.WorldBounds;
        var shown = buttons.Where(button => button.IsActiveInHierarchy).ToList();
        // Without a visible button the loop below would check nothing and pass.
        Assert.NotEmpty(shown);
        foreach (var button in shown)
            Assert.False(button.Rect.WorldBounds.Overlaps(row), $"{button.Name} stands over the last row");
    }

    private static (CustomObjectPool, SceneObject[]) Portfolio(TestGame game)
    {
        game.OpenPortfolio();
        var view = game.Find<PortfolioListView>();
        return (
            view.GetComponentInChildren<CustomObjectPool>()!,
            [game.Find("PerksButton"), game.Find("MapButton"), game.Find("FilterButton")]
        );
    }

    private static (CustomObjectPool, SceneObject[]) Marketplace(TestGame game)
    {
        game.OpenFromMenu("Marketplace");
        var tab = game.Find<AllAuctionsViewPagerTab>();
        game.Settle();
        return (
            tab.GetComponentInChildren<CustomObjectPool>()!,
            [game.Find("FilterButton"), game.Find("EventFilterButton")]
        );
    }
}
