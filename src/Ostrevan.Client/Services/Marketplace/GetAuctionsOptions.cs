namespace Ostrevan.Client.Services.Marketplace;

public enum SortingCriteria
{
    None,
    TimeLeft,
    BidCount,
    Valuation,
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
    Country,
}

public enum FilterOutCriteria
{
    None,
    Category,
    Country,
}

/// <param name="Value">A country code, or category ids joined by commas.</param>
public sealed record AuctionFilter(FilterCriteria FilterBy, string Value)
{
    public string Value { get; } = Required(Value, "value");
}

/// <param name="Value">One country code or category id.</param>
public sealed record AuctionsFilterOutFilter(FilterOutCriteria FilterOutBy, string Value)
{
    public string Value { get; } = Required(Value, "value");
}

/// <summary>Which listings to fetch or count, and in what order.</summary>
public sealed class GetAuctionsOptions
{
    public string? SearchString { get; set; }
    public SortingCriteria SortBy { get; set; }
    public SortingDirection SortDir { get; set; }
    public List<AuctionFilter> Filters { get; set; } = [];
    public List<AuctionsFilterOutFilter> FilterOut { get; set; } = [];
    public bool OnlyMyBids { get; set; }
    public bool MyListings { get; set; }
}
