namespace Ostrevan.Client.UI.Toasts;

public sealed partial class TopToast : TextToast<TopToast.Payload>
{
    public sealed record Payload(string? TextValue, float TTL = TextToastPayload.DefaultTTL)
        : TextToastPayload(TextValue, TTL);
}
