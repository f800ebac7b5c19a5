/*
 * Holds one found player, with the photo address and avatar id joined into a single avatar.
 */
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Leaderboards;

/// <summary>A hit of the search for competitors.</summary>
public sealed record SearchPlayerProfile
{
    public SearchPlayerProfile(
        string? iD,
        string nickname,
        string? photoURL,
        string? avatarID,
        string? frameID,
        long? playerLevel
    ) => (ID, Nickaname, FrameID, PlayerLevel, Avatar) = (iD, nickname, frameID, playerLevel, new(photoURL, avatarID));

    /// <summary>
    /// May be null, unlike the nickname, so test it before using it to look up the player.
    /// </summary>
    public string? ID { get; }
    public string Nickaname { get; }
    public string? FrameID { get; }
    public PlayerAvatar Avatar { get; set; }
    public long? PlayerLevel { get; set; }
}
