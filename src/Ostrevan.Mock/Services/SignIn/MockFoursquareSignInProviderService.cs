/*
 * Marks the provider initialised before running the caller's callback, and reports a sign-in
 * through OnLoggedIn alone.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.SignIn;

namespace Ostrevan.Mock.Services.SignIn;

public sealed class MockFoursquareSignInProviderService()
    : MockSignInProvider(SignInProvider.FOURSQUARE),
        IFoursquareSignInProviderService
{
    public void Initialize(Action? result) => Initialized(result);

    public void SignIn() => LoggedIn();
}
