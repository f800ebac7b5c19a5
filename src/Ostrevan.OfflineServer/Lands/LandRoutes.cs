/*
 * Serves the land map and the trade in tiles with the bank. Tiles, Portfolio and Aggregates read
 * deeds from LandRegistry and shape them for the client, the first two through Row. Buy and Sell
 * check everything first, then move the money and call Transfer, which records the new owner and
 * brings the player's LandsValue up to date. The price, tax and reach helpers serve both Row and
 * Buy, so the price shown is the price charged from the same spot. LandOfferRoutes borrows Face,
 * IsInReach and RequireRoom.
 */
namespace Ostrevan.OfflineServer.Lands;

internal static class LandRoutes
{
    /// <summary>
    /// Needed to take on land, whether from the bank or by accepting a counteroffer; selling has no
    /// such limit.
    /// </summary>
    private const int LeastLevel = 8;
    private const double ReachMetres = 250;
    private const double BankTax = 0.1;
    private const int WeeklyRentPercent = 10;
    private const int WidestSpan = 20;

    /// <summary>
    /// The division drops any remainder: a base value of 3000 costs 30 coins.
    /// </summary>
    private const long CashPerCoin = 100;

    /// <summary>The factor on a price in coins that means none.</summary>
    private const double NoCoinsTax = 1.0;

    /// <summary>Close tiles carry no tax; beyond, each hundred metres adds a step, up to the cap.</summary>
    private const double UntaxedMetres = 120;
    /// <summary>
    /// At 200 m, 80 m are taxable, which round up to one step: 2.5%, so 3075 for a tile of 3000.
    /// The cap of ten steps is reached beyond 1020 m.
    /// </summary>
    private const double TaxStep = 0.025;
    private const double MostTax = 0.25;

    /// <summary>Holdings are only worked out this many tiles each way from the middle of the view.</summary>
    private const int AggregateReach = 24;

    [Get("/healthcheck", On = Host.Land, IsOpen = true)]
    public static bool Health() => true;

    /// <summary>Nothing to do: this server reads the same players as the game's.</summary>
    [Post("/refresh_player_profile", On = Host.Land)]
    public static void RefreshProfile() { }

    [Post("/get_tiles", On = Host.Land)]
    public static object Tiles(
        World world,
        [LatLon("lat", "lon")] Position centre,
        [LatLon("playerLat", "playerLon")] Position standing,
        int span
    )
    {
        // The client's span is held to 0 to 20, which bounds the work of one request. At 20 the
        // view reaches 13 rows and 10 columns each way, 27 by 21 tiles.
        var (registry, reach) = (world.State<LandRegistry>(), Math.Clamp(span, 0, WidestSpan));
        var tiles = Tile.At(centre).Around(reach * 2 / 3, reach / 2).Where(tile => tile.IsOnEarth).ToList();
        // DeedOf gives null for a tile without an owner, and OfType drops those, so each deed left
        // has an OwnerId.
        var deeds = tiles.Select(tile => registry.DeedOf(tile, world)).OfType<Deed>().ToList();
        return new
        {
            avatars = deeds.Select(deed => deed.OwnerId!).Distinct().Select(id => Face(world.Player(id))),
            freeTiles = tiles.Except(deeds.Select(deed => deed.Tile)).Select(tile => Row(world, tile, null, standing)),
            assets = deeds.Select(deed => Row(world, deed.Tile, deed, standing)),
        };
    }

    [Post("/buy", On = Host.Land)]
    public static object Buy(
        Player player,
        World world,
        Tile position,
        string currency,
        [LatLon("playerLat", "playerLon")] Position buyer
    )
    {
        var registry = world.State<LandRegistry>();
        // One of the two prices is zero, which switches off the checks for the other currency. Any
        // currency but "coins" counts as cash.
        var (cash, coins) =
            currency == "coins" ? (0, CoinsPriceOf(world, position)) : (CashPriceOf(world, position, buyer), 0L);
        Refusal.If(registry.DeedOf(position, world) is not null, "tile_already_bought");
        RequireRoom(player);
        // Only cash purchases are bound by distance; coins buy a tile anywhere. Within the 250 m
        // allowed, the tax comes to 5% at most.
        Refusal.If(cash > 0 && !IsInReach(position, buyer), "distance_limit_exceeded");
        Refusal.If(player.Cash < cash, "not_enough_cash");
        Refusal.If(player.Coins < coins, "not_enough_coins");
        player.Pay(cash, coins);
        registry.Transfer(position, player, world);
        return new { amount = cash + coins, position };
    }

    [Post("/sell", On = Host.Land)]
    public static object Sell(Player player, World world, Tile position)
    {
        var registry = world.State<LandRegistry>();
        // A tile without an owner yields null here and is refused too.
        Refusal.If(registry.DeedOf(position, world)?.OwnerId != player.Id, "tile_not_found");
        // The bank pays for the base value alone, whatever the multiplier: 2700 for a tile of
        // 3000.
        var amount = (long)Math.Round(position.BaseValueIn(world) * (1 - BankTax));
        // Passing null saves a deed without an owner. That keeps the registry from inventing a
        // rival's deed for the tile, which is then free to buy.
        registry.Transfer(position, null, world);
        player.Cash += amount;
        return new { amount };
    }

    [Post("/get_portfolio", On = Host.Land)]
    public static object Portfolio(Player player, World world, Area area, int count)
    {
        // The total covers all the player's lands, while the items are only those in the area, up
        // to count.
        var deeds = world.State<LandRegistry>().DeedsOf(player).ToList();
        return new
        {
            items = deeds
                .Where(deed => area.Contains(deed.Tile.Centre))
                .Take(count)
                .Select(deed => Row(world, deed.Tile, deed)),
            totalCount = deeds.Count,
        };
    }

