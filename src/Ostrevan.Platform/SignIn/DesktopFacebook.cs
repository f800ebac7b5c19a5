/*
 * Answers Facebook logins from a sign-in sheet and holds the access token in memory. Init has to
 * come first if the game is to hear that it is covered, and it reports completion through
 * Later.Run.
 */
namespace Ostrevan.Platform.SignIn;

public sealed class DesktopFacebook : IFacebookSdk
{
    private Action<bool>? _onHideGame;

    /// <summary>The token of the player's own account.</summary>
    public string Token { get; set; } = "desktop-facebook-account";
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => CurrentAccessToken is not null;
    public string? CurrentAccessToken { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHideGame)
    {
        _onHideGame = onHideGame;
        Later.Run(() =>
        {
            IsInitialized = true;
            onInitComplete();
        });
    }

    public void LogInWithReadPermissions(string[] permissions, Action<FacebookLoginResult?> answered)
    {
        // False while the sheet covers the game; true follows before the answer, so the caller's
        // handler runs after the game is told it is shown.
        _onHideGame?.Invoke(false);
        SignInSheet.Ask(
            "Facebook",
            "AccountCircle",
            Token,
            token =>
            {
                _onHideGame?.Invoke(true);
                // Null after a cancel, so IsLoggedIn turns false even if an earlier login had
                // succeeded.
                CurrentAccessToken = token;
                answered(new FacebookLoginResult(CurrentAccessToken, Cancelled: token is null));
            }
        );
    }

    public void LogOut() => CurrentAccessToken = null;
}
