/*
 * Trims an element's width, height or both down to fixed maxima and never enlarges it. The cap is
 * applied at Awake and Start, then again in Update on a frame whose size differs from the
 * remembered one, so an unchanged size costs only a comparison.
 */
using System.Numerics;

namespace Ostrevan.Client.UI.Utils;

public enum ConformAxis
{
    Horizontal,
    Vertical,
    Both,
}

/// <summary>Caps an element's size along one axis or both, in canvas units, and reports when the size changes.</summary>
public sealed class UiElementSizeConstraint : Component
{
    private Vector2 _lastElementSize;

    public event Action<Vector2>? OnUpdateSize;

    public float widthConstraint { get; init; } = float.PositiveInfinity;
    public float heightConstraint { get; init; } = float.PositiveInfinity;
    /// <summary>
    /// Horizontal when not set, being the enum's first value, and heightConstraint then has no
    /// effect.
    /// </summary>
    public ConformAxis conformAxis { get; init; }

    public void UpdateConstraint()
    {
        _lastElementSize = Rect.Size;
        if (conformAxis != ConformAxis.Vertical && Rect.Width > widthConstraint)
            Rect.Width = widthConstraint;
        if (conformAxis != ConformAxis.Horizontal && Rect.Height > heightConstraint)
            Rect.Height = heightConstraint;
    }

    protected override void Awake() => UpdateConstraint();

    protected override void Start() => UpdateConstraint();

    protected override void Update()
    {
        var size = Rect.Size;
        if (size == _lastElementSize)
            return;

        UpdateConstraint();
        _lastElementSize = size;
        OnUpdateSize?.Invoke(size);
    }
}
