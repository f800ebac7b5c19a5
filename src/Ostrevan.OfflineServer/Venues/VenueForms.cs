/*
 * Turns venues, positions and holdings into anonymous objects whose member names stand on the
 * wire, so renaming a member changes what the device receives. A search row wraps the full venue
 * form and adds who owns how much, while a holding carries a shorter venue part of its own. Both
 * take the address and the position from the same helpers, so these look alike wherever a venue is
 * sent.
 */
using Ostrevan.OfflineServer.Languages;

namespace Ostrevan.OfflineServer.Venues;

/// <summary>The wire forms of venues and holdings, which several areas send.</summary>
public static class VenueForms
{
    /// <summary>The venue, with its description in the device's language.</summary>
    public static object ToWire(this Venue venue, World world) =>
        new
        {
            id = venue.Id,
            name = venue.Name,
            address = Address(venue),
            geoLocation = venue.Position.ToWire(),
            category = new { categoryId = venue.CategoryId },
            metadata = new
            {
                VenueMetadata = new
                {
                    venueId = venue.Id,
                    coinsPrice = venue.CoinsPerShare,
                    incomeRatio = venue.Yield,
                    trend = venue.Trend,
                    basicValue = venue.Price,
                },
            },
            details = new { description = world.DescriptionOf(venue) },
        };

    public static object ToWire(this Position position) => new { lat = position.Lat, lon = position.Lon };

    /// <summary>
    /// A tax of 10 percent goes out as 100. For a venue priced 200,000 with 1,000 shares at 2 coins
    /// each, the whole costs 220,000 in cash, tax in, and 2,000 coins, while the inner valuation
    /// keeps the 200,000 before tax.
    /// </summary>
    public static object ValuationToWire(this Venue venue) =>
        new
        {
            venueId = venue.Id,
            // In thousandths.
            taxRate = Venue.PurchaseTaxPercent * 10,
            moneyPriceForWhole = venue.PriceWithTax,
            coinsPriceForWhole = venue.CoinsPerShare * venue.MaxShares,
            valuation = new
            {
                valuation = venue.Price,
                costs = venue.DailyCosts,
                rent = venue.DailyRent,
            },
        };

    /// <summary>A row of a search, with who owns how much from this player's point of view.</summary>
    public static object ToSearchRow(this Venue venue, Player player)
    {
        var self = player.HoldingIn(venue.Id)?.Shares ?? 0;
        // Free shares are the maximum less what everyone holds, so this leaves the other owners'
        // total: of 1,000 shares with 700 free and 100 of the player's own, others have 200.
        var others = venue.MaxShares - player.World.Ledger.FreeShares(venue, player.World) - self;
        return new
        {
            venue = venue.ToWire(player.World),
            owned = new { self, others },
            valuation = new { marketValue = venue.Price },
        };
    }

    /// <summary>
    /// The daily costs go out twice with opposite signs: costs of 80 are -80 in recentCost1d and 80
    /// in lastObservedCosts.
    /// </summary>
    public static object ToWire(this Holding holding)
    {
        var venue = holding.Venue;
        // Shares earn no rent until their paperwork is done, but they cost their upkeep from the day they are bought.
        return new
        {
            asset = new
            {
                playerId = holding.OwnerId,
                gameVenueId = venue.Id,
                sharesChange = holding.Shares,
                moneyChange = holding.Paid,
                purchaseDateTime = holding.BoughtAt,
                constructionDateTime = holding.PaperworkEnds,
                initialConstructionDateTime = holding.PaperworkDue,
                instantConstructionPrice = holding.CoinsToFinish,
            },
            revenueStats = new
            {
                recentRent1d = holding.EarningRent,
                vipRecentRentBonus1d = holding.EarningVipRentBonus,
                recentCost1d = -holding.DailyCosts,
                vipRecentCostDecrease1d = holding.VipSaving,
                lastObservedValue = holding.Value,
                lastObservedRent = holding.RentBeforeUpgrades,
                lastObservedCosts = holding.DailyCosts,
            },
            venue = new
            {
                venueId = venue.Id,
                name = venue.Name,
                categoryId = venue.CategoryId,
                address = Address(venue),
                countryCode = new { value = venue.Country?.TextKey ?? "" },
                coordinates = venue.Position.ToWire(),
            },
        };
    }

    /// <summary>
    /// A venue without a country sends null for it, yet may still have a continent, since that can
    /// be set on the venue itself.
    /// </summary>
    private static object Address(Venue venue) =>
        new
        {
            street = venue.Street,
            city = venue.City,
            country = venue.Country?.Name,
            continent = venue.ContinentCode,
        };
}
