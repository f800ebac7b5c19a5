/*
 * Lets a player make invitations, and another player use each of them once within a day, which
 * earns the referrer coins. They are held in one list for the whole world and stay there after use
 * or expiry, so age is checked whenever they are read. Refusals are returned as replies through
 * Refuse and not thrown.
 */
using System.Net;

namespace Ostrevan.OfflineServer.Friends;

/// <summary>Invitations. This area has no envelope, and names a refusal in "subcode".</summary>
internal static class ReferralRoutes
{
    private const int MostOpen = 5;
    private const long RewardCoins = 25;
    private static readonly TimeSpan Life = TimeSpan.FromDays(1);

    /// <summary>
    /// The count includes used invitations, while the list leaves them out.
    /// </summary>
    [Get("/referralv2/referral/list/{playerId}", IsBare = true)]
    public static object List(World world, string playerId) =>
        new
        {
            referralsCreatedLast24H = Recent(world, playerId).Count(),
            referralList = from invitation in Recent(world, playerId)
            where !invitation.IsUsed
            select new
            {
                id = invitation.Id,
                referrer = playerId,
                created = $"{invitation.Created.AsText()}[UTC]",
                expiry = $"{(invitation.Created + Life).AsText()}[UTC]",
            },
        };

    [Post("/referralv2/referral/new", IsBare = true)]
    public static object Create(Player player, World world, string referralId)
    {
        // Searches everyone's invitations, used and expired ones too, so an id can never be taken
        // twice.
        if (Find(world, referralId) is not null)
            return Refuse("REFERRAL_EXISTS");
        // Used invitations count as well: after five in 24 hours the sixth is refused, even if all
        // five were used.
        if (Recent(world, player.Id).Count() >= MostOpen)
            return Refuse("TOO_MANY_ACTIVE_REFERRALS");

        world.State<Invitations>().All.Add(new(referralId, player.Id, world.Now));
        return new { };
    }

    [Post("/referralv2/referral/use", IsBare = true)]
    public static object Use(Player player, World world, string referralId)
    {
        if (Find(world, referralId) is not { } invitation)
            return Refuse("REFERRAL_NOT_FOUND");
        if (invitation.ReferrerId == player.Id)
            return Refuse("SELF_REFERENCE");
        if (invitation.IsUsed)
            return Refuse("REFERRAL_USED");
        // An invitation has expired at exactly 24 hours, which agrees with the strict comparison
        // in Recent.
        if (invitation.Created + Life <= world.Now)
            return Refuse("REFERRAL_EXPIRED");

        invitation.IsUsed = true;
        // Only the referrer is paid here. If that player is not found, the invitation is still
        // used up.
        world.FindPlayer(invitation.ReferrerId)?.Coins += RewardCoins;
        return new { };
    }

    private static Invitation? Find(World world, string id) =>
        world.State<Invitations>().All.Find(invitation => invitation.Id == id);

    private static IEnumerable<Invitation> Recent(World world, string playerId) =>
        world
            .State<Invitations>()
            .All.Where(invitation => invitation.ReferrerId == playerId && invitation.Created + Life > world.Now);

    private static HttpResponseMessage Refuse(string subcode) =>
        Replies.Json(new { subcode, code = 400 }, HttpStatusCode.BadRequest);

    private sealed record Invitation(string Id, string ReferrerId, DateTimeOffset Created)
    {
        public bool IsUsed { get; set; }
    }

    private sealed class Invitations
    {
        public List<Invitation> All { get; } = [];
    }
}
