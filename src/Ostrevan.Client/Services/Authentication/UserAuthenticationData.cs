namespace Ostrevan.Client.Services.Authentication;

/// <summary>The identity in force. Not a record, whose text form would print the tokens.</summary>
public sealed class UserAuthenticationData(string? playerId, string? accessToken, string? refreshToken)
{
    public string? PlayerId { get; } = playerId;
    public string? AccessToken { get; } = accessToken;
    public string? RefreshToken { get; } = refreshToken;
}
