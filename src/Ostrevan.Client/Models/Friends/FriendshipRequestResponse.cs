using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Friends;

/// <summary>A row of the friends list, or of the lists of incoming and sent requests.</summary>
public sealed record FriendshipRequestResponse
{
    public FriendshipRequestResponse(
        string? playerID,
        int? playerLevel,
        string? nickname,
        string? avatarID,
        string? frameId,
        string? photoUrl,
        long? empireValue,
        DateTime? inviteDate,
        bool isSent,
        bool isSeparator
    )
    {
        (PlayerID, PlayerLevel, Nickname, FrameId, EmpireValue) = (
            playerID,
            playerLevel,
            nickname,
            frameId,
            empireValue
        );
        (Avatar, InviteDate, IsSent, IsSeparator) = (
            new PlayerAvatar(photoUrl, avatarID),
            inviteDate,
            isSent,
            isSeparator
        );
    }

    public string? PlayerID { get; set; }
    public int? PlayerLevel { get; set; }
    public string? Nickname { get; set; }
    public PlayerAvatar Avatar { get; set; }
    public string? FrameId { get; set; }
    public long? EmpireValue { get; set; }
    public DateTime? InviteDate { get; set; }
    public bool IsSent { get; set; }

    /// <summary>A heading that the requests tab puts between its rows.</summary>
    public bool IsSeparator { get; set; }
}
