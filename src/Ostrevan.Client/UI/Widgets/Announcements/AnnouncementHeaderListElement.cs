/*
 * Shows one header line of a pooled list: the template builds a row of fixed height and captures
 * its label, whose text SetHeader replaces.
 */
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Widgets.Announcements;

public sealed class AnnouncementHeaderListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    /// <summary>
    /// Nothing to undo: the row subscribes to nothing, and SetHeader overwrites the old text.
    /// </summary>
    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<AnnouncementHeaderListElement> Template = new(
        "AnnouncementHeaderListElement",
        row =>
            Ui.Row(Ui.Label(TextStyle.Strong with { Role = Role.SecondaryText }).As(out row.headerText))
                // Like the day lines of the mailbox's other lists.
                .Pad(Ui.Gap, 8, Ui.Gap, 0)
                .Height(36)
    );

    private Label headerText = null!;

    public void SetHeader(string value) => headerText.Text = value;
}
