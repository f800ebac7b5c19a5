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
    public Alignment TooltipHorizontalAlignment { get; set; } = Alignment.Center;
    public float VerticalMarginFromTarget { get; set; } = 24;
    public float TooltipHorizontalOffset { get; set; }

    /// <summary>The side of the bubble from which <see cref="ArrowDistanceFromEdge"/> is measured.</summary>
    public Alignment TooltipArrowAlign { get; set; } = Alignment.Center;

    /// <summary>How far the arrow stands from its side of the bubble; positive moves it right.</summary>
    public float ArrowDistanceFromEdge { get; set; }
    public float TooltipMaxWidth { get; set; } = 750;
    public float AdditionalHeight { get; set; }

    /// <summary>Whether a tap outside the bubble is caught, and closes it.</summary>
    public bool UseOverlay { get; set; } = true;
}

/// <summary>A tooltip's target and options, and its template if it is not the plain one.</summary>
public sealed record TooltipData(Node TooltipParent, TooltipOptions Options, ITemplate<Tooltip>? TooltipPrefab = null);
