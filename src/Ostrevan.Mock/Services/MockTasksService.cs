using Ostrevan.Client.Services.Tasks;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the tasks, which are always switched on.</summary>
public sealed class MockTasksService() : Twin<ITasksService>(Cancellation.Passed)
{
    public ObservableProperty<TasksFeatureStatus> TasksFeatureStatus { get; } = new();

    public override void HookIntoEvents(Game game)
    {
        Real = new TasksService();
        base.HookIntoEvents(game);
        TasksFeatureStatus.Set(Client.Services.Tasks.TasksFeatureStatus.UI_ENABLED);
    }
}
