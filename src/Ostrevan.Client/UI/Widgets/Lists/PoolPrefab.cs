namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>A row of a recycling list. It is inactive between two items, so what it began for one ends before the next.</summary>
public abstract class PoolPrefab : View
{
    public int PoolElementIndex { get; private set; }
    public int TypeId { get; internal set; }
    public bool IsActivated => Object.IsActive;

    public void SetIndex(int poolElementIndex) => PoolElementIndex = poolElementIndex;

    public virtual float GetPreferredHeight() => Rect.PreferredHeight(Rect.Width);

    internal void Activate()
    {
        SetActive(true);
        OnFromPoolActivated();
    }

    internal void Deactivate()
    {
        SetActive(false);
        OnFromPoolDeactivated();
    }

    protected virtual void OnFromPoolActivated() { }

    protected virtual void OnFromPoolDeactivated() { }
}
