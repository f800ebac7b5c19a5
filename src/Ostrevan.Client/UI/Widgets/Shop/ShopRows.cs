using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>
/// The rows of three that a pane lays its items into, one row at a time. An item that finds no slot is passed over, as
/// the row layout has already said why.
/// </summary>
public sealed class ShopRows(SceneObject wrapper)
{
    /// <summary>Items stand three to a row.</summary>
    public const int ItemsInRow = 3;

    private static readonly Template<HorizontalElementsLayout> Row = new(
        "HorizontalElementsLayout",
        row =>
        {
            row.ElementsInRow = ItemsInRow;
            return row.Object;
        }
    );

    private readonly List<HorizontalElementsLayout> _rows = [];

    public IReadOnlyList<HorizontalElementsLayout> Rows => _rows;

    public void Clear()
    {
        _rows.ForEach(row => row.Object.Destroy());
        _rows.Clear();
    }

    public HorizontalElementsLayout AddRow()
    {
        var row = Row.Instantiate(wrapper);
        _rows.Add(row);
        return row;
    }

    /// <summary>The slot for the item counted so far, starting a row at every third; null when there is none.</summary>
    public UiRect? SlotFor(int counter)
    {
        var slot = counter % ItemsInRow;
        if (slot == 0)
            AddRow();
        return _rows.Count > 0 ? _rows[^1].GetElement(slot) : null;
    }
}
