/*
 * Tells the player to buy a property first, and closes on the continue button. The message is a
 * translated sentence with two stressed phrases, put together once when the popup is created.
 */
namespace Ostrevan.Client.UI.Popups.Rent;

public sealed class NeedToBuyPropertyFirstPopup : Popup
{
    [RegisterAs(PopupIdentifier.NeedToBuyPropertyFirst)]
    public static readonly Template<NeedToBuyPropertyFirstPopup> Template = new(
        "NeedToBuyPropertyFirstPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.HeaderGlow,
                Ui.Art("orwick/searching", 132),
                Ui.Label(TextStyle.Body with { Size = 16 }).Centered().As(out popup.messageText),
                Ui.Button("tap.to.continue").Named("TapToContinue").OnClick(popup.ClosePopup)
            )
    );

    private Label messageText = null!;

    /// <summary>
    /// The phrases fill the placeholders by position, green first and violet second, so their order
    /// has to match the translated sentence. The payload is ignored. Colours are looked up while
    /// the text is built, so a later change of colour mode does not reach a message already shown.
    /// </summary>
    public override void OnInstantiated(object? payload) =>
        messageText.Text = Texts.FormatOrEmpty(
            "onboarding.step.you.have.to.buy.properties.first",
            Stressed(
                "onboarding.step.you.have.to.buy.properties.first.0",
                "Manrope-Bold-Shadow SDF Green",
                Role.Positive
            ),
            Stressed("onboarding.step.you.have.to.buy.properties.first.1", "Manrope-Bold-Shadow SDF Violet", Role.Vip)
        );

    // The label draws no font material, so the bold and the colour inside stand for what the material would show.
    private static string Stressed(string key, string material, string role) =>
        $"<material=\"{material}\"><b><color={Service<IColorModesManagerService>().GetColorHash(role)}>{Texts.Get(key)}</color></b></material>";
}
