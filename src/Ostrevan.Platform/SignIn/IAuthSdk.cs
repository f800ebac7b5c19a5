/*
 * Sets what the game asks of an authentication service: signing in, linking and unlinking
 * providers, and getting a user's token.
 */
namespace Ostrevan.Platform.SignIn;

/// <summary>The outside authentication service. Its calls throw when they fail or are cancelled.</summary>
public interface IAuthSdk
{
    /// <summary>
    /// Provider ids are compared as plain strings, case included: DesktopAuth unlinks one only if
    /// it matches exactly.
    /// </summary>
    const string AppleProviderId = "apple.com";
    const string GoogleProviderId = "google.com";
    const string PlayGamesProviderId = "playgames.google.com";
    const string FacebookProviderId = "facebook.com";

    AuthUser? CurrentUser { get; }

    Task<AuthResult?> SignInAnonymously();

    Task<AuthResult> SignIn(Credential credential);

    Task<AuthResult> Link(AuthUser user, Credential credential);

    Task<AuthResult> Unlink(AuthUser user, string providerId);

    Task<string?> GetToken(AuthUser user, bool forceRefresh);

    void SignOut();
}
