/*
 * Narrows the shared tasks tab to event tasks: it supplies the kind of task and the settings key
 * for when the tab was last opened, while the inherited List builds the layout.
 */
using Ostrevan.Client.Services.Tasks;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>The tasks of the event that is on.</summary>
public sealed class EventTasksViewPagerTab : TasksTab<EventTasksViewPagerTab.IEventTasksViewPagerTabListener>
{
    public const int TabIndex = 1;

    public static readonly Template<EventTasksViewPagerTab> Template = new("EventTasksViewPagerTab", tab => tab.List());

    public interface IEventTasksViewPagerTabListener : ITasksTabListener;

    protected override TaskTabKind Kind => TaskTabKind.EVENT_TASKS;
    protected override string LastOpenedKey => ISettingsService.EVENT_TASKS_TAB_LAST_OPENED_TIMESTAMP;
}
