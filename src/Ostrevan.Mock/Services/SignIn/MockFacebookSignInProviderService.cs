/*
 * Starts initialised but with nobody logged in, so a login comes only from SignIn, which raises
 * OnLoggedIn before it returns.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.SignIn;

namespace Ostrevan.Mock.Services.SignIn;

public sealed class MockFacebookSignInProviderService()
    : MockSignInProvider(SignInProvider.FACEBOOK),
        IFacebookSignInProviderService
{
    public void Initialize(Action<FacebookSignInProviderService.InitializeResult>? result) =>
        Initialized(() => result?.Invoke(new(IsLoggedIn: false, IsInitialized: true)));

    public void SignIn() => LoggedIn();
}
