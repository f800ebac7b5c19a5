/*
 * Lays out the full auction card, with or without a strip for the venue's bonus. Variant makes the
 * row and calls Layout, which builds the card from top to bottom: title and percentage, the
 * optional strip, three figures, then the bid count, links and bid button. On the way it fills the
 * label fields, and the texts are written later through them. A cover for ended listings lies over
 * the card.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Marketplace;

public partial class AuctionListElement
{
    public static readonly Template<AuctionListElement> Template = Variant<AuctionListElement>(
        "AuctionListElement",
        bonus: false
    );
    /// <summary>
    /// A separate row type, so the two variants can be told apart. Variant asks for a type derived
    /// from AuctionListElement that can be made without arguments.
    /// </summary>
    public static readonly Template<AuctionListElementWithPortfolioModifier> TemplateWithBonus =
        Variant<AuctionListElementWithPortfolioModifier>("AuctionListElementWithPortfolioModifier", bonus: true);

    /// <summary>
    /// Assigned while Layout runs, as are the labels below, so none of them may be used before the
    /// template has built the row.
    /// </summary>
    private Label marketValueText = null!;
    private Label numberOfBidsText = null!;
    private Label auctionPercentText = null!;
    private Label locationText = null!;
    private Label shareholdersText = null!;
    private Label buttonText = null!;

    private static Template<T> Variant<T>(string name, bool bonus)
        where T : AuctionListElement, new() => new(name, row => row.Layout(bonus));

    /// <summary>
    /// The card and the bid button both lead to Click, while the map and shareholder links have
    /// handlers of their own. The bid figure also gives out its caption, so that its wording can
    /// change along with its value. The button is made without a text, which has to come through
    /// buttonText. When bonus is false, propertySpecialBoost is left unassigned here.
    /// </summary>
    private Node Layout(bool bonus) =>
        Ui.Overlay(
                Ui.Column(
                        Ui.Row(
                                PropertyNameTitlePanel.Create(44).Grow().As(out propertyNameTitlePanel),
                                Ui.Chip(Role.Accent).Set(chip => auctionPercentText = chip.Label)
                            )
                            .Height(44),
                        bonus ? Ui.Row(propertySpecialBoost = PropertySpecialBoost.Create()).Height(20) : null,
                        Ui.Divider(),
                        Ui.Grid(
                                3,
                                ListingParts.Figure("marketplace.market.value", out marketValueText),
                                ListingParts.Figure(
                                    "marketplace.highest.bid",
                                    out highestBidCaption,
                                    out highestBidText
                                ),
                                ListingParts.Figure("marketplace.time.left", out timerText)
                            )
                            .Height(36),
                        Ui.Row(
                                Ui.Label(TextStyle.Caption).Lines(1).As(out numberOfBidsText),
                                ListingParts.Link("MapButton", out locationText, ClickMap),
                                ListingParts.Link("SharesButton", out shareholdersText, ClickShareholders),
                                Ui.Spacer(),
                                Ui.Button(null)
                                    .Small()
                                    .Named("BidButton")
                                    .Set(button => buttonText = button.Label)
                                    .OnClick(Click)
                            )
                            .Gap(6)
                    )
                    .Pad(Ui.Margin)
                    .OnCard()
                    .Add(new Button { Colors = StateColors.Standard with { Disabled = Color.White } })
                    .As(out elementButton)
                    .OnClick(Click),
                EndedCover(out auctionEndedUI, out auctionEndedText)
            )
            .Add(this);
}
