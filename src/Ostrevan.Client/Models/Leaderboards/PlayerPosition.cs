using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>A row of a ranking.</summary>
public sealed record PlayerPosition(
    string PlayerID,
    long Position,
    decimal Score,
    string Nickname,
    string Country,
    string City
)
{
    public long PlayerLevel { get; init; }
    public PlayerAvatar Avatar { get; set; } = new(null, null);
    public string? FrameID { get; init; }

    /// <summary>The player's profile text.</summary>
    public string? Board { get; init; }
}
