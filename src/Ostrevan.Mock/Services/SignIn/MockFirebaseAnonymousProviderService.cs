/*
 * Reports a guest's sign-in through the returned task alone: OnLoggedIn is not raised, no token is
 * made, and IsInitialized stays false.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.SignIn;

namespace Ostrevan.Mock.Services.SignIn;

/// <summary>The device's anonymous sign-in, which succeeds a frame later.</summary>
public sealed class MockFirebaseAnonymousProviderService()
    : MockSignInProvider(SignInProvider.NONE),
        IFirebaseAnonymousProviderService
{
    public void Initialize() => Logged("Initialize");

    public async Task<bool> SignIn()
    {
        Logged("SignIn");
        await Wait.NextFrame();
        return true;
    }
}
