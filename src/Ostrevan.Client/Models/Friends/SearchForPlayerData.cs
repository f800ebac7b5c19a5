/*
 * Holds one search result, with the picture address and avatar id folded into a single
 * PlayerAvatar; other values are kept as given, nulls included.
 */
using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Friends;

/// <summary>A player found by name.</summary>
public sealed record SearchForPlayerData
{
    public SearchForPlayerData(
        string? playerID,
        int? playerLevel,
        string? nickname,
        string? avatarID,
        string? frameId,
        string? photoUrl,
        long? empireValue
    )
    {
        (PlayerID, PlayerLevel, Nickname, FrameId, EmpireValue) = (
            playerID,
            playerLevel,
            nickname,
            frameId,
            empireValue
        );
        // PlayerAvatar takes the photo first, while this constructor receives the avatar id first;
        // both are strings, so a swap would still compile.
        Avatar = new PlayerAvatar(photoUrl, avatarID);
    }

    public string? PlayerID { get; set; }
    public int? PlayerLevel { get; set; }
    public string? Nickname { get; set; }
    public PlayerAvatar Avatar { get; set; }
    public string? FrameId { get; set; }
    public long? EmpireValue { get; set; }
}
