namespace Ostrevan.Client.Config;

public sealed record ColorWithName(string Key, Color Color)
{
    public string ColorCode => $"#{Color.ToHex()}";
}

public sealed record ImageWithName(string Key, Sprite? Image, string? Description = null);

/// <summary>What the colour and image roles stand for in one colour mode.</summary>
public sealed class SingleColorModeConfig
{
    public List<ColorWithName> Colors { get; init; } = [];
    public List<ImageWithName> Images { get; init; } = [];
}
