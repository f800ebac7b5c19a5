using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Services.Properties;
using WireHolding = Ostrevan.Client.Server.Models.Portfolio.PortfolioProperty;

namespace Ostrevan.Client.Services.Portfolio;

public sealed partial class PortfolioService
{
    /// <summary>
    /// Values one holding. The factory brings the share counts of the categories and the venues' bonuses; made without
    /// bonuses, it leaves the holding without one.
    /// </summary>
    /// <exception cref="InvalidDataException">The record lacks a part, or has no shares to be valued by.</exception>
    public static PortfolioProperty ToPortfolioProperty(WireHolding record, PropertyFactory factory)
    {
        if (
            record
            is not
            ({ sharesChange: > 0 } asset, { } stats, { address: { } address, coordinates: { } place } venue)
        )
            throw new InvalidDataException($"The holding in {record.venue?.name} cannot be valued: {record.asset}");

        var boughtAt = DateAndTime.DateTimeFromTimestampMS(asset.purchaseDateTime);
        var holding = new PortfolioProperty
        {
            ID = venue.venueId ?? "",
            Name = PropertyFactory.VenueName(venue.name, venue.categoryId),
            Street = address.street,
            City = address.city,
            Country = venue.countryCode?.value is { Length: > 0 } key ? Texts.Get(key) : null,
            Continent = address.continent,
            Latitude = place.lat,
            Longitude = place.lon,
            CategoryId = venue.categoryId,
            OwnedSharesAmount = asset.sharesChange,
            BoughtAt = boughtAt,
            PurchasePrice = asset.moneyChange,
            ValueOfOwnedShares = stats.lastObservedValue,
            GainOnValuation = stats.lastObservedValue - asset.moneyChange,
            EstimatedDailyRent = stats.lastObservedRent,
            EstimatedDailyUpkeep = stats.lastObservedCosts,
            RentLast24Hours = stats.recentRent1d,
            RentLast24HoursVipBonus = stats.vipRecentRentBonus1d,
            CostLast24Hours = Math.Abs(stats.recentCost1d),
            CostLast24HoursVipDecrease = Math.Abs(stats.vipRecentCostDecrease1d),
            PaperworkDetails = new(
                asset.instantConstructionPrice,
                DateAndTime.DateTimeFromTimestampMS(asset.constructionDateTime),
                boughtAt,
                DateAndTime.DateTimeFromTimestampMS(asset.initialConstructionDateTime)
            ),
        };
        factory.Complete(holding);
        holding.OwnedPrecentage = asset.sharesChange / holding.CountOfSharesIn100Percent;
        holding.TotalValuation = (decimal)(
            holding.CountOfSharesIn100Percent * stats.lastObservedValue / asset.sharesChange
        );
        return holding;
    }
}
