namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>The badge with a number of tasks. Its colour tells completed ones from new ones.</summary>
public sealed class TasksNotification : View
{
    public enum NotificationKind
    {
        NONE = 0,
        NEW = 1,
        COMPLETED = 2,
    }

    /// <summary>It starts hidden.</summary>
    public static TasksNotification Create() =>
        Ui.Badge().Named("TasksNotification").Hidden().Object.Add<TasksNotification>();

    public void Setup(bool show, NotificationKind kind, long count)
    {
        Object.SetActive(show);
        var badge = RequireComponent<Chip>();
        // A kind of no known colour keeps the one it has.
        var role = (count == 0 ? NotificationKind.NONE : kind) switch
        {
            NotificationKind.NONE => Role.Well,
            NotificationKind.NEW => Role.Negative,
            NotificationKind.COMPLETED => Role.Positive,
            _ => null,
        };
        if (role is not null)
            badge.SetRole(role);
        badge.Text = $"{count}";
    }
}
