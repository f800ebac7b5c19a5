using Ostrevan.Client.Models.Player;

namespace Ostrevan.Client.Models.Friends;

/// <summary>A row of the friends list, or of the lists of incoming and sent requests.</summary>
public sealed record FriendshipRequestResponse
{
    public string? PlayerID { get; init; }
    public int? PlayerLevel { get; init; }
    public string? Nickname { get; init; }
    public PlayerAvatar Avatar { get; set; } = new(null, null);
    public string? FrameId { get; init; }
    public long? EmpireValue { get; init; }
    public DateTime? InviteDate { get; init; }
    public bool IsSent { get; init; }

    /// <summary>A heading that the requests tab puts between its rows.</summary>
    public bool IsSeparator { get; init; }
}
