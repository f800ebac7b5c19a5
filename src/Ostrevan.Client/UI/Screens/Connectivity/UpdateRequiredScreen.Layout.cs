/*
 * Builds the notice that an update is needed. Its single button calls the static
 * UpdateButtonClick, so the builder ignores the screen instance and stores no widget.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class UpdateRequiredScreen
{
    [RegisterAs(ScreenIdentifier.UpdateRequired)]
    public static readonly Template<UpdateRequiredScreen> Template = new(
        "UpdateRequiredScreen",
        _ =>
            Ui.Notice(
                "orwick/builder",
                Ui.Text("update.required.title", TextStyle.Heading),
                Ui.Text("update.required.text", TextStyle.Hint).Centered(),
                Ui.PositiveButton("update.required.button")
                    .WithIcon(Glyph.Download)
                    .Named("UpdateButton")
                    .OnClick(UpdateButtonClick)
            )
    );
}
