using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.UI;

/// <summary>A component that changes what is drawn.</summary>
public abstract class Visual : Component
{
    protected override void OnAttach() => Rect.InvalidateLayout();

    protected override void OnEnabledChanged() => Rect.Invalidate();

    /// <summary>Sets a property that changes the picture only. True if the value is new.</summary>
    protected bool Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        if (IsAttached)
            Rect.Invalidate();
        return true;
    }

    /// <summary>Sets a property that may change sizes too. True if the value is new.</summary>
    protected bool Relayout<T>(ref T field, T value)
    {
        var changed = Repaint(ref field, value);
        if (changed && IsAttached)
            Rect.InvalidateLayout();
        return changed;
    }
}
