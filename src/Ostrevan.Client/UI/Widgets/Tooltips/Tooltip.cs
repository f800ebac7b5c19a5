using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Tooltips;

/// <summary>A speech bubble over the object that holds it. It stays on the screen, and its arrow points at that object's middle.</summary>
public partial class Tooltip : Component, IDragHandler
{
    private const float ScreenMargin = 24;
    private const float EmptyBubbleSide = 50;

    /// <summary>How far the arrow's middle stays from the bubble's ends, clear of its rounded corners.</summary>
    private const float ArrowInset = 36;

    public event Action? OnCloseTooltip;

    public TooltipData? TooltipData { get; protected set; }

    private TooltipOptions Options => TooltipData!.Options;

    public virtual void Setup(TooltipData data)
    {
        Keep(data);
        // Translated once: the options then hold the text, as if the caller had written it.
        if (Options is { Content: null or "", ContentTranslatableMessageKey: { Length: > 0 } key })
            Options.Content = Texts.Get(key);
        if (!string.IsNullOrEmpty(Options.Content))
            SetContent(Options.Content);
        Place();
    }

    /// <summary>Keeps the data; without an overlay in its options, the overlay goes.</summary>
    protected void Keep(TooltipData data)
    {
        TooltipData = data;
        if (!data.Options.UseOverlay)
            overlay.SetActive(false);
    }

    /// <summary>The width of the arrow, which points at the target from the bubble's near edge.</summary>
    public float GetActiveArrowWidth() => TooltipData is null ? 0 : arrow.Rect.Width;

    public void SetContent(string? content, float additionalHeight = 0)
    {
        var isEmpty = string.IsNullOrEmpty(content);
        if (isEmpty)
            Log.Warning("Content is null or empty");
        // An empty bubble keeps a small square, rather than shrinking to its padding.
        TooltipBubble.Rect.FixedWidth = TooltipBubble.Rect.FixedHeight = isEmpty ? EmptyBubbleSide : null;
        TooltipText.Sheet = Options.Sprites;
        TooltipText.Text = content;
        TooltipText.Padding = new Insets(0, (additionalHeight + Options.AdditionalHeight) / 2);
        Place();
    }

    public virtual void UpdateOptions(TooltipOptions options)
    {
        TooltipData = TooltipData! with { Options = options };
        SetContent(options.Content);
    }

    public new void SetActive(bool active)
    {
        overlay.SetActive(active && Options.UseOverlay);
        TooltipBubble.IsActive = active;
        Place();
    }

    /// <summary>The widest that the bubble may be, before the screen's own limit.</summary>
    protected virtual float WidestBubble => Options.TooltipMaxWidth;

    protected virtual float TallestBubble => Options.TooltipMaxHeight;

    public void CloseTooltip() => OnCloseTooltip?.Invoke();

    // Otherwise the drag would reach the page beneath, and carry the bubble off with its overlay still up.
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => CloseTooltip();

    protected override void OnDisable() => SetActive(false);

    /// <summary>Places the bubble by its target, as wide as its text makes it, and the arrow on it.</summary>
    protected void Place()
    {
        var (bubble, isAbove) = (TooltipBubble.Rect, Options.TooltipVerticalPosition == TooltipPosition.Up);
        var (left, right) = (
            Rect.ToLocal(Vector2.Zero).X - Rect.LocalBounds.Min.X,
            Rect.ToLocal(Stage.Current.ScreenSize).X - Rect.LocalBounds.Min.X
        );
        bubble.MaxWidth = Math.Min(WidestBubble, right - left - 2 * ScreenMargin);
        bubble.MaxHeight = TallestBubble;
        _textArea.Rect.MaxHeight = Math.Max(TallestBubble - 2 * BubblePadding, 0);

        var share = Options.TooltipHorizontalAlignment switch
        {
            Alignment.Left => 0,
            Alignment.Right => 1,
            _ => 0.5f,
        };
        var wanted = (Rect.Width - bubble.Width) * share + Options.TooltipHorizontalOffset;
        var x = Math.Max(left + ScreenMargin, Math.Min(wanted, right - ScreenMargin - bubble.Width));
        bubble.Pivot = isAbove ? Anchor.BottomLeft : Anchor.TopLeft;
        bubble.AnchoredPosition = new Vector2(
            x,
            isAbove ? Rect.Height + Options.VerticalMarginFromTarget : -Options.VerticalMarginFromTarget
        );

        // The arrow's side of the bubble, its own same side at the given distance from it. A bubble moved to stay on
        // the screen leaves its arrow where it was, over the same point of the target.
        var edge = Options.TooltipArrowAlign switch
        {
            Alignment.Left => 0,
            Alignment.Right => 1,
            _ => 0.5f,
        };
        var middle =
            edge * bubble.Width + Options.ArrowDistanceFromEdge + (0.5f - edge) * GetActiveArrowWidth() + wanted - x;
        arrow.Rect.AnchorMin = arrow.Rect.AnchorMax = bubble.Pivot;
        arrow.Rect.AnchoredPosition = new Vector2(Math.Max(ArrowInset, Math.Min(middle, bubble.Width - ArrowInset)), 0);
    }
}
