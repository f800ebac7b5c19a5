/*
 * Checks the tasks service of a mock-mode game: one fetch must return the canned tasks, publish
 * them on the service and split them between the two tabs in order, while no request reaches the
 * server connection.
 */
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Mock.Services;
using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests.Services;

public sealed class MockTasksServiceTests
{
    [Fact]
    public void The_canned_tasks_fall_into_their_tabs_in_order_and_ask_nothing_of_the_server()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        var tasks = game.Service<ITasksService>();
        var requests = new List<string>();
        // The handler is attached before the fetch, so a request made by GetTasks would show up in
        // the list.
        Ostrevan.Client.GameSession.ServerConnection.OnRequest += (_, sent) =>
            requests.Add($"{sent.Request.Req.RequestUri}");

        var details = game.Await(tasks.GetTasks(new CancellationTokenSource())).Content!;

        Assert.Equal(TasksFeatureStatus.UI_ENABLED, tasks.TasksFeatureStatus.Value);
        // The service publishes the very instance it returned, not an equal copy.
        Assert.Same(details, tasks.TasksDetails.Value);
        Assert.False(details.CanDrawNewTasks);
        Assert.Equal(
            ["1", "2", "4", "5", "6", "7"],
            tasks.ToTasksWithTabKind(TaskTabKind.TASKS, details.Tasks)!.Select(task => task.Id)
        );
        Assert.Equal(["3"], tasks.ToTasksWithTabKind(TaskTabKind.EVENT_TASKS, details.Tasks)!.Select(task => task.Id));
        Assert.Equal(2, details.MegaTask!.Rewards.Count);
        Assert.Empty(requests);
    }
}
