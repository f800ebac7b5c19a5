namespace Ostrevan.Client.UI.Popups.Standard;

public sealed partial class InfoPopup
{
    public sealed record Payload(string? Text, string? HeaderText = "");
}
