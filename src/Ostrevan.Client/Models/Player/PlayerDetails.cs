namespace Ostrevan.Client.Models.Player;

/// <summary>What the signed-in player shows to the others.</summary>
public sealed class PlayerDetails
{
    public string? PlayerID { get; set; }
    public string? Nickname { get; set; }
    public string? FrameID { get; set; }

    /// <summary>The player's bio.</summary>
    public string? Board { get; set; }
    public bool DoneFirstNameChange { get; set; }
    public PlayerAvatar Avatar { get; set; } = new(null, null);
    public long PlayerLevel { get; set; }
}
