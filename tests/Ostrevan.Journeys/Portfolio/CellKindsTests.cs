/*
 * Checks the portfolio list row by row against the server's holdings, in full and in compact mode.
 * The test swipes through a pooled list, matches the rows in view to their holdings by venue id,
 * notes each row's prefab name and has AssertShowsItsKind inspect its content at once, since a
 * pooled row may later serve another holding. After the scrolling, the names are compared with
 * what RowFor derives from the holding alone.
 */
using System.Numerics;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Engine.Controls;
using Ostrevan.OfflineServer.Venues;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Portfolio;

public sealed class CellKindsTests
{
    /// <summary>
    /// Bounds the scrolling: if a holding never comes into view, the loop ends and the comparison
    /// of keys fails, instead of the test running on forever.
    /// </summary>
    private const int MostSwipes = 80;

    /// <summary>Scrolls through the whole portfolio and looks at each row as it comes into view.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_holding_gets_the_row_of_its_kind_and_shows_what_that_kind_shows(bool compact)
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenPortfolio();
        if (compact)
            game.Tap("CompactModeButton");
        var holdings = game.Server.Player.Holdings.ToDictionary(holding => holding.VenueId);
        var list = game.Find<PortfolioListView>().GetComponentInChildren<CustomObjectPool>()!;
        var seen = new Dictionary<string, string>();

        for (var swipe = 0; seen.Count < holdings.Count && swipe < MostSwipes; swipe++)
        {
            foreach (var row in list.GetActiveElements().Where(row => PointOnScreen(row)))
            {
                var holding = holdings[((IPortfolioListElement)row).Property!.ID];
                // Instances carry a "(Clone)" suffix, which is removed so that the name can be
                // compared with RowFor's. A row seen again after a swipe overwrites its entry and
                // is inspected again.
                seen[holding.VenueId] = row.Object.Name.Replace("(Clone)", "");
                AssertShowsItsKind(row, holding, compact);
            }
            // The drag starts 250 from the centre and ends 200 past it on the other side.
            game.Drag(TestRun.ScreenCenter - new Vector2(0, 250), new Vector2(0, 450));
            game.Play(0.5);
        }

        Assert.Equal(holdings.Keys.Order(), seen.Keys.Order());
        Assert.All(holdings.Values, holding => Assert.Equal(RowFor(holding, compact), seen[holding.VenueId]));
        // Compact rows vary by paperwork and bonus, 2 * 2 = 4. Full rows are in paperwork, listed
        // or plain, each with or without a bonus, 3 * 2 = 6. The account must therefore hold an
        // example of every kind.
        Assert.Equal(compact ? 4 : 6, seen.Values.Distinct().Count());
        Assert.Contains(holdings.Values, holding => holding is { SharesListed: > 0, Venue.Bonus: not null });
    }

    /// <summary>
    /// Paperwork outranks a listing, and compact mode has no separate row for a listing. A full
    /// listed row ends in "Bid" only without a bonus: "PortfolioListElementMarketplaceBid",
    /// otherwise "PortfolioListElementMarketplaceWithPortfolioModifier".
    /// </summary>
    private static string RowFor(Holding holding, bool compact)
    {
        var bonus = holding.Venue.Bonus is null ? "" : "WithPortfolioModifier";
        if (compact)
            return "PortfolioCompactListElement" + (holding.IsInPaperwork ? "WithPaperwork" : "") + bonus;
        return holding.IsInPaperwork ? "PortfolioListElementPaperworkPending" + bonus
            : holding.SharesListed > 0 ? "PortfolioListElementMarketplace" + (bonus == "" ? "Bid" : bonus)
            : "PortfolioListElement" + bonus;
    }

    private static void AssertShowsItsKind(PoolPrefab row, Holding holding, bool compact)
    {
        var texts = TestRun.ShownLabels.Where(label => label.Object.IsWithin(row)).Select(label => label.PlainText);
        var shown = string.Join(" | ", texts);
        var because = $"The row of {holding.Venue.Name} shows: {shown}";

        Assert.True(shown.Contains(holding.Venue.Name, StringComparison.Ordinal), because);
        // A bonus with a paperwork figure is checked for that alone; agent travel is looked for
        // only when Paperwork is null. A Paperwork of 10 expects "-10% paperwork time".
        if (holding.Venue.Bonus is { } bonus)
            Assert.True(
                shown.Contains(
                    bonus.Paperwork is { } less
                        ? $"-{less}% paperwork time"
                        : $"-{bonus.AgentTravel}% agent travel time",
                    StringComparison.Ordinal
                ),
                because
            );

        // A listed holding still in paperwork counts as paperwork only, the same precedence as in
        // RowFor.
        var (isListed, isInPaperwork) = (holding.SharesListed > 0 && !holding.IsInPaperwork, holding.IsInPaperwork);
        // A countdown's stopwatch takes the colour of the words beside it.
        var countdowns = row.GetComponentsInChildren<Engine.Text.Label>()
            .Where(label => label.Object.IsActiveInHierarchy && label.Text?.Contains("stopwatch") == true)
            .ToList();
        // The comparison binds before the equality, so this demands a countdown exactly when one
        // is due. Assert.All below passes on an empty list and couldn't notice a missing one.
        Assert.True(countdowns.Count > 0 == (isListed || isInPaperwork), because);
        Assert.All(
            countdowns,
            label => Assert.StartsWith($"<sprite name=\"stopwatch\" color=#{label.Color.ToHex()}> ", label.Text)
        );
        if (compact)
        {
            // The listed value's hammer takes the colour of the words beside it.
            if (isListed)
                Assert.Contains(
                    row.GetComponentsInChildren<Engine.Text.Label>(),
                    label =>
                        label.Text?.StartsWith($"<sprite name=\"bid hammer\" color=#{label.Color.ToHex()}> ") == true
                );
            Assert.True(shown.Contains("/24 hours", StringComparison.Ordinal) != isListed, because);
            // A purchase still in paperwork opens nothing until it is through; its row offers the speed-up instead.
            Assert.Equal(!isInPaperwork, row.GetComponent<Button>()!.CanInteract);
            // The row's own button was just found unusable, so the match must be another button
            // inside the row.
            if (isInPaperwork)
                Assert.Contains(
                    row.GetComponentsInChildren<Button>(),
                    button => button.Object.IsActiveInHierarchy && button.CanInteract
                );
            return;
        }
        Assert.True(shown.Contains("Paperwork", StringComparison.Ordinal) == isInPaperwork, because);
        Assert.True(shown.Contains("on auction", StringComparison.Ordinal) == isListed, because);
        // Until someone bids, the figure is the price the auction starts from, and its caption says so.
        var caption =
            ((IPortfolioListElement)row).Property?.MarketplaceDetails?.BidsCount > 0 ? "Highest bid" : "Starting bid";
        // Missing details or no bids select "Starting bid", so for an unlisted row this checks
        // that the caption is absent.
        Assert.True(shown.Contains(caption, StringComparison.Ordinal) == isListed, because);
        Assert.True(shown.Contains("Rent, 24 h", StringComparison.Ordinal) != isListed, because);
    }

    /// <summary>
    /// Only rows wholly within the screen's height count, edges included, so a row cut off at the
    /// top or bottom waits for a later swipe.
    /// </summary>
    private static bool PointOnScreen(PoolPrefab row) =>
        row.Rect.WorldBounds is var box && box.Min.Y >= 0 && box.Max.Y <= Engine.UI.Stage.Current.ScreenSize.Y;
}
