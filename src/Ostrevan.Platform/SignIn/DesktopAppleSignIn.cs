/*
 * The account picked in the sheet decides the authorization code; the identity token stays fixed.
 */
namespace Ostrevan.Platform.SignIn;

public sealed class DesktopAppleSignIn : IAppleSignIn
{
    public async Task<AppleUserInfo?> Login() =>
        await SignInSheet.Ask("Apple", "AccountCircle", "desktop-apple-account") is { } code
            ? new AppleUserInfo("desktop-apple-token", code)
            : null;
}
