/*
 * Tests the VIP service: the membership status and its published value, the limit on locked
 * properties, and the reading of the tier configuration. The first two work on the server's own
 * player, the last on scripted answers.
 */
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Vip;

public class VipServiceTests
{
    [Fact]
    public void The_free_pass_makes_a_member_and_the_status_is_published()
    {
        using var game = TestGame.Start(Account.Guest);
        var vip = game.Service<IVIPService>();
        Assert.False(game.Await(vip.GetVIPStatus(null)).Content!.IsVipActive);

        game.Await(game.Service<IBankService>().ClaimFreeOffer("onboardingpromo.vip", null));
        // The status is fetched again after the claim, and the test then reads the published
        // VipStatus and not the returned content.
        game.Await(vip.GetVIPStatus(null));

        var status = vip.VipStatus.Value!;
        Assert.Equal(
            (true, VipTier.Gold, TimeSpan.FromDays(3)),
            (status.IsVipActive, status.Tier, status.ExpiryDateTime - status.StartedDateTime)
        );
        Assert.True(
            game.Await(vip.GetVIPConfig(null)).Content!.Tiers[status.Tier]
                is { RevenueBoost.RentBoostPercent: > 0, OfferLock.Enabled: true }
        );
    }

    [Fact]
    public void Only_so_many_properties_can_be_locked()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var vip = game.Service<IVIPService>();
        // Four properties are one more than may be locked, so the test needs an account with at
        // least that many.
        var ids = game.Server.Player.Holdings.Take(4).Select(holding => holding.VenueId).ToList();

        var results = ids.ConvertAll(id => game.Await(vip.PostLockOffer(id, null)));
        // Single demands exactly one refusal among the four, which sets the limit at three.
        Assert.Equal(
            PostLockPropertyErrorCode.CannotLockMoreProperties,
            results.Single(result => !result.HasNoErrors).ErrorCode
        );

        game.Await(vip.PostUnlockOffer(ids[0], null));
        // Unlocking one property frees its place, so a lock on the fourth now succeeds.
        Assert.True(game.Await(vip.PostLockOffer(ids[3], null)).HasNoErrors);
    }

    [Fact]
    public void An_empty_tier_grants_nothing_and_a_missing_one_fails_the_configuration()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("ArgumentNullException");
        var vip = game.Service<IVIPService>();
        // Times(1) limits this answer to the first request. The empty arrays stand for tiers that
        // are present but grant nothing.
        game.Network.On("GET /vip/config")
            .Reply("{ gold: [], platinum: [], diamond: [], baron: [], emperor: [] }")
            .Times(1);
        Assert.True(
            game.Await(vip.GetVIPConfig(null)).Content!.Tiers[VipTier.Baron].OfferLock is { Enabled: false, Type: null }
        );

        // Four tiers are now missing altogether, and the exception this causes must come back as a
        // failed result.
        game.Network.On("GET /vip/config").Reply("{ gold: [] }");
        Assert.False(game.Await(vip.GetVIPConfig(null)).HasNoErrors);
    }
}
