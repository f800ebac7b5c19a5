/*
 * Lays out the compact cell, whose title row ends in one of two panels: share and rent, or listed
 * value and auction timer. Both panels are built in every variant, and Fill shows one of them for
 * each holding. Bonus and paperwork rows are fixed per template instead, so a cell taken from one
 * template keeps the same rows whatever it shows.
 */
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

public sealed partial class PortfolioCompactListElement
{
    /// <summary>
    /// Fixed when the template builds the cell. Fill reads it to keep the card's tap off and to
    /// ignore any listing.
    /// </summary>
    private bool hasPaperwork;
    private SceneObject nonMarketplacePanel;
    private Label rentLast7DaysText;
    private Image profitVipIcon;
    /// <summary>
    /// Starts hidden; ClearUI and Fill switch it opposite to nonMarketplacePanel, so the two are
    /// not shown side by side.
    /// </summary>
    private SceneObject marketplacePanel;
    private Label marketplaceValueForPercentText;
    /// <summary>
    /// Made in every variant, unlike in the full cell, so Fill can call Setup each time and passes
    /// null when there is no listing to show.
    /// </summary>
    private TimerController marketplaceTimer;

    /// <summary>
    /// There is no listing flag, because a listing is chosen per holding. For example, bonus false
    /// and paperwork true gives a title row and a priced paperwork row, and the null in the bonus
    /// place adds nothing.
    /// </summary>
    internal static Template<PortfolioCompactListElement> Variant(string name, bool bonus, bool paperwork = false) =>
        new(
            name,
            cell =>
                cell.Set(_ => cell.hasPaperwork = paperwork)
                    .Card(
                        padding: 10,
                        cell.TitleRow(
                            36,
                            Ui.Lines(
                                    Ui.Row(
                                            cell.LockIcon(14),
                                            Ui.Label(TextStyle.Strong)
                                                .Colored(Role.Brand)
                                                .As(out cell.sharesPercentageOwnedText)
                                        )
                                        .Gap(4),
                                    Ui.Row(
                                            Ui.Icon(Glyph.Crown, Role.Vip, 12).As(out cell.profitVipIcon),
                                            Ui.Label(TextStyle.Chip)
                                                .Colored(Role.Positive)
                                                .As(out cell.rentLast7DaysText)
                                        )
                                        .Gap(3)
                                )
                                .AlignItems(Align.End)
                                .As(out cell.nonMarketplacePanel),
                            Ui.Lines(
                                    Ui.Label(TextStyle.Strong)
                                        .Colored(Role.Accent)
                                        .As(out cell.marketplaceValueForPercentText),
                                    cell.ListingTimer(TextStyle.Caption).As(out cell.marketplaceTimer)
                                )
                                .AlignItems(Align.End)
                                .Hidden()
                                .As(out cell.marketplacePanel)
                        ),
                        bonus ? cell.BonusRow() : null,
                        paperwork ? cell.PaperworkRow(showsPrice: true) : null
                    )
        );
}
