/*
 * Lays out the skill upgrade question: icon, name, description, price question and two buttons.
 * The template fills the fields that Setup later writes to, so it has to run before Setup.
 */
namespace Ostrevan.Client.UI.Popups.Skills;

public sealed partial class SkillUpgradePopup
{
    /// <summary>
    /// Cancel closes at once and never reaches the purchase callback; the other button goes through
    /// Buy, which checks the coins first.
    /// </summary>
    [RegisterAs(PopupIdentifier.SkillUpgrade)]
    public static readonly Template<SkillUpgradePopup> Template = new(
        "SkillUpgradePopup",
        popup =>
            Ui.Moment(
                popup,
                Role.HeaderGlow,
                Ui.Picture(104).As(out popup.headerIcon),
                Ui.Label(TextStyle.Heading).Centered().As(out popup.headerText),
                Ui.Well(Ui.Message(out popup.descriptionText).MaxHeight(220)),
                Ui.Label(TextStyle.Body).Centered().As(out popup.buyInformationText),
                Ui.Grid(
                    2,
                    Ui.QuietButton("global.cancel").OnClick(popup.ClosePopup),
                    Ui.PositiveButton().Named("BuyButton").OnClick(popup.Buy).As(out popup.buyButton)
                )
            )
    );

    private Image headerIcon;
    private Label headerText;
    private Label descriptionText;
    private Label buyInformationText;
    /// <summary>
    /// Made without a text, since Setup writes the price on it.
    /// </summary>
    private TextButton buyButton;
}
