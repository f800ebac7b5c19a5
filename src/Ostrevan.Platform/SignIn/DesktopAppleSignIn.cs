using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.SignIn;

public sealed class DesktopAppleSignIn : IAppleSignIn
{
    public async Task<AppleUserInfo?> Login() =>
        await StandInPanel.Confirm(SignInSheet.For("Apple"))
            ? new AppleUserInfo("desktop-apple-token", "desktop-apple-account")
            : null;
}
