/*
 * Keeps the code that the sheet gives in Authenticate for RequestServerSideAccess to hand out,
 * which gives null before a sign-in or after a cancelled one.
 */
namespace Ostrevan.Platform.SignIn;

public sealed class DesktopPlayGames : IPlayGamesSdk
{
    private string? _authCode;

    public void Activate() { }

    public async Task<PlayGamesSignInStatus> Authenticate()
    {
        _authCode = await SignInSheet.Ask("Google Play Games", "GamepadVariant", "desktop-play-games-account");
        return _authCode is null ? PlayGamesSignInStatus.Canceled : PlayGamesSignInStatus.Success;
    }

    public async Task<string?> RequestServerSideAccess(bool forceRefresh)
    {
        await Wait.NextFrame();
        return _authCode;
    }
}
