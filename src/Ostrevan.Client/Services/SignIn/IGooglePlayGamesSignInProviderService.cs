using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public interface IGooglePlayGamesSignInProviderService : IService
{
    /// <summary>Never raised: this provider answers through the callback of <see cref="SignIn"/>.</summary>
    event Action<ProviderSignInResult>? OnLoggedIn;

    bool IsInitialized { get; }

    void Initialize(Action<bool>? result);

    void SignIn(Action<ProviderSignInResult>? loginCallback, bool forceRefresh);

    void LogOut();
}
