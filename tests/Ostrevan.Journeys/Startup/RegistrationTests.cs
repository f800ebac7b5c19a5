/*
 * Takes players through the Register screen: as guests, with a provider's account, and back again
 * after their saved sign-in was refused. Each test taps its way through the terms and the sheets,
 * then compares what is shown with the stored identity, the requests sent and the server's own
 * player. State that must exist before the start-up, such as an old token or a refusing route, is
 * put in place by the callback of TestGame.Start. The stored identity is read only after the
 * dashboard has opened, when the sign-in is done.
 */
using System.Numerics;
using Ostrevan.Client;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Engine;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Startup;

public sealed class RegistrationTests
{
    [Fact]
    public void A_new_player_accepts_the_terms_plays_as_a_guest_and_is_known_next_time()
    {
        using var game = TestGame.Start();
        game.AwaitScreen(ScreenIdentifier.Register);
        // Going back must not leave the Register screen: the tap that follows still needs its
        // button.
        game.Back();
        game.Tap("GuestButton");
        game.AssertShows("I accept the terms of use");
        Assert.False(TestRun.CanTap("Confirm"), "Confirm stands greyed until the terms are ticked");
        game.Tap("Acceptance");
        Assert.True(TestRun.CanTap("Confirm"));
        // Unticking must grey Confirm again. The terms are therefore unticked from here until
        // TosToggle is tapped further down.
        game.Tap("Acceptance");
        Assert.False(TestRun.CanTap("Confirm"));
        // Held down, Cancel takes the refusing buttons' pressed colour.
        var cancel = Scene.Current.FindAll<PopupButon>().Single(button => button.Object.Name.EndsWith("Cancel")).Button;
        InputFeed.Current.Move(cancel.Rect.WorldBounds.Center);
        InputFeed.Current.Press();
        game.Step();
        Assert.Equal(
            game.Service<IColorModesManagerService>().GetColor(Role.NegativePressed),
            cancel.RequireComponent<Image>().Color
        );
        // The pointer leaves the button before it is released, so that letting go does not count
        // as a tap on Cancel and close the popup.
        InputFeed.Current.Move(Vector2.Zero);
        InputFeed.Current.Release();
        game.Step();

        game.Tap("TosToggle");
        game.Tap("Confirm");
        game.AssertShows("Continue\nas a guest?");
        game.Tap("Yes");
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        Assert.Equal("Guest", Runtime.Get<DesktopAnalytics>().Sent("sign_up").Single()["sign_up_service"]);
        // The restart waits until every service is initialised, so that it does not cut the first
        // session's start-up short.
        game.PlayUntil(() => GameSession.Game.State == Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED);

        var id = StoredIdentity.Current.PlayerId;
        game.Restart();
        game.AwaitScreen(ScreenIdentifier.Dashboard);
        Assert.Equal(id, StoredIdentity.Current.PlayerId);
        // Counted over both runs: the second start found the stored player and did not register
        // another guest.
        Assert.Single(game.Network.Sent("POST /auth/providers/anon"));
    }

    [Theory]
    [InlineData("de-DE", "Gründe dein Immobilienimperium", "Nutzungsbedingungen")]
    [InlineData("ar", "ابدأ إمبراطوريتك العقارية", "شروط الاستخدام")]
    public void A_new_player_reads_the_sign_in_and_the_terms_in_their_own_language(
        string locale,
        string title,
        string terms
    )
    {
        // The locale is part of the settings the game starts with, so the very first screen must
        // already be in that language.
        using var game = TestGame.Start(settings: new() { Locale = locale });
        game.AwaitScreen(ScreenIdentifier.Register);
        game.AssertShows(title);

        game.Tap("GuestButton");
        game.AssertShows(terms);
    }

    [Fact]
    public void A_cancelled_sheet_leaves_the_screen_usable_and_the_sample_account_signs_in()
    {
        using var game = TestGame.Start();
        game.ExpectError("login failed");
        game.Tap("FACEBOOK/LinkButton");
        game.Tap("TosToggle");
        game.Tap("Confirm");
        game.Tap("StandInDismiss");
        game.AssertShows("You weren't signed in");
        game.Tap("OK");

        // No terms are ticked this time. The consent given before the cancelled attempt still
        // stands, so the tap leads straight to the choice of account.
        game.Tap("GOOGLE_PLAY_GAMES/LinkButton");
        game.Tap("Sample account");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
        game.AssertShows("Alex Marlowe");
    }

