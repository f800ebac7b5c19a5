using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.Models.Portfolio;

/// <summary>A venue in which a player owns shares.</summary>
public sealed class PortfolioProperty : Property
{
    public PortfolioProperty(
        string venueID,
        double lat,
        double lon,
        string? propertyName,
        string? countryName,
        string? cityName,
        string? streetName,
        string? continentName,
        double ownedPercentage,
        long? valueOfOwnedShares,
        decimal totalValuation,
        long purchasePrice,
        long rentLast24Hours,
        long costLast24Hours,
        long? estimatedDailyRent,
        long? estimatedDailyUpkeep,
        long? gainOnValuation,
        string? categoryColorHex,
        string? categoryName,
        string? categoryID,
        DateTime boughtAt,
        long rentLast24HoursVipBonus,
        long costLast24HoursVipDecrease,
        double countOfSharesIn100Percent
    )
    {
        (ID, Latitude, Longitude, Name, Country, City, Street, Continent) = (
            venueID,
            lat,
            lon,
            propertyName,
            countryName,
            cityName,
            streetName,
            continentName
        );
        (OwnedPrecentage, ValueOfOwnedShares, TotalValuation, PurchasePrice) = (
            ownedPercentage,
            valueOfOwnedShares,
            totalValuation,
            purchasePrice
        );
        (RentLast24Hours, CostLast24Hours, EstimatedDailyRent, EstimatedDailyUpkeep, GainOnValuation) = (
            rentLast24Hours,
            costLast24Hours,
            estimatedDailyRent,
            estimatedDailyUpkeep,
            gainOnValuation
        );
        (CategoryColorHex, CategoryName, CategoryId, BoughtAt) = (categoryColorHex, categoryName, categoryID, boughtAt);
        (RentLast24HoursVipBonus, CostLast24HoursVipDecrease, CountOfSharesIn100Percent) = (
            rentLast24HoursVipBonus,
            costLast24HoursVipDecrease,
            countOfSharesIn100Percent
        );
    }

    public DateTime BoughtAt { get; set; }

    /// <summary>A fraction, from 0 to 1.</summary>
    public double OwnedPrecentage { get; set; }
    public long? ValueOfOwnedShares { get; set; }

    /// <summary>Of the whole venue, going by the owned shares.</summary>
    public decimal TotalValuation { get; set; }
    public long PurchasePrice { get; set; }

    /// <summary>Without the VIP bonus.</summary>
    public long RentLast24Hours { get; set; }

    /// <summary>Before the VIP decrease.</summary>
    public long CostLast24Hours { get; set; }
    public long? EstimatedDailyRent { get; set; }
    public long? EstimatedDailyUpkeep { get; set; }
    public long? GainOnValuation { get; set; }

    /// <summary>None for a venue in which the player holds nothing.</summary>
    public PortfolioPropertyPaperwork? PaperworkDetails { get; set; }
    public long RentLast24HoursVipBonus { get; set; }
    public long CostLast24HoursVipDecrease { get; set; }

    /// <summary>Filled in by the list that shows the holding, as is <see cref="IsOfferLocked"/>.</summary>
    public PortfolioPropertyMarketplace? MarketplaceDetails { get; set; }
    public bool IsOfferLocked { get; set; }

    public long SharesHeld => (long)Math.Round(OwnedPrecentage * CountOfSharesIn100Percent);

    public decimal ValuationPerShare => TotalValuation / (decimal)CountOfSharesIn100Percent;

    /// <summary>A venue in which the player holds nothing, for the screens that expect a holding.</summary>
    public static PortfolioProperty WithoutShares(Property venue) =>
        new PortfolioProperty(
            venue.ID,
            venue.Latitude,
            venue.Longitude,
            venue.Name,
            venue.Country,
            venue.City,
            venue.Street,
            venue.Continent,
            ownedPercentage: 0,
            valueOfOwnedShares: null,
            venue.Valuation?.TotalValuation ?? 0,
            purchasePrice: 0,
            rentLast24Hours: 0,
            costLast24Hours: 0,
            estimatedDailyRent: null,
            estimatedDailyUpkeep: null,
            gainOnValuation: null,
            venue.CategoryColorHex,
            venue.CategoryName,
            venue.CategoryId,
            Time.Now,
            rentLast24HoursVipBonus: 0,
            costLast24HoursVipDecrease: 0,
            venue.CountOfSharesIn100Percent
        ).WithLooksOf(venue);

    /// <summary>Takes over the venue's icons, description, event picture and bonus.</summary>
    public PortfolioProperty WithLooksOf(Property venue)
    {
        (PropertyIcon, CategoryIcon, CategoryIconURL, CategoryIconDecoration) = (
            venue.PropertyIcon,
            venue.CategoryIcon,
            venue.CategoryIconURL,
            venue.CategoryIconDecoration
        );
        (Description, BackgroundImage, BackgroundImageColor, PropertyBonus) = (
            venue.Description,
            venue.BackgroundImage,
            venue.BackgroundImageColor,
            venue.PropertyBonus
        );
        return this;
    }
}

/// <summary>The wait after a purchase. <paramref name="PaperworkInitialFinishTime"/> is its end before any shortening.</summary>
public sealed record PortfolioPropertyPaperwork(
    long InstantFinishCoinsCost,
    DateTime PaperworkFinishTime,
    DateTime PurchaseDateTime,
    DateTime PaperworkInitialFinishTime
)
{
    /// <summary>By the game's clock, which dates the server's records.</summary>
    public bool IsPending => PaperworkFinishTime > Service<IDateTimeService>().UtcNow;
}

/// <summary>The running auction of some of a holding's shares.</summary>
public sealed record PortfolioPropertyMarketplace(DateTime AuctionEnd, long HighestBid, long BidsCount, long Shares);
