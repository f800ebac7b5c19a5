using System.Diagnostics.CodeAnalysis;
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Properties;
using Asset = Ostrevan.Client.Server.Models.Portfolio.Asset;
using WireHolding = Ostrevan.Client.Server.Models.Portfolio.PortfolioProperty;

namespace Ostrevan.Client.Services.Portfolio;

public sealed partial class PortfolioService
{
    /// <summary>
    /// Values one holding. A category missing from the share counts has 1000 shares to its whole; without bonuses the
    /// holding has none. The gain and the daily rent and upkeep are each worked out on their own: one that cannot be is
    /// logged and left empty.
    /// </summary>
    /// <exception cref="InvalidDataException">The record lacks a part, or has no shares to be valued by.</exception>
    public static PortfolioProperty ToPortfolioProperty(
        WireHolding record,
        IReadOnlyDictionary<string, long>? maxShares,
        CategoriesIconsDecorationsConfig decorations,
        CategoriesConfigBridge categories,
        PropertiesBonuses? bonuses
    )
    {
        var (asset, stats, venue) = record;
        var boughtAt =
            DateAndTime.DateTimeFromTimestampMSOrNone(asset?.purchaseDateTime ?? 0, "holding's purchase") ?? default;
        var shareCount = PropertiesService.ShareCount(maxShares, Needed(venue, "venue").categoryId);
        var name = venue.name;
        var gain = Guarded(
            () => Needed(stats, "revenueStats").lastObservedValue - Needed(asset, "asset").moneyChange,
            error =>
                $"Asset: {asset} ({name})\nReceipt amount:{asset?.moneyChange} || Purchase value:{stats?.lastObservedValue}  Shares:{asset?.sharesChange}\nException:{error}"
        );
        var ownedPercentage = Needed(asset, "asset").sharesChange / shareCount;
        var dailyRent = Guarded(
            () => Needed(stats, "revenueStats").lastObservedRent,
            error =>
                $"Asset: {asset} ({name})\nDetails valuation rent:{stats?.lastObservedRent} Asset shares:{ownedPercentage}\nException:{error}"
        );
        var dailyUpkeep = Guarded(
            () => Needed(stats, "revenueStats").lastObservedCosts,
            error =>
                $"Asset: {asset} ({name})\nDetails valuation costs: {stats?.lastObservedCosts} Asset shares:{ownedPercentage}\nException:{error}"
        );
        // The whole venue is valued from the owned shares, so a holding needs its figures and some shares.
        var value = Needed(stats, "revenueStats").lastObservedValue;
        if (asset.sharesChange <= 0)
            throw Unvalued(venue, "shares");

        var holding = new PortfolioProperty(
            venue.venueId ?? "",
            Needed(venue.coordinates, "coordinates").lat,
            venue.coordinates.lon,
            PropertyFactory.VenueName(venue.name, venue.categoryId),
            venue.countryCode?.value is { Length: > 0 } key ? Texts.Get(key) : null,
            Needed(venue.address, "address").city,
            venue.address.street,
            venue.address.continent,
            ownedPercentage,
            value,
            (decimal)(shareCount * value / asset.sharesChange),
            asset.moneyChange,
            stats.recentRent1d,
            Math.Abs(stats.recentCost1d),
            dailyRent,
            dailyUpkeep,
            gain,
            categoryColorHex: null,
            categoryName: null,
            venue.categoryId,
            boughtAt,
            stats.vipRecentRentBonus1d,
            Math.Abs(stats.vipRecentCostDecrease1d),
            shareCount
        )
        {
            OwnedSharesAmount = asset.sharesChange,
            PaperworkDetails = new(
                asset.instantConstructionPrice,
                DateAndTime.DateTimeFromTimestampMSOrNone(asset.constructionDateTime, "paperwork's end") ?? default,
                boughtAt,
                DateAndTime.DateTimeFromTimestampMSOrNone(asset.initialConstructionDateTime, "paperwork's first end")
                    ?? default
            ),
        };
        PropertiesService.Complete(holding, maxShares, bonuses, decorations, categories);
        return holding;

        T Needed<T>([NotNull] T? part, string key)
            where T : class => part ?? throw Unvalued(venue, $"its \"{key}\"");
    }

    private static InvalidDataException Unvalued(Server.Models.Portfolio.Venue? venue, string without) =>
        new($"The holding in {venue?.name} cannot be valued without {without}");

    /// <summary>A figure of the holding that may fail to be worked out without spoiling the rest.</summary>
    private static long? Guarded(Func<long> figure, Func<Exception, string> line)
    {
        try
        {
            return figure();
        }
        catch (InvalidDataException error)
        {
            Log.Error(line(error));
            return null;
        }
    }
}
