namespace Ostrevan.Client.Models.Personalisation;

public sealed class SingleAvatarData : PersonalItem
{
    public string? AvatarID { get; set; }
    public string? AvatarURL { get; set; }

    /// <summary>With <see cref="AvatarSprite"/>, empty until the picker has downloaded the picture.</summary>
    public Texture? AvatarTexture { get; set; }
    public Sprite? AvatarSprite { get; set; }

    /// <summary>The photo of the sign-in account, rather than an avatar.</summary>
    public bool IsPhoto { get; set; }
}
