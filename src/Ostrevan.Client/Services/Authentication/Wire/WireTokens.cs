namespace Ostrevan.Client.Services.Authentication.Wire;

/// <summary>The identity that a registration, a link and a refresh all answer with.</summary>
public abstract class WireTokens
{
    public string? playerId { get; init; }
    public string? accessToken { get; init; }
    public string? refreshToken { get; init; }
}

/// <summary>The answer to a guest registration.</summary>
public sealed class AnonRegisterResponse : WireTokens;

/// <summary>The answer to a registration or a link through a sign-in provider.</summary>
public sealed class ProviderRegisterResponse : WireTokens;

/// <summary>The answer to a token refresh.</summary>
public sealed class TokenRefreshResponse : WireTokens;
