/*
 * Runs the callback once IsInitialized is true; sign-in results go to OnLoggedIn, under the Google
 * provider.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.SignIn;

namespace Ostrevan.Mock.Services.SignIn;

public sealed class MockGoogleSignInProviderService()
    : MockSignInProvider(SignInProvider.GOOGLE_SIGN_IN),
        IGoogleSignInProviderService
{
    public void Initialize(Action? result) => Initialized(result);

    public void SignIn() => LoggedIn();
}
