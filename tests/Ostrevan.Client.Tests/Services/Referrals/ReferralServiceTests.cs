using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Referrals;

public sealed class ReferralServiceTests
{
    [Fact]
    public void Invitations_are_listed_until_the_daily_limit_refuses_another()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var (referrals, id) = (game.Service<IReferralService>(), game.Server.Player.Id);

        var results = "aabcdef".Select(name => game.Await(referrals.CreateReferral(id, $"{name}", null))).ToList();
        var created = game.Await(referrals.GetCreatedReferrals(id, null)).Content!;

        Assert.Equal(
            [CreateReferralErrorCode.AlreadyExists, CreateReferralErrorCode.TooMany],
            results.Where(result => !result.HasNoErrors).Select(result => result.ErrorCode)
        );
        Assert.Equal((5, 5), (created.ReferralsCreatedInLast24Hours, created.Referrals.Length));
        Assert.Equal(
            game.Clock.GetUtcNow().UtcDateTime.AddDays(1),
            created.Referrals[0].ExpiresAt,
            TimeSpan.FromMinutes(1)
        );
        Assert.Equal(UseReferralErrorCode.SelfReference, game.Await(referrals.UseReferral(id, "a", null)).ErrorCode);
    }

    [Fact]
    public void An_opened_invitation_is_redeemed_once_when_the_player_is_known()
    {
        using var game = TestGame.Start(
            Account.Guest,
            game =>
            {
                game.PlayUntil(() => GameSession.Exists);
                game.Service<IReferralService>().SetReferralID("abc");
            }
        );
        game.ExpectError("Client Error");

        game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null));
        game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null));
        game.AwaitAnswers();

        Assert.Equal(
            $$"""{"referralId":"abc","usedBy":"{{game.Server.Player.Id}}"}""",
            Assert.Single(game.Network.Sent("POST /referral/use")).Body
        );
    }
}
