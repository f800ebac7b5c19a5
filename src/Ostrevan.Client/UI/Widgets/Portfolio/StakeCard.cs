/*
 * Builds a card of labels and a bar, and fills it from one holding. Create lays out the card and
 * ties its parts to a StakeCard, after which Show writes a holding's figures and Clear blanks
 * them. Both set the four figures, the bar and the colour of the gain, so nothing of an earlier
 * holding remains.
 */
using Ostrevan.Client.Models.Portfolio;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>The player's stake in a venue: its part, what it cost, what it is worth and what it gained.</summary>
public sealed class StakeCard : Component
{
    private const string Unknown = "-";

    private Label percentOfSharesText = null!;
    private Image stakeBar = null!;
    private Label purchasePriceValueText = null!;
    private Label valueOfOwnedSharesValueText = null!;
    private Label gainLossOnValuationText = null!;

    public static StakeCard Create()
    {
        // Made before the layout, because the out arguments below write straight into its fields;
        // Add then attaches it to the finished card.
        var card = new StakeCard();
        return Ui.Card(
                Ui.Row(
                    Ui.Text("property.card.stake", TextStyle.Strong).Grow(),
                    Ui.Label(TextStyle.Figure).Colored(Role.Brand).As(out card.percentOfSharesText)
                ),
                Ui.Bar(out card.stakeBar),
                Ui.Lines(
                    Ui.Stat(
                        "property.card.shares.value",
                        Ui.Label(TextStyle.Strong).As(out card.valueOfOwnedSharesValueText)
                    ),
                    Ui.Stat(
                        "property.card.purchase.price",
                        Ui.Label(TextStyle.Strong).As(out card.purchasePriceValueText)
                    ),
                    Ui.Stat("property.card.gain", Ui.Label(TextStyle.Strong).As(out card.gainLossOnValuationText))
                )
            )
            .Named("SharesFrame")
            .Add(card);
    }

    public void Show(PortfolioProperty holding)
    {
        // The share is a fraction: 0.125 shows as "12.5%", with at most four decimals, while the
        // bar takes the 0.125 unscaled.
        percentOfSharesText.Text = $"{holding.OwnedPrecentage * 100:0.####}%";
        stakeBar.FillAmount = (float)holding.OwnedPrecentage;
        purchasePriceValueText.Text = Numbers.Cash(holding.PurchasePrice);
        valueOfOwnedSharesValueText.Text = Numbers.Cash(ValueOfOwnedShares(holding));
        gainLossOnValuationText.Text = Numbers.Cash(holding.GainOnValuation);
        // A zero gain sets its colour too, or the one from the last holding would stay.
        gainLossOnValuationText.Colored(
            holding.GainOnValuation switch
            {
                > 0 => Role.Positive,
                < 0 => Role.Negative,
                _ => Role.Text,
            }
        );
    }

    /// <param name="blank">What each figure shows meanwhile: a dash, or nothing at all.</param>
    public void Clear(string blank = Unknown)
    {
        percentOfSharesText.Text =
            purchasePriceValueText.Text =
            valueOfOwnedSharesValueText.Text =
            gainLossOnValuationText.Text =
                blank;
        stakeBar.FillAmount = 0;
        gainLossOnValuationText.Colored(Role.Text);
    }

    /// <summary>
    /// Multiplies the valuation by the owned fraction and rounds to a whole number, halves going to
    /// the even one: 1001 at 0.5 gives 500.5 and so 500.
    /// </summary>
    private static decimal? ValueOfOwnedShares(PortfolioProperty holding)
    {
        try
        {
            return Math.Round(holding.TotalValuation * (decimal)holding.OwnedPrecentage);
        }
        catch (OverflowException exception)
        {
            // A figure outside decimal's range throws in the cast or the product. Catching it here
            // lets Show go on to the gain, with null passed to Numbers.Cash for this figure.
            Log.Error(
                $"(Venue: {holding.ID})\nTotal valuation{holding.TotalValuation} Owned percentage{holding.OwnedPrecentage}\nException:{exception}"
            );
            return null;
        }
    }
}
