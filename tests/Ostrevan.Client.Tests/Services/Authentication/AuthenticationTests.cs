/*
 * Checks how a player's identity is gained, stored, linked, refreshed and lost. The authentication
 * service talks to the test backend, and the tests compare its UserAuthenticationData with
 * StoredIdentity, the stored copy that lets a player be known again after a restart. Single
 * replies are overridden on the network to provoke refusals and empty successes, and the last test
 * repeats registration with the beta switch on.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Authentication;

public sealed class AuthenticationTests
{
    private const string Refresh = "POST /auth/tokens/refresh";

    [Fact]
    public void A_guest_is_known_again_after_a_restart_and_no_token_is_logged()
    {
        using var game = TestGame.Start();
        var guest = game.Await(game.Service<IAuthenticationService>().AnonRegistration(null)).Content!;
        // Waits for the start to finish, so that the log searched for tokens covers all of it and
        // the restart begins from a settled state.
        game.PlayUntil(() => GameSession.Game.State == Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED);
        Assert.False(game.HasLogged(guest.AccessToken!) || game.HasLogged(guest.RefreshToken!));

        game.Restart();

        // The restarted game must send the stored refresh token, in a header and only once. The
        // player id then has to match both in the server's answer and in the current profile.
        Assert.Equal(guest.RefreshToken, game.Network.Sent(Refresh).Single().Headers["RefreshToken"]);
        Assert.Equal(guest.PlayerId, game.Await(game.Service<IUserProfileService>().GetPlayerSelf(null)).Content!.ID);
        Assert.Equal(guest.PlayerId, ProfileManager.Instance.CurrentProfile!.playerId);
        Assert.True(StoredIdentity.Current.IsGuest);
    }

    [Fact]
    public void Linking_a_provider_ends_being_a_guest_and_it_can_be_unlinked_beside_another()
    {
        using var game = TestGame.Start(Account.Guest);
        var auth = game.Service<IAuthenticationService>();
        Assert.Equal(["anon"], Linked()!);
        Assert.True(StoredIdentity.Current.IsGuest);

        Link(SignInProvider.WECHAT);
        Link(SignInProvider.FACEBOOK);

        // Escaping matters here: a raw "&" in the token would begin a new query parameter. Only
        // WeChat sends the id as well; Facebook gets the token alone.
        Assert.Equal("?provider-token=a%26b&id=open+id", game.Network.Sent("POST /wechat").Single().Uri.Query);
        Assert.Equal("?provider-token=a%26b", game.Network.Sent("POST /facebook").Single().Uri.Query);
        Assert.False(StoredIdentity.Current.IsGuest);
        Assert.True(
            game.Await(auth.UnlinkProviders("wechat", auth.UserAuthenticationData!.AccessToken, null)).HasNoErrors
        );
        Assert.DoesNotContain("wechat", Linked()!);
        Assert.Contains("facebook", Linked()!);

        // Reads the access token at the moment of the call, so it keeps working if linking has
        // replaced the session's data.
        string[]? Linked() =>
            game.Await(auth.GetLinkedProviders(auth.UserAuthenticationData!.AccessToken, null)).Content;

        // Single demands exactly one configured entry per provider type. Linking is authorized
        // with the refresh token, unlike unlinking and listing, which take the access token.
        void Link(SignInProvider type)
        {
            var provider = game.Config<SignInProvidersConfig>().providers.Single(entry => entry.ProviderType == type);
            Assert.True(
                game.Await(
                    auth.LinkProviders(new(provider, "a&b", "open id"), StoredIdentity.Current.RefreshToken, null)
                ).HasNoErrors
            );
        }
    }

    /// <summary>
    /// The first four codes mean that the token can never work again, so the identity goes. A
    /// refresh asked too soon, a ban or an unknown error says nothing of the kind, and clearing it
    /// then would cost a guest the account.
    /// </summary>
    [Theory]
    [InlineData("INVALID_REFRESH_TOKEN", "invalid.token", false)]
    [InlineData("REFRESH_TOKEN_EXPIRED", "token.expired", false)]
    [InlineData("NONEXISTENT_PLAYER", "non.existent.player", false)]
    [InlineData("REFRESH_TOKEN_INVALIDATED", "invalidated", false)]
    [InlineData("TOO_SOON_TO_REFRESH_TOKEN", "too.soon", true)]
    [InlineData("BANNED", "banned", true)]
    [InlineData("Unspecified", "unknown", true)]
    public void A_refused_refresh_clears_the_identity_only_when_the_token_is_dead(string code, string text, bool isKept)
    {
        using var game = TestGame.Start(Account.Guest);
        var auth = game.Service<IAuthenticationService>();
        game.Network.On(Refresh).Refuse(code);
        game.ExpectError("/auth/tokens/refresh");

        var result = game.Await(auth.RefreshToken(StoredIdentity.Current.RefreshToken, null));

        Assert.Equal(code, result.ErrorCode.ToString());
        Assert.Equal(Texts.Get($"services.user.profile.refresh.token.{text}.error"), result.UserFacingErrorMessage);
        // A guest starts with all three true, so after the refusal they must agree: all kept or
        // all cleared.
        Assert.All(
            [auth.HasRefreshToken, StoredIdentity.Current.PlayerId != "", StoredIdentity.Current.IsGuest],
            kept => Assert.Equal(isKept, kept)
        );
    }

    /// <summary>
    /// Both an absent payload and an object without tokens arrive as a success. Taking them at
    /// their word would overwrite a working identity with nothing.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    public void A_success_without_tokens_fails_and_keeps_the_identity(string? payload)
    {
        using var game = TestGame.Start(Account.Guest);
        var auth = game.Service<IAuthenticationService>();
        var before = auth.UserAuthenticationData!;
        game.Network.On(Refresh).Reply(payload);

        Assert.False(game.Await(auth.RefreshToken(before.RefreshToken, null)).HasNoErrors);

        // Same compares the object itself, so the session data was not even replaced by an equal
        // copy.
        Assert.Same(before, auth.UserAuthenticationData);
        Assert.Equal(before.RefreshToken, StoredIdentity.Current.RefreshToken);
    }

    [Fact]
    public void The_beta_backend_has_a_player_of_its_own()
    {
        // The switch is set in the start callback. Although the account is established, the beta
        // game finds no refresh token, because it looks under keys of its own.
        using var game = TestGame.Start(Account.Established, _ => ScriptDefineInterpreter.BETA = true);
        var auth = game.Service<IAuthenticationService>();
        Assert.False(auth.HasRefreshToken);

        var tester = game.Await(auth.AnonRegistration(null)).Content!;

        var settings = game.Service<ISettingsService>();
        // The beta player is stored under keys with a "beta-" prefix. The regular player id and
        // guest flag stay untouched: registering a beta guest leaves "is-guest" false.
        Assert.Equal(tester.PlayerId, settings.GetValue("beta-player-id", ""));
        Assert.NotEqual(tester.PlayerId, settings.GetValue("player-id", ""));
        Assert.Equal((true, false), (settings.GetValue("beta-is-guest", false), settings.GetValue("is-guest", false)));
    }
}
