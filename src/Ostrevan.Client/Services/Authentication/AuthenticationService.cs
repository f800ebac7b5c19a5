/*
 * Signs the player in and keeps the tokens. Guest registration, provider registration, linking and
 * refreshing all go through SignIn, which makes the call, checks the answer and only then replaces
 * the identity. An accepted identity is spread to the stored copy, the game connection's header,
 * analytics and the profile. Unlinking and listing providers leave the tokens alone. The guest
 * flag lives in StoredIdentity and is set after a sign-in or from the list of linked providers.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Authentication.Wire;

namespace Ostrevan.Client.Services.Authentication;

public sealed partial class AuthenticationService(UserAuthenticationData? userAuthenticationData = null)
    : IAuthenticationService
{
    private const string TAG = nameof(AuthenticationService);
    private const string GuestProvider = "anon";
    private const string RefreshTokenHeader = "RefreshToken";
    private const string AccessTokenHeader = "AccessToken";

    private readonly GameApi _api = new();

    /// <summary>
    /// Replaced as a whole, never edited in place: by a sign-in, by ExpireAccessToken, or with null
    /// when the refresh token is disowned.
    /// </summary>
    public UserAuthenticationData? UserAuthenticationData { get; private set; } = userAuthenticationData;
    public bool HasRefreshToken => !string.IsNullOrEmpty(UserAuthenticationData?.RefreshToken);
    public bool HasAccessToken => !string.IsNullOrEmpty(UserAuthenticationData?.AccessToken);

    /// <summary>
    /// Keeps the player id and the refresh token, so HasAccessToken turns false while
    /// HasRefreshToken stays as it was. Without an identity it does nothing.
    /// </summary>
    public void ExpireAccessToken()
    {
        if (UserAuthenticationData is { } current)
            UserAuthenticationData = new(current.PlayerId, null, current.RefreshToken);
    }

    public Task<HttpResponseWithContent<UserAuthenticationData, AnonRegistrationErrorCode>> AnonRegistration(
        CancellationTokenSource? cts
    ) => SignIn(_api.Post<AnonRegisterResponse>($"/auth/providers/anon", cts), GuestErrors, isGuest: true);

    public Task<HttpResponseWithContent<UserAuthenticationData, ProviderRegistrationErrorCode>> ProviderRegistration(
        ProviderSignInData data,
        CancellationTokenSource? cts
    ) => SignIn(ProviderCall(data, cts), RegistrationErrors, isGuest: false);

    /// <summary>
    /// Linking is also a sign-in: the tokens in the answer replace the current ones, and the player
    /// stops being a guest.
    /// </summary>
    public Task<HttpResponseWithContent<UserAuthenticationData, ProviderLinkErrorCode>> LinkProviders(
        ProviderSignInData data,
        string? refreshToken,
        CancellationTokenSource? cts
    ) => SignIn(ProviderCall(data, cts).Header(RefreshTokenHeader, refreshToken), LinkErrors, isGuest: false);

    /// <summary>
    /// Does not touch the guest flag; a later GetLinkedProviders brings it up to date.
    /// </summary>
    public Task<HttpResponse<ProviderUnlinkErrorCode>> UnlinkProviders(
        string providerName,
        string? accessToken,
        CancellationTokenSource? cts
    ) =>
        _api.Delete($"/auth/providers/{providerName}", cts)
            .Header(AccessTokenHeader, accessToken)
            .ToResult(UnlinkErrors);

    public async Task<HttpResponseWithContent<UserAuthenticationData, RefreshTokenErrorCode>> RefreshToken(
        string? refreshToken,
        CancellationTokenSource? cts
    )
    {
        var call = _api.Post<TokenRefreshResponse>($"/auth/tokens/refresh", cts)
            .Header(RefreshTokenHeader, refreshToken);
        // A refresh does not tell whether the player is a guest, so null leaves the stored flag as
        // it is.
        var result = await SignIn(call, RefreshErrors, isGuest: null);
        // The code is tested without asking first whether the call failed, so the enum's default
        // value must never count as disowned.
        if (IsDisowned(result.ErrorCode))
            ClearAuthenticationData();
        return result;
    }

    public async Task<HttpResponseWithContent<string[], GetLinkedProviderErrorCode>> GetLinkedProviders(
        string? accessToken,
        CancellationTokenSource? cts
    )
    {
        var result = await _api.Get<string[]>($"/auth/providers", cts)
            .Header(AccessTokenHeader, accessToken)
            .ToResult(LinkedProvidersErrors, names => names);
        // Only a list holding just "anon" makes a guest: ["anon"] gives true, while ["anon",
        // "other"] and an empty list give false. After a failure the flag keeps its value.
        if (result.HasNoErrors)
            SetGuest(result.Content is [GuestProvider]);
        return result;
    }

    // Any other failure may pass, and a guest who loses the token has lost the account.
    private static bool IsDisowned(RefreshTokenErrorCode code) =>
        code
            is RefreshTokenErrorCode.INVALID_REFRESH_TOKEN
                or RefreshTokenErrorCode.REFRESH_TOKEN_EXPIRED
                or RefreshTokenErrorCode.NONEXISTENT_PLAYER
                or RefreshTokenErrorCode.REFRESH_TOKEN_INVALIDATED;

    private static void SetGuest(bool isGuest) => StoredIdentity.Current.IsGuest = isGuest;

    /// <summary>
    /// Shared by registering and linking. Only WeChat sends an id, which is empty when the sign-in
    /// data has none; the other providers pass null.
    /// </summary>
    private ApiCall<ProviderRegisterResponse> ProviderCall(ProviderSignInData data, CancellationTokenSource? cts) =>
        _api.Post<ProviderRegisterResponse>($"/auth/providers/{data.Provider.ProviderName}", cts)
            .FormQuery("provider-token", data.Token)
            .FormQuery("id", data.Provider.ProviderType == SignInProvider.WECHAT ? data.WechatOpenId ?? "" : null);

    /// <summary>
    /// The order matters: a failed call returns as it is, a success is then checked for origin and
    /// tokens, and only after that is any state changed. A rejected answer thus leaves the previous
    /// identity in force.
    /// </summary>
    private async Task<HttpResponseWithContent<UserAuthenticationData, TError>> SignIn<TWire, TError>(
        ApiCall<TWire> call,
        ErrorTable<TError> errors,
        bool? isGuest
    )
        where TWire : WireTokens
        where TError : struct, Enum
    {
        var result = await call.ToResult(
            errors,
            wire => new UserAuthenticationData(wire.playerId, wire.accessToken, wire.refreshToken)
        );
        if (!result.HasNoErrors)
            return result;
        // The pattern fails for a null token as well as an empty one. A missing player id is
        // accepted.
        if (
            !IsFromGameServer(result)
            || result.Content is not { AccessToken.Length: > 0, RefreshToken.Length: > 0 } identity
        )
            return errors.Failure<UserAuthenticationData>(result);

        await SetUserAuthenticationData(identity);
        if (isGuest is { } guest)
            SetGuest(guest);
        return result;
    }

    /// <summary>Tokens that another server answered with, after a redirect, would make the player its own: they are not taken.</summary>
    private bool IsFromGameServer(IHttpResponse result)
    {
        // A base address that cannot be parsed counts as no match, so the tokens are refused.
        if (
            Uri.TryCreate(_api.BaseUrl, UriKind.Absolute, out var server)
            && UrlPath.IsSameOrigin(result.RequestUri, server)
        )
            return true;
        Log.Warning(
            $"{TAG}: A sign-in was answered from {Redaction.Of(result.RequestUri)}, which is not the game server; its tokens are not taken"
        );
        return false;
    }

    /// <summary>
    /// Expects both tokens to be filled, which SignIn has checked; the null-forgiving marks below
    /// rely on it.
    /// </summary>
    private async Task SetUserAuthenticationData(UserAuthenticationData identity)
    {
        UserAuthenticationData = identity;
        var stored = StoredIdentity.Current;
        (stored.RefreshToken, stored.PlayerId) = (identity.RefreshToken!, identity.PlayerId ?? "");
        // Later requests on this connection carry the new access token, so this must come before
        // the profile is fetched.
        GameSession.ServerConnection.SetDefaultHeader("x-fs-token", identity.AccessToken!);
        Log.Info($"{TAG}: Backend signing success!");
        Log.Info($"{TAG}: Id: {identity.PlayerId}");
        if (!string.IsNullOrWhiteSpace(identity.PlayerId))
            Service<IAnalyticsLoggerService>().SetUserID(identity.PlayerId);
        // The sign-in waits for the profile, but the caller's cancellation does not reach this
        // step: by now the identity has already been replaced.
        await ProfileManager.Instance.GetProfile(stored.ToProfile(identity.AccessToken), CancellationToken.None);
    }

    /// <summary>
    /// Clears the stored copy together with the one in memory, so the next launch does not pick up
    /// the refused token.
    /// </summary>
    private void ClearAuthenticationData()
    {
        UserAuthenticationData = null;
        StoredIdentity.Current.Clear();
    }
}
