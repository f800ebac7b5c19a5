using System.Numerics;

namespace Ostrevan.Client.UI.Utils;

/// <summary>Caps an element's size, in canvas units, and reports when the size changes.</summary>
public sealed class UiElementSizeConstraint : Component
{
    private Vector2 _lastElementSize;

    public event Action<Vector2>? OnUpdateSize;

    public float WidthConstraint { get; init; } = float.PositiveInfinity;
    public float HeightConstraint { get; init; } = float.PositiveInfinity;

    public void UpdateConstraint()
    {
        _lastElementSize = Rect.Size;
        if (Rect.Width > WidthConstraint)
            Rect.Width = WidthConstraint;
        if (Rect.Height > HeightConstraint)
            Rect.Height = HeightConstraint;
    }

    protected override void Awake() => UpdateConstraint();

    protected override void Update()
    {
        if (Rect.Size == _lastElementSize)
            return;

        UpdateConstraint();
        OnUpdateSize?.Invoke(_lastElementSize);
    }
}
