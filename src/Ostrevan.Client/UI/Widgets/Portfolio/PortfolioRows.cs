/*
 * Chooses the row template for each holding in a list. CreateList hands the templates to a pool,
 * and RowFor pairs a holding with a type id, which is an index into those same templates. The two
 * agree only through the order of the array and the values of Kind, so a new kind of row has to be
 * added to both.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>The kinds of row in a list of holdings, and which one a holding gets.</summary>
public static class PortfolioRows
{
    /// <summary>
    /// Static fields are initialized in the order they are written, so this one and the next must
    /// stay above Templates, which would otherwise take in nulls.
    /// </summary>
    public static readonly Template<PortfolioCompactListElement> Compact = PortfolioCompactListElement.Variant(
        "PortfolioCompactListElement",
        bonus: false
    );
    public static readonly Template<PortfolioCompactListElement> CompactWithBonus = PortfolioCompactListElement.Variant(
        "PortfolioCompactListElementWithPortfolioModifier",
        bonus: true
    );

    /// <summary>By type id. Each kind is followed by its twin with the bonus badge.</summary>
    private static readonly ITemplate<PoolPrefab>[] Templates =
    [
        PortfolioListElement.Variant("PortfolioListElement", bonus: false),
        PortfolioListElement.Variant("PortfolioListElementWithPortfolioModifier", bonus: true),
        Compact,
        CompactWithBonus,
        PortfolioListElement.Variant("PortfolioListElementMarketplaceBid", bonus: false, listing: true),
        PortfolioListElement.Variant(
            "PortfolioListElementMarketplaceWithPortfolioModifier",
            bonus: true,
            listing: true
        ),
        PortfolioListElement.Variant("PortfolioListElementPaperworkPending", bonus: false, paperwork: true),
        PortfolioListElement.Variant(
            "PortfolioListElementPaperworkPendingWithPortfolioModifier",
            bonus: true,
            paperwork: true
        ),
        PortfolioCompactListElement.Variant("PortfolioCompactListElementWithPaperwork", bonus: false, paperwork: true),
        PortfolioCompactListElement.Variant(
            "PortfolioCompactListElementWithPaperworkWithPortfolioModifier",
            bonus: true,
            paperwork: true
        ),
    ];

    /// <summary>
    /// Each value is the index in Templates of the kind's version without a bonus, so the values go
    /// up in twos.
    /// </summary>
    private enum Kind
    {
        Full = 0,
        Compact = 2,
        Listing = 4,
        Paperwork = 6,
        CompactPaperwork = 8,
    }

    public static CustomObjectPool CreateList() => Ui.List(Templates);

    public static PoolData<PortfolioProperty> RowFor(
        PortfolioProperty holding,
        PortfolioOptions options,
        bool isCompact
    )
    {
        // Pending paperwork comes before a listing, and a compact row has no listing form, so
        // ShowsListingOf is asked only for a full row without paperwork.
        var kind = (isCompact, options.ShowsPaperworkOf(holding)) switch
        {
            (true, true) => Kind.CompactPaperwork,
            (true, false) => Kind.Compact,
            (false, true) => Kind.Paperwork,
            _ => options.ShowsListingOf(holding) ? Kind.Listing : Kind.Full,
        };
        // A bonus moves the id on to the twin: a full row with paperwork is 6, and with a bonus 7,
        // the eighth template.
        return new(holding, (int)kind + (holding.PropertyBonus is null ? 0 : 1));
    }
}
