using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Ostrevan.OfflineServer.Accounts;

public sealed record Identity(string PlayerId, string AccessToken, string RefreshToken);

/// <summary>Whose tokens are whose. Only digests are saved, and an access token lasts as long as the process.</summary>
internal sealed class Register
{
    private readonly Dictionary<string, string> _playersByAccessToken = [];

    public Dictionary<string, string> PlayersByRefreshDigest { get; } = [];
    public string? LastPlayerId { get; set; }

    /// <summary>An id that a sign-in names and that no player of <paramref name="world"/> has, if there is one.</summary>
    public string? NobodyIn(World world) =>
        PlayersByRefreshDigest
            .Values.Append(LastPlayerId)
            .FirstOrDefault(id => id is not null && world.FindPlayer(id) is null);

    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>A refresh token that is given stays in use, so that an answer lost on its way locks nobody out.</summary>
    public Identity SignIn(Player player, string? refreshToken = null)
    {
        var identity = new Identity(player.Id, NewToken(), refreshToken ?? NewToken());
        _playersByAccessToken[identity.AccessToken] = player.Id;
        PlayersByRefreshDigest[Digest(identity.RefreshToken)] = LastPlayerId = player.Id;
        return identity;
    }

    public Player Authenticate(string? accessToken, World world) =>
        world.FindPlayer(_playersByAccessToken.GetValueOrDefault(accessToken ?? ""))
        ?? throw new Refusal("INVALID_ACCESS_TOKEN", status: HttpStatusCode.Unauthorized);

    public Player Redeem(string? refreshToken, World world) =>
        world.FindPlayer(PlayersByRefreshDigest.GetValueOrDefault(Digest(refreshToken ?? "")))
        ?? throw new Refusal("INVALID_REFRESH_TOKEN", status: HttpStatusCode.Unauthorized);

    private static string NewToken() => RandomNumberGenerator.GetHexString(40, lowercase: true);
}
