/*
 * Answers requests about venues: looking them up, listing them near a place or around the world,
 * showing who owns them, and buying shares from the bank. The reading routes shape what the Atlas,
 * Landmarks and the world's Ledger hold, largely through VenueForms. Buy is the route that trades:
 * it makes its checks, takes the payment, hands out the shares through the Ledger and then records
 * the purchase for the limits, diary, deeds and onboarding. The cooldown route reports the same
 * ShareLocks that Buy checks and fills.
 */
using Ostrevan.OfflineServer.Inventory;
using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Venues;

internal static class VenueRoutes
{
    /// <summary>
    /// Ids that the atlas doesn't know are dropped without an error, so the answer can be shorter
    /// than the request.
    /// </summary>
    [Post("/venues")]
    public static object Venues(World world, string[] body) =>
        body.Select(world.Atlas.Find)
            .OfType<Venue>()
            .Select(venue => new { venue = venue.ToWire(world), individualValuation = venue.ValuationToWire() });

    [Post("/assets/nearby")]
    public static object Nearby(Player player, World world, Position location)
    {
        // Both sources below need the resolved place, as a device that sends 0,0 is served from
        // home. At most one onboarding venue comes ahead of the atlas's.
        var here = world.Around(location);
        return OnboardingRoutes
            .Near(player, here)
            .Take(1)
            .Concat(world.Atlas.Around(here))
            .Select(venue => venue.ToSearchRow(player));
    }

    [Get("/assets/global")]
    public static object Global(Player player) =>
        Landmarks.All.Where(Landmarks.IsGlobal).Select(venue => venue.ToSearchRow(player));

    /// <summary>
    /// Both ends move with the clock, so the window is open whenever it is asked for.
    /// </summary>
    [Get("/assets/global/config", IsBare = true)]
    public static object GlobalWindows(World world) =>
        new
        {
            configuration = new[] { Landmarks.Country, Landmarks.Ocean }.Select(categoryId => new
            {
                categoryId,
                acquireType = new[] { categoryId == Landmarks.Country ? Lootboxes.Chest.Merchant.Type : "purchase" },
                availableToPurchaseStart = world.Now.AddDays(-7).AsText(),
                availableToPurchaseEnd = world.Now.AddDays(21).AsText(),
            }),
        };

    [Get("/assets/{id}/owners")]
    public static object Owners(World world, string id)
    {
        var venue = world.Venue(id);
        var owners =
            from holding in world.Ledger.HoldingsIn(venue, world)
            orderby holding.Shares descending
            let owner = holding.Owner
            select new
            {
                playerId = owner.Id,
                name = owner.Nickname,
                nickname = owner.Nickname,
                avatar = owner.AvatarId,
                frame = owner.FrameId,
                isOfferLocked = holding.IsOfferLocked,
                shares = holding.Shares,
                level = owner.Level,
            };
        return new
        {
            fsVenueId = id,
            owners,
            maxShares = venue.MaxShares,
        };
    }

    [Get("/assets/{id}/buy/{shares}", Changes = true)]
    public static void Buy(Player player, World world, string id, long shares)
    {
        var venue = world.Venue(id);
        var held = player.HoldingIn(id);
        // A continent counts as sold out, so the check on free shares refuses any purchase in it.
        var free = venue.CategoryId == Landmarks.Continent ? 0 : world.Ledger.FreeShares(venue, world);
        Refusal.If(shares <= 0, null, "You can't buy 0 shares.");
        Refusal.If(
            held is { IsInPaperwork: true },
            null,
            "You can't buy more shares while property is under construction."
        );
        Refusal.If(shares > free, null, $"You want to buy too many shares. The maximum available is {free}.");
        // Only a new venue counts against this limit: a player with a full portfolio can still add
        // to a holding.
        Refusal.If(held is null && player.Holdings.Count() >= player.HoldingsLimit, "PORTFOLIO_LIMIT");
        Refusal.If(player.Holdings.Count(holding => holding.IsInPaperwork) >= player.PaperworkLimit, "UC_LIMIT");
        // By now the count lies between 1 and what is free. The lock is only checked here and
        // recorded after the payment, so a refused purchase uses up none of the allowance.
        player.State<ShareLocks>().Check(venue, shares, world.Now);
        var paid = venue.PurchasePriceOf(shares);
        player.Pay(paid, venue.CoinsPerShare * shares);

        // The time goes by the price before tax: 10 of 1,000 shares in a venue priced 100,000 cost
        // the player 1,100, but count as 1,000 here.
        var paperwork = PaperworkTime(player, venue.PriceOf(shares));
        // Shares already held are done with their paperwork (more cannot be bought before): they keep earning.
        var (earning, earningSince) = (held?.Shares ?? 0, held?.PaperworkEnds ?? world.Now);
        // Give adds to a holding that is already there, so its old count had to be read first.
        // With 30 shares held and 20 bought, the 30 go on earning from when their paperwork ended.
        var holding = world.Ledger.Give(player, venue, shares, paid);
        (holding.SharesEarning, holding.EarningSince) = (earning, earningSince);
        holding.BoughtAt = world.Now;
        holding.PaperworkDue = holding.PaperworkEnds = world.Now + paperwork;
        holding.PaperworkVideos = 0;
        player.State<ShareLocks>().Record(venue, shares, world.Now);
        Diary.Note(
            player,
            Activity.Deal("property_bought_bp", venue, shares, paid) with
            {
                coinValue = venue.CoinsPerShare * shares,
            }
        );
        // Set once; a venue without a city leaves it open for a later purchase to fill.
        player.FirstPurchaseCity ??= venue.City is "" ? null : venue.City;
        Deeds.Record(player, Deed.Purchase, shares, venue.Id, venue.CategoryId);
        Backpack.EarnEventFragment(player);
        OnboardingRoutes.Bought(player, venue);
    }

