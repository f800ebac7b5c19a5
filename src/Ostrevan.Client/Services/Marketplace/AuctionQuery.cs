/*
 * Turns listing options into query strings. ForPage writes everything: ownership, filters,
 * exclusions, order, search and page. ForCounts writes only ownership and the filters of one
 * criterion. Small helpers produce key and value pairs in which a null value means that the
 * parameter is left out, and Write removes those and joins the rest.
 */
using System.Globalization;
using System.Web;

namespace Ostrevan.Client.Services.Marketplace;

/// <summary>The query strings of the listing and counting requests. A key given twice has its values joined by a comma.</summary>
internal static class AuctionQuery
{
    public static string ForPage(long page, GetAuctionsOptions? options)
    {
        // Null options mean an unfiltered, unsorted first-to-last listing, and a negative page is
        // raised to 0.
        options ??= new();
        return Write([
            .. Ownership(options),
            .. options.Filters.Select(Included),
            .. options.FilterOut.Select(Excluded),
            ("sort", SortKey(options.SortBy)),
            Flag("descending", options.SortDir == SortingDirection.Descending),
            ("search", string.IsNullOrWhiteSpace(options.SearchString) ? null : options.SearchString),
            ("page", Math.Max(page, 0).ToString(CultureInfo.InvariantCulture)),
        ]);
    }

    /// <summary>Countries are counted within the chosen categories, and categories within the chosen country.</summary>
    public static string ForCounts(GetAuctionsOptions? options, FilterCriteria within) =>
        options is null
            ? ""
            : Write([
                .. Ownership(options),
                .. options.Filters.Where(filter => filter.FilterBy == within).Select(Included),
            ]);

    private static (string?, string?)[] Ownership(GetAuctionsOptions options) =>
        [Flag("my-bids", options.OnlyMyBids), Flag("my-auctions", options.MyListings)];

    /// <summary>
    /// An unset flag is omitted rather than sent as false.
    /// </summary>
    private static (string?, string?) Flag(string key, bool isSet) => (key, isSet ? "true" : null);

    /// <summary>
    /// The default pair has a null value, so a filter with criterion None vanishes in Write.
    /// </summary>
    private static (string?, string?) Included(AuctionFilter filter) =>
        filter.FilterBy switch
        {
            FilterCriteria.Category => ("categories", filter.Value),
            FilterCriteria.Country => ("country", filter.Value),
            _ => default,
        };

    private static (string?, string?) Excluded(AuctionsFilterOutFilter filter) =>
        filter.FilterOutBy switch
        {
            FilterOutCriteria.Category => ("excludeCategoryId", filter.Value),
            FilterOutCriteria.Country => ("excludeCountry", filter.Value),
            _ => default,
        };

    /// <summary>
    /// None sends no sort key, which leaves the choice of order to the server.
    /// </summary>
    private static string? SortKey(SortingCriteria criteria) =>
        criteria switch
        {
            SortingCriteria.TimeLeft => "time-left",
            SortingCriteria.BidCount => "bid-count",
            SortingCriteria.Valuation => "valuation",
            _ => null,
        };

    /// <summary>
    /// Values are joined first and encoded afterwards, so the commas are encoded too. Category
    /// filters 12 and 7,9 on page 0 give categories=12%2c7%2c9&amp;page=0. Keys are written as they
    /// are and must need no encoding.
    /// </summary>
    private static string Write((string? Key, string? Value)[] pairs) =>
        string.Join(
            '&',
            pairs
                .Where(pair => pair.Value is not null)
                .GroupBy(pair => pair.Key, pair => pair.Value)
                .Select(values => $"{values.Key}={HttpUtility.UrlEncode(string.Join(',', values))}")
        );
}
