namespace Ostrevan.Client.Models.Player;

/// <summary>The three ways to show a player, in order of preference: an avatar id, a sprite at hand, a photo to download.</summary>
public sealed class PlayerAvatar(string? photoURL, string? avatarID)
{
    public string? AvatarID { get; set; } = avatarID;

    /// <summary>Filled by the first widget that finds the picture, for all who hold this object.</summary>
    public Sprite? AvatarSprite { get; set; }
    public string? PhotoURL { get; set; } = photoURL;
}
