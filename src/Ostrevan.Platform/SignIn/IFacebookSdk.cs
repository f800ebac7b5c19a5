namespace Ostrevan.Platform.SignIn;

public sealed record FacebookLoginResult(string? AccessToken, bool Cancelled = false, string? Error = null);

public interface IFacebookSdk
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string? CurrentAccessToken { get; }

    /// <summary><paramref name="onHideGame"/> is told whether the game is shown, each time that the SDK covers or uncovers it.</summary>
    void Init(Action onInitComplete, Action<bool> onHideGame);

    void LogInWithReadPermissions(string[] permissions, Action<FacebookLoginResult?> answered);

    void LogOut();
}
