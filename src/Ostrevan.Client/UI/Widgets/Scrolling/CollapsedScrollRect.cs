namespace Ostrevan.Client.UI.Widgets.Scrolling;

/// <summary>As its base, but the outer view stops at its end, and comes back only once the list is at its top.</summary>
public sealed class CollapsedScrollRect(ScrollView mainScrollRect) : NestedScrollSolver(mainScrollRect)
{
    protected override bool MovesOuter(float step, float inner, float outer) =>
        (step, inner, outer) is not ((> 0, _, <= 0) or (< 0, >= 1, >= 1) or (< 0, > 0 and < 1, < 1) or (_, <= 0, <= 0));
}
