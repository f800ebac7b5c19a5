using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

public partial class BuyPropertiesListElement
{
    private const float ActionWidth = 92;

    public static readonly Template<BuyPropertiesListElement> Template = new(
        "BuyPropertiesListElement",
        row => Ui.Card(row.Parts(hasBonus: false))
    );

    public static readonly Template<BuyPropertiesListElementWithPortfolioModifier> WithBonus = new(
        "BuyPropertiesListElementWithPortfolioModifier",
        row => Ui.Card(row.Parts(hasBonus: true))
    );

    private PropertyNameTitlePanel? propertyNameTitlePanel;
    protected PropertySpecialBoost? propertySpecialBoost;
    private Label ownedPercentsText;
    private Label marketValue;

    // Of the three, at most one shows: the way to buy, an offer to the holders of a sold venue, or the lock's countdown.
    private TextButton BuyButton;
    private TextButton MakeOfferButton;
    private TextButton SharelockButton;
    private Label buyPropertyText;
    private Label timerText;

    protected Node?[] Parts(bool hasBonus)
    {
        propertySpecialBoost = hasBonus
            ? PropertySpecialBoost.Create().AlignSelf(Align.Start).Set(chip => chip.SetActive(true))
            : null;
        ownedPercentsText = percentsValueBackground.Label;
        return
        [
            TitlePanel,
            propertySpecialBoost,
            Ui.Divider(),
            Ui.Row([
                    Ui.Label(TextStyle.Amount).Named("MarketValue").Grow().As(out marketValue),
                    percentsValueBackground,
                    .. Actions(),
                ])
                .Margin(bottom: -2),
        ];
    }

    /// <summary>The venue's name over its address; the cards hold it as their own.</summary>
    protected virtual PropertyNameTitlePanel TitlePanel => propertyNameTitlePanel ??= PropertyNameTitlePanel.Create();

    /// <summary>The row's three buttons; the share-lock one holds the countdown and explains the lock.</summary>
    protected virtual Node?[] Actions()
    {
        BuyButton = Tapped(Ui.PositiveButton().Small().Width(ActionWidth).Named("BuyButton"));
        MakeOfferButton = Tapped(Ui.Button(null).Small().Width(ActionWidth).Named("MakeOfferButton"));
        SharelockButton = Ui.QuietButton().Small().Width(ActionWidth).Named("SharelockButton");
        (buyPropertyText, timerText) = (BuyButton.Label, SharelockButton.Label);
        return [BuyButton, MakeOfferButton, Acting(SharelockButton, timerText)];
    }
}
