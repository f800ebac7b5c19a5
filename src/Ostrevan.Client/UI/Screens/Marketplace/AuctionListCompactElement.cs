/*
 * Lays out the compact auction row in two variants, with and without a strip for the venue's
 * bonus. Both templates go through Variant, which makes the row and lets Layout fill the label,
 * button and cover fields inherited from AuctionRow. The cover for an ended listing is laid over
 * the card, and a tap on the card goes to Click.
 */
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The one-line row: the venue, the highest bid and the time left.</summary>
public class AuctionListCompactElement : AuctionRow
{
    protected override void OnFromPoolActivated() { }

    public static readonly Template<AuctionListCompactElement> Template = Variant<AuctionListCompactElement>(
        "AuctionListCompactElement",
        bonus: false
    );
    /// <summary>
    /// Builds a row type of its own, which tells the two variants apart although they share all
    /// their code.
    /// </summary>
    public static readonly Template<AuctionListCompactElementWithPortfolioModifier> TemplateWithBonus =
        Variant<AuctionListCompactElementWithPortfolioModifier>(
            "AuctionListCompactElementWithPortfolioModifier",
            bonus: true
        );

    /// <summary>An ended listing still counts its time down here, and is shown as ended once it runs out.</summary>
    protected override bool CountsDownWhenEnded => true;

    /// <summary>
    /// Empty because this layout adds no labels beyond those that AuctionRow declares.
    /// </summary>
    protected override void Fill(Auction auction) { }

    private static Template<T> Variant<T>(string name, bool bonus)
        where T : AuctionListCompactElement, new() => new(name, row => row.Layout(bonus));

    /// <summary>
    /// With the bonus, a strip 20 high follows the line of 36. Without it a null child is passed
    /// and propertySpecialBoost is not assigned here, so the field must not be counted on in the
    /// plain row.
    /// </summary>
    private Node Layout(bool bonus) =>
        Ui.Overlay(
                Ui.Column(
                        Ui.Row(
                                PropertyNameTitlePanel.Create(36).Grow().As(out propertyNameTitlePanel),
                                Ui.Lines(
                                        Ui.Label(TextStyle.Strong).As(out highestBidText),
                                        Ui.Label(TextStyle.Caption).Lines(1).As(out timerText)
                                    )
                                    .AlignItems(Align.End)
                            )
                            .Height(36),
                        bonus ? Ui.Row(propertySpecialBoost = PropertySpecialBoost.Create()).Height(20) : null
                    )
                    .Pad(Ui.Margin, 10)
                    .OnCard()
                    .Add(new Button { Colors = StateColors.Standard with { Disabled = Color.White } })
                    .As(out elementButton)
                    .OnClick(Click),
                EndedCover(out auctionEndedUI, out auctionEndedText)
            )
            .Add(this);
}

/// <summary>The one-line row of a listing whose venue gives a bonus, which it shows.</summary>
public sealed class AuctionListCompactElementWithPortfolioModifier : AuctionListCompactElement;
