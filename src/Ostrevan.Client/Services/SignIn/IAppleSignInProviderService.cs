/*
 * Declares an Apple sign-in that answers through callbacks, with no OnLoggedIn event.
 */
using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public interface IAppleSignInProviderService : IService
{
    void Initialize(Action<bool>? result);

    void SignIn(Action<ProviderSignInResult>? loginCallback);
}
