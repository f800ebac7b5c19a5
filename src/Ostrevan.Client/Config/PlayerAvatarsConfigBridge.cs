namespace Ostrevan.Client.Config;

public sealed class PlayerAvatarsConfigBridge() : ConfigBridge<PlayerAvatarsConfig>("Player avatars config is null")
{
    public Sprite? DefaultAvatarImage => Current?.DefaultAvatarImage;

    public Sprite? GetAvatarSpriteByID(string? id) => Config?.GetAvatarSpriteByID(id);

    public bool Contains(string? avatarId) =>
        Current?.Contains(avatarId) ?? Miss<bool>("Player Avatars config is null");
}
