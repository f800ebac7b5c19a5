using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Widgets.Tooltips;

public enum TooltipPosition
{
    Up,
    Down,
}

public enum Alignment
{
    Left,
    Right,
    Center,
}

/// <summary>What a tooltip says and where its bubble goes, in canvas units. Changes apply the next time it is shown.</summary>
public class TooltipOptions
{
    public string? Content { get; set; } = "";

    /// <summary>Used while there is no <see cref="Content"/>.</summary>
    public string? ContentTranslatableMessageKey { get; set; } = "";
    public TooltipPosition TooltipVerticalPosition { get; set; }
    public Alignment TooltipHorizontalAlignment { get; set; }
    public float VerticalMarginFromTarget { get; set; }
    public float TooltipHorizontalOffset { get; set; }

    /// <summary>The side of the bubble from which <see cref="ArrowDistanceFromEdge"/> is measured.</summary>
    public Alignment TooltipArrowAlign { get; set; }

    /// <summary>How far the arrow stands from its side of the bubble; positive moves it right.</summary>
    public float ArrowDistanceFromEdge { get; set; }
    public float TooltipMaxWidth { get; set; } = 500;

    /// <summary>A longer text is cut at the bubble's foot.</summary>
    public float TooltipMaxHeight { get; set; } = 200;
    public float AdditionalHeight { get; set; }

    /// <summary>Whether a tap outside the bubble is caught, and closes it.</summary>
    public bool UseOverlay { get; set; } = true;

    /// <summary>The art behind numbered sprite tags in the text. Without it, number 0 is the coin.</summary>
    public IReadOnlyList<Sprite?>? Sprites { get; set; }
}

/// <summary>How the game's screens place their tooltips: a bubble centred over its target, a little way off it.</summary>
public static class TooltipPlacement
{
    /// <summary>The tallest that the game's own tooltips grow, room for its longest explanations.</summary>
    private const float GameTooltipHeight = 1500;

    public static TooltipOptions Centred(
        TooltipPosition position = TooltipPosition.Up,
        string? key = null,
        bool useOverlay = true,
        float maxWidth = 750
    )
    {
        var options = Centred(new TooltipOptions(), position, useOverlay);
        (options.ContentTranslatableMessageKey, options.TooltipMaxWidth, options.TooltipMaxHeight) = (
            key,
            maxWidth,
            GameTooltipHeight
        );
        return options;
    }

    /// <summary>Places these options' bubble centred over its target.</summary>
    public static T Centred<T>(T options, TooltipPosition position = TooltipPosition.Up, bool useOverlay = true)
        where T : TooltipOptions
    {
        (options.TooltipVerticalPosition, options.VerticalMarginFromTarget, options.UseOverlay) = (
            position,
            24,
            useOverlay
        );
        (options.TooltipHorizontalAlignment, options.TooltipArrowAlign) = (Alignment.Center, Alignment.Center);
        return options;
    }
}

/// <summary>
/// Where a lootbox's odds stand: the placing of the plain options, which it shares, with a bubble of a fixed width and
/// the rewards in place of a text.
/// </summary>
public sealed class TooltipLootboxProbabilityOptions : TooltipOptions
{
    public float TooltipWidth { get; set; } = 700;
    public LootboxesConfig.RewardProbability[] Probabilities { get; set; } = [];
}

/// <summary>A tooltip's target and options, and its template if it is not the plain one.</summary>
public record TooltipData(Node TooltipParent, TooltipOptions Options, ITemplate<Tooltip>? TooltipPrefab = null);

/// <summary>A tooltip of a lootbox's odds over its target.</summary>
public sealed record TooltipLootboxProbabilityData : TooltipData
{
    public TooltipLootboxProbabilityData(Node tooltipParent, TooltipLootboxProbabilityOptions options)
        : base(tooltipParent, options, TooltipLootboxProbability.Template) { }
}
