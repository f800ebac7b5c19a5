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
                popup._titleText,
                popup._contentText,
                Ui.Button("global.ok").OnClick(popup.ClosePopup)
            )
    );

    private readonly Label _titleText = Ui.Label(TextStyle.Heading).Centered();
    private readonly Label _contentText = Ui.Label(TextStyle.Hint).Centered();

    public sealed record Payload(string Title, string Content);

    public override void OnInstantiated(object? payload)
    {
        if (payload is Payload perks)
            (_titleText.Text, _contentText.Text) = (perks.Title, perks.Content);
        else
            ClosePopup();
    }
}
