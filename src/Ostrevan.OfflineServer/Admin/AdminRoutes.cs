/*
 * Changes balances, levels, rent managers and VIP memberships directly in the world's player
 * state, behind routes marked IsAdmin. Most routes find the player by id, but ChangeVip searches
 * by the VIP id that Subscriptions gives out. GiveManager and GiveVip take their durations as
 * text, which Length turns into a TimeSpan or refuses.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Ostrevan.OfflineServer.Rent;
using Ostrevan.OfflineServer.Vip;

namespace Ostrevan.OfflineServer.Admin;

/// <summary>What a tester may change in any player's account, given the admin token.</summary>
internal static partial class AdminRoutes
{
    [Post("/admin/bank/{playerId}/balance/change", IsAdmin = true)]
    public static void ChangeBalance(World world, string playerId, BalanceModifier balanceModifier)
    {
        var player = world.Player(playerId);
        // The amounts are added, not set, and each balance stops at zero by itself: cash of 100
        // changed by -300 becomes 0.
        player.Cash = Math.Max(0, player.Cash + balanceModifier.money);
        player.Coins = Math.Max(0, player.Coins + balanceModifier.coins);
    }

    [Put("/admin/player/{playerId}", IsAdmin = true)]
    public static void ChangeLevel(World world, string playerId, int level)
    {
        // Both ends are allowed, from 1 to Levels.Highest.
        Refusal.If(level < 1 || level > Players.Levels.Highest, "INVALID_LEVEL");
        world.Player(playerId).Level = level;
    }

    [Post("/admin/revenue/manager", IsAdmin = true)]
    public static void GiveManager(World world, string playerId, string duration, string typeName)
    {
        // The name must match exactly, case included. A bad duration is refused before Hire runs,
        // so it changes nothing.
        Refusal.If(!IncomeManager.All.Any(manager => manager.Name == typeName), "UNKNOWN_MANAGER_TYPE");
        world.Player(playerId).State<RentAccount>().Hire(typeName, Length(duration), world.Now);
    }

    [Get("/admin/vip/{playerId}", IsAdmin = true, IsBare = true)]
    public static object[] Subscriptions(World world, string playerId)
    {
        var player = world.Player(playerId);
        var membership = player.State<Membership>();
        // An unset end gives an empty list; a membership that has run out is still listed, with
        // isOngoing false.
        if (membership.Ends == default)
            return [];

        // upgradableTo is the tier that follows the player's own in VipPerks.Tiers: the second of
        // three gives the third, and the last gives null.
        return
        [
            new
            {
                vipId = Membership.IdOf(player),
                playerId = player.Id,
                tier = membership.Tier,
                // The admin API writes times as text, where the game's own routes send numbers.
                started = membership.Started.ToString("O", CultureInfo.InvariantCulture),
                expiry = membership.Ends.ToString("O", CultureInfo.InvariantCulture),
                isAutoRenewable = membership.IsAutoRenewable,
                extraDuration = "0 days",
                isOngoing = membership.Ends > world.Now,
                upgradableTo = VipPerks
                    .Tiers.SkipWhile(tier => tier.Name != membership.Tier)
                    .Skip(1)
                    .FirstOrDefault()
                    ?.Name,
            },
        ];
    }

    /// <remarks>A change without a tier keeps the tier: the tools end a subscription so, setting its end to its start.</remarks>
    [Put("/admin/vip", IsAdmin = true)]
    public static void ChangeVip(
        World world,
        string vipId,
        DateTimeOffset expiry,
        bool isAutoRenewable,
        string? tier = null
    )
    {
        // Membership.IdOf is worked out for one player after another until it matches, so its form
        // must stay the same as in Subscriptions.
        var player = world.Players.Find(player => Membership.IdOf(player) == vipId);
        Refusal.If(player is null, "VIP_NOT_FOUND");
        var membership = player!.State<Membership>();
        membership.Tier = tier ?? membership.Tier;
        // The end is replaced outright, where GiveVip passes on a length to extend by. Started is
        // left as it was.
        membership.Ends = expiry;
        membership.IsAutoRenewable = isAutoRenewable;
    }

    /// <summary>
    /// A negative length such as "-2 hours" is accepted and reaches Extend as a negative span.
    /// </summary>
    [Post("/admin/vip/{playerId}", IsAdmin = true)]
    public static void GiveVip(World world, string playerId, string duration) =>
        world.Player(playerId).State<Membership>().Extend(Length(duration), world.Now);

    public sealed record BalanceModifier(long money, long coins);

    /// <summary>A length such as "3 days", "-2 hours" or "1 minutes".</summary>
    private static TimeSpan Length(string duration)
    {
        var match = DurationForm().Match(duration);
        Refusal.If(!match.Success, "INVALID_DURATION");
        // Six digits at most keep the span in range: even 999999 days is below TimeSpan's limit of
        // about 10.6 million.
        var amount = long.Parse(match.Groups["amount"].Value, CultureInfo.InvariantCulture);
        // The group leaves out the plural s, so "3 days" and "3 day" are alike. The last case can
        // only be minutes, since the pattern admits no other unit.
        return match.Groups["unit"].Value switch
        {
            "day" => TimeSpan.FromDays(amount),
            "hour" => TimeSpan.FromHours(amount),
            _ => TimeSpan.FromMinutes(amount),
        };
    }

    /// <summary>
    /// Units are matched in lower case only, and a space must part them from the number: "3days"
    /// and "3 Days" are both refused.
    /// </summary>
    [GeneratedRegex(@"^\s*(?<amount>-?\d{1,6})\s+(?<unit>day|hour|minute)s?\s*$")]
    private static partial Regex DurationForm();
}
