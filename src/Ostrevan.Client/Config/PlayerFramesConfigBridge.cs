using static Ostrevan.Client.Config.PlayerFramesConfig;

namespace Ostrevan.Client.Config;

public sealed class PlayerFramesConfigBridge() : ConfigBridge<PlayerFramesConfig>("Player frames config is null")
{
    public SingleFrameConfig? GetFrameByID(string? id) => Config?.GetFrameByID(id);

    public Sprite? GetFrameSpriteByLevel(SingleFrameConfig? frame, decimal? level) =>
        Config?.GetFrameSpriteByLevel(frame, level);

    public Sprite? GetDefaultFrameSprite(decimal? level) => Config?.GetDefaultFrameSprite(level);

    public bool Contains(string? id) => Config?.Contains(id) ?? false;
}
