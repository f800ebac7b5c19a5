/*
 * Signs in with Google through a plug-in bridge that answers by events. Initialize connects those
 * events once, and SignIn then starts the login with the configured web client id. Success passes
 * through OnToken, and both outcomes end in Report.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Services.SignIn;

public sealed class GoogleSignInProviderService()
    : SignInProviderService(SignInProvider.GOOGLE_SIGN_IN),
        IGoogleSignInProviderService
{
    public void Initialize(Action? result)
    {
        SetUpOnce(() =>
        {
            var bridge = GoogleSignInPlugin.Instance;
            bridge.Initialize();
            bridge.OnGoogleSignInSuccess += OnToken;
            // The bridge's failure detail is dropped; listeners only learn that the login failed.
            bridge.OnGoogleSignInFailed += _ => Report(success: false);
        });
        result?.Invoke();
    }

    public void SignIn()
    {
        if (MaySignIn())
            GoogleSignInPlugin.Instance.SignInWithGoogle(Clients.GoogleWebClientId);
    }

    /// <summary>The bridge keeps no login to end.</summary>
    public void LogOut() { }

    private void OnToken(string token)
    {
        // A success without a token is of no use to listeners, so it is reported as a failure.
        if (string.IsNullOrEmpty(token))
        {
            Log.Info($"{TAG}: GoogleSignInSuccess token is null or empty! failed");
            Report(success: false);
        }
        else
        {
            Report(success: true, token);
        }
    }
}
