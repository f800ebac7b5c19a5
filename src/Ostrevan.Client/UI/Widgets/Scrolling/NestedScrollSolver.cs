using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Scrolling;

/// <summary>Makes a drag on the list of its object scroll the view around it as well.</summary>
public class NestedScrollSolver(ScrollView parentScrollRect) : Component
{
    protected override void OnAttach() =>
        RequireComponent<CustomScrollRect>().OnDragging += HandleOnSecondaryScrollRectDragging;

    /// <summary>Whether the outer view follows a step, given both vertical normalized positions. A positive step is upwards.</summary>
    protected virtual bool MovesOuter(float step, float inner, float outer) => step >= 0 || inner >= 1 != outer >= 1;

    private bool HandleOnSecondaryScrollRectDragging(Vector2 delta)
    {
        var inner = RequireComponent<CustomScrollRect>().VerticalNormalizedPosition;
        if (Enabled && MovesOuter(delta.Y, inner, parentScrollRect.VerticalNormalizedPosition))
            parentScrollRect.Position += delta with { X = 0 };
        return false;
    }
}
