/*
 * Binds the text toast to a payload with a default lifetime.
 */
namespace Ostrevan.Client.UI.Toasts;

public sealed partial class BottomToast : TextToast<BottomToast.Payload>
{
    public sealed record Payload(string? TextValue, float TTL = TextToastPayload.DefaultTTL)
        : TextToastPayload(TextValue, TTL);
}
