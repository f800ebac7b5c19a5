/*
 * Docks the shared strip at the top edge, shifted by the toolbar's height plus a gap.
 */
namespace Ostrevan.Client.UI.Toasts;

public sealed partial class TopToast
{
    [RegisterAs(ToastIdentifier.TopToast)]
    public static readonly Template<TopToast> Template = new(
        "TopToast",
        toast => toast.Strip(Anchor.Top, -(Ui.ToolbarHeight + Ui.Gap), Glyph.AlertCircleOutline)
    );
}
