/*
 * Lists and counts the holdings of players, tells the taxes and limits on them, and sells shares
 * back to the bank. The reading routes go through Player.Holdings, which asks the world's ledger
 * each time, so a sale shows in the next answer. SellToBank is the one route here that changes
 * anything: it makes all its checks first, then takes the shares, pays the player and notes the
 * deal in the diary.
 */
using Ostrevan.OfflineServer.News;

namespace Ostrevan.OfflineServer.Portfolio;

internal static class PortfolioRoutes
{
    private const int SaleTaxPercent = 10;
    private const int LevelToSell = 2;

    /// <summary>With a venue id, the caller's one holding there; else a page of the caller's or another's holdings.</summary>
    [Get("/portfolio"), Get("/portfolio/{playerId}")]
    public static object? Holdings(
        Call call,
        string? playerId = null,
        string? venueId = null,
        string? search = null,
        string? sort = null,
        bool descending = false,
        int page = 0
    )
    {
        // A venue id outranks the other parameters, playerId included. The answer is null when the
        // venue is unknown or the caller holds nothing there.
        if (venueId is not null)
            return call.Player.HoldingIn(venueId)?.ToWire();

        var categories = call.QueryList("categories");
        var listedOnly = call.Query("my-bids") == "true";
        // No categories means no filter. Without a sort, the key is the purchase time and the
        // order is forced to descending, so the newest come first; with one, the descending flag
        // decides. Paging has to follow the filters and the sort, or a page would hold the wrong
        // rows.
        return (playerId is null ? call.Player : call.World.Player(playerId))
            .Holdings.Where(holding => categories is [] || categories.Contains(holding.Venue.CategoryId))
            .Where(holding => !listedOnly || holding.SharesListed > 0)
            .Where(holding => holding.Venue.Name.Matches(search) || holding.Venue.City.Matches(search))
            .Sorted(holding => SortKey(holding, sort), descending || sort is null)
            .Page(page)
            .Select(holding => holding.ToWire());
    }

    /// <summary>
    /// Categories in which the player holds nothing are left out rather than counted as zero.
    /// </summary>
    [Get("/portfolio/{playerId}/category/count")]
    public static object CategoryCounts(World world, string playerId) =>
        world
            .Player(playerId)
            .Holdings.CountBy(holding => holding.Venue.CategoryId)
            .OrderByDescending(entry => entry.Value)
            .Select(entry => new { categoryId = entry.Key, count = entry.Value });

    [Get("/players/{playerId}/portfolio/count")]
    public static object Count(World world, string playerId) =>
        new { ownedProperties = world.Player(playerId).Holdings.Count() };

    [Get("/assets/tax")]
    public static object Taxes() =>
        new { saleTaxPercentage = SaleTaxPercent, purchaseTaxPercentage = Venue.PurchaseTaxPercent };

    [Get("/assets/limits")]
    public static object Limits(Player player) =>
        new
        {
            ownedAssetsLimit = player.HoldingsLimit,
            underConstructionLimit = player.PaperworkLimit,
            ownedAssets = player.Holdings.Count(),
            auctionsWherePlayerWins = Marketplace.MarketplaceRoutes.AuctionsLedBy(player),
            currentlyUnderConstruction = player.Holdings.Count(holding => holding.IsInPaperwork),
        };

    [Get("/assets/{id}/sell/{shares}", Changes = true)]
    public static object SellToBank(Player player, World world, string id, long shares)
    {
        var holding = player.HoldingIn(id);
        // This check has to come first, since the later ones read the holding.
        Refusal.If(holding is null, null, "Sorry, you don't own this property!");
        Refusal.If(player.Level < LevelToSell, "MIN_PLAYER_LEVEL_REQUIRED");
        // Past this check the holding has at least one share, so the division for the price cannot
        // be by zero. Listed shares are held back next: with 10 shares and 4 listed, at most 6 can
        // be sold.
        Refusal.If(shares <= 0 || shares > holding.Shares, null, "Sorry, you don't own that many shares!");
        Refusal.If(
            shares > holding.Shares - holding.SharesListed,
            null,
            "You can't sell that many shares because you have an active listing on the Marketplace!"
        );

        // The bank pays by the holding's own value, as the game shows it, for the part of it that is sold.
        var price = (long)Math.Round(holding.Value * (decimal)shares / holding.Shares);
        // The price was worked out while the holding still had all its shares: 3 of 10 shares in a
        // holding worth 1,000 come to 300 before tax.
        var earned = Ledger.AfterTax(price, SaleTaxPercent);
        world.Ledger.Take(holding, shares);
        // Added directly and not through FillCashTank, so the sale pays in full even when it takes
        // the cash above CashLimit.
        player.Cash += earned;
        Diary.Note(player, Activity.Deal("property_sold_bank", holding.Venue, shares, earned));
        return new { venueId = id, earned };
    }

    /// <summary>
    /// Ticks turn the purchase time into a number, so that one key type serves every order. An
    /// unknown sort name falls back to it as well.
    /// </summary>
    private static long SortKey(Holding holding, string? sort) =>
        sort switch
        {
            "by-value" => holding.Value,
            "by-shares" => holding.Shares,
            "by-profit" => holding.DailyRent - holding.DailyCosts,
            _ => holding.BoughtAt.UtcTicks,
        };
}