    [Post("/player_valuation", On = Host.Land)]
    public static object PlayerValuation(World world, string playerId) => ValuationOf(world.Player(playerId));

    [Post("/land_aggregates", On = Host.Land)]
    public static object Aggregates(World world, Area area)
    {
        var registry = world.State<LandRegistry>();
        // At most 49 by 49 tiles are looked up, however large the area; holdings farther from its
        // middle are left out.
        var deeds = Tile.At(area.Centre)
            .Around(AggregateReach, AggregateReach)
            .Where(tile => area.Contains(tile.Centre))
            .Select(tile => registry.DeedOf(tile, world));
        // Each owner in view gets one entry, marked at their tile with the highest multiplier, the
        // first found on a tie. The shapes cover only the tiles in view, but the valuation covers
        // the owner as a whole.
        return new
        {
            aggregates = from holding in deeds.OfType<Deed>().GroupBy(deed => deed.OwnerId!)
            let owner = world.Player(holding.Key)
            let heart = holding.MaxBy(deed => registry.Multiplier(deed, world))!
            select new
            {
                playerId = owner.Id,
                playerValuation = ValuationOf(owner),
                avatar = Face(owner),
                centers = new[]
                {
                    new { multiplier = registry.Multiplier(heart, world), position = heart.Tile.Centre.ToWire() },
                },
                shapes = holding.Select(deed => deed.Tile.Square.ToWire()),
            },
        };
    }

    public static object Face(Player player) =>
        new
        {
            playerId = player.Id,
            name = player.Nickname,
            url = "None",
            frame = player.FrameId,
            avatarId = player.AvatarId,
            level = player.Level,
        };

    public static bool IsInReach(Tile tile, Position player) => tile.Centre.MetresTo(player) <= ReachMetres;

    /// <summary>What the buyer pays in cash: the bank's price with the tax on it.</summary>
    public static long CashPriceOf(World world, Tile tile, Position buyer) =>
        WithTax(tile.BaseValueIn(world), TaxOf(tile, buyer));

    /// <summary>Coins pay no tax: the bank takes them as they are.</summary>
    public static long CoinsPriceOf(World world, Tile tile) => tile.BaseValueIn(world) / CashPerCoin;

    private static long WithTax(long price, double tax) => price + (long)Math.Round(price * tax);

    /// <summary>The further a tile lies from its buyer, the more tax the bank adds to its price.</summary>
    public static double TaxOf(Tile tile, Position buyer) =>
        Math.Min(MostTax, Math.Ceiling(Math.Max(0, tile.Centre.MetresTo(buyer) - UntaxedMetres) / 100) * TaxStep);

    /// <summary>
    /// Call this before taking payment. It refuses at the limit itself, since one more tile would
    /// exceed it.
    /// </summary>
    public static void RequireRoom(Player player)
    {
        Refusal.If(player.Level < LeastLevel, "not_reached_min_level");
        Refusal.If(player.World.State<LandRegistry>().DeedsOf(player).Count() >= player.LandsLimit, "not_enough_slots");
    }

    /// <summary>
    /// The registry saves only tiles that changed hands, so a rival's count is made up from their
    /// level: level 10 gives 70 tiles. A real player's value is the sum that Transfer last stored.
    /// </summary>
    public static LandValuation ValuationOf(Player player) =>
        player.IsRival
            ? LandValuation.OfInvented(40 + 3 * player.Level)
            : new(player.World.State<LandRegistry>().DeedsOf(player).Count(), player.LandsValue);

    /// <summary>
    /// Builds the fields that all tiles share, then adds either the bank's prices for a free tile
    /// or the ownership details for a deed. Without a standing place, as in the portfolio, an owned
    /// tile says nothing of distance.
    /// </summary>
    private static object Row(World world, Tile tile, Deed? deed, Position? standing = null)
    {
        // Half the number of the owner's adjoining tiles, rounded down, plus one: three neighbours
        // give 2, so a base value of 3000 brings a weekly rent of 600.
        var multiplier = deed is null ? 1 : world.State<LandRegistry>().Multiplier(deed, world);
        var row = new Dictionary<string, object?>
        {
            ["id"] = tile.Id,
            ["position"] = tile,
            ["countryCode"] = Gazetteer.CountryAt(tile.Centre).Code,
            ["center"] = tile.Centre.ToWire(),
            ["coordinates"] = tile.Square.ToWire(),
            ["baseValue"] = tile.BaseValueIn(world),
            ["rent7Days"] = tile.BaseValueIn(world) * multiplier * WeeklyRentPercent / 100,
        };
        // The default only satisfies the type: free tiles come from Tiles alone, which passes a
        // standing place.
        var buyer = standing ?? default;
        if (deed is null)
            return new Dictionary<string, object?>(row)
            {
                ["price"] = CashPriceOf(world, tile, buyer),
                ["priceCoins"] = CoinsPriceOf(world, tile),
                ["tax"] = TaxOf(tile, buyer),
                ["taxCoins"] = NoCoinsTax,
                ["withinPurchaseDistanceLimit"] = IsInReach(tile, buyer),
            };

        var owned = new Dictionary<string, object?>(row)
        {
            ["owner"] = deed.OwnerId,
            ["value"] = tile.BaseValueIn(world) * multiplier,
            ["multiplier"] = multiplier,
            ["sellBankTax"] = BankTax,
            ["transactionDate"] = deed.Date.AsText(),
        };
        // Offers on another player's land reach as far as purchases do, so the map can say so before one is typed.
        if (standing is { } player)
            owned["withinPurchaseDistanceLimit"] = IsInReach(tile, player);
        return owned;
    }
}
