/*
 * Checks how drawn tasks tally deeds, and that tasks survive a restart and change with the week.
 * The first two tests build a DrawnTask by hand and call Count with explicit times, so the server
 * only supplies the player. The last two go through HTTP on the sample player, and the restart
 * test also reads the player's TaskBook directly. Each test has its own TestServer, so no state
 * passes between them.
 */
using Ostrevan.OfflineServer.Tasks;
using Ostrevan.OfflineServer.Venues;

namespace Ostrevan.OfflineServer.Tests.Tasks;

public class TaskTallyTests
{
    /// <summary>
    /// Morning start matters to the "habit" row: hours 0 and 1 share a date and hour 25 is Tuesday
    /// 10:00, so three deeds give 2.
    /// </summary>
    private static readonly DateTimeOffset Monday = new(2026, 3, 9, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Each deed is (hours after the first, amount, subject, category).</summary>
    public static TheoryData<string, (int Hours, long Amount, string? Subject, string? Category)[], long> Deeds =>
        new()
        {
            // Only the one auction bid on most counts.
            { "duel", [(0, 1, "a", null), (0, 1, "b", null), (1, 1, "a", null)], 2 },
            // Once a day, however often.
            { "habit", [(0, 5, "v", "museum"), (1, 5, "w", "bakery"), (25, 5, "v", "museum")], 2 },
            // Sums, but never past the goal.
            { "landlord", [(0, 1500, null, null), (1, 1500, null, null)], 2000 },
            // Kinds: a second buy in one category is not a new one; a category outside the list is nothing.
            {
                "collector",
                [(0, 1, "v", "museum"), (1, 1, "w", "museum"), (2, 1, "x", "theatre"), (3, 1, "y", "zoo")],
                2
            },
            // Only what was bought in the set counts.
            { "taste", [(0, 1, "v", "museum"), (1, 1, "w", "bakery")], 1 },
        };

    [Theory]
    [MemberData(nameof(Deeds))]
    public void A_task_counts_the_deeds_that_it_asks_for_as_its_kind_tallies_them(
        string errand,
        (int Hours, long Amount, string? Subject, string? Category)[] deeds,
        long progress
    )
    {
        using var server = new TestServer();
        var task = new DrawnTask("t", errand, Monday, Monday.AddDays(7));

        foreach (var deed in deeds)
            task.Count(server.Player, deed.Amount, deed.Subject, deed.Category, Monday.AddHours(deed.Hours));

        Assert.Equal(progress, task.Progress);
    }

    [Fact]
    public void A_collection_counts_each_of_its_venues_once_it_has_enough_shares()
    {
        using var server = new TestServer();
        // Subjects sets the goal, here 2. Venue "a" gets there with 6 + 4 = 10 shares, "b" stays
        // short at 9, and "c" is ignored despite its 50, so progress is 1.
        var task = new DrawnTask("t", "connoisseur", Monday, Monday.AddDays(7)) { Subjects = ["a", "b"] };

        foreach (var (venue, shares) in new[] { ("a", 6L), ("c", 50L), ("a", 4L), ("b", 9L) })
            task.Count(server.Player, shares, venue, null, Monday);

        Assert.Equal((1, 2), (task.Progress, task.Goal));
    }

    [Fact]
    public async Task A_task_s_progress_and_claim_are_kept_across_a_restart()
    {
        using var server = new TestServer(asSample: true);
        var tasks = await server.Ask("GET /tasks");
        var gift = (string)tasks.SelectTokens("$.cycleDetails[*].tasks[?(@.name == 'gift')].id").Single()!;
        // Read before the purchase, because the sample player may already have progress; the test
        // then expects exactly one more.
        var shopping = TaskBook.Of(server.Player).Tasks.Single(task => task.Name == "shopping").Progress;
        var venue = server
            .Player.Holdings.First(holding =>
                !holding.IsInPaperwork && holding.Venue.CategoryId is not (Landmarks.Country or Landmarks.Continent)
            )
            .VenueId;

        await server.Ask($"GET /assets/{venue}/buy/1");
        await server.Ask($"POST /tasks/{gift}/rewards/claim");
        // Restart puts a new handler on the same data folder, so what is read afterwards must have
        // been saved. Refresh then gets new tokens for it.
        server.Restart();
        await server.Refresh();

        // Fetched again because server.Player now belongs to the new handler.
        var book = TaskBook.Of(server.Player).Tasks;
        Assert.True(book.Single(task => task.Name == "gift").IsClaimed);
        Assert.Equal(shopping + 1, book.Single(task => task.Name == "shopping").Progress);
        Assert.Equal(10, book.Single(task => task.Name == "monthly").Progress);
    }

    [Fact]
    public async Task The_week_s_event_has_tasks_of_its_own_that_end_with_it_and_the_next_week_brings_the_other()
    {
        using var server = new TestServer(asSample: true);

        var first = await EventTasks();
        server.Clock.Advance(TimeSpan.FromDays(7));
        await server.Ask("POST /tasks/draw");
        var second = await EventTasks();

        // Without these two checks, an empty list would let the comparison below pass.
        Assert.NotEmpty(first);
        Assert.NotEmpty(second);
        Assert.Empty(first.Intersect(second));

        // Returns a finished list of task names, so the first week's result stays as it was when
        // the clock moves.
        async Task<List<string>> EventTasks() =>
            [
                .. (await server.Ask("GET /tasks"))["cycleDetails"]!
                    .Where(cycle => (string?)cycle["cycleName"] == "Event")
                    .SelectMany(cycle => cycle["tasks"]!)
                    .Select(task => (string)task["name"]!),
            ];
    }
}
