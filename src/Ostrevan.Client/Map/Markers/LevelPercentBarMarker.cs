/*
 * Shows progress to the next level as a percentage over a coloured bar on a wider track. Create
 * assembles the parts once, and each Setup call recomputes the text, the bar's width and its
 * position from the two values.
 */
using System.Numerics;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The bar under the player's marker that fills towards the next level.</summary>
public sealed class LevelPercentBarMarker : Component
{
    /// <summary>The full bar's width and height.</summary>
    private readonly Vector2 originalSize = new(0.6f, 0.2f);

    private readonly WorldText percentText = MarkerArt.Caption(8);
    private readonly WorldSprite barRenderer = new()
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
        return marker.Holding(track, marker.barRenderer.Named("Bar"), marker.percentText);
    }

    public void Setup(decimal currentValue, decimal nextLevelValue)
    {
        // No next level value, given as zero, counts as a full bar and avoids dividing by zero.
        var ratio = nextLevelValue > 0 ? (float)currentValue / (float)nextLevelValue : 1;
        // The cast cuts off the fraction, so 999 of 1000 reads 99%.
        percentText.Text = $"{(int)(ratio * 100)}%";
        barRenderer.Size = originalSize with { X = originalSize.X * ratio };
        // The bar is placed by its middle, so it moves left by half the width it lacks: at half
        // full it is 0.3 wide and sits at -0.15, with its left edge still at -0.3.
        barRenderer.At((barRenderer.Size.X - originalSize.X) / 2, 0);
    }
}
