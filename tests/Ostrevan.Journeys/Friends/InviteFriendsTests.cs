/*
 * Plays the journeys around inviting a friend in a test game: sharing a referral link, reaching
 * the daily limit, failing to make or shorten a link, and redeeming one at the start. Each test
 * starts a game of its own and disposes of it at the end, so counts begin again at five. Taps find
 * their target by object name or shown text, and results are read from labels, the clipboard, the
 * services and the requests sent. Expected errors, replaced services and prepared answers are set
 * up before the step that meets them.
 */
using System.Text.RegularExpressions;
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Client.UI.Screens.Friends;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Platform.Messaging;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Friends;

public class InviteFriendsTests
{
    private const string Invite = "ButtonPositive_Invite";

    [Fact]
    public void An_invitation_shares_a_link_and_the_daily_limit_closes_the_button()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Invite Friends");
        game.AssertShows("Invitations left today: 5");

        game.Tap(Invite);
        game.AssertShows("Share sheet");
        game.AssertShows("Invite Friends");
        game.Tap("Copy message");
        game.AssertShows("Invitations left today: 4");
        // The short link shared opens the game on the new referral.
        var link = new Uri(Regex.Match(game.Shell.Clipboard, @"https://\S+").Value);
        // The shared address hides the referral, so the id can only be seen once the link service
        // has resolved the link, which opening it below brings about.
        Assert.DoesNotContain("referralId", link.AbsoluteUri);
        ((DesktopDeepLinks)Runtime.Get<IDeepLinks>()).Open(link);
        game.Settle();
        // The pattern is anchored at both ends: the query must hold one lower-case GUID and no
        // further parameter.
        Assert.Matches(
            "^\\?referralId=[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$",
            game.Service<IFirebaseDynamicLinksService>().ReferralLink.Value!.Query
        );

        // One invitation is spent by the tap above, three are spent here directly through the
        // service, and the next tap spends the last: 5 - 1 - 3 - 1 = 0.
        var referrals = game.Service<IReferralService>();
        foreach (var id in new[] { "b", "c", "d" })
            game.Await(referrals.CreateReferral(game.Server.Player.Id, id, cts: null));
        game.Tap(Invite);
        game.AssertShows("Share sheet");
        // Cancelling the share sheet does not give the invitation back, since the referral was
        // made before the sheet opened.
        game.Tap("Cancel");
        game.AssertShows("Invitations left today: 0");
        Assert.False(game.Find(Invite).GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_invitation_is_written_in_the_players_language()
    {
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = "de-DE" });
        game.OpenFromMenu("Invite Friends");

        game.Tap(Invite);
        game.Tap("Nachricht kopieren");
        Assert.StartsWith("Ich kaufe die Orte um mich herum in Ostrevan", game.Shell.Clipboard);
        Assert.Contains("https://", game.Shell.Clipboard);
    }

    [Fact]
    public void A_link_that_cannot_be_made_is_told_of_and_the_button_opens_again()
    {
        using var game = TestGame.Start(
            Account.Established,
            _ =>
                CatalogueLoader.Current.Adjust<ReferralConfig>(config =>
                    config.FirebaseDynamicLinkBaseLinkPrefix = "not a web address"
                )
        );
        // The error is announced before the screen opens, so that it counts as expected whenever
        // the link is built.
        game.ExpectError("Caught an exception while getting firebase long dynamic link");
        game.OpenFromMenu("Invite Friends");
        game.AssertShows("Invitations left today: 5");

        game.Tap(Invite);

        game.AssertShows("Caught an exception while getting firebase long dynamic link");
        Assert.DoesNotContain(TestGame.ShownLabels, label => label.PlainText == "Share sheet");
        // A failure must leave the button usable, unlike a spent limit, which closes it.
        Assert.True(game.Find(Invite).GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void A_link_that_cannot_be_shortened_is_shared_long_without_a_word_to_the_player()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectErrorExactly("Caught an exception while shortening referral link: The link service is unreachable.");
        // The replacement goes in before the screen is opened and the link is asked for.
        game.Runtime.Provide<IDeepLinks>(new UnreachableLinkService());
        game.OpenFromMenu("Invite Friends");
        game.AssertShows("Invitations left today: 5");

        game.Tap(Invite);
        game.AssertShows("Share sheet");
        game.Tap("Copy message");

        // %3D is an escaped equals sign: the long link carries the referral address as an encoded
        // parameter within its own query.
        Assert.Contains("referralId%3D", game.Shell.Clipboard);
        Assert.True(game.HasLogged("Caught an exception while shortening referral link"));
        Assert.True(game.Find(Invite).GetComponent<Button>()!.Interactable);
    }

    private sealed class UnreachableLinkService : IDeepLinks
    {
        public event Action<Uri>? LinkReceived
        {
            // The interface demands the event, but this service never raises it, so subscribers
            // are simply dropped.
            add { }
            remove { }
        }

        /// <summary>
        /// The failure comes inside the returned task, so a caller meets it on awaiting, as with a
        /// real request that fails.
        /// </summary>
        public Task<Uri> ShortenLink(Uri link) =>
            Task.FromException<Uri>(new HttpRequestException("The link service is unreachable."));
    }

    [Fact]
    public void A_start_from_an_invitation_link_redeems_it_once()
    {
        // The answer is prepared in the set-up callback because the link is handed over with the
        // start itself, before the test could reach the network.
        using var game = TestGame.Start(
            Account.Established,
            game => game.Network.On("/referralv2/referral/use").Answer(200, "{}"),
            new() { DeepLink = new Uri("https://ostrevan.example/invite?referralId=from-a-friend") }
        );
        game.AwaitAnswers();
        game.OpenFromMenu("Invite Friends");
        game.AssertShows("Invitations left today: 5");

        // Assert.Single fails on no request as well as on two, which is what proves that the link
        // is redeemed once.
        var redeemed = Assert.Single(game.Network.Sent("/referralv2/referral/use")).Json;
        Assert.Equal("from-a-friend", (string?)redeemed["referralId"]);
        Assert.Equal(game.Server.Player.Id, (string?)redeemed["usedBy"]);
    }

    [Fact]
    public void A_refused_invitation_says_why_and_shares_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Invite Friends");
        game.AssertShows("Invitations left today: 5");
        var referrals = game.Service<IReferralService>();
        // The five are created behind the open screen, which still shows 5 and keeps its button
        // open. That is how the tap gets as far as a refusal.
        foreach (var id in new[] { "a", "b", "c", "d", "e" })
            game.Await(referrals.CreateReferral(game.Server.Player.Id, id, cts: null));
        game.ExpectError("Client Error");

        game.Tap(Invite);

        game.AssertShows("You have too many open invitations");
        Assert.DoesNotContain(TestGame.ShownLabels, label => label.PlainText == "Share sheet");
        game.Tap("OK");
        // After the refusal the screen has caught up with the real count.
        game.AssertShows("Invitations left today: 0");
        game.Find<InviteFriendsScreen>();
    }

    [Fact]
    public void The_counts_load_before_the_players_own_record_has_come()
    {
        using var game = TestGame.Start(
            Account.Established,
            game => game.Network.On(request => request.Uri.AbsolutePath.EndsWith("/players/self")).Delay(600)
        );

        game.OpenFromMenu("Invite Friends");

        game.AssertShows("Invitations left today: 5");
        // The profile is still missing at the end, which proves that the counts did not wait for
        // the delayed answer.
        Assert.Null(game.Service<IUserProfileService>().Self);
    }
}
