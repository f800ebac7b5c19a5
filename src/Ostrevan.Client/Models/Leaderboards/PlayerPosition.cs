/*
 * Holds one row of a ranking, filled once by a constructor that tests the required texts before it
 * assigns anything. Apart from the avatar, the values have no setter.
 */
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>A row of a ranking. A row without its player, name, city or country cannot be made.</summary>
public sealed record PlayerPosition
{
    public PlayerPosition(
        string? playerID,
        long position,
        decimal score,
        string? name,
        string? country,
        string? city,
        long playerLevel,
        string? photoURL,
        string? avatarID,
        string? frameID,
        string? board
    )
    {
        // The tests run in the order player, name, city, country, so with both name and city null
        // the exception names the name. Empty texts pass.
        ArgumentNullException.ThrowIfNull(playerID);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(city);
        ArgumentNullException.ThrowIfNull(country);
        (PlayerID, Position, Score, Nickname, Country, City) = (playerID, position, score, name, country, city);
        (PlayerLevel, FrameID, Board, Avatar) = (playerLevel, frameID, board, new PlayerAvatar(photoURL, avatarID));
    }

    public long Position { get; }
    public string PlayerID { get; }
    public long PlayerLevel { get; }
    public decimal Score { get; }
    public string City { get; }
    public string Country { get; }
    public string Nickname { get; }

    /// <summary>The player's profile text.</summary>
    public string? Board { get; }

    /// <summary>
    /// Starts as a pair of photo address and avatar id, and can be replaced after the row is made.
    /// </summary>
    public PlayerAvatar Avatar { get; set; }
    public string? FrameID { get; }
}
