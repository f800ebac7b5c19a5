namespace Ostrevan.Engine.UI;

/// <summary>
/// The top of a tree of graphics. Nested in another, it switches its branch off without deactivating it, or lifts the
/// branch into a layer of its own.
/// </summary>
public sealed class Canvas : Visual
{
    /// <summary>Layers with a higher order are drawn later; equal ones in the order they were enabled.</summary>
    public int SortOrder
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Makes a nested canvas a layer of its own, free of its ancestors' clips.</summary>
    public bool OverrideSorting
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Screen pixels in a canvas unit. It counts on a canvas at the top of the scene only.</summary>
    public float ScaleFactor
    {
        get;
        set => Relayout(ref field, value);
    } = 1;

    public bool IsRoot => Object.Parent?.GetComponentInParents<Canvas>() is null;

    internal bool IsLayer => OverrideSorting || IsRoot;

    protected override void OnEnable() => Stage.Current.Show(this);

    protected override void OnDisable() => Stage.Current.Hide(this);
}
