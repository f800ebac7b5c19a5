/*
 * Carries a provider's sign-in to the authentication service and reports the outcome through two
 * events. While the view is active it hears both of ProviderLoginView's events, and each of them
 * runs BackendSignIn. Without a refresh token that call registers an account; with one it links
 * the provider to the account the token stands for. Success ends in HandleOnPlayerRegistered and
 * failure in HandleOnPlayerNotRegistered, which RegisterScreen also calls for a guest. A ban whose
 * body can be parsed leaves by a third way: it opens the ban screen and raises neither event.
 */
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.SignIn;
using Ostrevan.Client.UI.Screens.Connectivity;
using BanBody = Ostrevan.Client.Server.Models.Ban.Ban;

namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>
/// BackendSignIn does no more than log this value; whether it registers or links depends on the
/// refresh token.
/// </summary>
public enum RegistrationMethod
{
    ANNONYMOUS,
    PROVIDER,
    FIREBASE,
}

/// <summary>Takes a provider's sign-in to the game server: as a new account, or as a link to the one being played.</summary>
public sealed class BackendLoginView(SceneObject processingPanel) : View
{
    private const string Tag = nameof(BackendLoginView);
    private const double RegistrationPauseSeconds = 1;

    public event Action? OnBackendSignedIn;
    public event Action? OnBackendNotSignedIn;

    private static IAuthenticationService Authentication => Service<IAuthenticationService>();
    private static bool IsPlayingAsGuest => StoredIdentity.Current.IsGuest;
    private static string GetRefreshToken => StoredIdentity.Current.RefreshToken;

    /// <summary>
    /// Reaches the Facebook, Google Play Games and Google services, and no other provider's.
    /// </summary>
    public static void LogOutFromAllProviders()
    {
        Service<IFacebookSignInProviderService>().LogOut();
        Service<IGooglePlayGamesSignInProviderService>().LogOut();
        Service<IGoogleSignInProviderService>().LogOut();
    }

    public async Task BackendSignIn(ProviderLoginView.ProviderSignInData signIn, RegistrationMethod registrationMethod)
    {
        processingPanel.SetActive(true);
        Log.Info($"{Tag}: Is playing as guest: {IsPlayingAsGuest}");
        var data = new ProviderSignInData(signIn.Provider, signIn.Token, signIn.WechatOpenId);
        // A guest has a refresh token too, so a guest's sign-in is linked to the running account,
        // not registered as a new one.
        if (!Authentication.HasRefreshToken)
        {
            Log.Info($"{Tag}: BackendSignIn with registration method: {registrationMethod}");
            await Register(data);
            return;
        }

        Log.Info(IsPlayingAsGuest ? $"{Tag}: Will register" : $"{Tag}: Will migrate");
        var result = await Authentication.LinkProviders(data, GetRefreshToken, Cts);
        // The built-in popup is turned off because HandleOnPlayerNotRegistered shows the message
        // itself.
        if (result.HandleFailure(displayErrorPopup: false))
            HandleOnPlayerNotRegistered(result.UserFacingErrorMessage);
        else
            HandleOnPlayerRegistered();
    }

    public void HandleOnPlayerRegistered()
    {
        Log.Info($"{Tag}: HandleOnPlayerRegistered");
        processingPanel.SetActive(false);
        OnBackendSignedIn?.Invoke();
    }

    public void HandleOnPlayerNotRegistered(string? message)
    {
        Popups.ShowInfo(message);
        // The provider may have accepted a sign-in that the server refused, so its session is
        // ended before the player tries again.
        LogOutFromAllProviders();
        processingPanel.SetActive(false);
        OnBackendNotSignedIn?.Invoke();
    }

    protected override void OnEnable()
    {
        ProviderLoginView.OnProviderSignedIn += SignInWithProviderToken;
        ProviderLoginView.OnProviderWithFirebaseSignedIn += SignInWithFirebaseToken;
        // The events are static and outlast this view, so a handler left behind would start a
        // second BackendSignIn from an inactive view.
        WhenDeactivated(() =>
        {
            ProviderLoginView.OnProviderSignedIn -= SignInWithProviderToken;
            ProviderLoginView.OnProviderWithFirebaseSignedIn -= SignInWithFirebaseToken;
        });
    }

    private void SignInWithProviderToken(ProviderLoginView.ProviderSignInData data) =>
        BackendSignIn(data, RegistrationMethod.PROVIDER).Forget();

    private void SignInWithFirebaseToken(ProviderLoginView.ProviderSignInData data) =>
        BackendSignIn(data, RegistrationMethod.FIREBASE).Forget();

    private async Task Register(ProviderSignInData data)
    {
        var result = await Authentication.ProviderRegistration(data, Cts);
        await Wait.Seconds(RegistrationPauseSeconds);
        // The body is read only for a BANNED answer. If it does not parse as a ban, the answer
        // falls through to the ordinary failure below.
        if (
            result.ErrorCode == ProviderRegistrationErrorCode.BANNED
            && BanBody.TryParse(await result.ReadBody()) is { } ban
        )
        {
            processingPanel.SetActive(false);
            Screens.OpenScreen(ScreenIdentifier.Ban, new BanScreen.ScreenPayload(ban));
        }
        else if (result.HandleFailure(displayErrorPopup: false))
        {
            HandleOnPlayerNotRegistered(result.UserFacingErrorMessage);
        }
        else
        {
            Track.Event("sign_up", ("sign_up_service", data.Provider.ProviderAnalyticsName));
            HandleOnPlayerRegistered();
        }
    }
}
