/*
 * Carries a provider's id and authorization code to the authentication service, and is built only
 * through the two factory methods.
 */
namespace Ostrevan.Platform.SignIn;

/// <summary>An identity provider's word for who the player is.</summary>
public sealed class Credential
{
    private Credential(string providerId, string? authorizationCode)
    {
        // Null and empty both throw here, so no credential exists without a code, even though
        // ForPlayGames accepts a nullable one.
        ArgumentException.ThrowIfNullOrEmpty(authorizationCode);
        (ProviderId, AuthorizationCode) = (providerId, authorizationCode);
    }

    public string ProviderId { get; }
    public string AuthorizationCode { get; }
    /// <summary>
    /// Null on a credential from ForPlayGames; ForOAuth sets it together with the nonce.
    /// </summary>
    public string? IdToken { get; private init; }
    public string? RawNonce { get; private init; }

    public static Credential ForPlayGames(string? serverAuthCode) => new(IAuthSdk.PlayGamesProviderId, serverAuthCode);

    public static Credential ForOAuth(string providerId, string idToken, string rawNonce, string authorizationCode) =>
        new(providerId, authorizationCode) { IdToken = idToken, RawNonce = rawNonce };
}
