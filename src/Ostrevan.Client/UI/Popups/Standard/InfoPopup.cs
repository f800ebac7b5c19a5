namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class InfoPopup : Popup<InfoPopup.Payload>
{
    protected override void Setup(Payload payload)
    {
        text.Text = payload.Text ?? "";
        headerText.Text = payload.HeaderText ?? "";
        headerText.SetActive(headerText.Text.Length > 0);
    }

    public sealed record Payload(string? Text, string? HeaderText = "");
}
