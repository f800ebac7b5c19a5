using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.SignIn;

public sealed class DesktopPlayGames : IPlayGamesSdk
{
    public string? AuthCode { get; set; } = "desktop-play-games-account";

    public void Activate() { }

    public async Task<PlayGamesSignInStatus> Authenticate() =>
        await StandInPanel.Confirm(SignInSheet.For("Google Play Games", "GamepadVariant"))
            ? PlayGamesSignInStatus.Success
            : PlayGamesSignInStatus.Canceled;

    public async Task<string?> RequestServerSideAccess(bool forceRefresh)
    {
        await Wait.NextFrame();
        return AuthCode;
    }
}
