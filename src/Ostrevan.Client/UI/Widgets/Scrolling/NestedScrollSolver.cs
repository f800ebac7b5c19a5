using System.Numerics;

namespace Ostrevan.Client.UI.Widgets.Scrolling;

/// <summary>Makes a drag on the list of its object scroll the view around it as well.</summary>
public class NestedScrollSolver(ScrollView parentScrollRect) : Component
{
    protected ScrollView Outer => parentScrollRect;
    protected ScrollView Inner => RequireComponent<CustomScrollRect>();

    protected override void OnAttach() =>
        RequireComponent<CustomScrollRect>().OnDragging += HandleOnSecondaryScrollRectDragging;

    /// <summary>Answers one step of a drag on the inner list; a positive step is upwards.</summary>
    protected virtual void Follow(float step)
    {
        if (step >= 0 || Inner.VerticalNormalizedPosition >= 1 != Outer.VerticalNormalizedPosition >= 1)
            MoveOuter(step);
    }

    protected void MoveOuter(float step) => Outer.Position += new Vector2(0, step);

    /// <summary>Follows one step of a drag on the inner list; the inner list always goes on scrolling too.</summary>
    public bool HandleOnSecondaryScrollRectDragging(Vector2 delta)
    {
        if (Enabled)
            Follow(delta.Y);
        return false;
    }
}
