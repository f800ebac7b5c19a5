namespace Ostrevan.Client.UI.Widgets.Scrolling;

/// <summary>As its base, but the outer view stops at its end, and comes back only once the list is at its top.</summary>
public sealed class CollapsedScrollRect(ScrollView mainScrollRect) : NestedScrollSolver(mainScrollRect)
{
    protected override void Follow(float step)
    {
        switch (step, Inner.VerticalNormalizedPosition, Outer.VerticalNormalizedPosition)
        {
            case (>= 0, <= 0, <= 0) or (> 0, _, <= 0) or (< 0, >= 1, >= 1) or (< 0, > 0 and < 1, < 1):
                return;
            case (<= 0, <= 0, <= 0):
                // Both at their bottom as the finger goes down: both are held there rather than stretched.
                Inner.VerticalNormalizedPosition = Outer.VerticalNormalizedPosition = 0;
                return;
            default:
                MoveOuter(step);
                return;
        }
    }
}
