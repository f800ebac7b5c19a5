/*
 * A menu entry whose badge follows the observed task details and whose visibility follows the
 * feature's status. The details are watched from waking until destruction, so the badge keeps up
 * while the button is hidden. The request for drawn tasks only has its failure handled here; its
 * answer does not set the badge directly.
 */
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.Widgets.Toolbars;
using TasksDetails = Ostrevan.Client.Models.Tasks.TasksDetails;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerTasksButton : NavigationDrawerElement
{
    private TasksNotification tasksNotification = null!;

    private static ITasksService Tasks => Service<ITasksService>();

    protected override Node[] Trailing() => [TasksNotification.Create().As(out tasksNotification)];

    protected override void Awake() => Tasks.TasksDetails.Watch(SetupNotification, UntilDestroyed);

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(
            Tasks.TasksFeatureStatus,
            status =>
            {
                Button.SetActive(status == TasksFeatureStatus.UI_ENABLED);
                // A status that is neither UI_ENABLED nor DISABLED hides the button but still
                // requests the tasks.
                if (status != TasksFeatureStatus.DISABLED)
                    UpdateTasks().Forget();
            }
        );
    }

    private async Task UpdateTasks() => (await Tasks.GetDrawTasks(Cts)).HandleFailure();

    /// <summary>Counts the completed tasks or, without any, those drawn since the tasks screen was last opened.</summary>
    private void SetupNotification(TasksDetails? details)
    {
        if (details is null)
            return;

        var lastOpened = Settings.LastOpened(ISettingsService.TASKS_SCREEN_LAST_OPENED_TIMESTAMP);
        var completed = details.Tasks.Count(task => task.IsCompleted);
        // Without a mega task a null date is appended, which compares as false and adds nothing.
        var fresh = details
            .Tasks.Select(task => task.CreatedTime)
            .Append(details.MegaTask?.CreatedTime)
            .Count(created => created > lastOpened);
        // Completed tasks win: 2 completed and 5 fresh show COMPLETED with 2, none completed and 5
        // fresh show NEW with 5.
        if (completed > 0)
            tasksNotification.Setup(true, TasksNotification.NotificationKind.COMPLETED, completed);
        else
            tasksNotification.Setup(
                fresh > 0,
                fresh > 0 ? TasksNotification.NotificationKind.NEW : TasksNotification.NotificationKind.NONE,
                fresh
            );
    }
}
