/*
 * Wraps a Property with the share counts of the player and of the others, and derives from them
 * how much of the venue is taken. Identity, category and icon members forward to PropertyInfo, so
 * setting one changes that Property for whoever else holds it. Counter and TranslatedCategoryName
 * are stored on the wrapper instead, apart from the Property's own members of the same names.
 */
using Ostrevan.Client.Map;

namespace Ostrevan.Client.Models.Properties;

/// <summary>A venue that a search found, with how much of it is taken.</summary>
public sealed class NearbyProperty : IMapProperty, ICategoryFilter
{
    public required Property PropertyInfo { get; set; }
    public long SelfOwnedSharesAmount { get; set; }
    public long OthersOwnedSharesAmount { get; set; }
    public long? Counter { get; set; }
    public string? TranslatedCategoryName { get; set; }

    /// <summary>By all players together.</summary>
    public long OwnedSharesAmount => SelfOwnedSharesAmount + OthersOwnedSharesAmount;
    /// <summary>
    /// The share count is a double, so the division keeps its fraction: 250 of 1000 shares gives
    /// 0.25, and times 100 that is 25. The whole venue is 100 here, whereas
    /// PortfolioProperty.OwnedPrecentage has it as 1.
    /// </summary>
    public double OwnedPercent => OwnedSharesAmount / PropertyInfo.CountOfSharesIn100Percent * 100;
    /// <summary>
    /// Counts everybody's shares: of 1000, 600 of the player's and 400 of others make the venue
    /// sold, but not wholly owned.
    /// </summary>
    public bool IsSold => PropertyInfo.CountOfSharesIn100Percent <= OwnedSharesAmount;

    /// <summary>Every share is the player's own, so there is nobody to make an offer to.</summary>
    public bool IsWhollyOwned => PropertyInfo.CountOfSharesIn100Percent <= SelfOwnedSharesAmount;
    /// <summary>
    /// Told by the category id alone, compared case-sensitively; a null id gives false.
    /// </summary>
    public bool IsContinent => CategoryId == "continent";

    public string PropertyId => PropertyInfo.PropertyId;
    public string? PropertyName => PropertyInfo.PropertyName;
    public string Address => PropertyInfo.Address;
    public double GeoLocationLat => PropertyInfo.GeoLocationLat;
    public double GeoLocationLon => PropertyInfo.GeoLocationLon;
    public Color MarkerColor => PropertyInfo.MarkerColor;
    public Color? CategoryColor => PropertyInfo.CategoryColor;
    public string? CategoryIconURL => PropertyInfo.CategoryIconURL;
    public List<Sprite>? PropertyIcon
    {
        get => PropertyInfo.PropertyIcon;
        set => PropertyInfo.PropertyIcon = value;
    }
    public List<Sprite>? CategoryIcon
    {
        get => PropertyInfo.CategoryIcon;
        set => PropertyInfo.CategoryIcon = value;
    }
    public List<Sprite>? CategoryIconDecoration
    {
        get => PropertyInfo.CategoryIconDecoration;
        set => PropertyInfo.CategoryIconDecoration = value;
    }
    public string? CategoryId
    {
        get => PropertyInfo.CategoryId;
        set => PropertyInfo.CategoryId = value;
    }
    public string? CategoryName
    {
        get => PropertyInfo.CategoryName;
        set => PropertyInfo.CategoryName = value;
    }
}
