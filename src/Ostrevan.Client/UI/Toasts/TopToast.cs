/*
 * Ties the toast to its own payload type, so OnInstantiated rejects a payload of another toast.
 */
namespace Ostrevan.Client.UI.Toasts;

public sealed partial class TopToast : TextToast<TopToast.Payload>
{
    public sealed class Payload : TextToastPayload
    {
        public Payload(string? text)
            : base(text, DefaultTTL) { }

        public Payload(string? text, float ttl)
            : base(text, ttl) { }
    }
}
