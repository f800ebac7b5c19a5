using System.Numerics;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The pieces that markers are drawn from. Lengths are in pin heights. Markers look the same in both colour modes.</summary>
public static class MarkerArt
{
    public const float PinWidth = 48 / 56f;

    /// <summary>How far above a pin's middle the middle of its head is.</summary>
    public const float HeadY = 5 / 56f;

    public static readonly Color Ink = Color.Parse("#0D4750");
    public static readonly Color Teal = Color.Parse("#12858C");
    public static readonly Color Green = Color.Parse("#1F9D62");

    private const float PinHeightInDp = 51.4f;

    public static WorldSprite Picture(string? path, float size, float x = 0, float y = 0, bool isRound = false) =>
        new()
        {
            Sprite = path is null ? null : Sprite.Load(path),
            Size = new Vector2(size),
            Offset = new Vector2(x, y),
            IsRound = isRound,
        };

    public static WorldSprite Tinted(this WorldSprite sprite, Color color) => sprite.Set(self => self.Color = color);

    public static WorldText Caption(float dp) => new() { FontSize = dp, PointSize = 1 / PinHeightInDp };

    /// <summary>A dark pill with a line of text on it.</summary>
    public static WorldSprite Plate(WorldText text, float y) =>
        Picture("map/plate", 1.15f).Named("Plate").At(0, y).Holding(text);
}
