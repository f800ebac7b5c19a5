using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Tooltips;

/// <summary>A speech bubble over the object that holds it. It stays on the screen, and its arrow points at that object's middle.</summary>
public partial class Tooltip : Component, IDragHandler
{
    private const float ScreenMargin = 24;
    private const float ArrowMargin = 48;

    public event Action? OnCloseTooltip;

    public TooltipData? TooltipData { get; private set; }

    private TooltipOptions Options => TooltipData!.Options;

    public void Setup(TooltipData data)
    {
        TooltipData = data;
        var content = Options is { Content: null or "", ContentTranslatableMessageKey: { Length: > 0 } key }
            ? Texts.Get(key)
            : Options.Content;
        if (!string.IsNullOrEmpty(content))
            SetContent(content);
    }

    public void SetContent(string? content, float additionalHeight = 0)
    {
        if (string.IsNullOrEmpty(content))
            Log.Warning("Content is null or empty");
        TooltipText.Text = content;
        TooltipText.Padding = new Insets(0, (additionalHeight + Options.AdditionalHeight) / 2);
    }

    public void UpdateOptions(TooltipOptions options)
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

    public void CloseTooltip() => OnCloseTooltip?.Invoke();

    // Otherwise the drag would reach the page beneath, and carry the bubble off with its overlay still up.
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => CloseTooltip();

    protected override void OnDisable() => SetActive(false);

    private void Place()
    {
        var (bubble, isAbove) = (TooltipBubble.Rect, Options.TooltipVerticalPosition == TooltipPosition.Up);
        var (left, right) = (
            Rect.ToLocal(Vector2.Zero).X - Rect.LocalBounds.Min.X,
            Rect.ToLocal(Stage.Current.ScreenSize).X - Rect.LocalBounds.Min.X
        );
        bubble.MaxWidth = Math.Min(Options.TooltipMaxWidth, right - left - 2 * ScreenMargin);

        var share = Options.TooltipHorizontalAlignment switch
        {
            Alignment.Left => 0,
            Alignment.Right => 1,
            _ => 0.5f,
        };
        var x = (Rect.Width - bubble.Width) * share + Options.TooltipHorizontalOffset;
        x = Math.Max(left + ScreenMargin, Math.Min(x, right - ScreenMargin - bubble.Width));
        bubble.Pivot = isAbove ? Anchor.BottomLeft : Anchor.TopLeft;
        bubble.AnchoredPosition = new Vector2(
            x,
            isAbove ? Rect.Height + Options.VerticalMarginFromTarget : -Options.VerticalMarginFromTarget
        );

        arrow.Rect.AnchorMin = arrow.Rect.AnchorMax = bubble.Pivot;
        arrow.Rect.AnchoredPosition = new Vector2(
            Math.Max(ArrowMargin, Math.Min(Rect.Width / 2 - x, bubble.Width - ArrowMargin)),
            0
        );
    }
}
