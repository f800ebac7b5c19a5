/*
 * Lays out the full cell as a title row, an optional bonus row, a band and a grid of figures. The
 * template's flags decide the band: paperwork, an auction or a plain divider. A listing variant
 * builds both grids but hides the ordinary one, since the shared filling code writes to its labels
 * in every variant. The labels and buttons land in fields that Fill and the tooltip handlers use
 * later.
 */
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

public sealed partial class PortfolioListElement
{
    private Label valueOfOwnedSharesText;
    private Label rentLast24HoursText;
    private Label costLast24Hours;
    private Button rentVipBadgeButton;
    private Button costsVipBadgeButton;
    /// <summary>
    /// This label and the other bid and marketplace fields are set only in variants that build the
    /// listing parts, so they may be touched only after marketplaceTimer is found to be non-null.
    /// </summary>
    private Label highestBidText;
    private Label highestBidCaption;
    private Label bidsCountText;
    private Label marketplaceValueText;
    private Label marketplacePercentText;
    /// <summary>
    /// Set by ListingBand alone. Fill treats null as the sign that this cell has no auction to
    /// show.
    /// </summary>
    private TimerController? marketplaceTimer;

    /// <summary>
    /// Paperwork takes precedence over listing in the choice of band. With both flags false the
    /// cell gets a divider and the value, rent and costs grid.
    /// </summary>
    internal static Template<PortfolioListElement> Variant(
        string name,
        bool bonus,
        bool listing = false,
        bool paperwork = false
    ) =>
        new(
            name,
            cell =>
                cell.Card(
                    padding: Ui.Margin,
                    cell.TitleRow(
                        44,
                        cell.LockIcon(18),
                        Ui.Chip().Set(chip => cell.sharesPercentageOwnedText = chip.Label)
                    ),
                    bonus ? cell.BonusRow() : null,
                    paperwork ? cell.PaperworkRow(showsPrice: false)
                        : listing ? cell.ListingBand()
                        : Ui.Divider(),
                    Figures(
                            Figure("portfolio.cell.value", out cell.valueOfOwnedSharesText),
                            Figure(
                                "portfolio.cell.rent",
                                out cell.rentLast24HoursText,
                                VipBadge("RentVipBadge").OnClick(cell.ExplainRent).As(out cell.rentVipBadgeButton)
                            ),
                            Figure(
                                "portfolio.cell.costs",
                                out cell.costLast24Hours,
                                VipBadge("CostsVipBadge").OnClick(cell.ExplainCosts).As(out cell.costsVipBadgeButton)
                            )
                        )
                        .Set(figures => figures.SetActive(!listing)),
                    listing
                        ? Figures(
                            Figure("portfolio.cell.listed.value", out cell.marketplaceValueText),
                            Figure("portfolio.cell.highest.bid", out cell.highestBidText, out cell.highestBidCaption),
                            Figure("portfolio.cell.bids", out cell.bidsCountText)
                        )
                        : null
                )
        );

    private static SceneObject Figures(params Node[] figures) => Ui.Grid(figures.Length, figures).Height(36);

    private static SceneObject Figure(string key, out Label amount, Node? badge = null) =>
        Figure(key, out amount, out _, badge);

    /// <summary>
    /// Hands out the caption as well, which the highest-bid figure needs because ShowListing
    /// changes its wording. The shorter overload discards it.
    /// </summary>
    private static SceneObject Figure(string key, out Label amount, out Label caption, Node? badge = null) =>
        Ui.Lines(
            Ui.Row(Ui.Text(key, TextStyle.Caption).Lines(1).As(out caption), badge).Gap(3),
            Ui.Label(TextStyle.Amount).As(out amount)
        );

    /// <summary>
    /// Hit slop extends the tap area beyond the small crown, by one margin scaled to the screen.
    /// </summary>
    private static Button VipBadge(string name) =>
        Ui.Icon(Glyph.Crown, Role.Vip, 14).Named(name).Set(crown => crown.HitSlop = Ui.Margin * Ui.Dp).Tappable();

    /// <summary>
    /// An instance method, unlike the figure helpers, because it stores the percentage label and
    /// the timer in this cell.
    /// </summary>
    private SceneObject ListingBand() =>
        Ui.Row(
                Ui.Icon(Glyph.Gavel, Role.Accent, 18),
                Ui.Label(TextStyle.Strong).As(out marketplacePercentText),
                Ui.Text("portfolio.cell.on.auction", TextStyle.Hint).Lines(1).Grow(),
                marketplaceTimer = ListingTimer(TextStyle.Strong)
            )
            .Gap(6)
            .Pad(10, 0)
            .Height(34)
            .On(Role.Accent, 10, Ui.Wash);
}
