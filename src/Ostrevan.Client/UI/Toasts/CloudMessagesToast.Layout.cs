/*
 * Builds the push message banner, a card with a bell and up to four lines of text, inside the safe
 * area. It starts hidden until Setup has words to show.
 */
namespace Ostrevan.Client.UI.Toasts;

public sealed partial class CloudMessagesToast
{
    /// <summary>
    /// Awake moves the banner here after noting its docked height, to which Setup then slides it.
    /// </summary>
    private const float HiddenY = 300 * Ui.Dp;

    [RegisterAs(ToastIdentifier.CloudMessagesToast)]
    public static readonly Template<CloudMessagesToast> Template = new(
        "CloudMessagesToast",
        toast =>
            Ui.Area(
                Ui.Area(
                        Ui.Row(
                                Ui.Disc(Glyph.BellRing, Role.Coins),
                                Ui.Label(TextStyle.Body).Lines(4).Grow().As(out toast.text)
                            )
                            .Named("Message")
                            .Gap(Ui.Margin)
                            .Pad(Ui.Margin)
                            .OnCard()
                            .Touchable()
                            .MaxWidth(420)
                            .Dock(Anchor.Top, inset: Ui.Gap, y: -Ui.Gap)
                            .Hidden()
                            .As(out toast.messageRectTransform)
                    )
                    .With(new SafeArea())
            )
    );

    /// <summary>
    /// Taps, swipes and slides act on this card, not on the whole toast.
    /// </summary>
    private SceneObject messageRectTransform;
    private Label text;
}
