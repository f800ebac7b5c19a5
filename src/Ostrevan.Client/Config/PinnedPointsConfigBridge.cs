namespace Ostrevan.Client.Config;

public sealed class PinnedPointsConfigBridge() : ConfigBridge<PinnedPointsConfig>("Pinned points config is null")
{
    public Sprite? GetIconSprite(string? name) => Config?.GetIconSprite(name);
}
