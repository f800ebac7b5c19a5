namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>
/// Keeps its object above the point of a slider that the slider's value has reached, as a label that rides along with
/// the time. At either end, if told to, it stays within the slider, drawn in by its offset.
/// </summary>
public sealed class TimeImageController : Component
{
    private Slider? _slider;
    private UiRect? _sliderRectTransform;
    private UiRect? _rectTransform;

    /// <summary>How far the object sits from the slider's value, in dp.</summary>
    public float offset { get; init; }

    /// <summary>The object that carries the slider.</summary>
    public SceneObject? sliderObject { get; init; }
    public bool isBorderLeft { get; set; }
    public bool isBorderRight { get; set; }

    /// <summary>Follows the slider from now on, each call once more, and places the object once at once.</summary>
    public void Setup()
    {
        _slider = sliderObject!.GetComponent<Slider>()!;
        _sliderRectTransform = sliderObject.Rect;
        _rectTransform = Rect;
        _slider.ValueChanged += value => MoveImage((float)value);
        MoveImage(0);
    }

    /// <summary>Reads the slider itself, whatever it is given.</summary>
    public void MoveImage(float _)
    {
        if (_slider is null || _sliderRectTransform is not { Width: > 0 } slider || _rectTransform is null)
            return;

        var value = _slider.Max == 0 ? 0 : (float)(_slider.Value / _slider.Max);
        var x = Place(slider.Width, value, _rectTransform.Width / 2, offset * Ui.Dp);
        // The slider and the object may lie in different parents: meet at the slider's centre on the screen.
        var scale = _rectTransform.WorldBounds.Width is > 0 and var world ? world / _rectTransform.Width : 1;
        var unshifted = _rectTransform.WorldBounds.Center.X - _rectTransform.Shift.X * scale;
        // A slider fills from the right where the language reads from the right, and the object follows its end there.
        var shift = (slider.WorldBounds.Center.X - unshifted) / scale + x * ReadingDirection.Current.Forward;
        _rectTransform.Shift = _rectTransform.Shift with { X = shift };
    }

    /// <summary>
    /// Where the object's centre goes, from the slider's centre, for a slider of width <paramref name="width"/> at
    /// <paramref name="value"/> of its maximum and an object of half width <paramref name="halfWidth"/>.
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
}
