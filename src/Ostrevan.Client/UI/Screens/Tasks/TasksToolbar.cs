/*
 * Builds the tasks screen's bar and passes clicks on its menu button to OnMenuButtonClick while
 * the bar is active. TasksScreenCanvas subscribes to that event and also switches the notification
 * dot.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>The tasks screen's top bar. Its first button opens and closes the side menu; the tutorial may light its dot.</summary>
public sealed class TasksToolbar : Toolbar
{
    private Button backButton = null!;
    private Image notificationDot = null!;

    /// <summary>
    /// Starts with an empty handler, so raising it needs no null check when nobody has subscribed.
    /// </summary>
    public event Action OnMenuButtonClick = () => { };

    public static TasksToolbar Create(string titleKey)
    {
        // Made before the layout, whose As calls store the button and the dot in this instance's
        // fields.
        var toolbar = new TasksToolbar();
        return Ui.Toolbar(
                toolbar,
                Ui.IconButton(Glyph.Menu)
                    .Named("MenuButton")
                    .Holding(
                        Ui.Box(Role.Negative, 5)
                            .Named("NotificationDot")
                            .Size(10)
                            .Pin(Anchor.TopRight, -8, -8)
                            .Hidden()
                            .As(out toolbar.notificationDot)
                    )
                    .As(out toolbar.backButton),
                titleKey
            )
            .Named("TasksToolbar");
    }

    public void SetNotificationDotActive(bool active) => notificationDot.SetActive(active);

    protected override void OnEnable()
    {
        backButton.Clicked += RaiseMenuButtonClick;
        WhenDeactivated(() => backButton.Clicked -= RaiseMenuButtonClick);
    }

    private void RaiseMenuButtonClick() => OnMenuButtonClick();
}
