using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>A group that puts its children one after another.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>Where the children sit along the group's direction when they leave room over.</summary>
    public Align Justify
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Each item's length: its own, or for a flexible one its share of what the others leave.</summary>
    protected float[] Share(List<UiRect> items, float room, Func<UiRect, float> lengthOf)
    {
        var lengths = items.Select(item => item.Flex > 0 ? 0 : lengthOf(item)).ToArray();
        var spare = Math.Max(room - Gaps(items.Count) - lengths.Sum(), 0);
        var flex = items.Sum(item => item.Flex);
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index].Flex > 0)
                lengths[index] = spare * items[index].Flex / flex;
        }
        return lengths;
    }

    protected float FirstPosition(float[] lengths, float room, Align? justify = null) =>
        Lead(room - Gaps(lengths.Length) - lengths.Sum(), justify ?? Justify);
}
