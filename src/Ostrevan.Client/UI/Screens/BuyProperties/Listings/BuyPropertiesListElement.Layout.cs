using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

public partial class BuyPropertiesListElement
{
    public static readonly Template<BuyPropertiesListElement> Template = new(
        "BuyPropertiesListElement",
        row => Ui.Card(row.Parts(hasBonus: false))
    );

    public static readonly Template<BuyPropertiesListElementWithPortfolioModifier> WithBonus = new(
        "BuyPropertiesListElementWithPortfolioModifier",
        row => Ui.Card(row.Parts(hasBonus: true))
    );

    private PropertyNameTitlePanel propertyNameTitlePanel;
    private PropertySpecialBoost? propertySpecialBoost;
    private Label marketValue;
    private TextButton actionButton;

    protected Node?[] Parts(bool hasBonus)
    {
        actionButton = Ui.PositiveButton().Small().Width(92).Named("BuyButton");
        propertySpecialBoost = hasBonus
            ? PropertySpecialBoost.Create().AlignSelf(Align.Start).Set(chip => chip.SetActive(true))
            : null;
        return
        [
            PropertyNameTitlePanel.Create().As(out propertyNameTitlePanel),
            propertySpecialBoost,
            Ui.Divider(),
            Ui.Row(
                    Ui.Label(TextStyle.Amount).Named("MarketValue").Grow().As(out marketValue),
                    OwnedPercents,
                    Acting(actionButton, actionButton.Label)
                )
                .Margin(bottom: -2),
        ];
    }
}
