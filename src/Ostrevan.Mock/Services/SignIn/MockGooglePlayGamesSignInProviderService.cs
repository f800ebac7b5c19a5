using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.SignIn;

namespace Ostrevan.Mock.Services.SignIn;

/// <summary>Signs in as the Google provider, so that the sign-in goes straight to the game server.</summary>
public sealed class MockGooglePlayGamesSignInProviderService()
    : MockSignInProvider(SignInProvider.GOOGLE_SIGN_IN),
        IGooglePlayGamesSignInProviderService
{
    public void Initialize(Action<bool>? result) => Initialized(() => result?.Invoke(true));

    public void SignIn(Action<ProviderSignInResult>? loginCallback, bool forceRefresh) => LoggedIn();
}
