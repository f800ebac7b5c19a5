/*
 * Lays out a toast near the bottom edge, with a picture beside a speech bubble. The label comes
 * from Words and the outer node from Faded, so both fields that OnInstantiated writes to are set.
 */
namespace Ostrevan.Client.UI.Toasts;

public sealed partial class TooltipToast
{
    /// <summary>
    /// The box of 14, turned 45 degrees about its centre and pinned to the bubble's left side,
    /// shows as a point towards the picture.
    /// </summary>
    [RegisterAs(ToastIdentifier.TooltipToast)]
    public static readonly Template<TooltipToast> Template = new(
        "TooltipToast",
        toast =>
            toast.Faded(
                Ui.Row(
                        Ui.Art("orwick/hello", 64),
                        Ui.Column(
                                Ui.Box(Role.Toast, 2)
                                    .Size(14)
                                    .Pin(Anchor.Left, x: 2)
                                    .Set(tail => (tail.Rect.Pivot, tail.Rect.Rotation) = (Anchor.Center, 45)),
                                toast.Words()
                            )
                            .Pad(16, 14)
                            .On(Role.Toast, Ui.CardRadius)
                            .Grow()
                    )
                    .Gap(Ui.Margin)
                    .MaxWidth(420)
                    .Dock(Anchor.Bottom, inset: Ui.Margin, y: 120)
            )
    );
}
