using System.Numerics;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>
/// Columns of equal width, filled row by row from the side the language is read from; each row is as tall as its
/// tallest cell.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>Puts a row with fewer cells than columns in the middle, rather than against the start.</summary>
    public bool CentersShortRows
    {
        get;
        set => Change(ref field, value);
    }

    protected override float InnerWidth(List<UiRect> items) =>
        items.Select(OuterWidth).DefaultIfEmpty().Max() * Columns + Gaps(Columns);

    protected override float InnerHeight(List<UiRect> items, float width)
    {
        var rows = items.Chunk(Columns).ToList();
        return rows.Sum(row => RowHeight(row, CellWidth(width))) + Gaps(rows.Count);
    }

    protected override void Arrange(List<UiRect> items, Vector2 origin, Vector2 room)
    {
        var width = CellWidth(room.X);
        foreach (var row in items.Chunk(Columns))
        {
            var cell = new Vector2(width, RowHeight(row, width));
            var indent = CentersShortRows ? (Columns - row.Length) * (width + Spacing) / 2 : 0;
            foreach (var (column, item) in row.Index())
            {
                var x = indent + column * (width + Spacing);
                PlaceInCell(
                    item,
                    origin + new Vector2(ReadingDirection.Current.IsRightToLeft ? room.X - x - width : x, 0),
                    cell,
                    AlignOf(item),
                    AlignOf(item)
                );
            }
            origin.Y += cell.Y + Spacing;
        }
    }

    private float CellWidth(float width) => (width - Gaps(Columns)) / Columns;

    private float RowHeight(UiRect[] row, float width) => row.Max(item => OuterHeight(item, width, AlignOf(item)));
}
