/*
 * Tells the device what each VIP tier grants and which one the player has now, and lets the player
 * lock offers on holdings up to the tier's limit. The tier in force comes from VipPerks.Of, which
 * gives None once the membership has run out; the status is then an empty object.
 */
namespace Ostrevan.OfflineServer.Vip;

internal static class VipRoutes
{
    [Get("/vip/config")]
    public static object Config() => VipPerks.Tiers.ToDictionary(tier => tier.Name, Features);

    [Get("/vip/status")]
    public static object Status(Player player)
    {
        var (perks, membership) = (VipPerks.Of(player), player.State<Membership>());
        return perks == VipPerks.None
            ? new { }
            : new
            {
                vipId = Membership.IdOf(player),
                playerId = player.Id,
                tier = perks.Name,
                started = membership.Started,
                expiry = membership.Ends,
            };
    }

    [Post("/offer/lock")]
    public static void Lock(Player player, string venueId)
    {
        var holding = player.HeldIn(venueId);
        // The holding itself is left out, so locking it again is not refused for its own lock.
        // Gold allows 3: with 2 others locked this one passes, with 3 it doesn't. Without VIP the
        // limit is 0, so no lock passes.
        var others = player.Holdings.Count(other => other.IsOfferLocked && other != holding);
        Refusal.If(others >= VipPerks.Of(player).OfferLocks, "CANNOT_LOCK_MORE_OFFERS");
        holding.IsOfferLocked = true;
    }

    /// <summary>
    /// No tier is asked for, so a lock can still be lifted after the membership has ended.
    /// </summary>
    [Post("/offer/unlock")]
    public static void Unlock(Player player, string venueId) => player.HeldIn(venueId).IsOfferLocked = false;

    private static object[] Features(VipPerks perks) =>
        [
            new
            {
                type = "revenue-boost",
                rentBoostPercent = perks.Rent,
                costDecreasePercent = perks.Costs,
            },
            new { type = "paperwork-time-reduction", timeReductionPercent = perks.Paperwork },
            new { type = "additional-cash-tank-limit", sizeBonusPercent = perks.CashTank },
            new { type = "offer-lock", enabled = perks.OfferLocks > 0 },
            new { type = "portfolio-offer", enabled = true },
            new { type = "free-bidding", enabled = perks.BidsForFree },
            new { type = "free-offers", enabled = perks.OffersForFree },
        ];
}
