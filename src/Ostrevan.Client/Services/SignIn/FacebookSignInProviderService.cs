/*
 * Runs the Facebook login and passes its outcome to OnLoggedIn. Initialize must come first: until
 * then SignIn only logs and LogOut does nothing. SignIn reports the token of a login that still
 * stands, or asks for a new one and lets OnLoginAnswered report.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public sealed class FacebookSignInProviderService()
    : SignInProviderService(SignInProvider.FACEBOOK),
        IFacebookSignInProviderService
{
    private static IFacebookSdk Sdk => Runtime.Get<IFacebookSdk>();

    public void Initialize(Action<InitializeResult>? result)
    {
        // IsInitialized turns true once Sdk.Init has returned, so a later call reports the SDK's
        // own flags as they stand.
        if (IsInitialized)
            ReportState();
        else
            SetUpOnce(() => Sdk.Init(ReportState, OnHideGame));

        void ReportState() => result?.Invoke(new InitializeResult(Sdk.IsLoggedIn, Sdk.IsInitialized));
    }

    public void SignIn()
    {
        if (!MaySignIn())
            return;

        if (Sdk.IsLoggedIn)
        {
            Log.Info($"{TAG}: Already logged in");
            Report(success: true, Sdk.CurrentAccessToken);
        }
        else
        {
            Sdk.LogInWithReadPermissions(["public_profile", "email"], OnLoginAnswered);
        }
    }

    public void LogOut()
    {
        if (IsInitialized)
            Sdk.LogOut();
    }

    private void OnLoginAnswered(FacebookLoginResult? answer)
    {
        // A null answer, a cancelled one or a non-empty Error leaves no token, which counts as
        // failure.
        var token = answer is { Cancelled: false, Error: null or "" } ? answer.AccessToken : null;
        Report(token is not null, token);
    }

    private void OnHideGame(bool isGameShown)
    {
        // Coming back to the game while logged in reports success again, without a new SignIn.
        if (isGameShown && Sdk is { IsLoggedIn: true, CurrentAccessToken: { } token })
            Report(success: true, token);
    }

    public readonly record struct InitializeResult(bool IsLoggedIn, bool IsInitialized);
}
