/*
 * Shows a title and a text that the opener passes in a Payload, written straight into the labels
 * without a lookup by key.
 */
namespace Ostrevan.Client.UI.Popups.Notices;

/// <summary>Explains what the perks of the player's venues do. Its texts arrive localised.</summary>
public sealed class PerksInfoPopup : Popup
{
    [RegisterAs(PopupIdentifier.PerksInfo)]
    public static readonly Template<PerksInfoPopup> Template = new(
        "PerksInfoPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.SoftDisc(Glyph.StarFourPoints, Role.Vip, 64),
                popup.titleText,
                popup.contentText,
                Ui.Button("global.ok").OnClick(popup.ClosePopup)
            )
    );

    /// <summary>
    /// Both labels are created with the object, so they already exist when the template places them
    /// in the tree.
    /// </summary>
    private readonly Label titleText = Ui.Label(TextStyle.Heading).Centered();
    private readonly Label contentText = Ui.Label(TextStyle.Hint).Centered();

    public sealed record Payload(string Title, string Content);

    public override void OnInstantiated(object? payload)
    {
        // A null payload, or one of another type, leaves nothing to explain, so the popup closes
        // itself.
        if (payload is Payload perks)
        {
            contentText.Text = perks.Content;
            titleText.Text = perks.Title;
        }
        else
            ClosePopup();
    }
}
