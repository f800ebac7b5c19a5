/*
 * Pairs the server's words for a failure with a code from the call's own enum and the key of a
 * text for the player. Each table serves one call in the other half of this class, which passes it
 * along when it reads the answer. The key given to the constructor is the general text, for
 * failures that no row names. The tables are static, so all instances of the service share them. A
 * new kind of failure needs an enum member, a server word and a row here.
 */
namespace Ostrevan.Client.Services.Authentication;

public sealed partial class AuthenticationService
{
    /// <summary>
    /// Used by AnonRegistration. A guest brings no token and no account, so the rows cover only the
    /// provider and its profile. There is no row for a ban, and the enum has no member for one.
    /// </summary>
    private static readonly ErrorTable<AnonRegistrationErrorCode> GuestErrors = new(
        "services.user.profile.register.guest.unknown.error"
    )
    {
        [ServerWords.NoSuchProvider] = (
            AnonRegistrationErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.register.guest.no.such.provider.error"
        ),
        [ServerWords.CannotGetUserProfile] = (
            AnonRegistrationErrorCode.CANNOT_GET_USER_PROFILE,
            "services.user.profile.register.guest.cannot.get.user.profile.error"
        ),
    };

    /// <summary>
    /// Used by ProviderRegistration, and also when the server answers with success but its tokens
    /// are missing or come from another origin: SignIn then asks this table for a failure. The ban
    /// row borrows its text key from the refresh table, so a change to that text shows in both
    /// places.
    /// </summary>
    private static readonly ErrorTable<ProviderRegistrationErrorCode> RegistrationErrors = new(
        "services.user.profile.provider.registration.unknown.error"
    )
    {
        [ServerWords.NoSuchProvider] = (
            ProviderRegistrationErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.provider.registration.no.such.provider.error"
        ),
        [ServerWords.CannotGetUserProfile] = (
            ProviderRegistrationErrorCode.CANNOT_GET_USER_PROFILE,
            "services.user.profile.provider.registration.cannot.get.user.profile.error"
        ),
        [ServerWords.Banned] = (
            ProviderRegistrationErrorCode.BANNED,
            "services.user.profile.refresh.token.banned.error"
        ),
    };

    /// <summary>
    /// Used by RefreshToken, where the code does more than choose a text: IsDisowned reads it and
    /// may have the stored identity cleared. Pairing a word with another code can therefore sign a
    /// player out, or keep a dead token. TooSoonToRefreshToken and Banned leave the identity in
    /// place, as does a failure without a row.
    /// </summary>
    private static readonly ErrorTable<RefreshTokenErrorCode> RefreshErrors = new(
        "services.user.profile.refresh.token.unknown.error"
    )
    {
        [ServerWords.InvalidRefreshToken] = (
            RefreshTokenErrorCode.INVALID_REFRESH_TOKEN,
            "services.user.profile.refresh.token.invalid.token.error"
        ),
        [ServerWords.RefreshTokenExpired] = (
            RefreshTokenErrorCode.REFRESH_TOKEN_EXPIRED,
            "services.user.profile.refresh.token.token.expired.error"
        ),
        [ServerWords.TooSoonToRefreshToken] = (
            RefreshTokenErrorCode.TOO_SOON_TO_REFRESH_TOKEN,
            "services.user.profile.refresh.token.too.soon.error"
        ),
        [ServerWords.Banned] = (RefreshTokenErrorCode.BANNED, "services.user.profile.refresh.token.banned.error"),
        [ServerWords.NonexistentPlayer] = (
            RefreshTokenErrorCode.NONEXISTENT_PLAYER,
            "services.user.profile.refresh.token.non.existent.player.error"
        ),
        [ServerWords.RefreshTokenInvalidated] = (
            RefreshTokenErrorCode.REFRESH_TOKEN_INVALIDATED,
            "services.user.profile.refresh.token.invalidated.error"
        ),
    };

