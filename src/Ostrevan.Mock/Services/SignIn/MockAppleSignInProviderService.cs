/*
 * Answers Apple sign-in through the callbacks it is given: Initialize marks the provider
 * initialised before reporting true, and SignIn hands over a new result without raising
 * OnLoggedIn.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.SignIn;

namespace Ostrevan.Mock.Services.SignIn;

public sealed class MockAppleSignInProviderService()
    : MockSignInProvider(SignInProvider.APPLE_SIGN_IN),
        IAppleSignInProviderService
{
    public void Initialize(Action<bool>? result) => Initialized(() => result?.Invoke(true));

    /// <summary>Answers the caller, the one way that this provider reports.</summary>
    public void SignIn(Action<ProviderSignInResult>? loginCallback)
    {
        Logged("SignIn");
        loginCallback?.Invoke(SignedIn);
    }
}
