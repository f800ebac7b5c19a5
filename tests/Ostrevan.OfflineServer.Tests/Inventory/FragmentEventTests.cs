/*
 * Checks that the active fragment event ends at the one expiry shared by the tasks of the "Event"
 * cycle, and that this end is a fixed instant which does not move when the test clock goes on.
 */
namespace Ostrevan.OfflineServer.Tests.Inventory;

public class FragmentEventTests
{
    [Fact]
    public async Task The_fragment_event_ends_with_the_event_tasks_and_its_end_stays_put_from_day_to_day()
    {
        using var server = new TestServer();
        await server.Ask("POST /tasks/draw");
        var eventTasks = (await server.Ask("GET /tasks"))["cycleDetails"]!.Single(cycle =>
            (string?)cycle["cycleName"] == "Event"
        )["tasks"]!;
        // Distinct and Single together demand one shared expiry; a cycle without tasks fails here
        // too.
        var tasksEnd = Assert.Single(eventTasks.Select(task => (string?)task["expiry"]).Distinct());

        var fragmentEvent = await server.Ask("GET /inventory/config/active-event");
        Assert.Equal(tasksEnd, (string?)fragmentEvent["endsAt"]);

        // A day later, within the same week, the countdown has run down by that day.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(tasksEnd, (string?)(await server.Ask("GET /inventory/config/active-event"))["endsAt"]);
    }
}
