/*
 * Gives each authentication call its own failure codes, which the tables in AuthenticationService
 * pair with the server's words. Unspecified comes first in each enum and so is its default value.
 */
namespace Ostrevan.Client.Services.Authentication;

public enum AnonRegistrationErrorCode
{
    Unspecified,
    NO_SUCH_PROVIDER,
    CANNOT_GET_USER_PROFILE,
}

public enum ProviderRegistrationErrorCode
{
    Unspecified,
    NO_SUCH_PROVIDER,
    CANNOT_GET_USER_PROFILE,
    BANNED,
}

/// <summary>
/// These codes also decide whether the stored identity survives: RefreshToken clears it for an
/// invalid, expired or invalidated token and for a nonexistent player, but not for the rest.
/// </summary>
public enum RefreshTokenErrorCode
{
    Unspecified,
    INVALID_REFRESH_TOKEN,
    REFRESH_TOKEN_EXPIRED,
    TOO_SOON_TO_REFRESH_TOKEN,
    BANNED,
    NONEXISTENT_PLAYER,
    REFRESH_TOKEN_INVALIDATED,
}

public enum ProviderLinkErrorCode
{
    Unspecified,
    INVALID_REFRESH_TOKEN,
    NO_SUCH_PROVIDER,
    CANNOT_GET_USER_PROFILE,
    PLAYER_ALREADY_EXISTS_FOR_THIS_PROVIDER_ACCOUNT,
    REFRESH_TOKEN_EXPIRED,
    TOO_SOON_TO_REFRESH_TOKEN,
    BANNED,
    NONEXISTENT_PLAYER,
    REFRESH_TOKEN_INVALIDATED,
}

public enum ProviderUnlinkErrorCode
{
    Unspecified,
    INVALID_ACCESS_TOKEN,
    NO_SUCH_PROVIDER,
    CANNOT_DELETE_ONLY_PROVIDER,
    TOO_SOON_TOO_ACCESS,
    ACCESS_TOKEN_EXPIRED,
    REFRESH_TOKEN_EXPIRED,
    TOO_SOON_TO_REFRESH_TOKEN,
    BANNED,
    NONEXISTENT_PLAYER,
    REFRESH_TOKEN_INVALIDATED,
}

public enum GetLinkedProviderErrorCode
{
    Unspecified,
}
