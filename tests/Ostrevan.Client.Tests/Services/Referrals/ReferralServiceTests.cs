/*
 * Plays the referral service against the offline game server and checks how it creates, lists and
 * redeems invitations. The first two tests let the server's own rules decide the outcome, while
 * the last two script the HTTP answers to reach replies that those rules would not give. A
 * scripted answer has to be registered before the call that consumes it. Requests go through the
 * game's Await, which hands back the response or rethrows the exception of a faulted task.
 */
using Ostrevan.Client.Server.Results;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Client.UI.LocaleSystem;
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

        // The string is seven one-letter names. The first "a" is created and the second is refused
        // as a duplicate, "b" to "e" bring the total to five, and "f" meets the limit. The
        // duplicate therefore does not count towards the five.
        var results = "aabcdef".Select(name => game.Await(referrals.CreateReferral(id, $"{name}", null))).ToList();
        var created = game.Await(referrals.GetCreatedReferrals(id, null)).Content!;

        Assert.Equal(
            [CreateReferralErrorCode.AlreadyExists, CreateReferralErrorCode.TooMany],
            results.Where(result => !result.HasNoErrors).Select(result => result.ErrorCode)
        );
        Assert.Equal((5, 5), (created.ReferralsCreatedInLast24Hours, created.Referrals.Length));
        // The expected expiry is worked out from the game clock after the calls, so a minute of
        // tolerance covers any time that passed since creation.
        Assert.Equal(
            game.Clock.GetUtcNow().UtcDateTime.AddDays(1),
            created.Referrals[0].ExpiresAt,
            TimeSpan.FromMinutes(1)
        );
        // The player created "a" above, so redeeming it is refused as a self-reference.
        Assert.Equal(UseReferralErrorCode.SelfReference, game.Await(referrals.UseReferral(id, "a", null)).ErrorCode);
    }

    [Fact]
    public void An_opened_invitation_is_redeemed_once_when_the_player_is_known()
    {
        // The callback plays only until a session exists, because the id is set through a service
        // of that session. The id is thus in place before the test asks for the player's profile.
        using var game = TestGame.Start(
            Account.Guest,
            game =>
            {
                game.PlayUntil(() => GameSession.Exists);
                game.Service<IReferralService>().SetReferralID("abc");
            }
        );
        game.ExpectError("Client Error");

        // The profile is loaded twice to show that the second load does not redeem the invitation
        // again.
        game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null));
        game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null));
        // The test holds no task for the redemption, so it waits for outstanding answers before
        // looking at what was sent.
        game.AwaitAnswers();

        // The body is compared as exact text, so property order and spacing count too.
        Assert.Equal(
            $$"""{"referralId":"abc","usedBy":"{{game.Server.Player.Id}}"}""",
            Assert.Single(game.Network.Sent("POST /referral/use")).Body
        );
    }

    [Fact]
    public void A_list_is_read_in_the_servers_order_and_one_referral_it_cannot_read_faults_the_whole_list()
    {
        using var game = TestGame.Start(Account.Established);
        var (referrals, id) = (game.Service<IReferralService>(), game.Server.Player.Id);
        // The entries mix key casing, a date with a "[UTC]" suffix, an expiry that is no date, and
        // a null entry. Only the null is dropped; "b" stays ahead of "a".
        game.Network.On("GET /referralv2/referral/list")
            .Answer(
                200,
                """
                {"ReferralsCreatedLast24H": 2, "ReferralList": [
                  {"Id": "b", "Referrer": "me", "Created": "2026-03-01T10:00:00Z[UTC]", "Expiry": "soon"},
                  null,
                  {"id": "a", "referrer": "me", "created": "2026-03-01T10:00:00Z", "expiry": "2026-03-02T10:00:00Z"}
                ]}
                """
            )
            .Times(1);

        var listed = game.Await(referrals.GetCreatedReferrals(id, null)).Content!;

        Assert.Equal(2, listed.ReferralsCreatedInLast24Hours);
        Assert.Equal(["b", "a"], listed.Referrals.Select(referral => referral.ID));
        // Both dates name the same instant, so the "[UTC]" suffix must not change the parsed
        // value.
        Assert.Equal(listed.Referrals[1].CreatedAt, listed.Referrals[0].CreatedAt);
        // "soon" cannot be parsed and becomes the default date instead of failing the list.
        Assert.Equal(default, listed.Referrals[0].ExpiresAt);
        // These lack the list itself, an id and an expiry in turn. A missing value throws, unlike
        // the unreadable date above, which is tolerated.
        foreach (
            var broken in new[]
            {
                """{"ReferralsCreatedLast24H": 0}""",
                """{"ReferralList": [{"Referrer": "me", "Created": "x", "Expiry": "x"}]}""",
                """{"ReferralList": [{"Id": "a", "Referrer": "me", "Created": "x"}]}""",
            }
        )
        {
            game.Network.On("GET /referralv2/referral/list").Answer(200, broken).Times(1);
            Assert.ThrowsAny<ArgumentNullException>(() => game.Await(referrals.GetCreatedReferrals(id, null)));
        }
    }

    [Fact]
    public void A_refusal_is_named_by_its_exact_subcode_a_server_fault_only_when_creating_and_a_body_not_json_faults_the_task()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.ExpectError("Server Error");
        game.ExpectError("Content Parsing Error");
        game.ExpectError("JsonReaderException");
        var (referrals, id) = (game.Service<IReferralService>(), game.Server.Player.Id);
        string Text(string key) => game.Service<ILocalizationService>().GetLocalizedValue(key);
        // Scripts one answer and spends it at once, so no answer is left over for the next call.
        HttpResponse<CreateReferralErrorCode> Create(int status, string body)
        {
            game.Network.On("POST /referralv2/referral/new").Answer(status, body).Times(1);
            return game.Await(referrals.CreateReferral(id, "x", null));
        }

        var tooMany = Create(400, """{"subcode": "TOO_MANY_ACTIVE_REFERRALS", "code": 400}""");
        // Subcodes are matched by case, so this one falls through to Unspecified and the general
        // message.
        var lowered = Create(400, """{"subcode": "too_many_active_referrals"}""");
        var fault = Create(500, """{"reason": "down for a moment"}""");
        // The subcode does not help on a 500: redeeming yields the unspecified code with no
        // message for the player, whereas creating supplies one.
        game.Network.On("POST /referralv2/referral/use").Answer(500, """{"subcode": "REFERRAL_USED"}""").Times(1);
        var used = game.Await(referrals.UseReferral(id, "x", null));

        Assert.Equal(
            (CreateReferralErrorCode.TooMany, Text("service.referral.create.referral.too.many")),
            (tooMany.ErrorCode, tooMany.UserFacingErrorMessage)
        );
        Assert.Equal(
            (CreateReferralErrorCode.Unspecified, Text("service.referral.create.referral.unknown.error")),
            (lowered.ErrorCode, lowered.UserFacingErrorMessage)
        );
        Assert.Equal(
            (CreateReferralErrorCode.Unspecified, Text("service.referral.create.referral.unknown.error")),
            (fault.ErrorCode, fault.UserFacingErrorMessage)
        );
        Assert.Equal(
            (UseReferralErrorCode.Unsepcified, true),
            (used.ErrorCode, string.IsNullOrEmpty(used.UserFacingErrorMessage))
        );
        // A refusal whose body is not JSON surfaces as an exception, not as a result with an error
        // code.
        Assert.ThrowsAny<Exception>(() => _ = Create(400, "<html>refused</html>"));
    }
}