    [Fact]
    public void A_new_player_who_goes_straight_to_the_portfolio_counts_their_own_categories()
    {
        using var game = TestGame.Start();
        // Holds back the player's profile, so the portfolio is opened before it has arrived. The
        // match is on the end of the path, so longer paths such as /players/self/balance are not
        // held.
        game.Network.On(sent => sent.Uri.AbsolutePath.EndsWith("/players/self")).Delay(20);
        game.Tap("GOOGLE_PLAY_GAMES/LinkButton");
        game.Tap("TosToggle");
        game.Tap("Confirm");
        game.Tap("Your own account");
        game.AwaitScreen(ScreenIdentifier.Dashboard);

        game.Tap("Portfolio");

        var id = StoredIdentity.Current.PlayerId;
        // With an empty id the expected path would shrink to /portfolio//category/count, and a
        // request sent without any id would pass.
        Assert.NotEmpty(id);
        Assert.EndsWith(
            $"/portfolio/{id}/category/count",
            game.Network.Sent("/category/count").Single().Uri.AbsolutePath
        );
    }

    [Fact]
    public void A_guest_links_and_unlinks_providers_but_not_one_that_is_taken()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        // Read before the sample account signs in on the server. The variable named taken holds
        // the guest's own player there, whose providers are checked at the end.
        var (id, taken) = (StoredIdentity.Current.PlayerId, game.Server.Player);
        // Gives the sample account a player of its own, so that linking the guest to it has to be
        // refused.
        game.Server.SignIn(asSample: true);

        Link("GOOGLE_PLAY_GAMES", "Sample account");
        Assert.NotEmpty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
        Assert.True(StoredIdentity.Current.IsGuest);
        game.AssertHides("Account connected");

        Link("GOOGLE_SIGN_IN", "Your own account");
        // Still there once home has come in.
        game.Play(0.3);
        game.AssertShows("Account connected: your empire is kept with it.");
        Link("FOURSQUARE", "Your own account");
        // Linking keeps the player: the id is the one from before, and only the guest status has
        // gone.
        Assert.Equal((id, false), (StoredIdentity.Current.PlayerId, StoredIdentity.Current.IsGuest));

        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Register);
        game.Tap("FOURSQUARE/UnlinkButton");
        // Google and Foursquare were both linked and the second was unlinked again, which leaves
        // one. The refused Google Play Games link left nothing behind.
        Assert.Equal(["google"], taken.Providers.Keys);
        game.AssertHides("Play as a");

        // Closes the popups first, since the previous attempt leaves its message over the screen.
        // A refused link ends on the dashboard just as a successful one does, so the caller has to
        // check which of the two it was.
        void Link(string provider, string account)
        {
            game.ClosePopups();
            game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Register);
            game.Tap($"{provider}/LinkButton");
            game.Tap(account);
            game.AwaitScreen(ScreenIdentifier.Dashboard);
        }
    }

    /// <summary>As after a data folder was brought back from an older copy, whose token the world does not know.</summary>
    [Fact]
    public void A_player_whose_saved_sign_in_the_server_does_not_know_is_told_why_or_a_guest_signed_in_again()
    {
        foreach (var account in (Account[])[Account.Established, Account.Guest])
        {
            // Disposed at the end of each round, also when continue ends it, so the second account
            // never starts while the first game is running.
            using var game = TestGame.Start(
                account,
                game => new SettingsService().SetValue(ISettingsService.USER_REFRESH_TOKEN_KEY, "an-older-token")
            );
            game.ExpectError("/tokens/refresh");

            // A guest has no provider to sign in with again, so the client does it for them, while
            // an established player is sent to Register with an explanation.
            if (account == Account.Guest)
            {
                game.AwaitScreen(ScreenIdentifier.Dashboard);
                game.AssertShows("You are signed in again as the same guest");
                continue;
            }
            game.AwaitScreen(ScreenIdentifier.Register);
            game.AssertShowsText("services.user.profile.refresh.token.invalid.token.error");
            game.AssertShowsText("sign.in.again.provider");
            // The refused token must not be kept, or the client would still take itself to be
            // signed in.
            Assert.False(game.Service<IAuthenticationService>().HasRefreshToken);
        }
    }

    [Fact]
    public void A_guest_whose_token_is_refused_can_register_again()
    {
        using var game = TestGame.Start(
            Account.Guest,
            game => game.Network.On("/tokens/refresh").Refuse("INVALID_REFRESH_TOKEN")
        );
        game.ExpectError("Client Error");
        game.AwaitScreen(ScreenIdentifier.Register);
        game.Tap("OK");

        game.Tap("GuestButton");
        // A returning guest goes from GuestButton straight to the question, without the terms that
        // a new player has to tick.
        game.Tap("Yes");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
        Assert.True(game.Service<IAuthenticationService>().HasAccessToken);
    }
}
