using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public interface IFoursquareSignInProviderService : IService
{
    /// <summary>A failure carries the plug-in's error text in place of the token.</summary>
    event Action<ProviderSignInResult>? OnLoggedIn;

    bool IsInitialized { get; }

    void Initialize(Action? result);

    void SignIn();
}
