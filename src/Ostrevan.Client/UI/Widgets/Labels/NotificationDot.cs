/*
 * A small box in the Negative colour, shown and hidden through its Image alone, so that the
 * object's own active state is left untouched.
 */
namespace Ostrevan.Client.UI.Widgets.Labels;

public sealed class NotificationDot : Component
{
    /// <summary>It starts hidden.</summary>
    public static NotificationDot Create(float size = 10) =>
        Ui.Box(Role.Negative, size)
            .Named("NotificationDot")
            .Size(size)
            .Object.Add<NotificationDot>()
            .Set(dot => dot.Hide());

    public void Show() => RequireComponent<Image>().Enabled = true;

    public void Hide() => RequireComponent<Image>().Enabled = false;
}
