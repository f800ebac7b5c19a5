/*
 * Models a venue as one mutable object that the map, the category filter, the info card and the
 * category badge read through their own interfaces. Values are stored once, under names such as
 * ID, Name and Latitude, and interface members such as PropertyId, VenueID and GeoLocationLat read
 * from them. Colours and addresses are worked out on each read, so a change to CategoryColorHex or
 * City shows at once.
 */
using Ostrevan.Client.Map;

namespace Ostrevan.Client.Models.Properties;

public enum PropertyTrend
{
    /// <summary>
    /// The zero value, so a venue whose trend was never set reads as stable.
    /// </summary>
    Stable,
    Increasing,
    Decreasing,
}

/// <summary>A venue that shares can be held in.</summary>
public class Property
    : IMapPropertyIsInPortfolio,
        IMapProperty,
        ICategoryFilter,
        IPropertyInfoCardModel,
        ICategoryIconCircle
{
    public const double DefaultShareCount = 1000;

    /// <summary>
    /// A double, so that share ratios keep their fraction. It must stay above zero, because
    /// PortfolioProperty.ValuationPerShare divides a decimal by it, which throws on zero.
    /// </summary>
    public double CountOfSharesIn100Percent { get; set; } = DefaultShareCount;
    public string ID { get; set; } = "";
    public string? Name { get; set; }
    public string? Street { get; set; }
    public string? City { get; set; }
    public string? Country { get; set; }
    public string? Continent { get; set; }
    public long ShareCoinsPrice { get; set; }
    public long IncomeRatio { get; set; }
    public double Latitude { get; set; }
    public double Longitude { get; set; }
    public string? CategoryId { get; set; }
    public string? CategoryName { get; set; }
    public string? CategoryColorHex { get; set; }
    public PropertyTrend PropertyTrend { get; set; }
    public string? CategoryIconURL { get; set; }

    /// <summary>The venue's own icon where it has one, else its category's. Several sprites are an animation.</summary>
    public List<Sprite>? PropertyIcon { get; set; }
    public List<Sprite>? CategoryIcon { get; set; }
    public List<Sprite>? CategoryIconDecoration { get; set; }

    /// <summary>Known only to holdings and continents.</summary>
    public long OwnedSharesAmount { get; set; }
    public long? Counter { get; set; }
    public string? TranslatedCategoryName { get; set; }
    public string? Description { get; set; }
    public Sprite? BackgroundImage { get; set; }
    public Color BackgroundImageColor { get; set; }
    public PropertyBonus? PropertyBonus { get; set; }
    public Valuation? Valuation { get; set; }

    public string PropertyId => ID;
    public string VenueID => ID;
    public string? PropertyName => Name;
    public double GeoLocationLat => Latitude;
    public double GeoLocationLon => Longitude;
    public string Address => GetFullAddress();
    public Color CategoryColor => Color.ParseOrClear(CategoryColorHex);
    public Color MarkerColor => CategoryColor;
    public bool IsInPortfolio => false;

    /// <summary>
    /// Explicit because the filter wants a nullable colour and the badge a non-nullable one, and a
    /// single public property cannot have both types.
    /// </summary>
    Color? ICategoryFilter.CategoryColor => CategoryColor;

    /// <summary>
    /// Passes the parts from the narrowest to the widest; the current reading direction decides how
    /// they are joined.
    /// </summary>
    public string GetFullAddress() => ReadingDirection.Current.Join(Street, City, Country);

    /// <summary>The town and its country, as lists show under a venue's name.</summary>
    public string Town => ReadingDirection.Current.Join(City, Country);
}
