/*
 * Describes how a portfolio listing is searched, filtered and sorted; PortfolioService turns the
 * options into the parameters of its request.
 */
namespace Ostrevan.Client.Services.Portfolio;

public enum SortingCriteria
{
    None,
    Valuation,
    PurchaseDate,
    Shares,
    Profit,
}

public enum SortingDirection
{
    Ascending,
    Descending,
}

public enum FilterCriteria
{
    None,
    Category,
}

public sealed class GetPortfolioFilter(FilterCriteria filterBy, string value)
{
    public FilterCriteria FilterBy => filterBy;
    /// <summary>
    /// Null is refused at construction, so the category values can be joined without a check.
    /// </summary>
    public string Value { get; } = value ?? throw new ArgumentNullException(nameof(value));
}

public sealed class GetPortfolioOptions
{
    public string? SearchString { get; set; }
    public SortingCriteria SortBy { get; set; }
    public SortingDirection SortDir { get; set; }
    public List<GetPortfolioFilter> Filters { get; set; } = [];
    public bool OnlyMyBids { get; set; }
}
