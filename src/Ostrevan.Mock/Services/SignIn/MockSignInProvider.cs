using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Mock.Services.SignIn;

/// <summary>What the sign-in provider mocks share: each sign-in succeeds at once, with a new token.</summary>
public abstract class MockSignInProvider(SignInProvider provider) : IService
{
    public event Action<ProviderSignInResult>? OnLoggedIn;

    public bool IsInitialized { get; private set; }

    /// <summary>A sign-in made up here. Its token stays out of the log.</summary>
    protected ProviderSignInResult SignedIn => new(true, Guid.NewGuid().ToString(), provider);

    protected void Logged(string operation) => Log.Info($"{GetType().Name}: {operation}");

    protected void Initialized(Action? then)
    {
        Logged("Initialize");
        IsInitialized = true;
        then?.Invoke();
    }

    protected void LoggedIn()
    {
        Logged("SignIn");
        OnLoggedIn?.Invoke(SignedIn);
    }

    public void LogOut() => Logged("LogOut");
}
