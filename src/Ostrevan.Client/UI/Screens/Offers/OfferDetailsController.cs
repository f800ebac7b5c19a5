/*
 * Shows the figures of one offer in a card: the other player, the shares, their market value, the
 * cash and the tax on it. Create builds the card and fills the component's fields as it goes, so
 * UpdateContent and Clear can rely on them. UpdateContent derives the tax and the net sum from the
 * offer and picks which of two wells to show, depending on whether the player is selling or
 * buying. Clear empties the texts and drops the offer.
 */
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Owners;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>What an offer is about: who makes it, for how many shares, for how much, and the tax on it.</summary>
public sealed class OfferDetailsController : Component
{
    private PropertyCardOwnerListElement ownerListElement = null!;
    private Label amountOfSharesText = null!;
    private Label costOfSharesText = null!;
    private Label valueOfSharesText = null!;
    private Label taxDeductionText = null!;
    private Label sellerReceivesText = null!;
    private Label buyerPaysText = null!;
    /// <summary>
    /// UpdateContent shows one of the two wells and hides the other, so the player reads a single
    /// final sum.
    /// </summary>
    private SceneObject sellerReceivesWell = null!;
    private SceneObject buyerPaysWell = null!;
    private Chip percentsOfTaxDeduction = null!;

    public event Action<PropertyOwner>? OnAvatarClicked;

    /// <summary>
    /// Null until UpdateContent gets an offer, and null again after Clear.
    /// </summary>
    public IPropertyOffer? Offer { get; private set; }

    /// <summary>
    /// The component is created first because the out arguments and the avatar handler write to it
    /// and capture it while the card is built. It is added to the card's object at the end.
    /// </summary>
    public static OfferDetailsController Create()
    {
        var details = new OfferDetailsController();
        return Ui.Card(
                Ui.Text("property.offer.from", TextStyle.Strong),
                PropertyCardOwnerListElement
                    .Template.Build()
                    .Set(row => row.OnAvatarClicked += owner => details.OnAvatarClicked?.Invoke(owner))
                    .As(out details.ownerListElement),
                Ui.Divider(),
                Ui.Lines(
                    Ui.Stat("property.offer.shares", Ui.Label(TextStyle.Strong).As(out details.amountOfSharesText)),
                    Ui.Stat("property.offer.market.value", Ui.Label(TextStyle.Strong).As(out details.valueOfSharesText))
                ),
                Ui.Divider(),
                // The cash, the tax on it and what is left of it, one under the other, so that they add up.
                Ui.Lines(
                    Ui.Stat(
                        "property.offer.cash",
                        Ui.Label(TextStyle.Strong).Named("CostOfShares").As(out details.costOfSharesText)
                    ),
                    Ui.Row(
                        Ui.Text("property.offer.tax", TextStyle.Hint),
                        Ui.Chip(Role.Negative).As(out details.percentsOfTaxDeduction),
                        Ui.Spacer(),
                        Ui.Label(TextStyle.Strong).Colored(Role.Negative).As(out details.taxDeductionText)
                    )
                ),
                // The player hears of the cash on their own side: what a sale brings in, or what a purchase costs.
                details.sellerReceivesWell = CashWell(
                    "property.offer.seller.receives",
                    out details.sellerReceivesText,
                    "SellerReceives"
                ),
                details.buyerPaysWell = CashWell("property.offer.buyer.pays", out details.buyerPaysText, "BuyerPays")
            )
            .Named(nameof(OfferDetailsController))
            .Add(details);
    }

    /// <summary>The cash that an offer comes to, on a well of its own below the offer's other figures.</summary>
    internal static SceneObject CashWell(string textKey, out Label cash, string name = "CostOfShares") =>
        Ui.Well(
            Ui.Row(
                Ui.Text(textKey, TextStyle.Strong).Grow(),
                Ui.Label(TextStyle.Figure).Colored(Role.Positive).Named(name).As(out cash)
            )
        );

    /// <summary>
    /// Works out the tax once and takes both the deduction and the net sum from that whole number,
    /// so the figures add up. With a tax of 0.25 on 1,002, the product 250.5 rounds to the even 250
    /// and the seller receives 752.
    /// </summary>
    public void UpdateContent(IPropertyOffer? offer, PropertyOwner owner, Property property, TaxConfig? taxConfig)
    {
        // A null offer is logged and changes nothing: whatever the card showed before stays, Offer
        // included.
        if (offer is null)
        {
            Log.Error("Provided offer is NULL");
            return;
        }

        ownerListElement.UpdateContent(owner, property, highlight: false, hideAllOfferIcon: true);
        Offer = offer;
        // The rate is a fraction, not a percentage. Without a tax config it is 0, so the seller
        // receives the full cash.
        var tax = taxConfig?.SellOfferedTaxMoneyPercentage ?? 0;
        amountOfSharesText.Text = $"{offer.SharesAmount}";
        var taxed = (long)Math.Round(tax * offer.OfferValue);
        costOfSharesText.Text = Numbers.Cash(offer.OfferValue);
        valueOfSharesText.Text = Numbers.Cash(offer.MarketValue);
        taxDeductionText.Text = $"-{Numbers.Cash(taxed)}";
        sellerReceivesText.Text = Numbers.Cash(offer.OfferValue - taxed);
        buyerPaysText.Text = Numbers.Cash(offer.OfferValue);
        // The percent sign in the format multiplies by 100 and the minus is literal, so 0.05 reads
        // as -5% and 0 as -0%.
        percentsOfTaxDeduction.Text = $"{tax:-0.##%;-0.##%}";
        // A counteroffer comes from a seller, so the player is the one who pays. Any other offer
        // is a sale.
        var isBuying = offer is PropertyCounteroffer;
        sellerReceivesWell.SetActive(!isBuying);
        buyerPaysWell.SetActive(isBuying);
    }

    /// <summary>
    /// Leaves the wells' visibility alone, since the next UpdateContent with an offer sets both.
    /// </summary>
    public void Clear()
    {
        Offer = null;
        ownerListElement.Clear();
        amountOfSharesText.Text = costOfSharesText.Text = valueOfSharesText.Text = taxDeductionText.Text = "";
        sellerReceivesText.Text = buyerPaysText.Text = "";
        percentsOfTaxDeduction.Text = "";
    }
}
