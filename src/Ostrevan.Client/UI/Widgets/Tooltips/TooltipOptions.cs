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
public sealed class TooltipOptions
{
    public string? Content { get; set; }

    /// <summary>Used while there is no <see cref="Content"/>.</summary>
    public string? ContentTranslatableMessageKey { get; set; }
    public TooltipPosition TooltipVerticalPosition { get; set; }
    public Alignment TooltipHorizontalAlignment { get; set; }
    public float VerticalMarginFromTarget { get; set; }
    public float TooltipHorizontalOffset { get; set; }

    /// <summary>The side of the bubble from which <see cref="ArrowDistanceFromEdge"/> is measured.</summary>
    public Alignment TooltipArrowAlign { get; set; }

    /// <summary>How far the arrow stands from its side of the bubble; positive moves it right.</summary>
    public float ArrowDistanceFromEdge { get; set; }
    public float TooltipMaxWidth { get; set; } = 500;
    public float AdditionalHeight { get; set; }

    /// <summary>Whether a tap outside the bubble is caught, and closes it.</summary>
    public bool UseOverlay { get; set; } = true;
}

/// <summary>How the game's screens place their tooltips: a bubble centred over its target, a little way off it.</summary>
public static class TooltipPlacement
{
    public static TooltipOptions Centred(
        TooltipPosition position = TooltipPosition.Up,
        string? key = null,
        bool useOverlay = true,
        float maxWidth = 750
    ) =>
        new()
        {
            ContentTranslatableMessageKey = key,
            TooltipVerticalPosition = position,
            TooltipHorizontalAlignment = Alignment.Center,
            TooltipArrowAlign = Alignment.Center,
            VerticalMarginFromTarget = 24,
            TooltipMaxWidth = maxWidth,
            UseOverlay = useOverlay,
        };
}

/// <summary>A tooltip's target and options, and its template if it is not the plain one.</summary>
public sealed record TooltipData(Node TooltipParent, TooltipOptions Options, ITemplate<Tooltip>? TooltipPrefab = null);
