namespace Ostrevan.Client.Config;

/// <summary>Features read the avatars through <see cref="PlayerAvatarsConfigBridge"/>.</summary>
public sealed class PlayerAvatarsConfig : Catalogue
{
    public Sprite? DefaultAvatarImage { get; init; }
    public List<SingleAvatarConfig> Avatars { get; init; } = [];

    public Sprite? GetAvatarSpriteByID(string? id) =>
        string.IsNullOrEmpty(id)
            ? Miss("String id is null. Returned default avatar", DefaultAvatarImage)
            : Find(id)?.AvatarImage ?? Miss($"Missing avatar sprite for avatar with ID: {id}", DefaultAvatarImage);

    public bool Contains(string? avatarId) =>
        string.IsNullOrEmpty(avatarId)
            ? Miss<bool>("Cannot check if config contains avatar with ID which is null or empty")
            : Find(avatarId) is not null;

    private SingleAvatarConfig? Find(string id) => Avatars.Find(avatar => SameText(avatar.AvatarID, id));

    public sealed record SingleAvatarConfig(string AvatarID, Sprite? AvatarImage);
}
