namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>
/// Keeps its object above the point of a bar that the bar's fill has reached, as a label that rides along with the
/// time. At either end, if told to, it stays within the bar, drawn in by its offset.
/// </summary>
public sealed class TimeImageController : Component
{
    private Image? _slider;

    /// <summary>How far the object sits from the fill's end, in dp.</summary>
    public float offset { get; init; }
    public bool isBorderLeft { get; set; }
    public bool isBorderRight { get; set; }

    public void Setup(Image slider)
    {
        _slider = slider;
        MoveImage(slider.FillAmount);
    }

    /// <summary>Reads the bar itself, whatever it is given.</summary>
    public void MoveImage(float _)
    {
        if (_slider is null || _slider.Rect.Width <= 0 || Rect.Width <= 0)
            return;

        var x = Place(_slider.Rect.Width, _slider.FillAmount, Rect.Width / 2, offset * Ui.Dp);
        // The bar and the object may lie in different parents: meet at the bar's centre on the screen.
        var scale = Rect.WorldBounds.Width / Rect.Width;
        var unshifted = Rect.WorldBounds.Center.X - Rect.Shift.X * scale;
        // A bar fills from the right where the language reads from the right, and the object follows its end there.
        var shift = (_slider.Rect.WorldBounds.Center.X - unshifted) / scale + x * ReadingDirection.Current.Forward;
        if (MathF.Abs(shift - Rect.Shift.X) > 0.5f)
            Rect.Shift = Rect.Shift with { X = shift };
    }

    /// <summary>
    /// Where the object's centre goes, from the bar's centre, for a bar of width <paramref name="width"/> filled to
    /// <paramref name="value"/> and an object of half width <paramref name="halfWidth"/>.
    /// </summary>
    public float Place(float width, float value, float halfWidth, float inset)
    {
        var half = width / 2;
        if (value == 0.5f)
            return 0;

        var x = width * value - half + inset;
        if (value < 0.5f && isBorderLeft && half < halfWidth + Math.Abs(x))
            return halfWidth - half + inset;
        if (value > 0.5f && isBorderRight && half < halfWidth + Math.Abs(x))
            return half - halfWidth - inset;
        return x;
    }

    // Layout settles after this, so a bar that was just measured is followed a frame later, and then left alone.
    protected override void LateUpdate() => MoveImage(0);
}
