/*
 * Carries another player's profile as plain settable data; the nickname and avatar start non-null,
 * so a fresh object can be read before it is filled.
 */
namespace Ostrevan.Client.Models.Player;

public sealed class OtherPlayer
{
    public string? PlayerId { get; set; }
    public string Nickname { get; set; } = "";
    public string? FrameId { get; set; }
    public string? Bio { get; set; }
    public long Level { get; set; }
    public PlayerAvatar Avatar { get; set; } = new(null, null);
    public DateTime? Joined { get; set; }
    public bool IsGuest { get; set; }
}
