/*
 * Signs in with Play Games and exchanges the result for a Firebase login. Initialize prepares both
 * the games SDK and AuthRepository, because SignIn needs the two in turn. The answer goes to the
 * callback given to SignIn, and LogOut ends the AuthRepository login.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Client.Services.SignIn;

/// <summary>The token that it hands on is the outside authentication service's, not the games service's own code.</summary>
public sealed class GooglePlayGamesSignInProviderService()
    : SignInProviderService(SignInProvider.GOOGLE_PLAY_GAMES),
        IGooglePlayGamesSignInProviderService
{
    private static IPlayGamesSdk Sdk => Runtime.Get<IPlayGamesSdk>();

    public void Initialize(Action<bool>? result)
    {
        SetUpOnce(() =>
        {
            Sdk.Activate();
            AuthRepository.Initialize();
        });
        result?.Invoke(true);
    }

    public void SignIn(Action<ProviderSignInResult>? loginCallback, bool forceRefresh)
    {
        // Before Initialize this only logs, and loginCallback is not called.
        if (MaySignIn())
            Answer().Forget();

        async Task Answer()
        {
            var result = await Authenticate(forceRefresh);
            loginCallback?.Invoke(result);
        }
    }

    public void LogOut() => AuthRepository.LogOut();

    private async Task<ProviderSignInResult> Authenticate(bool forceRefresh)
    {
        if (await Sdk.Authenticate() != PlayGamesSignInStatus.Success)
            return Failure;

        // The server code must become a credential before Firebase can be asked; forceRefresh
        // affects only the request for that code.
        return GetCredential(await Sdk.RequestServerSideAccess(forceRefresh)) is { } credential
            ? await AuthRepository.SignInWithFirebase(credential, SIGN_IN_PROVIDER_TYPE)
            : Failure;
    }

    private Credential? GetCredential(string? authCode)
    {
        try
        {
            return Credential.ForPlayGames(authCode);
        }
        catch (ArgumentException exception)
        {
            // An ArgumentException over the code becomes null, which Authenticate turns into
            // Failure; other exceptions pass through.
            Log.Error($"{TAG}: Creadentials failed: {exception.Message}");
            return null;
        }
    }
}