    /// <summary>
    /// Used by LinkProviders, which sends both a provider token and the player's refresh token, so
    /// the rows cover failures of either. PlayerAlreadyExistsForThisProviderAccount appears in this
    /// table only. A refresh token code from here does not clear the stored identity, since only
    /// RefreshToken makes that check. The text keys say "migration" rather than "link", and the
    /// last five have no ".error" ending, so copy them exactly.
    /// </summary>
    private static readonly ErrorTable<ProviderLinkErrorCode> LinkErrors = new(
        "services.user.profile.provider.migration.unknown.error"
    )
    {
        [ServerWords.InvalidRefreshToken] = (
            ProviderLinkErrorCode.INVALID_REFRESH_TOKEN,
            "services.user.profile.provider.migration.invalid.token.error"
        ),
        [ServerWords.NoSuchProvider] = (
            ProviderLinkErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.provider.migration.no.such.provider.error"
        ),
        [ServerWords.CannotGetUserProfile] = (
            ProviderLinkErrorCode.CANNOT_GET_USER_PROFILE,
            "services.user.profile.provider.migration.cannot.get.user.profile.error"
        ),
        [ServerWords.PlayerAlreadyExistsForThisProviderAccount] = (
            ProviderLinkErrorCode.PLAYER_ALREADY_EXISTS_FOR_THIS_PROVIDER_ACCOUNT,
            "services.user.profile.provider.migration.player.already.exists.error"
        ),
        [ServerWords.RefreshTokenExpired] = (
            ProviderLinkErrorCode.REFRESH_TOKEN_EXPIRED,
            "services.user.profile.provider.migration.refresh.token.expired"
        ),
        [ServerWords.TooSoonToRefreshToken] = (
            ProviderLinkErrorCode.TOO_SOON_TO_REFRESH_TOKEN,
            "services.user.profile.provider.migration.too.soon.to.refresh"
        ),
        [ServerWords.Banned] = (ProviderLinkErrorCode.BANNED, "services.user.profile.provider.migration.banned"),
        [ServerWords.NonexistentPlayer] = (
            ProviderLinkErrorCode.NONEXISTENT_PLAYER,
            "services.user.profile.provider.migration.nonexistent.player"
        ),
        [ServerWords.RefreshTokenInvalidated] = (
            ProviderLinkErrorCode.REFRESH_TOKEN_INVALIDATED,
            "services.user.profile.provider.migration.refresh.token.invalidated"
        ),
    };

    /// <summary>
    /// Used by UnlinkProviders, which sends the access token, hence the rows for an invalid,
    /// expired or too early access token. CannotDeleteOnlyProvider is the refusal to remove the
    /// last way to sign in. The five rows from RefreshTokenExpired down share their text keys with
    /// the link table, so rewording one of those texts changes what the player reads after both
    /// linking and unlinking.
    /// </summary>
    private static readonly ErrorTable<ProviderUnlinkErrorCode> UnlinkErrors = new(
        "services.user.profile.provider.unlink.unknown.error"
    )
    {
        [ServerWords.InvalidAccessToken] = (
            ProviderUnlinkErrorCode.INVALID_ACCESS_TOKEN,
            "services.user.profile.provider.unlink.invalid.token.error"
        ),
        [ServerWords.NoSuchProvider] = (
            ProviderUnlinkErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.provider.unlink.no.such.provider.error"
        ),
        [ServerWords.CannotDeleteOnlyProvider] = (
            ProviderUnlinkErrorCode.CANNOT_DELETE_ONLY_PROVIDER,
            "services.user.profile.provider.unlink.cannot.delete.only.provider.error"
        ),
        [ServerWords.TooSoonTooAccess] = (
            ProviderUnlinkErrorCode.TOO_SOON_TOO_ACCESS,
            "services.user.profile.provider.unlink.too.soon.to.access.error"
        ),
        [ServerWords.AccessTokenExpired] = (
            ProviderUnlinkErrorCode.ACCESS_TOKEN_EXPIRED,
            "services.user.profile.provider.unlink.access.token.expired.error"
        ),
        [ServerWords.RefreshTokenExpired] = (
            ProviderUnlinkErrorCode.REFRESH_TOKEN_EXPIRED,
            "services.user.profile.provider.migration.refresh.token.expired"
        ),
        [ServerWords.TooSoonToRefreshToken] = (
            ProviderUnlinkErrorCode.TOO_SOON_TO_REFRESH_TOKEN,
            "services.user.profile.provider.migration.too.soon.to.refresh"
        ),
        [ServerWords.Banned] = (ProviderUnlinkErrorCode.BANNED, "services.user.profile.provider.migration.banned"),
        [ServerWords.NonexistentPlayer] = (
            ProviderUnlinkErrorCode.NONEXISTENT_PLAYER,
            "services.user.profile.provider.migration.nonexistent.player"
        ),
        [ServerWords.RefreshTokenInvalidated] = (
            ProviderUnlinkErrorCode.REFRESH_TOKEN_INVALIDATED,
            "services.user.profile.provider.migration.refresh.token.invalidated"
        ),
    };

    /// <summary>
    /// Has no rows: GetLinkedProviders asks only whether the call failed, so the general text
    /// covers every failure.
    /// </summary>
    private static readonly ErrorTable<GetLinkedProviderErrorCode> LinkedProvidersErrors = new(
        "services.user.profile.get.linked.provider.unknown.error"
    );
}
