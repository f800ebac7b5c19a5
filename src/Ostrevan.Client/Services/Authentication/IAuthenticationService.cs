namespace Ostrevan.Client.Services.Authentication;

/// <summary>Registers and signs in the player, and owns the tokens that every other request depends on.</summary>
public interface IAuthenticationService : IService
{
    /// <summary>Null once the server has disowned the refresh token.</summary>
    UserAuthenticationData? UserAuthenticationData { get; }
    bool HasRefreshToken { get; }
    bool HasAccessToken { get; }

    /// <summary>Forgets the access token, so that the next start-up flow refreshes it.</summary>
    void ExpireAccessToken();

    Task<HttpResponseWithContent<UserAuthenticationData, AnonRegistrationErrorCode>> AnonRegistration(
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<UserAuthenticationData, ProviderRegistrationErrorCode>> ProviderRegistration(
        ProviderSignInData data,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<UserAuthenticationData, ProviderLinkErrorCode>> LinkProviders(
        ProviderSignInData data,
        string? refreshToken,
        CancellationTokenSource? cts
    );

    Task<HttpResponse<ProviderUnlinkErrorCode>> UnlinkProviders(
        string providerName,
        string? accessToken,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<UserAuthenticationData, RefreshTokenErrorCode>> RefreshToken(
        string? refreshToken,
        CancellationTokenSource? cts
    );

    Task<HttpResponseWithContent<string[], GetLinkedProviderErrorCode>> GetLinkedProviders(
        string? accessToken,
        CancellationTokenSource? cts
    );
}
