namespace Ostrevan.Platform.SignIn;

public sealed record AppleUserInfo(string IdToken, string AuthorizationCode);

public interface IAppleSignIn
{
    /// <summary>Null when the player cancels.</summary>
    Task<AppleUserInfo?> Login();
}
