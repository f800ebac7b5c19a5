using Ostrevan.Client.Config;
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.SignIn;
using Ostrevan.Engine;
using Ostrevan.Platform.SignIn;
using Ostrevan.Testing;
using static Ostrevan.Client.Models.SignIn.SignInProvider;

namespace Ostrevan.Client.Tests.Services.SignIn;

public sealed class SignInProviderTests
{
    [Theory]
    [InlineData(FACEBOOK)]
    [InlineData(FOURSQUARE)]
    [InlineData(GOOGLE_SIGN_IN)]
    [InlineData(GOOGLE_PLAY_GAMES)]
    public void A_provider_answers_a_cancelled_sheet_and_then_leads_to_the_sample_account(SignInProvider provider)
    {
        using var game = TestGame.Start(Account.Guest);
        var answers = new List<ProviderSignInResult>();
        var signIn = Prepare(provider, answers.Add);

        // The same action runs twice: the first sheet is dismissed and the second accepted. This
        // shows that a cancelled attempt still answers and does not block the next one.
        signIn();
        game.Tap("StandInDismiss");
        signIn();
        game.Tap("Sample account");
        // The answers arrive while the game runs, so frames are played until both are in.
        game.PlayUntil(() => answers.Count == 2);

        Assert.Equal(
            [(false, provider), (true, provider)],
            answers.Select(answer => (answer.Success, answer.SignInProvider))
        );
        // Registration needs the provider's configuration entry along with the token; Single also
        // fails the test if a provider is configured twice or not at all.
        var entry = game.Config<SignInProvidersConfig>().providers.Single(entry => entry.ProviderType == provider);
        var player = game.Await(
            game.Service<IAuthenticationService>().ProviderRegistration(new(entry, answers[1].Token!), null)
        );
        Assert.True(game.Server.World.Player(player.Content!.PlayerId!).IsSample);
        // The token is a credential, so it must not turn up in the log.
        Assert.False(game.HasLogged(answers[1].Token!));
    }

    [Theory]
    [InlineData(APPLE_SIGN_IN)]
    [InlineData(WECHAT)]
    public void A_provider_that_this_device_lacks_reports_a_failure(SignInProvider provider)
    {
        using var game = TestGame.Start(Account.Guest);
        var answers = new List<ProviderSignInResult>();

        Prepare(provider, answers.Add)();

        // Exactly one failure is expected: the callback must neither stay silent nor fire twice.
        Assert.Equal([ProviderSignInResult.Failure(provider)], answers);
    }

    [Fact]
    public void Credentials_are_linked_and_unlinked_and_failures_come_back_as_results()
    {
        using var game = TestGame.Start(Account.Guest);
        var credential = Credential.ForPlayGames("code");
        Assert.Empty(AuthRepository.GetConnectedProviders());

        Assert.True(game.Await(AuthRepository.LinkProvider(credential, GOOGLE_PLAY_GAMES)).Success);
        Assert.Equal([GOOGLE_PLAY_GAMES], AuthRepository.GetConnectedProviders());
        Assert.True(game.Await(AuthRepository.UnlinkProvider(GOOGLE_PLAY_GAMES)).Success);
        AuthRepository.LogOut();
        // After logging out the list holds the single entry NONE, whereas the guest who had not
        // linked anything yet got an empty list.
        Assert.Equal([NONE], AuthRepository.GetConnectedProviders());

        game.ExpectError("CurrentUser is null.");
        game.ExpectError("encountered an error");
        // The fault is set only now because the link and unlink above have to succeed. From here
        // on the calls must turn trouble into an unsuccessful result; an exception that escaped
        // would end the test before its assertions.
        Runtime.Get<DesktopAuth>().Fault = new IOException("offline");
        Assert.False(game.Await(AuthRepository.LinkProvider(credential, GOOGLE_PLAY_GAMES)).Success);
        Assert.False(game.Await(AuthRepository.SignInWithFirebase(credential, GOOGLE_PLAY_GAMES)).Success);
        Assert.False(game.Await(game.Service<IFirebaseAnonymousProviderService>().SignIn()));
    }

    /// <summary>
    /// Four services report through their OnLoggedIn event, while Play Games and Apple take the
    /// callback as an argument of SignIn. The events are subscribed here and not in the returned
    /// action, because a caller may run that action twice, and a second subscription would deliver
    /// each later answer twice. A provider that the switch does not name ends up with Apple.
    /// </summary>
    private static Action Prepare(SignInProvider provider, Action<ProviderSignInResult> answered)
    {
        var facebook = Session.Service<IFacebookSignInProviderService>();
        var checkIn = Session.Service<IFoursquareSignInProviderService>();
        var google = Session.Service<IGoogleSignInProviderService>();
        var wechat = Session.Service<IWechatProviderService>();
        var games = Session.Service<IGooglePlayGamesSignInProviderService>();
        var apple = Session.Service<IAppleSignInProviderService>();
        facebook.OnLoggedIn += answered;
        checkIn.OnLoggedIn += answered;
        google.OnLoggedIn += answered;
        wechat.OnLoggedIn += answered;
        return provider switch
        {
            FACEBOOK => () => facebook.Initialize(_ => facebook.SignIn()),
            FOURSQUARE => () => checkIn.Initialize(checkIn.SignIn),
            GOOGLE_SIGN_IN => () => google.Initialize(google.SignIn),
            WECHAT => () => wechat.Initialize(wechat.SignIn),
            GOOGLE_PLAY_GAMES => () => games.Initialize(_ => games.SignIn(answered, forceRefresh: false)),
            _ => () => apple.Initialize(_ => apple.SignIn(answered)),
        };
    }
}
