/*
 * Declares a Google sign-in that answers through OnLoggedIn, not through SignIn.
 */
using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public interface IGoogleSignInProviderService : IService
{
    event Action<ProviderSignInResult>? OnLoggedIn;

    void Initialize(Action? result);

    void SignIn();

    void LogOut();
}
