/*
 * Lays out the tasks screen as a toolbar, tabs with their pager, and a panel for work in progress.
 */
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Tasks;

public sealed partial class TasksScreenCanvas
{
    /// <summary>
    /// The name key is assigned within the toolbar's argument, so the screen and its toolbar share
    /// one key.
    /// </summary>
    [RegisterAs(ScreenIdentifier.Tasks)]
    public static readonly Template<TasksScreenCanvas> Template = new(
        "TasksScreen",
        screen =>
            Ui.MenuScreen(
                screen,
                TasksToolbar.Create(screen.translatableScreenNameKey = "menu.tasks").As(out screen.toolbar),
                TabLayout.Create(out var pager).Named("TasksTabLayout").As(out screen.tabLayout),
                pager,
                Ui.Area(Ui.Spinner(Role.OnDark, 44).Pin(Anchor.Center))
                    .Named("ProcessingPanel")
                    .On(Role.Veil)
                    .Touchable()
                    .Fill()
                    .Hidden()
                    .As(out screen.processingPanel)
            )
    );

    private TasksToolbar toolbar;
    private TabLayout tabLayout;
    /// <summary>
    /// Fills the screen and is touchable, so while shown it takes the taps meant for the tabs.
    /// </summary>
    private SceneObject processingPanel;
}
