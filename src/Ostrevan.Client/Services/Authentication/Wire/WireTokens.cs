namespace Ostrevan.Client.Services.Authentication.Wire;

/// <summary>The answer to a registration, a link and a refresh alike.</summary>
public sealed class WireTokens
{
    public string? playerId { get; init; }
    public string? accessToken { get; init; }
    public string? refreshToken { get; init; }
}