    [Get("/max-shares-by-category-id")]
    public static object MaxShares() => Venue.SharesByCategory;

    [Get("/shares-purchasing-cooldowns")]
    public static object Cooldowns(Player player, World world)
    {
        // The whole allowance of a window, not what is left of it; what the player has used stands
        // in purchasedShares.
        static object Rule(ShareLockRule rule) =>
            new { cooldownDuration = rule.Duration, purchasableSharesDuringCooldown = rule.Shares };

        // Ended windows stay stored in ShareLocks, so the player's list is filtered by the clock.
        return new
        {
            configuredCooldownsForCategories = ShareLockRule.ByCategory.ToDictionary(
                entry => entry.Key,
                entry => Rule(entry.Value)
            ),
            configuredCooldownsDescription = new Dictionary<string, object[]>
            {
                [Landmarks.Wonder] =
                [
                    new
                    {
                        // Has to agree with the comparison in ShareLockRule.For, which picks the
                        // rule that Buy applies.
                        ruleType = "coin-price-greater-equals-than",
                        coins = ShareLockRule.DearCoins,
                        cooldown = Rule(ShareLockRule.DearWonder),
                    },
                ],
            },
            playerCooldownsForVenues = player
                .State<ShareLocks>()
                .ByVenue.Where(entry => entry.Value.Until > world.Now)
                .ToDictionary(
                    entry => entry.Key,
                    entry => new
                    {
                        playerId = player.Id,
                        venueId = entry.Key,
                        venueCategoryId = world.Venue(entry.Key).CategoryId,
                        purchasedShares = entry.Value.Shares,
                        purchaseDateTime = entry.Value.Since,
                        cooldownEnd = entry.Value.Until,
                    }
                ),
        };
    }

    [Get("/assets/bonuses")]
    public static object Bonuses(Player player) =>
        from venue in Landmarks.All
        where venue.Bonus is not null
        select new
        {
            id = venue.Id,
            constructionDecreasePercentage = venue.Bonus!.Paperwork,
            agentTravelTimeDecreasePercentage = venue.Bonus.AgentTravel,
            sharesOwned = player.HoldingIn(venue.Id)?.Shares ?? 0,
        };

    [Get("/pinned-points")]
    public static object PinnedPoints(World world) =>
        new
        {
            expiresAt = world.Now.AddHours(6),
            pinnedPoints = from venue in Landmarks.All
            where venue.CategoryId == Landmarks.Wonder
            select new
            {
                name = venue.Name,
                latitude = venue.Position.Lat,
                longitude = venue.Position.Lon,
                venueId = venue.Id,
                venueCategoryId = venue.CategoryId,
                isMoving = false,
                extraDetails = new
                {
                    color = "#B8860B",
                    icon = new
                    {
                        prefix = Pictures.PictureRoutes.AddressOf("pins/wonder")[..^".png".Length],
                        suffix = ".png",
                    },
                    isPinShaped = true,
                    message = "pinned.point.wonder",
                },
            },
        };

    /// <summary>Two minutes for a small purchase and up to ten for a large one, less the player's bonuses.</summary>
    private static TimeSpan PaperworkTime(Player player, long price)
    {
        // A venue's bonus counts in full from the first share, and the bonuses add up with the VIP
        // tier's. A price of 50,000 gives 120 + 200 = 320 seconds, which a relief of 50 percent
        // halves to 160. The cap of 600 is reached at a price of 120,000 and applies before the
        // relief, so bonuses shorten the longest paperwork too.
        var relief =
            player.Holdings.Sum(holding => holding.Venue.Bonus?.Paperwork ?? 0) + Vip.VipPerks.Of(player).Paperwork;
        return TimeSpan.FromSeconds((long)(Math.Min(120 + price / 250, 600) * (1 - relief / 100)));
    }
}
