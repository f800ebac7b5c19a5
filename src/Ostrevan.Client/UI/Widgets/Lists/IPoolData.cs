namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>One item of a recycling list.</summary>
public interface IPoolData
{
    /// <summary>Its place in the list, which the list sets.</summary>
    int PoolElementIndex { get; set; }

    /// <summary>In canvas units. Left at zero, it becomes the height of its element's template.</summary>
    float Height { get; set; }
    int ElementTypeId { get; set; }
}

/// <summary>An item that only carries a value.</summary>
public sealed class PoolData<T>(T value, int elementTypeId = 0) : IPoolData, IPoolDataS
{
    public T Value => value;
    public int PoolElementIndex { get; set; }
    public float Height { get; set; }
    public int ElementTypeId { get; set; } = elementTypeId;
}
