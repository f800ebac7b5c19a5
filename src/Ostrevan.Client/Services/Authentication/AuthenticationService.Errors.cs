namespace Ostrevan.Client.Services.Authentication;

public sealed partial class AuthenticationService
{
    private static readonly ErrorTable<AnonRegistrationErrorCode> GuestErrors = new(
        "services.user.profile.register.guest.unknown.error"
    )
    {
        ["NO_SUCH_PROVIDER"] = (
            AnonRegistrationErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.register.guest.no.such.provider.error"
        ),
        ["CANNOT_GET_USER_PROFILE"] = (
            AnonRegistrationErrorCode.CANNOT_GET_USER_PROFILE,
            "services.user.profile.register.guest.cannot.get.user.profile.error"
        ),
    };

    private static readonly ErrorTable<ProviderRegistrationErrorCode> RegistrationErrors = new(
        "services.user.profile.provider.registration.unknown.error"
    )
    {
        ["NO_SUCH_PROVIDER"] = (
            ProviderRegistrationErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.provider.registration.no.such.provider.error"
        ),
        ["CANNOT_GET_USER_PROFILE"] = (
            ProviderRegistrationErrorCode.CANNOT_GET_USER_PROFILE,
            "services.user.profile.provider.registration.cannot.get.user.profile.error"
        ),
        ["BANNED"] = (ProviderRegistrationErrorCode.BANNED, "services.user.profile.refresh.token.banned.error"),
    };

    private static readonly ErrorTable<RefreshTokenErrorCode> RefreshErrors = new(
        "services.user.profile.refresh.token.unknown.error"
    )
    {
        ["INVALID_REFRESH_TOKEN"] = (
            RefreshTokenErrorCode.INVALID_REFRESH_TOKEN,
            "services.user.profile.refresh.token.invalid.token.error"
        ),
        ["REFRESH_TOKEN_EXPIRED"] = (
            RefreshTokenErrorCode.REFRESH_TOKEN_EXPIRED,
            "services.user.profile.refresh.token.token.expired.error"
        ),
        ["TOO_SOON_TO_REFRESH_TOKEN"] = (
            RefreshTokenErrorCode.TOO_SOON_TO_REFRESH_TOKEN,
            "services.user.profile.refresh.token.too.soon.error"
        ),
        ["BANNED"] = (RefreshTokenErrorCode.BANNED, "services.user.profile.refresh.token.banned.error"),
        ["NONEXISTENT_PLAYER"] = (
            RefreshTokenErrorCode.NONEXISTENT_PLAYER,
            "services.user.profile.refresh.token.non.existent.player.error"
        ),
        ["REFRESH_TOKEN_INVALIDATED"] = (
            RefreshTokenErrorCode.REFRESH_TOKEN_INVALIDATED,
            "services.user.profile.refresh.token.invalidated.error"
        ),
    };

    private static readonly ErrorTable<ProviderLinkErrorCode> LinkErrors = new(
        "services.user.profile.provider.migration.unknown.error"
    )
    {
        ["INVALID_REFRESH_TOKEN"] = (
            ProviderLinkErrorCode.INVALID_REFRESH_TOKEN,
            "services.user.profile.provider.migration.invalid.token.error"
        ),
        ["NO_SUCH_PROVIDER"] = (
            ProviderLinkErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.provider.migration.no.such.provider.error"
        ),
        ["CANNOT_GET_USER_PROFILE"] = (
            ProviderLinkErrorCode.CANNOT_GET_USER_PROFILE,
            "services.user.profile.provider.migration.cannot.get.user.profile.error"
        ),
        ["PLAYER_ALREADY_EXISTS_FOR_THIS_PROVIDER_ACCOUNT"] = (
            ProviderLinkErrorCode.PLAYER_ALREADY_EXISTS_FOR_THIS_PROVIDER_ACCOUNT,
            "services.user.profile.provider.migration.player.already.exists.error"
        ),
        ["REFRESH_TOKEN_EXPIRED"] = (
            ProviderLinkErrorCode.REFRESH_TOKEN_EXPIRED,
            "services.user.profile.provider.migration.refresh.token.expired"
        ),
        ["TOO_SOON_TO_REFRESH_TOKEN"] = (
            ProviderLinkErrorCode.TOO_SOON_TO_REFRESH_TOKEN,
            "services.user.profile.provider.migration.too.soon.to.refresh"
        ),
        ["BANNED"] = (ProviderLinkErrorCode.BANNED, "services.user.profile.provider.migration.banned"),
        ["NONEXISTENT_PLAYER"] = (
            ProviderLinkErrorCode.NONEXISTENT_PLAYER,
            "services.user.profile.provider.migration.nonexistent.player"
        ),
        ["REFRESH_TOKEN_INVALIDATED"] = (
            ProviderLinkErrorCode.REFRESH_TOKEN_INVALIDATED,
            "services.user.profile.provider.migration.refresh.token.invalidated"
        ),
    };

    private static readonly ErrorTable<ProviderUnlinkErrorCode> UnlinkErrors = new(
        "services.user.profile.provider.unlink.unknown.error"
    )
    {
        ["INVALID_ACCESS_TOKEN"] = (
            ProviderUnlinkErrorCode.INVALID_ACCESS_TOKEN,
            "services.user.profile.provider.unlink.invalid.token.error"
        ),
        ["NO_SUCH_PROVIDER"] = (
            ProviderUnlinkErrorCode.NO_SUCH_PROVIDER,
            "services.user.profile.provider.unlink.no.such.provider.error"
        ),
        ["CANNOT_DELETE_ONLY_PROVIDER"] = (
            ProviderUnlinkErrorCode.CANNOT_DELETE_ONLY_PROVIDER,
            "services.user.profile.provider.unlink.cannot.delete.only.provider.error"
        ),
        ["TOO_SOON_TOO_ACCESS"] = (
            ProviderUnlinkErrorCode.TOO_SOON_TOO_ACCESS,
            "services.user.profile.provider.unlink.too.soon.to.access.error"
        ),
        ["ACCESS_TOKEN_EXPIRED"] = (
            ProviderUnlinkErrorCode.ACCESS_TOKEN_EXPIRED,
            "services.user.profile.provider.unlink.access.token.expired.error"
        ),
        ["REFRESH_TOKEN_EXPIRED"] = (
            ProviderUnlinkErrorCode.REFRESH_TOKEN_EXPIRED,
            "services.user.profile.provider.migration.refresh.token.expired"
        ),
        ["TOO_SOON_TO_REFRESH_TOKEN"] = (
            ProviderUnlinkErrorCode.TOO_SOON_TO_REFRESH_TOKEN,
            "services.user.profile.provider.migration.too.soon.to.refresh"
        ),
        ["BANNED"] = (ProviderUnlinkErrorCode.BANNED, "services.user.profile.provider.migration.banned"),
        ["NONEXISTENT_PLAYER"] = (
            ProviderUnlinkErrorCode.NONEXISTENT_PLAYER,
            "services.user.profile.provider.migration.nonexistent.player"
        ),
        ["REFRESH_TOKEN_INVALIDATED"] = (
            ProviderUnlinkErrorCode.REFRESH_TOKEN_INVALIDATED,
            "services.user.profile.provider.migration.refresh.token.invalidated"
        ),
    };

    private static readonly ErrorTable<GetLinkedProviderErrorCode> LinkedProvidersErrors = new(
        "services.user.profile.get.linked.provider.unknown.error"
    );
}
