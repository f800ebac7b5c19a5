/*
 * Declares a WeChat sign-in that answers through OnLoggedIn, with IsInitialized showing whether
 * setup has run.
 */
using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public interface IWechatProviderService : IService
{
    event Action<ProviderSignInResult>? OnLoggedIn;

    bool IsInitialized { get; }

    void Initialize(Action? result);

    void SignIn();
}
