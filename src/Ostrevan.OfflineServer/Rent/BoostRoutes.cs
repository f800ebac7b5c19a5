/*
 * Sells rent boosts and cash refills for coins. Buying a boost sets its end on the player and
 * plans EndBoost for that moment through the world's Agenda; a refill turns coins into cash at a
 * rate that grows with the level, up to what the tank holds.
 */
using Ostrevan.OfflineServer.News;
using Ostrevan.OfflineServer.Society;

namespace Ostrevan.OfflineServer.Rent;

/// <summary>What coins buy to bring in cash: rent boosts and refills.</summary>
internal static class BoostRoutes
{
    /// <summary>
    /// Both the plans and the Act attribute use this name, so they must stay the same.
    /// </summary>
    private const string BoostEnds = "rent boost ends";

    [Get("/boost/price/{length}")]
    public static object BoostPrice(string length) => new { rentBoostPrice = Boost(length).Price };

    [Post("/boost/buy/{length}")]
    public static void BuyBoost(Player player, World world, string length)
    {
        // Looked up first, so an unknown length is refused before any coins are taken.
        var (price, days) = Boost(length);
        Refusal.If(player.RentBoostEnds > world.Now, "RENT_BOOST_ACTIVE");
        player.Pay(coins: price);
        player.RentBoostEnds = world.Now.AddDays(days);
        Diary.Note(player, new("rent_boost_activated") { numberOfDays = days });
        world.State<Agenda>().Plan(world, TimeSpan.FromDays(days), BoostEnds, player.Id);
    }

    /// <summary>Tells the player that the boost is over, once it is: a daily reward may have made it longer.</summary>
    [Act(BoostEnds)]
    private static void EndBoost(World world, Plan plan)
    {
        var player = world.Player(plan.Subject);
        // If a 1 day boost was made a day longer, the first plan finds 24 hours left and plans
        // again for then.
        if (player.RentBoostEnds > world.Now)
            world.State<Agenda>().Plan(world, player.RentBoostEnds - world.Now, BoostEnds, player.Id);
        else
            Diary.Note(player, new("rent_boost_expired"));
    }

    [Get("/refill/coin-cash")]
    public static object RefillOffer(Player player) =>
        new { coinCashRatio = CashPerCoin(player), maxCoins = CoinsToFillTank(player) };

    [Get("/refill/coin-cash/{coins}", Changes = true)]
    public static object Refill(Player player, long coins)
    {
        // A full tank takes 0 coins, so every refill is then refused.
        Refusal.If(coins < 1 || coins > CoinsToFillTank(player), null, "The cash tank doesn't take that many coins.");
        player.Pay(coins: coins);
        // The last coin may buy more than fits: at level 1 a coin is worth 600, so room for 1,000
        // takes 2 coins and adds 1,000, not 1,200.
        return new { amount = player.FillCashTank(coins * CashPerCoin(player)), coinPrice = coins };
    }

    private static (long Price, int Days) Boost(string length) =>
        length switch
        {
            "24h" => (PlayerRoutes.DayBoostPrice, 1),
            "7d" => (PlayerRoutes.WeekBoostPrice, 7),
            _ => throw Refusal.NotFound("There is no such boost."),
        };

    private static long CashPerCoin(Player player) => 500 + 100L * player.Level;

    private static long CoinsToFillTank(Player player) =>
        (long)Math.Max(0, Math.Ceiling((double)(player.CashLimit - player.Cash) / CashPerCoin(player)));
}
