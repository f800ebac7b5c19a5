/*
 * Ties the toast to a payload that lasts DefaultTTL seconds unless its creator gives a time.
 */
namespace Ostrevan.Client.UI.Toasts;

public sealed partial class TooltipToast : TextToast<TooltipToast.Payload>
{
    public sealed record Payload(string? TextValue, float TTL = TextToastPayload.DefaultTTL)
        : TextToastPayload(TextValue, TTL);
}
