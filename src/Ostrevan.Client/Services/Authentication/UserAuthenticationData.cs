namespace Ostrevan.Client.Services.Authentication;

public sealed class UserAuthenticationData(string? playerId, string? accessToken, string? refreshToken)
{
    public string? PlayerId { get; set; } = playerId;
    public string? AccessToken { get; set; } = accessToken;
    public string? RefreshToken { get; set; } = refreshToken;
}
