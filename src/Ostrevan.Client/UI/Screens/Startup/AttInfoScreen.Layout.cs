/*
 * Lays out the notice shown ahead of the system's tracking question. Its one button runs
 * HandleContinue, which asks for the native popup and then opens registration.
 */
namespace Ostrevan.Client.UI.Screens.Startup;

public sealed partial class AttInfoScreen
{
    [RegisterAs(ScreenIdentifier.AttInfo)]
    public static readonly Template<AttInfoScreen> Template = new(
        "AttInfoScreen",
        _ =>
            Ui.Notice(
                "orwick/hello",
                Ui.Text("tracking.title", TextStyle.Heading),
                Ui.Text("tracking.text", TextStyle.Hint).Centered(),
                Ui.PositiveButton("tracking.continue").Named("ContinueButton").OnClick(HandleContinue)
            )
    );
}
