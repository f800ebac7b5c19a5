/*
 * Answers requests about a player's account, level, balance, revenue and public details, and takes
 * in consent and push choices. The figures come from Player, which works out its worth and limits
 * from holdings, level and skills on every read, so nothing is cached here. Self embeds the answer
 * of Level, so a change to Level shows in both. The push kinds kept by RegisterForPush are those
 * that PushTopics.Send checks.
 */
using Ostrevan.OfflineServer.Onboarding;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Players;

internal static class PlayerRoutes
{
    /// <summary>
    /// BoostRoutes charges these same two prices, so what Self shows is what a boost costs.
    /// </summary>
    public const long DayBoostPrice = 20;
    public const long WeekBoostPrice = 100;
    private const long ConsentCoins = 50;

    [Get("/players/self")]
    public static object Self(Player player)
    {
        // This read has a side effect: asking for one's own account counts as a session. It comes
        // first, so that anything the deed changes is already in the answer.
        Deeds.Record(player, Deed.Session);
        return new
        {
            details = new
            {
                id = player.Id,
                firstName = player.Nickname,
                firstPurchaseCity = player.FirstPurchaseCity,
                countryCode = player.CountryCode,
                rentBoostExpiry = player.RentBoostEnds,
                tutorialCompleted = true,
                onboardingCompleted = player.State<Tutorial>() is not { IsDue: true, IsCompleted: false },
                joined = player.Joined,
            },
            statement = new
            {
                net = player.NetWorth,
                assets = player.EmpireValue,
                cash = player.Cash,
                coins = player.Coins,
                properties = player.PropertiesValue,
                lands = player.LandsValue,
            },
            limits = new
            {
                underConstructionLimit = player.PaperworkLimit,
                assetsLimit = player.HoldingsLimit,
                landsLimit = player.LandsLimit,
            },
            rentBoostPrice24h = DayBoostPrice,
            rentBoostPrice7d = WeekBoostPrice,
            level = Level(player),
            consents = player.Consents.Select(subject => new { subject }),
        };
    }

    /// <summary>
    /// The two parts of the limit add up to CashLimit, which FillCashTank obeys. At level 1 without
    /// skills, moneyLimit is 200,000, the next level needs an empire value of 5,000 and the bonus
    /// is 12 coins.
    /// </summary>
    [Get("/players/self/level")]
    public static object Level(Player player) =>
        new
        {
            currentLevel = player.Level,
            nextThreshold = Levels.Threshold(player.Level + 1),
            moneyLimit = player.CashLimit - player.VipCashRoom,
            levelBonus = Levels.CoinsBonus(player.Level),
            cashTankBonusFromVip = player.VipCashRoom,
        };

    [Get("/players/self/balance")]
    public static object Balance(Player player) => new { cash = player.Cash, coins = player.Coins };

    [Get("/players/self/revenue")]
    public static object Revenue(Player player)
    {
        // Rent comes once the paperwork is done; the upkeep is paid from the purchase on.
        var (rent, costs) = (
            player.Holdings.Sum(holding => holding.EarningRent),
            player.Holdings.Sum(holding => holding.DailyCosts)
        );
        var (vipBonus, vipSaving) = (
            player.Holdings.Sum(holding => holding.EarningVipRentBonus),
            player.Holdings.Sum(holding => holding.VipSaving)
        );
        // Costs are sent as a negative number, and the VIP's saving is added back in the profit:
        // rent 100, bonus 10, costs 30 and saving 3 give 83.
        return new
        {
            recentRevenue = new
            {
                recentRent1d = rent,
                vipRecentRentBonus1d = vipBonus,
                recentCost1d = -costs,
                vipRecentCostDecrease1d = vipSaving,
                profit1d = rent + vipBonus - costs + vipSaving,
            },
        };
    }

    [Get("/player/details"), Get("/player/details/{id}")]
    public static object Details(Player caller, World world, string? id = null)
    {
        var player = id is null ? caller : world.Player(id);
        return new
        {
            playerId = player.Id,
            nickname = player.Nickname,
            firstName = player.Nickname,
            avatarId = player.AvatarId,
            frameId = player.FrameId,
            bio = player.Bio,
            nicknameUpdateDateTime = player.RenamedAt,
            level = player.Level,
            joined = player.Joined,
            isGuest = player.IsGuest,
        };
    }

    [Post("/players/consent/bright")]
    public static void GiveConsent(Player player)
    {
        // Add returns false for a consent already given, so the refusal comes before the coins and
        // they are granted once.
        Refusal.If(!player.Consents.Add("bright"), "CONSENT_ALREADY_GAVE");
        player.Coins += ConsentCoins;
    }

    /// <summary>Each registration names every kind that the player has switched on.</summary>
    [Post("/push-notifications/register")]
    public static void RegisterForPush(Player player, string[] notificationTypes)
    {
        var topics = player.State<PushTopics>().Types;
        // Emptied first, so that kinds missing from this registration are dropped; an empty list
        // turns them all off.
        topics.Clear();
        topics.UnionWith(notificationTypes);
    }
}
