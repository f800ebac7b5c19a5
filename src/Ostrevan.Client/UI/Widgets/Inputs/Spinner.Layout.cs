/*
 * Builds a dimmed box that fills its parent and closes the spinner when tapped, with a card pinned
 * at its top right to hold the choices.
 */
namespace Ostrevan.Client.UI.Widgets.Inputs;

public sealed partial class Spinner
{
    public static readonly Template<Spinner> Template = new(
        "Spinner",
        spinner =>
            Ui.Box(Role.Veil, opacity: 0.2f)
                .Fill()
                .Tappable()
                .OnClick(spinner.Close)
                .Holding(
                    Ui.Lines()
                        .Pad(4)
                        .MinWidth(180)
                        .OnCard()
                        .Touchable()
                        .Pin(Anchor.TopRight, -Ui.Gap, 4 - Ui.ToolbarHeight)
                        .As(out spinner.content)
                )
    );

    /// <summary>
    /// The card's column, into which Setup instantiates one button for each entry.
    /// </summary>
    private SceneObject content;
}
