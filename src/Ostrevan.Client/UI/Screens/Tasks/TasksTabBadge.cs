using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>The count of completed or new tasks on a tab's button.</summary>
public sealed class TasksTabBadge : Component
{
    public static readonly Template<TasksTabBadge> Template = new(
        "TasksTabBadge",
        badge => Ui.Row(TasksNotification.Create().As(out badge._notification))
    );

    private TasksNotification _notification = null!;

    public TasksNotification Notification => _notification;
}
