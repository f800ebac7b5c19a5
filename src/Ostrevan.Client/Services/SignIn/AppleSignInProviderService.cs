/*
 * Signs a player in with Apple on an iPhone and trades the outcome for a token of the
 * authentication service. Initialize prepares that service; SignIn then logs in through the
 * platform, builds a credential from the user and passes it to AuthRepository.
 */
using System.Security.Cryptography;
using System.Text;
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public sealed class AppleSignInProviderService()
    : SignInProviderService(SignInProvider.APPLE_SIGN_IN),
        IAppleSignInProviderService
{
    public void Initialize(Action<bool>? result)
    {
        if (IsSupported())
            SetUpOnce(AuthRepository.Initialize);
        // Reached on other platforms too, where no set-up has run and the flag is reported as it
        // stands.
        result?.Invoke(IsInitialized);
    }

    public void SignIn(Action<ProviderSignInResult>? loginCallback)
    {
        // An unsupported platform is answered at once with Failure. When MaySignIn refuses,
        // nothing is started and the callback is not invoked from here.
        if (!IsSupported())
            loginCallback?.Invoke(Failure);
        else if (MaySignIn())
            Authenticate(loginCallback).Forget();
    }

    /// <summary>
    /// Gives 64 lower-case hex digits, two for each of the hash's 32 bytes.
    /// </summary>
    private static string ComputeSha256Hash(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private Credential GetCredential(AppleUserInfo user) =>
        Credential.ForOAuth(
            AuthRepository.ToProviderId(SIGN_IN_PROVIDER_TYPE),
            user.IdToken,
            ComputeSha256Hash(BuildInfo.AppIdentifier),
            user.AuthorizationCode
        );

    private async Task Authenticate(Action<ProviderSignInResult>? loginCallback)
    {
        // A login that yields no user skips the authentication service and ends as Failure.
        var result = await Runtime.Get<IAppleSignIn>().Login() is { } user
            ? await AuthRepository.SignInWithFirebase(GetCredential(user), SIGN_IN_PROVIDER_TYPE)
            : Failure;
        loginCallback?.Invoke(result);
    }

    private bool IsSupported()
    {
        if (DeviceProfile.Current.Platform == DevicePlatform.IPhone)
            return true;

        Log.Warning($"{TAG}: Provider {TAG} is NOT supported on this platform!");
        return false;
    }
}
