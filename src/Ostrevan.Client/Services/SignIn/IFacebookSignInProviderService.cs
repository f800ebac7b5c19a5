/*
 * Declares a Facebook sign-in whose outcome arrives through OnLoggedIn, so subscribe before
 * calling SignIn.
 */
using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public interface IFacebookSignInProviderService : IService
{
    event Action<ProviderSignInResult>? OnLoggedIn;

    void Initialize(Action<FacebookSignInProviderService.InitializeResult>? result);

    void SignIn();

    void LogOut();
}
