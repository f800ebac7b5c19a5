namespace Ostrevan.Client.Config;

/// <summary>Features read the avatars through <see cref="PlayerAvatarsConfigBridge"/>.</summary>
public sealed class PlayerAvatarsConfig : Catalogue
{
    public Sprite? DefaultAvatarImage { get; init; }
    public List<SingleAvatarConfig> Avatars { get; init; } = [];

    /// <summary>A player who has chosen no avatar, a guest for one, is no fault: that is only a warning.</summary>
    public Sprite? GetAvatarSpriteByID(string? id)
    {
        if (!string.IsNullOrEmpty(id))
            return Find(id)?.AvatarImage ?? Miss($"Missing avatar sprite for avatar with ID: {id}", DefaultAvatarImage);

        Log.Warning("String id is null. Returned default avatar");
        return DefaultAvatarImage;
    }

    public bool Contains(string? avatarId) =>
        string.IsNullOrEmpty(avatarId)
            ? Miss<bool>("Cannot check if config contains avatar with ID which is null or empty")
            : Find(avatarId) is not null;

    private SingleAvatarConfig? Find(string id) => Avatars.Find(avatar => SameText(avatar.AvatarID, id));

    public sealed record SingleAvatarConfig(string AvatarID, Sprite? AvatarImage);
}
