/*
 * Registers the bottom toast's template, a strip docked below with an information glyph.
 */
namespace Ostrevan.Client.UI.Toasts;

public sealed partial class BottomToast
{
    [RegisterAs(ToastIdentifier.BottomToast)]
    public static readonly Template<BottomToast> Template = new(
        "BottomToast",
        toast => toast.Strip(Anchor.Bottom, 88, Glyph.InformationOutline)
    );
}
