/*
 * Gives sign-in providers their common state and reporting. A provider wraps its setup in
 * SetUpOnce, asks MaySignIn before starting a login, and passes the outcome to Report, which adds
 * the provider and raises OnLoggedIn.
 */
using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Services.SignIn;

/// <summary>What the providers share: they are set up once, and refuse to sign in before that.</summary>
public abstract class SignInProviderService(SignInProvider provider)
{
    public event Action<ProviderSignInResult>? OnLoggedIn;

    public bool IsInitialized { get; private set; }

    protected SignInProvider SIGN_IN_PROVIDER_TYPE => provider;
    protected string TAG => GetType().Name;
    protected ProviderSignInResult Failure => ProviderSignInResult.Failure(provider);

    protected static SignInProvidersConfig Clients => GetConfig<SignInProvidersConfig>();

    protected void SetUpOnce(Action setUp)
    {
        if (IsInitialized)
            return;

        setUp();
        // Set only after setUp returns, so a setup that throws can be tried again by the next
        // call.
        IsInitialized = true;
    }

    protected virtual string NotInitializedLine =>
        $"{TAG}: You are trying to sign in via {provider}, but it's not initialized!";

    protected bool MaySignIn()
    {
        if (!IsInitialized)
            Log.Info(NotInitializedLine);
        return IsInitialized;
    }

    /// <summary>
    /// The outcome is not stored: with no subscriber at this moment it is lost.
    /// </summary>
    protected void Report(bool success, string? token = null, string? wechatOpenId = null) =>
        OnLoggedIn?.Invoke(new ProviderSignInResult(success, token, provider, wechatOpenId));
}
