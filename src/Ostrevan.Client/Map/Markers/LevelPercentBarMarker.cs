using System.Numerics;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The bar under the player's marker that fills towards the next level.</summary>
public sealed class LevelPercentBarMarker : Component
{
    private static readonly Vector2 FullSize = new(0.6f, 0.2f);

    private readonly WorldText _percentText = MarkerArt.Caption(8);
    private readonly WorldSprite _bar = new()
    {
        Sprite = Sprite.Load("map/bar"),
        Stretches = true,
        Color = MarkerArt.Green,
    };

    public static LevelPercentBarMarker Create()
    {
        var marker = new LevelPercentBarMarker();
        var track = new WorldSprite
        {
            Sprite = Sprite.Load("map/plate"),
            Stretches = true,
            Size = new Vector2(0.8f, 0.28f),
        };
        return marker.Holding(track, marker._bar.Named("Bar"), marker._percentText);
    }

    public void Setup(decimal currentValue, decimal nextLevelValue)
    {
        var ratio = nextLevelValue > 0 ? (float)currentValue / (float)nextLevelValue : 1;
        _percentText.Text = $"{(int)(ratio * 100)}%";
        _bar.Size = FullSize with { X = FullSize.X * ratio };
        _bar.At((_bar.Size.X - FullSize.X) / 2, 0);
    }
}
