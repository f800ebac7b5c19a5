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

    private SceneObject content;

    private static Button SpinnerButton(SpinnerData data) =>
        Ui.Row(Ui.Text(data.LabelTranslationsKey))
            .Named("SpinnerButton")
            .Pad(Ui.Margin, 0)
            .Height(Ui.TouchSize)
            .Tappable();
}
