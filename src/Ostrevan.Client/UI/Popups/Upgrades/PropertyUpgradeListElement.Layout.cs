/*
 * Builds the upgrade row: picture, title over description, and buy button. The template stores
 * these parts in the fields that UpdateContent fills, so a row must be instantiated before it is
 * filled.
 */
namespace Ostrevan.Client.UI.Popups.Upgrades;

public sealed partial class PropertyUpgradeListElement
{
    /// <summary>
    /// Public because the popup multiplies it to cap its list, so a change here moves that cap too.
    /// </summary>
    public const float Height = 56;

    /// <summary>
    /// Drawn when an upgrade's texture yields no sprite.
    /// </summary>
    private const string defaultIcon = "common/cash_pile";

    public static readonly Template<PropertyUpgradeListElement> Template = new(
        "PropertyUpgradeListElement",
        row =>
            Ui.Row(
                    Ui.Picture(44).As(out row.icon),
                    Ui.Lines(
                            Ui.Label(TextStyle.Strong).As(out row.titleText),
                            Ui.Label(TextStyle.Caption).Lines(1).Colored(Role.Positive).As(out row.descriptionText)
                        )
                        .Grow(),
                    Ui.PositiveButton()
                        .Small()
                        .Named("BuyButton")
                        .OnClick(() => row.OnBuyButtonClick?.Invoke(row._propertyUpgrade!))
                        .As(out row.buyButton)
                )
                .Gap(Ui.Margin)
                .Height(Height)
    );

    private Image icon;
    private Label titleText;
    private Label descriptionText;
    private TextButton buyButton;
}
