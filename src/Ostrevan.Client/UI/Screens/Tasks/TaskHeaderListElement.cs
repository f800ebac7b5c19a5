/*
 * Shows a TaskHeader's text in a pooled row: Layout builds the label and SetHeader fills it. The
 * pool hooks do nothing, so a reused row keeps its last header until another is set.
 */
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>The line over a section of the tasks list: those finished, and those in progress.</summary>
public sealed class TaskHeaderListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<TaskHeaderListElement> Template = new(
        "TaskHeaderListElement",
        header => Layout(header)
    );

    private Label headerText = null!;

    public TaskHeader? TaskHeader { get; private set; }

    public static SceneObject Layout(TaskHeaderListElement header) =>
        Ui.Row(Ui.Label(TextStyle.Strong).Colored(Role.SecondaryText).Named("HeaderText").As(out header.headerText))
            .Pad(4, 8, 4, 0)
            .Height(32);

    public void SetHeader(TaskHeader? value)
    {
        // Compares the object, not its text: a header changed in place and set again is not
        // redrawn.
        if (ReferenceEquals(value, TaskHeader))
            return;

        TaskHeader = value;
        headerText.Text = value?.headerText ?? "";
    }
}
