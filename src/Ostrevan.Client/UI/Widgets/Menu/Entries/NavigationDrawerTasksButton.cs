using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerTasksButton : NavigationDrawerElement
{
    private TasksNotification tasksNotification = null!;

    private static ITasksService Tasks => Service<ITasksService>();

    protected override Node[] Trailing() => [TasksNotification.Create().As(out tasksNotification)];

    protected override void Awake() => Tasks.TasksDetails.Watch(tasksNotification.Show, UntilDestroyed);

    protected override void OnEnable() =>
        Watch(
            Tasks.TasksFeatureStatus,
            status =>
            {
                Button.SetActive(status == TasksFeatureStatus.UI_ENABLED);
                if (status != TasksFeatureStatus.DISABLED)
                    UpdateTasks().Forget();
            }
        );

    private async Task UpdateTasks() => (await Tasks.GetDrawTasks(Cts)).HandleFailure();
}
