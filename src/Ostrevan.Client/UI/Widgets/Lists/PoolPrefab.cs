namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>A view of a recycling list, which the list shows for one item at a time.</summary>
public interface IPoolElement
{
    bool IsActivated { get; }
    int PoolElementIndex { get; set; }

    /// <summary>Where its item stood in the content when the view was last set up.</summary>
    float VerticalPosition { get; set; }
    int TypeId { get; set; }
    SceneObject Object { get; }

    void SetIndex(int poolElementIndex);
    void Activate();
    void Deactivate();
}

/// <summary>A row of a recycling list. It is inactive between two items, so what it began for one ends before the next.</summary>
public abstract class PoolPrefab : View, IPoolElement
{
    public virtual bool IsActivated { get; private set; } = true;
    public virtual int PoolElementIndex { get; set; }
    public virtual float VerticalPosition { get; set; }
    public virtual int TypeId { get; set; }

    public virtual void SetIndex(int poolElementIndex) => PoolElementIndex = poolElementIndex;

    public virtual void Activate()
    {
        if (IsActivated)
            return;

        SetActive(true);
        IsActivated = true;
        OnFromPoolActivated();
    }

    public virtual void Deactivate()
    {
        if (!IsActivated)
            return;

        SetActive(false);
        IsActivated = false;
        OnFromPoolDeactivated();
    }

    public virtual float GetPreferredHeight() => Rect.PreferredHeight(Rect.Width);

    protected abstract void OnFromPoolActivated();

    protected abstract void OnFromPoolDeactivated();
}

/// <summary>How a list shows and hides its views: by their own activation, or by their objects' activity.</summary>
internal static class PoolElementModes
{
    public static void Show(this IPoolElement element, bool useCanvasMode)
    {
        if (useCanvasMode)
            element.Activate();
        else
            element.Object.IsActive = true;
    }

    public static void Hide(this IPoolElement element, bool useCanvasMode)
    {
        if (useCanvasMode)
            element.Deactivate();
        else
            element.Object.IsActive = false;
    }

    public static bool IsShown(this IPoolElement element, bool useCanvasMode) =>
        useCanvasMode ? element.IsActivated : element.Object.IsActiveInHierarchy;
}
